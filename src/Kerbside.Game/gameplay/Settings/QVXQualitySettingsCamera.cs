/*
 * Applies the saved graphics settings to the render pipeline, the scene's post-processing, this
 * camera and the frame cap. OnCreated looks up the camera and the volume, and OnEnabled then reads
 * the saved data and passes each value to its Toggle method.
 */
using static Kerbside.Game.QVXQualityData;

namespace Kerbside.Game;

/// <summary>Brings the saved graphics settings into a scene. It sits on the scene's camera.</summary>
public sealed class QVXQualitySettingsCamera : Component
{
    Camera? _camera;
    PostProcessing? volume;

    Bloom? bloom => volume?.Bloom;
    DepthOfField? depthOfField => volume?.DepthOfField;

    public static void ToggleRenderScaleLevel(RenderScale scale) => RenderPipelineSettings.RenderScale = scale.Value();

    public static void ToggleShadowsLevel(Resolution resolution)
    {
        // A value outside the enum changes nothing, so the shadows stay as they were.
        if (!Enum.IsDefined(resolution)) return;
        RenderPipelineSettings.Shadows = resolution != Resolution._off;
        // Off has no size to set, so the last shadow resolution is left in place.
        if (resolution != Resolution._off) RenderPipelineSettings.ShadowResolution = (int)resolution.Value();
    }

    public void ToggleBloom(bool isOn) => bloom?.Active = isOn;

    public void ToggleDepthOfField(bool isOn) => depthOfField?.Active = isOn;

    public void ToggleAA(bool isOn) => _camera?.AntiAliasing = isOn ? AntiAliasing.FastApproximate : AntiAliasing.None;

    public void ToggleFPS(int value) => VehicleControllerSettings.maxFps = value;

    public void LoadValues()
    {
        var saved = QVXPlayerPref.GetQualityData();
        ToggleRenderScaleLevel(saved.renderScale);
        ToggleShadowsLevel(saved.shadowsResolution);
        ToggleBloom(saved.bloom);
        ToggleDepthOfField(saved.depthOfField);
        ToggleAA(saved.antialiasing);
        ToggleFPS(saved.maxFPS);
    }

    /// <summary>
    /// Either may be missing from the scene, and the toggles that need it then do nothing.
    /// </summary>
    protected override void OnCreated() => (_camera, volume) = (Entity.Get<Camera>(), Scenes.Find<PostProcessing>());

    protected override void OnEnabled() => LoadValues();
}
