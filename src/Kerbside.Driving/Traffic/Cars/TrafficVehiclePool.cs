namespace Kerbside.Driving;

/// <summary>
/// The kinds of vehicle in a map's traffic, each a template with a <see cref="TrafficCar"/> on its root.
/// </summary>
public sealed class TrafficVehiclePool(params (Template Vehicle, float Share)[] kinds)
{
    public Template Pick()
    {
        var roll = Dice.Range(0, kinds.Sum(kind => kind.Share));
        foreach (var (vehicle, share) in kinds)
        {
            roll -= share;
            if (roll < 0) return vehicle;
        }
        return kinds[^1].Vehicle;
    }
}
