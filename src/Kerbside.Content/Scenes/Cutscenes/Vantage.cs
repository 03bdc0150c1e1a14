namespace Kerbside.Content;

/// <summary>Where a camera rides beside a moving car. The angle runs clockwise from its nose.</summary>
public readonly record struct Vantage(float Angle, float Radius, float Height, float LooksAtHeight = 0.8f)
{
    /// <summary>Much where the driving view is, reached round the car's left side.</summary>
    public static readonly Vantage Behind = new(Angle: -180, Radius: 7.4f, Height: 2.65f, LooksAtHeight: 1.4f);

    /// <summary>From the car, turning with it.</summary>
    public Vector3 Offset => Pose.Origin.Turned(Angle).Shifted(up: Height, forward: Radius).Position;

    public Vantage Towards(Vantage other, float share) => new(
        float.Lerp(Angle, other.Angle, share), float.Lerp(Radius, other.Radius, share),
        float.Lerp(Height, other.Height, share), float.Lerp(LooksAtHeight, other.LooksAtHeight, share));

    public Pose On(Transform car) => Pose.Looking(
        new Pose(car.Position, car.Forward.Heading()).PointToWorld(Offset),
        car.Position + Vector3.UnitY * LooksAtHeight);
}
