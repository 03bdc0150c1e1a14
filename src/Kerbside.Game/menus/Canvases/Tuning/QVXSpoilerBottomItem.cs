namespace Kerbside.Game;

/// <summary>Disables the spoiler tab's button for a car that has nowhere to mount one.</summary>
public sealed class QVXSpoilerBottomItem : TabCondition
{
    protected override bool Allows(QVXVehicle car) => car.spoilerTransform is not null;
}
