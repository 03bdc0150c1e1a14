/*
 * Draws a circular arc from start to end out of pooled segments, with an arrow head at its end.
 * Each frame measures the player's car against the end, then LayArc works out the circle, shows as
 * many segments as fit, and sets their places and opacity. The arc is laid in local space from the
 * origin along Z, and the entity's own pose then carries it to start and turns it towards end.
 */
namespace Kerbside.Game;

/// <summary>An arc of segments that crawl towards an arrow head, and fade away behind the player's car.</summary>
public sealed class QVXFollowArrow : Component
{
    const float ApproachDistance = 5;

    public float height = 0.5f;
    public float segmentLength = 0.5f;
    public float endFadeDistance = 0.35f;
    public float fadeDistance = 0.35f;

    /// <summary>In segment spacings a second.</summary>
    public float speed = 1;

    public required Template arrowPrefab;

    /// <summary>Each copy needs a model with a transparent material of its own.</summary>
    public required Template segmentPrefab;

    public Vector3 start, end, upwards = Vector3.UnitY;
    public Action? onApprochEnd;

    readonly List<Transform> segments = [];
    readonly List<Model> renderers = [];
    Transform? arrow;

    /// <summary>
    /// Gives 1 only when both distances reach distanceMax, and 0 once either is zero or less. One
    /// at half and the other at full gives 0.5; both at half gives 0.
    /// </summary>
    public static float GetAlpha(float distance0, float distance1, float distanceMax) =>
        Maths.Saturate(Maths.Saturate(distance0 / distanceMax) + Maths.Saturate(distance1 / distanceMax) - 1);

    public void SetPositions(Vector3 start, Vector3 end)
    {
        (this.start, this.end) = (start, end);
        LayArc();
    }

    protected override void OnFrame()
    {
        if (VehicleSceneManager.activePlayerCar is { } car)
        {
            var left = Vector3.Distance(car.Transform.Position, end);
            // How much nearer to the end the car is than start: with 10 between the ends and 7
            // left, segments fade over the first 3.
            fadeDistance = Vector3.Distance(start, end) - left;
            // Fires on every frame within range, not once, so handlers must bear repeats.
            if (left < ApproachDistance) onApprochEnd?.Invoke();
        }
        LayArc();
    }

    static Quaternion Pitch(float degrees) => Rotations.About(Vector3.UnitX, degrees);

    void LayArc()
    {
        // The circle passes through both ends and rises to height, which must be above zero. A
        // length of 4 and a height of 0.5 give a radius of 4.25, a halfAngle of about 0.49 radians
        // and, at a segmentLength of 0.5, 9 segments.
        var length = Vector3.Distance(start, end);
        var radius = height / 2 + length * length / (8 * height);
        var sunk = radius - height;
        var halfAngle = MathF.Acos(sunk / radius);
        var count = (int)(2 * halfAngle * radius / segmentLength) + 1;
        ShowSegments(count);

        var step = segmentLength / radius * Maths.ToDegrees;
        // Wrapping at one step puts each segment back as it reaches its neighbour's place, so the
        // row seems to crawl on without end.
        var phase = Maths.Wrap(step * Clock.Time * speed, step);
        var centre = new Vector3(0, -sunk, length / 2);
        // The Z of a point half a step along the arc, used as the length of the fades.
        var fadeLength = centre.Z + Vector3.Transform(-centre, Pitch(step / 2)).Z;
        for (var i = 0; i < count; i++)
        {
            var turn = phase + i * step;
            segments[i].LocalPosition = centre + Vector3.Transform(-centre, Pitch(turn));
            segments[i].LocalRotation = Pitch(turn - halfAngle * Maths.ToDegrees);
            var material = renderers[i].Materials[0];
            material.Color = material.Color.WithOpacity(OpacityAt(segments[i].LocalPosition.Z, length, fadeLength));
        }

        arrow ??= arrowPrefab.Create(Entity).Transform;
        (arrow.LocalPosition, arrow.LocalRotation) = (Vector3.UnitZ * length, Pitch(halfAngle * Maths.ToDegrees));
        Transform.Pose = new Pose(start, Rotations.Facing(end - start, upwards));
    }

    float OpacityAt(float z, float length, float fadeLength)
    {
        var nearEnds = GetAlpha(z, length - endFadeDistance - z, fadeLength);
        // The fade behind the car applies only to segments clear of both ends.
        return nearEnds == 1 ? GetAlpha(z, z - fadeDistance, fadeLength) : nearEnds;
    }

    void ShowSegments(int count)
    {
        // The pool only grows; spare segments are deactivated and used again. Both lists share one
        // index.
        while (segments.Count < count)
        {
            var segment = segmentPrefab.Create(Entity);
            segments.Add(segment.Transform);
            renderers.Add(segment.Require<Model>());
        }
        for (var i = 0; i < segments.Count; i++) segments[i].Entity.Active = i < count;
    }
}
