namespace Kerbside.Desktop;

/// <summary>
/// What a variant of a shader is compiled with: SoftShadows defines SOFT_SHADOWS. Opaque faces are sorted by these
/// values, so the patterned ones, mostly walls and ground that others hide, come last.
/// </summary>
[Flags]
enum ShaderFeatures
{
    None = 0,
    TwoLights = 1 << 0,
    FourLights = 1 << 1,
    Shadowed = 1 << 2,
    SoftShadows = 1 << 3,
    Glossy = 1 << 4,
    Unlit = 1 << 5,
    Textured = 1 << 6,
    Patterned = 1 << 7,
    Ripples = 1 << 8,
    Blended = 1 << 9,
    Additive = 1 << 10,

    Surroundings = 1 << 11,
    Gather = 1 << 12,
    SmoothEdges = 1 << 13,
    DepthOfField = 1 << 14,
    Bloom = 1 << 15,
}
