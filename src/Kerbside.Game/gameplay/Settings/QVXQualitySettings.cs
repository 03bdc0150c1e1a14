/*
 * Ties the toggles of the graphics panel to the settings in both directions. OnCreated gives the
 * toggles handlers that pass the player's choice on, for most settings to a Change method with
 * save: true. LoadValues goes the other way and sets the toggles from Quality.Level and
 * QualityData each time the panel is enabled. Both directions read the same arrays of toggle and
 * value pairs, so a choice added to an array is wired and shown alike.
 */
using static Kerbside.Game.QVXQualityData;

namespace Kerbside.Game;

/// <summary>The graphics settings panel: a level that sets everything, and each of its settings by itself.</summary>
public sealed partial class QVXQualitySettings : Component
{
    const int LowFrameCap = 30, HighFrameCap = 60;

    public required ToggleButton lowQToggle, mediumQToggle, highQToggle, ultraQToggle;
    public required ToggleButton renderScale1, renderScale2, renderScale3, renderScale4;
    public required ToggleButton shadows1, shadows2, shadows3, shadows4;
    public required ToggleButton postProcessingBloom, postProcessingDepthOfField;
    public required ToggleButton AA1, AA2;
    public required ToggleButton FPS1, FPS2;

    (ToggleButton, QVXQualityLevel)[] Levels =>
    [
        (lowQToggle, QVXQualityLevel.Low), (mediumQToggle, QVXQualityLevel.Medium),
        (highQToggle, QVXQualityLevel.High), (ultraQToggle, QVXQualityLevel.Ultra),
    ];

    (ToggleButton, RenderScale)[] RenderScales =>
    [
        (renderScale1, RenderScale._0_50), (renderScale2, RenderScale._0_65),
        (renderScale3, RenderScale._0_75), (renderScale4, RenderScale._1_00),
    ];

    (ToggleButton, Resolution)[] Shadows =>
    [
        (shadows1, Resolution._off), (shadows2, Resolution._256),
        (shadows3, Resolution._512), (shadows4, Resolution._1024),
    ];

    (ToggleButton, bool)[] Smoothings => [(AA1, false), (AA2, true)];
    (ToggleButton, int)[] FrameCaps => [(FPS1, LowFrameCap), (FPS2, HighFrameCap)];

    /// <summary>
    /// Each toggle is set with withAction: false, so that showing a stored value is not taken for a
    /// choice by the player and saved again.
    /// </summary>
    public void LoadValues()
    {
        Show(Levels, (QVXQualityLevel)Quality.Level);
        Show(RenderScales, QualityData.renderScale);
        Show(Shadows, QualityData.shadowsResolution);
        postProcessingBloom.Toggle(QualityData.bloom, withAction: false);
        postProcessingDepthOfField.Toggle(QualityData.depthOfField, withAction: false);
        Show(Smoothings, QualityData.antialiasing);
        Show(FrameCaps, QualityData.maxFPS);
    }

    protected override void OnCreated()
    {
        foreach (var (toggle, level) in Levels) toggle.onValueChanged = _ => OnQualityToggleValueChanged(level);
        Wire(RenderScales, scale => ChangeRenderScale(scale, save: true));
        Wire(Shadows, resolution => ChangeShadows(resolution, save: true));
        Wire(Smoothings, isOn => ChangeAA(isOn, save: true));
        Wire(FrameCaps, cap => ChangeFPS(cap, save: true));
        // These two are independent switches, so they share a handler that also acts on switching
        // off, which Wire would ignore.
        postProcessingBloom.onValueChanged = postProcessingDepthOfField.onValueChanged = OnPostProcessingValueChanged;
        Quality.LevelChanged += OnQualityLevelChanged;
    }

    protected override void OnEnabled() => LoadValues();

    protected override void OnDestroyed()
    {
        foreach (var toggle in Entity.GetAllInChildren<ToggleButton>()) toggle.onValueChanged = null;
        Quality.LevelChanged -= OnQualityLevelChanged;
    }

    static void Wire<T>((ToggleButton, T)[] choices, Action<T> choose)
    {
        foreach (var (toggle, value) in choices)
        {
            toggle.onValueChanged = _ =>
            {
                // A toggle that goes off chooses nothing: on a move from FPS1 to FPS2, only FPS2
                // calls ChangeFPS, with 60.
                if (toggle.isToggled) choose(value);
            };
        }
    }

    static void Show<T>((ToggleButton, T)[] choices, T chosen)
    {
        // A value that matches no pair leaves the whole group off, as a maxFPS of 45 would.
        foreach (var (toggle, value) in choices) toggle.Toggle(Equals(value, chosen), withAction: false);
    }

    void OnPostProcessingValueChanged(ToggleButton toggle)
    {
        if (toggle == postProcessingBloom) ChangePostProcessingBloom(toggle.isToggled, save: true);
        else ChangePostProcessingDoF(toggle.isToggled, save: true);
    }
}
