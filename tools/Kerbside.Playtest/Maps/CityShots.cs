/*
 * Tours the city map with a single Sightseer and photographs it from the road, in front of chosen
 * buildings, from the air, and in dusk and rain. The tables hold the viewpoints, and Tour turns
 * each into a pose and a picture name. Prefixes such as "at-", "above-" and "in-" keep the groups
 * apart. The weather views come last and reuse the road views that InTheGloom picks out.
 */
namespace Kerbside.Playtest;

/// <summary>
/// Each district, kind of junction and forecourt of the city, from about where the chase camera rides.
/// </summary>
sealed class CityShots : ShotSet
{
    /// <summary>
    /// Compass headings in degrees, clockwise from north.
    /// </summary>
    const float North = 0, East = 90, South = 180, West = 270;

    /// <summary>
    /// Only the ground position and heading are given; no height is passed to LookAlongRoad. The
    /// names become picture names.
    /// </summary>
    static readonly (string Name, float X, float Z, float Heading)[] FromTheRoad =
    [
        ("sea-front", -100, -317, East),
        ("sea-front-west", -255, -322, West),
        ("pier", 58, -270, South),
        ("old-town", -305, -290, North),
        ("old-town-one-way", -360, -180, North),
        ("town-hall", -298, -205, North),
        ("castle", -470, -122, West),
        ("centre", 66, -290, North),
        ("avenue", -150, 24, East),
        ("harbour", 215, -362, East),
        ("docks", 448, -290, South),
        ("suburb", 64, 280, North),
        ("park", -120, 138, East),
        ("ring-road", -75, 484, East),
        ("lighthouse", -514, -440, South),
        ("lights", 66, -15, North),
        ("stop", -345, -217, East),
        ("yield", -58, 85, North),
        ("roundabout", -178, 205, North),
        ("level-crossing", 345, -97, East),
        ("bike-lane", -300, 60, North),
        ("road-works", 62, 48, North),
    ];

    /// <summary>
    /// These have to be names that the map's Place lookup knows. They also give the picture names:
    /// "Petrol Station" becomes "at-petrol-station".
    /// </summary>
    static readonly string[] Sites =
        ["Petrol Station", "Hospital", "Car Park", "Driving School", "Town Hall", "Station"];

    static readonly (string Name, Vector3 From, Vector3 At)[] FromTheAir =
    [
        ("bay", new(-330, 90, -620), new(-40, 0, -200)),
        ("rooftops", new(-470, 45, -330), new(-250, 0, -130)),
        ("port", new(200, 50, -540), new(400, 0, -330)),
        ("gardens", new(-260, 60, 420), new(0, 0, 120)),
    ];

    /// <summary>
    /// Must match names in FromTheRoad exactly, as a name without a match is passed over in
    /// silence.
    /// </summary>
    static readonly string[] InTheGloom = ["old-town", "centre"];

    public override IEnumerable<Shot> Shots() => [new("city", Tour)];

    static void Tour(Player player, Snap snap)
    {
        var city = OceanCity.Map;
        var tourist = new Sightseer(player, snap, city).Visit();
        foreach (var (name, x, z, heading) in FromTheRoad) tourist.LookAlongRoad(name, x, z, heading);
        foreach (var place in Sites.Select(city.Place))
        {
            var front = city.Roads.NearestStreet(place.Stop.Position.Plan())!.Value.Position;
            // The eye starts at the street nearest the site's stop and moves 28 sideways, against
            // the door's right. The building is thus seen at an angle, with the aim 5 above the
            // door.
            var eye = front - place.Door.Right * 28 + Vector3.UnitY * Sightseer.EyeHeight;
            tourist.Look(
                "at-" + place.Name.ToLowerInvariant().Replace(' ', '-'),
                Pose.Looking(eye, place.Door.Position + Vector3.UnitY * 5));
        }
        foreach (var (name, eye, at) in FromTheAir) tourist.Look("above-" + name, Pose.Looking(eye, at));
        foreach (var (name, weather) in new[] { ("dusk", Weather.Dusk), ("rain", Weather.Rain) })
        {
            // The weather has to be set before the looks that follow. Each round gives one view
            // from the spawn point and one for each gloomy place, such as "in-dusk" and
            // "in-dusk-old-town".
            tourist.Visit(weather);
            tourist.Look("in-" + name, city.Spawns[0].Shifted(up: Sightseer.EyeHeight));
            foreach (var (place, x, z, heading) in FromTheRoad.Where(view => InTheGloom.Contains(view.Name)))
                tourist.LookAlongRoad($"in-{name}-{place}", x, z, heading);
        }
    }
}
