/*
 * Does its work once, on creation: it draws the templates by weight, then builds a car from each,
 * gives it a looping PathMover on the shared path and makes it a child of this entity.
 */
namespace Kerbside.Game;

/// <summary>Spaces path cars out along a looping path.</summary>
public sealed class QVXTrafficController : Component
{
    /// <summary>
    /// The product is cut to a whole number for the mover: 50 km/h gives 13.889, so the car gets
    /// 13.
    /// </summary>
    const double MetresPerSecondInKmh = 0.27778;

    /// <summary>The template of a <see cref="QVXNPCVehicle"/>, and its weight among the others.</summary>
    public sealed record Vehicle(Template vehicle, int procentage = 50);

    public List<Vehicle> vehicles = [];
    public int numberOfVehicles;
    public required WaypointPath pathContainer;

    /// <summary>In km/h.</summary>
    public float speed = 50;

    public int distanceBetweenCarsInPoints = 10;
    public int currentStartPoint = 10;
    public readonly List<Template> generatedVehicles = [];

    public static Template? SelectItem(List<Vehicle> entries) =>
        WeightedChoice.Pick(entries, entry => entry.procentage)?.vehicle;

    protected override void OnCreated()
    {
        for (var i = 0; i < numberOfVehicles; i++)
        {
            // A draw that yields nothing is skipped, so numberOfVehicles is an upper limit.
            if (SelectItem(vehicles) is { } picked) generatedVehicles.Add(picked);
        }
        foreach (var template in generatedVehicles)
        {
            var car = template.Build();
            var mover = car.Get<PathMover>() ?? car.Add(new PathMover());
            (mover.Path, mover.Loop, mover.StartPoint) = (pathContainer, PathLoop.Loop, currentStartPoint);
            (mover.Speed, mover.StartsWhenEnabled) = ((int)(speed * MetresPerSecondInKmh), true);
            Entity.AddChild(car);
            // With the defaults the cars start at points 10, 20, 30 and so on; the field itself
            // moves on, so afterwards it holds the next free start.
            currentStartPoint += distanceBetweenCarsInPoints;
        }
    }
}
