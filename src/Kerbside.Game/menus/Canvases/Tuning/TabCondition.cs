namespace Kerbside.Game;

/// <summary>Lets the tab button beside it be pressed only for a car that takes that kind of work.</summary>
public abstract class TabCondition : Component
{
    VehicleCustomisations? vehicleCustomisations;

    protected abstract bool Allows(QVXVehicle car);

    protected override void OnCreated() => vehicleCustomisations = VehicleCustomisations.Instance;

    protected override void OnEnabled()
    {
        if (vehicleCustomisations?.spoilersCustomisation?.currentVehicle?.Get<QVXVehicle>() is { } car)
            Entity.Get<UiButton>()?.Interactable = Allows(car);
    }
}
