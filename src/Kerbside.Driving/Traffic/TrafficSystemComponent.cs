namespace Kerbside.Driving;

/// <summary>
/// Drives a scene's traffic cars. Disabling it takes them off the road; the lights carry on, and so do the cars that a
/// scene adds from then on.
/// </summary>
public sealed class TrafficSystemComponent(RoadNetwork roads, TrafficSignals signals) : Component
{
    /// <summary>Drivers move in every physics step, but look around only in every third.</summary>
    const int StepsPerLook = 3;

    const float Elbowroom = 16;

    readonly List<TrafficCar> cars = [];
    readonly TrafficPicture picture = new(roads, signals);
    TrafficSpawner? spawner;
    int steps;

    public RoadNetwork Roads => roads;
    public TrafficSignals Signals => signals;
    public PlayerInteraction Interaction { get; set; }

    /// <summary>All of them, also those that are off the road with their entities inactive.</summary>
    public IReadOnlyList<TrafficCar> Cars => cars;

    internal TrafficView View { get; } = new();

    /// <summary>
    /// One more car, with its nose at a place of a scene's own choosing. From there it drives like any other.
    /// </summary>
    public TrafficCar Add(Template vehicle, LaneSpot at, bool rolling = true)
    {
        Clear(at.Pose.Position, Elbowroom);
        var car = Enlist(vehicle);
        car.PutOn(at, picture.Survey, rolling);
        return car;
    }

    public static bool IsHidden(LaneSpot at) => !TrafficView.IsInPlainView(at.Pose);

    /// <summary>Whether a car could appear there unseen, and without taking another's place.</summary>
    public bool HasHiddenRoomAt(LaneSpot at) => IsHidden(at)
        && !cars.Exists(car =>
            car.IsRunning && Vector3.Distance(car.Transform.Position, at.Pose.Position) < 2 * Elbowroom);

    protected override void OnCreated()
    {
        TrafficSystem.Current = this;
        Entity.Add(new Standby(this));
    }

    protected override void OnDisabled() => Clear(Vector3.Zero, float.PositiveInfinity);

    protected override void OnPhysicsStep() => Step();

    void Step()
    {
        if (cars.Count == 0) return;
        if (steps++ % StepsPerLook == 0)
        {
            if (Enabled) spawner?.Tend();
            picture.Refresh(cars, Interaction);
            foreach (var car in cars)
            {
                if (car.IsDriving) car.Driver.Decide(picture, StepsPerLook * Clock.PhysicsStep);
            }
        }
        foreach (var car in cars)
        {
            if (car.IsRunning) car.Step(picture);
        }
    }

    internal void Populate(int count, TrafficVehiclePool pool, float minDistanceToAdd, float distanceToRemove)
    {
        foreach (var car in cars) car.Entity.DestroyNow();
        cars.Clear();
        for (var i = 0; i < count; i++) Enlist(pool.Pick());
        spawner = new TrafficSpawner(picture, cars, View, minDistanceToAdd, distanceToRemove);
    }

    internal void Clear(Vector3 centre, float radius, bool unseenOnly = false)
    {
        foreach (var car in cars)
        {
            if (Vector3.Distance(car.Transform.Position, centre) > radius) continue;
            if (!unseenOnly || !TrafficView.IsInPlainView(car.Transform.Pose)) car.Entity.Active = false;
        }
    }

    TrafficCar Enlist(Template vehicle)
    {
        var entity = vehicle.Build();
        entity.Active = false;
        cars.Add(Entity.AddChild(entity).Require<TrafficCar>());
        return cars[^1];
    }

    sealed class Standby(TrafficSystemComponent traffic) : Component
    {
        protected override void OnPhysicsStep()
        {
            if (!traffic.Enabled && traffic.cars.Exists(static car => car.IsRunning)) traffic.Step();
        }
    }
}
