/*
 * Stores the chosen traffic density as a player preference and starts a ride on one of two maps.
 * The toggles write the preference as soon as they change, so Ride passes on only the map and the
 * cutscene choice. Choices ties each toggle to its density for both loading and saving.
 */
using static Kerbside.Game.QVXConstants;

namespace Kerbside.Game;

/// <summary>Where to go for a free ride, and in how much traffic.</summary>
public sealed class SinglePlayer_FreeRun_Canvas : QVX_BasePanel
{
    public UiButton? cityButton, mountainButton;
    public required ToggleButton offToggle, lowQToggle, mediumQToggle, highQToggle;
    public required QVXMapSO cityMap, mountainMap;

    (ToggleButton Toggle, TrafficDensity Density)[] Choices =>
    [
        (offToggle, TrafficDensity.Off), (lowQToggle, TrafficDensity.Low),
        (mediumQToggle, TrafficDensity.Medium), (highQToggle, TrafficDensity.High),
    ];

    protected override void OnCreated() => Initialize();

    protected override void OnDestroyed()
    {
        cityButton?.ClearClicked();
        mountainButton?.ClearClicked();
    }

    static void OnQualityToggleValueChanged(int level) => QVXPlayerPref.trafficDensity = level;

    static void Ride(QVXMapSO map, bool withCutscene)
    {
        // Logged before the start, because SoloDrive.Start loads another scene.
        AnalyticsDispatch.Instance.LogFreeRide();
        SoloDrive.Start(map, withCutscene);
    }

    void Initialize()
    {
        // Shows the stored choice before the handlers are attached, so opening the screen writes
        // nothing back.
        LoadValues();
        cityButton?.OnClick(OnCityButtonTapped);
        mountainButton?.OnClick(OnMountainButtonTapped);
        // The handler ignores its argument and stores the density paired with its own toggle, so
        // it must be raised for the toggle being chosen.
        foreach (var (toggle, density) in Choices)
            toggle.onValueChanged = _ => OnQualityToggleValueChanged((int)density);
    }

    void LoadValues()
    {
        // If Medium is stored, only mediumQToggle is set on and the other three are set off.
        foreach (var (toggle, density) in Choices)
            toggle.Toggle((int)density == QVXPlayerPref.trafficDensity, withAction: false);
    }

    void OnCityButtonTapped() => Ride(cityMap, withCutscene: false);

    void OnMountainButtonTapped() => Ride(mountainMap, withCutscene: true);
}
