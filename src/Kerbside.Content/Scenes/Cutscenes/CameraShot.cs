namespace Kerbside.Content;

/// <summary>One shot of a film: how long it lasts, and where the camera is as it runs from 0 to 1.</summary>
public sealed record CameraShot(float Seconds, Func<float, Pose> PoseAt)
{
    public float FieldOfView { get; init; } = 45;

    /// <summary>Travels in a straight line, keeping its eye on one point.</summary>
    public static CameraShot Dolly(float seconds, Vector3 from, Vector3 to, Vector3 watching) =>
        new(seconds, t => Pose.Looking(Vector3.Lerp(from, to, t), watching));

    /// <summary>Swings round a subject. The angles run clockwise from its nose.</summary>
    public static CameraShot Orbit(
        float seconds, Pose subject, float fromAngle, float toAngle, float radius, float height)
    {
        const float WaistHeight = 0.7f;
        return new(seconds, t => Pose.Looking(
            subject.Turned(float.Lerp(fromAngle, toAngle, t)).Shifted(up: height, forward: radius).Position,
            subject.Shifted(up: WaistHeight).Position));
    }

    /// <summary>Stands still, and turns to keep something in view.</summary>
    public static CameraShot Pan(float seconds, Vector3 from, Func<Vector3> watching) =>
        new(seconds, _ => Pose.Looking(from, watching()));

    /// <summary>Rides along with a car, easing from one vantage to another.</summary>
    public static CameraShot Tracking(float seconds, Func<Transform> car, Vantage from, Vantage to) =>
        new(seconds, t => from.Towards(to, Maths.Ease(0, 1, t)).On(car()));

    /// <summary>A timeline in which one camera takes the shots one after another.</summary>
    public static Timeline Sequence(VirtualCamera camera, CameraShot[] shots)
    {
        var (film, time) = (new Timeline(shots.Sum(shot => shot.Seconds)), 0f);
        foreach (var shot in shots)
        {
            film.During(time, time + shot.Seconds,
                t => (camera.Transform.Pose, camera.FieldOfView) = (shot.PoseAt(t), shot.FieldOfView));
            time += shot.Seconds;
        }
        return film;
    }

    /// <summary>Flies above a road between two distances along it, looking down it.</summary>
    public static CameraShot Flight(float seconds, RoadLine road, float from, float to, float height)
    {
        const float LookAhead = 3.5f;
        var watched = road.PointAt(Math.Max(from, to) + height * LookAhead);
        var up = Vector3.UnitY * height;
        return Dolly(seconds, road.PointAt(from) + up, road.PointAt(to) + up, watched);
    }
}
