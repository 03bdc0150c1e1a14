namespace Kerbside.Engine;

/// <summary>The start of a touch between two solid colliders, as one of them felt it.</summary>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="Speed">How fast the two were closing, in metres a second.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, float Speed)
{
    internal Contact Mirrored => new(Other, Own, Point, -Normal, Speed);
}
