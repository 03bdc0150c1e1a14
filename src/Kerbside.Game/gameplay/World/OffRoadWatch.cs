namespace Kerbside.Game;

/// <summary>
/// In hill country a car is lost long before the edge of the map. This puts its entity's trigger volume round the
/// player's car once that is deep in the woods, or has stayed down a slope that it cannot climb.
/// </summary>
public sealed class OffRoadWatch : Component
{
    const float Drop = 4, PatienceSeconds = 2.5f;

    public required RoadNetwork roads;

    /// <summary>Metres from the nearest street beyond which the car is lost.</summary>
    public required float reach;

    Collider volume = null!;
    float secondsBelow;

    protected override void OnCreated() => volume = Entity.Require<Collider>();

    protected override void OnPhysicsStep()
    {
        if (VehicleSceneManager.activePlayerCar is not { } car) return;
        var place = car.Transform.Position;
        var road = roads.NearestStreet(place.Plan(), reach);
        secondsBelow = road?.Position.Y - place.Y > Drop ? secondsBelow + Clock.Delta : 0;
        volume.Enabled = road is null || secondsBelow > PatienceSeconds;
        Transform.Position = place;
    }
}
