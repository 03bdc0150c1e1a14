/*
 * Applies each graphics choice and, when save is true, stores it in the quality data. Choosing a
 * whole level takes another path: OnQualityToggleValueChanged stores that level's data and sets
 * Quality.Level, and OnQualityLevelChanged reads the data back and applies every value. Both paths
 * share the cached _qualityData, which must be dropped when the stored data is replaced.
 */
using static Kerbside.Game.QVXQualityData;

namespace Kerbside.Game;

// What each choice changes. Those that act through the camera do nothing, and save nothing, in a scene without one.
public sealed partial class QVXQualitySettings
{
    QVXQualitySettingsCamera? _qualityCamera;
    QVXQualityData? _qualityData;

    /// <summary>
    /// Searches again at each use until a camera is found, then keeps it.
    /// </summary>
    QVXQualitySettingsCamera? QualityCamera => _qualityCamera ??= Scenes.Find<QVXQualitySettingsCamera>();
    QVXQualityData QualityData => _qualityData ??= QVXPlayerPref.GetQualityData();

    public void ChangeRenderScale(RenderScale value, bool save)
    {
        QVXQualitySettingsCamera.ToggleRenderScaleLevel(value);
        if (save) Save(data => data.renderScale = value);
    }

    public void ChangeShadows(Resolution value, bool save)
    {
        QVXQualitySettingsCamera.ToggleShadowsLevel(value);
        if (save) Save(data => data.shadowsResolution = value);
    }

    public void ChangePostProcessingBloom(bool value, bool save)
    {
        if (QualityCamera is not { } camera) return;
        camera.ToggleBloom(value);
        if (save) Save(data => data.bloom = value);
    }

    public void ChangePostProcessingDoF(bool value, bool save)
    {
        if (QualityCamera is not { } camera) return;
        camera.ToggleDepthOfField(value);
        if (save) Save(data => data.depthOfField = value);
    }

    public void ChangeAA(bool value, bool save)
    {
        if (QualityCamera is not { } camera) return;
        camera.ToggleAA(value);
        if (save) Save(data => data.antialiasing = value);
    }

    public void ChangeFPS(int value, bool save)
    {
        if (QualityCamera is not { } camera) return;
        camera.ToggleFPS(value);
        if (save) Save(data => data.maxFPS = value);
    }

    static void OnQualityToggleValueChanged(QVXQualityLevel level)
    {
        // Stored before the level is set, so whatever reacts to the new level already finds its
        // data.
        QVXPlayerPref.SetQualityData(level.QualityData());
        Quality.Level = (int)level;
    }

    void OnQualityLevelChanged(int previous, int current)
    {
        // Makes the next use of QualityData load the new level's values instead of the old ones.
        _qualityData = null;
        RenderPipelineSettings.Reset();
        LoadValues();
        // These values have just been read from the store, so nothing needs saving.
        ChangeRenderScale(QualityData.renderScale, save: false);
        ChangeShadows(QualityData.shadowsResolution, save: false);
        ChangePostProcessingBloom(QualityData.bloom, save: false);
        ChangePostProcessingDoF(QualityData.depthOfField, save: false);
        ChangeAA(QualityData.antialiasing, save: false);
        ChangeFPS(QualityData.maxFPS, save: false);
    }

    void Save(Action<QVXQualityData> change)
    {
        // Changes the cached object itself and then stores it whole, which keeps the cache and the
        // store alike.
        change(QualityData);
        QVXPlayerPref.SetQualityData(QualityData);
    }
}
