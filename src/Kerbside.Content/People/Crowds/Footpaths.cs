/*
 * Answers where somebody could walk near a given point. The constructor does the slow work once
 * per map: it takes the kerbside walks and promenades in both directions, bends them round
 * obstacles, and files every third waypoint under the square it falls in. RandomNear is then a
 * single dictionary lookup, cheap enough to call every frame.
 */
using System.Collections.Concurrent;

namespace Kerbside.Content;

/// <summary>A waypoint of a footpath.</summary>
readonly record struct Footing(WaypointPath Path, int Waypoint)
{
    public Vector3 Position => Path.Waypoints[Waypoint];
}

/// <summary>
/// Everywhere on a map that people walk, in both directions, sorted into squares for finding a place nearby.
/// </summary>
sealed class Footpaths
{
    const float Spacing = 1.5f, Square = 24, ClearOfLamps = 0.2f;
    const int WaypointsPerFooting = 3;

    static readonly ConcurrentDictionary<GameMap, Footpaths> byMap = [];

    readonly Dictionary<Vector2, Footing[]> squares;

    Footpaths(GameMap map)
    {
        // With no street within reach the comparison is with null and holds, so paths far from any
        // road are kept. Only those by a verge are dropped.
        bool IsPaved(Footing footing) =>
            map.Roads.NearestStreet(footing.Position.Plan(), within: Square)?.Street.Side != Roadside.Verge;

        var obstacles = new PavementObstacles(map.Generate().Solids);
        // Lines are reversed before they are bent, because people keep to the right of their path
        // and so swerve differently each way.
        squares = map.Roads.Blocks.Where(block => !block.IsIsland).Select(block => block.Walk.Shifted(ClearOfLamps))
            .Concat(map.Promenades)
            .SelectMany(line => new[] { line, line.Reversed() })
            .Select(line => obstacles.Avoid(WaypointPath.Along(line, Spacing)))
            .SelectMany(FootingsOn)
            .Where(IsPaved)
            .GroupBy(footing => SquareOf(footing.Position.Plan()))
            .ToDictionary(square => square.Key, square => square.ToArray());
    }

    /// <summary>Null on a map with nowhere to walk.</summary>
    public WaypointPath? AnyPath => squares.Values.FirstOrDefault()?[0].Path;

    /// <summary>
    /// Threads that ask at the same moment may each build one, but all of them receive the one that
    /// was stored.
    /// </summary>
    public static Footpaths Of(GameMap map) => byMap.GetOrAdd(map, static map => new Footpaths(map));

    public Footing? RandomNear(Vector2 place) =>
        squares.TryGetValue(SquareOf(place), out var footings) ? Dice.Pick(footings) : null;

    /// <summary>
    /// Rounding centres each square on a multiple of 24, so 30 falls in square 1, which spans 12 to
    /// 36.
    /// </summary>
    static Vector2 SquareOf(Vector2 place) => Vector2.Round(place / Square);

    static IEnumerable<Footing> FootingsOn(WaypointPath path) =>
        Enumerable.Range(0, path.Waypoints.Count / WaypointsPerFooting)
            .Select(i => new Footing(path, i * WaypointsPerFooting));
}
