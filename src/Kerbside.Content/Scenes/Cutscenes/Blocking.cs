/*
 * Adds cues for gestures and walks to a timeline, and returns the timeline so that calls can be
 * chained.
 */
namespace Kerbside.Content;

/// <summary>Stage directions for the actors of a timeline.</summary>
public static class Blocking
{
    const float TurnSharpness = 7, TurnSeconds = 0.7f;

    public static Timeline Act(
        this Timeline film, float time, Actor actor, Gesture? right = null, Gesture? left = null, float lean = 0) =>
        film.At(time, () => actor.Act(right, left, lean));

    /// <summary>Walks through the points, and then turns to look at something.</summary>
    public static Timeline Walk(
        this Timeline film, float from, float to, Actor actor, Vector3[] way, Vector3 thenFacing)
    {
        var line = new RoadLine(way);
        return film
            .During(from, to, t =>
            {
                // Time sets the distance covered, so the pace is even however the points are
                // spaced: 8 m between seconds 2 and 6 is 2 m/s.
                actor.Transform.Position = line.PointAt(line.Length * t);
                actor.Animator.SetNumber(QVXNPCPedestrian.VerticalParameter, t < 1 ? 1 : 0);
                Turn(actor, line.DirectionAt(line.Length * t));
            })
            .During(to, to + TurnSeconds, _ => Turn(actor, thenFacing - line.End));
    }

    /// <summary>
    /// Covers a share of the angle still left, set by the frame's length, so the turn builds up
    /// over successive frames.
    /// </summary>
    static void Turn(Actor actor, Vector3 towards) => actor.Transform.Rotation = Quaternion.Slerp(
        actor.Transform.Rotation, Rotations.Yaw(towards.Heading()), Maths.Damp(0, 1, TurnSharpness, Clock.Delta));
}
