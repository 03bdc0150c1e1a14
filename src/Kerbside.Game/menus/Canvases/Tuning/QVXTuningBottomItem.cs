namespace Kerbside.Game;

/// <summary>Disables a tuning tab's button for a car that refuses that kind of tuning.</summary>
public sealed class QVXTuningBottomItem : TabCondition
{
    public enum Type { engine, gearbox, brakes, exhaust }

    public Type type;

    protected override bool Allows(QVXVehicle car) => type switch
    {
        Type.engine => car.tuning.useEngineTuning,
        Type.gearbox => car.tuning.useGearboxTuning,
        Type.brakes => car.tuning.useBrakesTuning,
        _ => car.tuning.useExhasutTuning,
    };
}
