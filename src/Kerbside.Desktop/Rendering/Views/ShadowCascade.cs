namespace Kerbside.Desktop;

/// <summary>The square of the world, seen from the sun, that one layer of the shadow map covers.</summary>
readonly struct ShadowCascade
{
    // Deep enough for a tower's shadow at dusk.
    const float HalfDepth = 320;

    public ShadowCascade(Vector3 centre, float side, Vector3 toSun, int resolution)
    {
        (Centre, Side, ToSun) = (centre, side, toSun);
        var up = MathF.Abs(toSun.Y) > 0.999f ? Vector3.UnitZ : Vector3.UnitY;
        var facingSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, up);

        // Moving only by whole texels is what keeps shadow edges from crawling.
        TexelSize = side / resolution;
        var snapped = Vector3.Round(Vector3.Transform(centre, facingSun) / TexelSize) * TexelSize;
        ToClip = facingSun * Matrix4x4.CreateTranslation(-snapped)
            * Matrix4x4.CreateScale(2 / side, 2 / side, 1 / HalfDepth);
        Frustum = new Frustum(ToClip);
    }

    public Vector3 Centre { get; }
    public float Side { get; }
    public Vector3 ToSun { get; }

    /// <summary>In metres.</summary>
    public float TexelSize { get; }

    public Matrix4x4 ToClip { get; }
    public Frustum Frustum { get; }
    public Matrix4x4 ToMap => ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
}
