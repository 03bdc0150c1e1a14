/*
 * Packs a view's matrices, light and weather into one run of floats, filled wholly by the field
 * initialisers. Fields lie in memory in the order they are declared, so moving one shifts what the
 * shaders read.
 */
namespace Kerbside.Desktop;

/// <summary>What every shader knows about the view. Mirrors the block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct ViewUniforms(in View view, in ShadowLookup shadows)
{
    readonly Matrix4x4 toClip = view.ToClip;
    /// <summary>
    /// A singular matrix would invert to NaN, so identity stands in.
    /// </summary>
    readonly Matrix4x4 fromClip = Matrix4x4.Invert(view.ToClip, out var inverse) ? inverse : Matrix4x4.Identity;
    /// <summary>
    /// Row vectors multiply from the left: a position relative to the eye becomes a world position
    /// first, then goes to the near map.
    /// </summary>
    readonly Matrix4x4 toShadowMap = Matrix4x4.CreateTranslation(view.Eye) * shadows.ToNearMap;
    readonly Vector4 farShadowScale = new(shadows.FarScale, shadows.Texel);
    readonly Vector4 farShadowOffset = new(shadows.FarOffset, shadows.NearLift);
    readonly Vector4 eye = new(view.Eye, Clock.Time);
    readonly Vector4 toSun = new(view.Weather.ToSun, shadows.FarLift);
    /// <summary>
    /// Strength multiplies after squaring, so doubling it doubles the light.
    /// </summary>
    readonly Vector4 sunLight = new(Linear(view.Weather.SunColor) * view.Weather.SunStrength, view.Weather.Wetness);
    readonly Vector4 skyLight = new(Linear(view.Weather.SkyLight), view.MarksGlow ? 1 : 0);
    readonly Vector4 groundLight = new(Linear(view.Weather.GroundLight), view.Weather.Indoors ? 1 : 0);
    readonly Vector4 zenith = new(Linear(view.Weather.Zenith), view.Weather.Clouds);
    readonly Vector4 horizon = new(Linear(view.Weather.Horizon), view.Weather.Visibility);
    readonly Vector4 cloudColor = new(Linear(view.Weather.CloudColor), 0);

    /// <summary>With the gamma of 2 that the shaders use.</summary>
    public static Vector3 Linear(Color color) => (color.ToVector() * color.ToVector()).AsVector3();
}
