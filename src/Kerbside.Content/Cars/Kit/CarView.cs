namespace Kerbside.Content;

/// <summary>A way of looking at a car: which of its axes an outline's two coordinates run along.</summary>
public sealed record CarView(Vector3 Across, Vector3 Up, Vector3 Outwards)
{
    public static readonly CarView
        Front = new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        Rear = new(Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ),
        Side = new(Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        Top = new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);

    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Across), Vector3.Dot(point, Up));
}
