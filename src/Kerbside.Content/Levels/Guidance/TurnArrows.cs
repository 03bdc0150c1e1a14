/*
 * Moves a single row of three chevrons from turn to turn. OnCreated makes them and keeps their
 * materials; OnAfterFrame then looks for the first turn not yet left behind, hangs the row there
 * and sets each opacity. Pathfinder clears IsShown while it leads the player back.
 */
namespace Kerbside.Content;

/// <summary>A row of chevrons that hangs across the street at the next turn, lighting up in the way to go.</summary>
sealed class TurnArrows(RoadRoute route, Course course, RouteProgress progress) : Component
{
    const int Count = 3;
    const float Spacing = 2.1f, Height = 2.6f, Size = 1.05f, BeyondTurn = 2.5f;
    const float ShownFrom = 110, FadeLength = 8, SweepsASecond = 1.1f;

    /// <summary>
    /// Must stay in driving order, since the loop stops at the first match.
    /// </summary>
    readonly RouteJunction[] turns =
    [
        .. route.Junctions.Where(met => met.Link.Turn is TurnKind.Left or TurnKind.Right
            && !met.Link.Junction.IsOnRoundabout),
    ];

    readonly Material[] paints = new Material[Count];

    public bool IsShown { get; set; } = true;

    protected override void OnCreated()
    {
        for (var i = 0; i < Count; i++)
        {
            var chevron = Entity.AddChild("Chevron", Vector3.UnitX * (i - 1) * Spacing);
            chevron.Transform.LocalRotation = Rotations.Facing(Vector3.UnitX, up: Vector3.UnitZ);
            chevron.Transform.LocalScale = new Vector3(Size, 1, Size);
            paints[i] = chevron.Add(RoadArrows.Chevron()).Materials[0];
        }
    }

    protected override void OnAfterFrame()
    {
        var opacity = 0f;
        foreach (var turn in turns)
        {
            var ahead = course.FromRoute(turn.From) - progress.Along;
            if (ahead < -FadeLength || !IsShown || VehicleCamera.IsFilming) continue;
            // Fades in from 110 to 102 before the turn and out over the 8 after its start, so at
            // 106 it is half clear.
            opacity = Maths.Fraction(ShownFrom, ShownFrom - FadeLength, ahead) * Maths.Fraction(-FadeLength, 0, ahead);
            HangAt(turn);
            break;
        }
        for (var i = 0; i < Count; i++)
        {
            // Each lights a quarter cycle after its neighbour, and the spare quarter is a pause.
            // Brightness falls from full to half until relit.
            var sinceLit = Maths.Wrap(Clock.Time * SweepsASecond - (float)i / (Count + 1), 1);
            paints[i].Color = Theme.Accent.WithOpacity(opacity * (1 - sinceLit / 2));
        }
    }

    void HangAt(RouteJunction turn)
    {
        var line = route.Path.PoseAt(turn.From);
        var depth = line.PointToLocal(route.Path.PointAt(turn.To)).Z;
        // The row is built pointing right; half a turn makes it point left and reverses the sweep
        // as well.
        Transform.Pose = line.Shifted(up: Height, forward: depth + BeyondTurn)
            .Turned(turn.Link.Turn == TurnKind.Right ? 0 : 180);
    }
}
