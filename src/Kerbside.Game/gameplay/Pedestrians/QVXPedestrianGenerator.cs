namespace Kerbside.Game;

/// <summary>Fills a looping path with pedestrians, each at a start point of their own while there are any.</summary>
public sealed class QVXPedestrianGenerator : Component
{
    /// <summary>The template of a pedestrian, and its weight among the others.</summary>
    public sealed record Pedestrian(Template move, int procentage = 50);

    public List<Pedestrian> pedestrians = [];
    public int numberOfPedestrians;
    public required WaypointPath pathContainer;

    /// <summary>In metres a second.</summary>
    public float speed = 50;

    public int maximumPositions = 10;
    public readonly List<Template> generatedPedestrians = [];

    readonly List<int> freePoints = [];

    protected override void OnCreated()
    {
        for (var i = 0; i < numberOfPedestrians; i++)
        {
            if (WeightedChoice.Pick(pedestrians, entry => entry.procentage) is { } picked)
                generatedPedestrians.Add(picked.move);
        }
        foreach (var template in generatedPedestrians)
        {
            var pedestrian = template.Build();
            var mover = pedestrian.Get<PathMover>() ?? pedestrian.Add(new PathMover());
            (mover.Path, mover.Loop, mover.StartPoint) = (pathContainer, PathLoop.Loop, DrawStartPoint());
            (mover.Speed, mover.StartsWhenEnabled) = (speed, true);
            Entity.AddChild(pedestrian);
        }
    }

    // Once every point is taken they are all dealt out again, so that a crowd shares them evenly.
    int DrawStartPoint()
    {
        if (freePoints.Count == 0) freePoints.AddRange(Enumerable.Range(0, Math.Max(1, maximumPositions - 1)));
        var point = Dice.Pick(freePoints);
        freePoints.Remove(point);
        return point;
    }
}
