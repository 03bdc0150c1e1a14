/*
 * Pictures of junctions, signs and road features are taken from viewpoints worked out from the
 * road network, not from fixed coordinates. One sightseer visits the city once, and each picture
 * then restarts the traffic around its camera before looking at the next view. Most viewpoints are
 * a pose on the road turned into a driver's-eye view by the chase helper; the others look down on
 * a junction.
 */
namespace Kerbside.Playtest;

/// <summary>Junctions and signs of the road network, with traffic on them.</summary>
sealed class RoadShots : ShotSet
{
    public override IEnumerable<Shot> Shots() => [new("roads-city", City)];

    static void City(Player player, Snap snap)
    {
        var roads = OceanCity.Map.Roads;
        var tourist = new Sightseer(player, snap, OceanCity.Map) { Lingers = 20 }.Visit();

        void Look(string name, Pose view)
        {
            TrafficSystem.Initialize(tourist.Camera.Transform, carCount: 40, TrafficPools.Town);
            tourist.Look(name, view);
        }

        Pose Before(string street, string other, float metres)
        {
            // An arm with no arriving lane has no approach to stand on, so it is passed over; a
            // street that does not arrive here at all makes First throw.
            var lane = roads.Junction(street, other).Arms
                .First(arm => arm.Street.Name == street && arm.Arriving.Count > 0).Arriving[0];
            return ChaseView(lane.Path.PoseAt(lane.Length - metres));
        }

        // The eye is 42 m up but also 30 m back, so the junction is seen at a slant instead of
        // from straight overhead.
        Pose Above(string street, string other) =>
            Pose.Looking(roads.Junction(street, other).Position + new Vector3(2, 42, -30),
                roads.Junction(street, other).Position);

        Pose Towards(RoadFeatureKind kind)
        {
            var feature = roads.Features.First(feature => feature.Kind == kind);
            // The feature's pose is its middle, so half its length comes off first: for one 6 m
            // long the view starts 15 m back, 12 m short of its near edge.
            return ChaseView(feature.Pose.Shifted(feature.Street.LaneOffset(1), forward: -feature.Length / 2 - 12));
        }

        Look("lights", Before(CityStreets.Avenue, "Ocean Boulevard", metres: 22));
        Look("stop", Before("School Lane", "Linden Avenue", metres: 18));
        Look("yield", Before("Hillside Road", "Park Circus", metres: 18));
        Look("crosswalk", Towards(RoadFeatureKind.Crosswalk));
        Look("bus-stop", Towards(RoadFeatureKind.BusStop));
        Look("works", Towards(RoadFeatureKind.RoadWorks));
        Look("above-lights", Above(CityStreets.Avenue, "Station Road"));
        Look("above-roundabout", Above("Park Circus", "Park Road"));
        Look("above-ring-road", Above(CityStreets.Parade, CityStreets.Ring));
        // The units are a shared setting, so they change only after the other pictures are taken.
        VehicleControllerSettings.units = VehicleControllerSettings.Units.MPH;
        Look("limit-in-miles",
            ChaseView(new Itinerary(roads, "Linden Avenue", at: 12).Finish(after: 20).Path.PoseAt(0)));
    }

    static Pose ChaseView(Pose car) =>
        Pose.Looking(car.Shifted(up: 2.6f).Position, car.Shifted(up: 0.5f, forward: 20).Position);
}
