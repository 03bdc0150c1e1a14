using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>A corner of a triangle that carries its whole finish, so that a street is one draw call.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, byte Metal, byte Smooth, byte Glow, byte Pattern)
{
    /// <summary>The glow that a byte of 255 stands for.</summary>
    public const float BrightestGlow = 4;

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, in Surface surface, float shade = 1)
        : this(position, normal, uv, surface.Color.Shaded(shade).Pack(), Byte(surface.Metal), Byte(surface.Smooth),
            Byte(surface.Glow / BrightestGlow), surface.Pattern?.Index ?? 0)
    {
    }

    public static Bounds BoundsOf(ReadOnlySpan<Vertex> vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices) bounds = bounds.Including(vertex.Position);
        return vertices.IsEmpty ? default : bounds;
    }

    static byte Byte(float value) => (byte)(Maths.Saturate(value) * 255 + 0.5f);
}
