namespace Kerbside.Desktop;

/// <summary>How the scene's shader finds a point in the shadow map. The default has no shadows.</summary>
readonly struct ShadowLookup
{
    // A point is looked up this many texels off its surface, or the surface would shadow itself in stripes.
    const float LiftInTexels = 1.5f;

    public ShadowLookup(in ShadowCascade near, in ShadowCascade far, int resolution)
    {
        IsOn = true;
        ToNearMap = near.ToMap;
        Texel = 1f / resolution;
        (NearLift, FarLift) = (near.TexelSize * LiftInTexels, far.TexelSize * LiftInTexels);

        // Both face the sun alike, so one's coordinates are the other's, scaled and shifted.
        FarScale = new Vector3(near.Side / far.Side, near.Side / far.Side, 1);
        FarOffset = far.ToMap.Translation - ToNearMap.Translation * FarScale;
    }

    public Matrix4x4 ToNearMap { get; }
    public Vector3 FarScale { get; }
    public Vector3 FarOffset { get; }
    public float Texel { get; }
    public float NearLift { get; }
    public float FarLift { get; }

    /// <summary>
    /// Whether the sun casts shadows. Whatever it lights is drawn with them, even beyond the map, since a second
    /// variant of each shader for what lies beyond would cost more memory than the few lookups that it saves.
    /// </summary>
    public bool IsOn { get; }
}
