namespace Kerbside.Game;

/// <summary>The start gantry: red lamps a second apart, a hold that nobody can foresee, then green.</summary>
public sealed class QVXRacingLights : Component
{
    const float RedInterval = 1, GreenSeconds = 5, PulseSeconds = 1;

    /// <summary>Every gantry has five.</summary>
    const int RedLamps = 5;

    /// <summary>Lets everybody in a room hear of the start and get to the line.</summary>
    const float GatheringSeconds = 10;

    public delegate void Callback();

    /// <summary>Raised when a start is over. The greens stay lit until the next.</summary>
    public Callback? OnLightsOut;

    /// <summary>In the order in which they come on.</summary>
    public required Entity[] redLights;

    public required Entity[] yellowLights, greenLights;

    /// <summary>A close view of the lamps, shown on the HUD while the player is in the contender zone.</summary>
    public Camera? lightsCamera;

    public required QVXLevelRuleCollider contenderZone;

    SoundSource? audioSource;
    QVX_UIDashboardDisplay? dashboardDisplay;
    bool isInWaiting;

    /// <param name="randomStart">Seconds from the last red lamp to the green.</param>
    public void StartStartSequence(float randomStart)
    {
        ResetLights();
        StartRoutine(StartSequence(randomStart));
    }

    /// <summary>How long a start in a room takes, from its signal to the lights out.</summary>
    public static float SharedStartSeconds(float randomStart) =>
        GatheringSeconds + (RedLamps - 1) * RedInterval + randomStart + GreenSeconds;

    /// <summary>The start of a race in a room, announced by pulsing yellow lamps.</summary>
    public void PrepareAndStart(float randomStart) => StartRoutine(IPrepareAndStart(randomStart));

    protected override void OnCreated()
    {
        audioSource = Entity.Get<SoundSource>();
        dashboardDisplay = Scenes.Find<QVX_UIDashboardDisplay>();
    }

    protected override void OnStarted()
    {
        lightsCamera?.Entity.Active = false;
        contenderZone.onLevelRuleEnter += OnLightsCameraEnter;
        contenderZone.onLevelRuleExit += OnLightsCameraExit;
    }

    protected override void OnDestroyed()
    {
        contenderZone.onLevelRuleEnter -= OnLightsCameraEnter;
        contenderZone.onLevelRuleExit -= OnLightsCameraExit;
    }

    static void TurnLights(Entity[] lights, bool value)
    {
        foreach (var light in lights) light.Active = value;
    }

    IEnumerable<Wait> IPrepareAndStart(float randomStart)
    {
        StartPulsingYellow(PulseSeconds);
        yield return Wait.Seconds(GatheringSeconds);
        StartStartSequence(randomStart);
    }

    IEnumerable<Wait> StartSequence(float randomStart)
    {
        for (var lamp = 0; lamp < redLights.Length; lamp++)
        {
            if (lamp > 0) yield return Wait.Seconds(RedInterval);
            redLights[lamp].Active = true;
            audioSource?.Play();
        }
        yield return Wait.Seconds(randomStart);
        ResetLights();
        TurnLights(greenLights, true);
        yield return Wait.Seconds(GreenSeconds);
        OnLightsOut?.Invoke();
    }

    void StartPulsingYellow(float rate)
    {
        ResetLights();
        isInWaiting = true;
        StartRoutine(PulsingYellow(rate));
    }

    IEnumerable<Wait> PulsingYellow(float duration)
    {
        while (isInWaiting)
        {
            TurnLights(yellowLights, true);
            yield return Wait.Seconds(duration);
            TurnLights(yellowLights, false);
            yield return Wait.Seconds(duration);
        }
    }

    void ResetLights()
    {
        isInWaiting = false;
        TurnLights(redLights, false);
        TurnLights(yellowLights, false);
        TurnLights(greenLights, false);
    }

    void OnLightsCameraEnter() => ShowLightsCamera(true);

    void OnLightsCameraExit() => ShowLightsCamera(false);

    void ShowLightsCamera(bool isShown)
    {
        if (lightsCamera is null) return;
        lightsCamera.Entity.Active = isShown;
        dashboardDisplay?.ruleCameraDisplay?.Active = isShown;
    }
}
