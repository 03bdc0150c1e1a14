namespace Kerbside.Content;

/// <summary>
/// A career level, told as directions with what happens along them. The steps are extension methods (see the Steps
/// folder): each steers the route, stages something on it, or both.
/// </summary>
public sealed class Level(string name, GameMap map)
{
    readonly List<Action<Itinerary>> directions = [];
    readonly List<Action<LevelStage>> steps = [];
    Func<Itinerary>? start;
    Func<Itinerary, RoadRoute>? finish;

    public string Name => name;

    /// <summary>
    /// Its stars and the player's progress are saved under this, so it never changes. A new level takes the next number
    /// that no level has.
    /// </summary>
    public required int Number { get; init; }
    public GameMap Map => map;

    /// <summary>What the level is about, in a few words under its name.</summary>
    public required string Subject { get; init; }

    /// <summary>The road sign on its card.</summary>
    public required SignFace Sign { get; init; }

    /// <summary>Its card's picture: metres along the route, and degrees that the view turns right from there.</summary>
    public (float At, float Turn) Picture { get; init; }

    public Weather Weather { get; init; } = map.Weather;

    /// <summary>How many traffic cars there are, whatever the player has chosen for free ride.</summary>
    public int Traffic { get; init; } = 14;

    /// <summary>Paid at the first finish.</summary>
    public int Cash { get; init; }

    /// <summary>A lesson names the key for everything that it asks.</summary>
    public bool IsLesson { get; init; }

    /// <summary>A mission's own car. Without one the player drives theirs.</summary>
    public PlayableCar? Car { get; init; }

    /// <summary>Worked out at the first call, so that listing the career lays no roads.</summary>
    public RoadRoute Route => field ??= Plot();

    /// <summary>In the kerb lane, some metres from the street's first point, or backwards from its last.</summary>
    public Level Start(string street, float at, bool backwards = false)
    {
        start = () => new Itinerary(map.Roads, street, at, backwards);
        return this;
    }

    /// <summary>Steers the route. What is staged next lies beyond the last junction that this takes.</summary>
    /// <param name="stage">Stages something at that junction.</param>
    public Level Go(Action<Itinerary> direction, Action<LevelStage, RouteJunction>? stage = null)
    {
        var junctionsTaken = 0;
        directions.Add(itinerary =>
        {
            direction(itinerary);
            junctionsTaken = itinerary.JunctionCount;
        });
        return Then(level =>
        {
            var junction = level.Route.Junctions[junctionsTaken - 1];
            stage?.Invoke(level, junction);
            level.Cursor = junction.To;
        });
    }

    /// <summary>Stages something further along the route, anew for each scene.</summary>
    public Level Then(Action<LevelStage> step)
    {
        steps.Add(step);
        return this;
    }

    public Level Finish(string place) => Finish(itinerary => itinerary.Finish(map.Place(place).Stop.Position.Plan()));

    /// <summary>Some metres beyond the last junction that the directions name.</summary>
    public Level Finish(float after) => Finish(itinerary => itinerary.Finish(after));

    internal void RunSteps(LevelStage stage) => steps.ForEach(step => step(stage));

    Level Finish(Func<Itinerary, RoadRoute> ending)
    {
        finish = ending;
        return this;
    }

    RoadRoute Plot()
    {
        if (start is null || finish is null) throw new InvalidOperationException($"{name} lacks a start or a finish.");
        var itinerary = start();
        directions.ForEach(direction => direction(itinerary));
        return finish(itinerary);
    }
}
