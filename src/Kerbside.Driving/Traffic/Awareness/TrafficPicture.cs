namespace Kerbside.Driving;

/// <summary>The nearest thing ahead of a driver, how fast it goes the same way, and who drives it if anyone.</summary>
readonly record struct SeenAhead(float Gap, float Speed, TrafficDriver? Driver = null)
{
    public static readonly SeenAhead Nothing = new(float.PositiveInfinity, 0);
}

/// <summary>All that drivers know about the roads at one moment.</summary>
sealed class TrafficPicture(RoadNetwork roads, TrafficSignals signals)
{
    public RoadNetwork Roads => roads;
    public TrafficSignals Signals => signals;
    public LaneSurvey Survey { get; } = new(roads);
    public RoadOccupancy Occupancy { get; } = new(roads);
    public RoadObstacles Obstacles { get; } = new();

    /// <summary>Where the car is that traffic must pull aside for.</summary>
    public Vector3? Siren { get; private set; }

    public bool IsDark { get; private set; }

    public void Refresh(List<TrafficCar> cars, PlayerInteraction interaction)
    {
        Siren = interaction == PlayerInteraction.GiveWay
            ? VehicleSceneManager.activePlayerCar?.Transform.Position
            : null;
        IsDark = Lighting.Current.IsGloomy;
        Obstacles.Refresh();
        Occupancy.Clear();
        foreach (var car in cars)
        {
            if (car.IsDriving) Occupancy.Enter(car.Driver);
        }
        foreach (var other in Obstacles.All)
        {
            if (other.IsVehicle) Occupancy.Enter(other, signals);
        }
    }

    /// <summary>A closed level crossing, or a zebra with someone on it.</summary>
    public bool IsBarred(RoadFeature crossing) =>
        crossing.Kind == RoadFeatureKind.LevelCrossing ? signals.IsClosed(crossing) : Obstacles.IsAnyoneOn(crossing);
}
