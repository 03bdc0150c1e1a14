namespace Kerbside.Game;

/// <summary>Start-up: the services, the terms on the first run, a few preparations, and the first real scene.</summary>
public sealed class QVXInit : Component
{
    const float HoldSeconds = 2;

    public required Popup_Panel Terms_Canvas;
    public required Entity circleLoadingFill;
    public required UiSlider linearLoadingFill;

    readonly AnalyticsDispatch analyticsDispatch = AnalyticsDispatch.Instance;

    static string? sceneAsked;

    static QVXInit() => GameLoop.ResetBetweenRuns(() => sceneAsked = null);

    /// <summary>Whether a step of start-up that is made once per installation has yet to be made.</summary>
    public static bool OwesOneTimeSteps =>
        QVXPlayerPref.isFirstRun || !QVXPlayerPref.cashFixChecked || !QVXPlayerPref.isQualitySettingsSet;

    /// <summary>The scene that this run's start-up opens in place of its own choice.</summary>
    public static void OpenAfterwards(string sceneName) => sceneAsked = sceneName;

    // How far the device falls short of the best, from 0 to 3.
    static int RamScore => Device.Current.MemoryMb switch { >= 6900 => 0, >= 4900 => 1, >= 2900 => 2, _ => 3 };
    static int VramScore => Device.Current.VideoMemoryMb switch { >= 3900 => 0, >= 1900 => 1, >= 900 => 2, _ => 3 };
    static int ComputeScore => Device.Current.SupportsComputeShaders ? 0 : 3;

    protected override void OnStarted()
    {
        Display.KeepAwake = true;
        DisableLogOnRelease();

        // The interface's y runs downwards, so a turn of -360 about forward, clockwise to the eye, is +360 here.
        Tween.Turn(circleLoadingFill, Vector3.UnitZ, degrees: 360, seconds: 1).Repeating();
        analyticsDispatch.InitServices(OnServicesReported);
    }

    static void DisableLogOnRelease()
    {
#if DEBUG
        Log.Enabled = true;
#else
        Log.Enabled = false;
#endif
    }

    // On a worker thread.
    void OnServicesReported(bool available)
    {
        if (available)
        {
            analyticsDispatch.LogStartEvent();
            analyticsDispatch.FetchDataAsync().Forget();
        }
        MainThreadDispatcher.RunOnMainThread(() => CheckTerms(() => Setup().Forget()));
    }

    void CheckTerms(Action completion)
    {
        if (IsDestroyed) return;
        if (!QVXPlayerPref.isFirstRun)
        {
            completion();
            return;
        }
        Terms_Canvas.onTap = () =>
        {
            Terms_Canvas.onTap = null;
            Terms_Canvas.Hide(animated: true, completion);
        };
        Terms_Canvas.Show(animated: true, completion: null);
    }

    async Task Setup()
    {
        QVXSegmentation.Init();
        CashFix();
        linearLoadingFill.Value = 0.2f;
        SetOptimalGraphics();
        linearLoadingFill.Value = 0.4f;
        await WhileAlive(QVXLoadingScreen.PreloadCurrentCar());
        linearLoadingFill.Value = 0.6f;
        SetupFlow();
    }

    /// <summary>Once per installation, pays the cash of the levels that had been finished by then.</summary>
    static void CashFix()
    {
        if (QVXPlayerPref.cashFixChecked) return;
        try
        {
            var owed = QVXLevelsHolder.Instance.levels.Take(CareerProgress.Passed)
                .Where(level => level.rewardInHard)
                .Aggregate(0f, (sum, level) => sum + level.hardCurrencyValue);
            var price = QVXCurrencySystem.SoftCurrencyValueForHard(owed);
            QVXCurrencySystem.instance.Add(new(price, QVXCurrencySystem.PurchaseType.hard));
            QVXPlayerPref.cashFixChecked = true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    static void SetOptimalGraphics()
    {
        if (QVXPlayerPref.isQualitySettingsSet) return;
        var shortfall = Math.Max(RamScore, Math.Max(VramScore, ComputeScore));
        var level = QVXQualityLevel.Ultra - shortfall;
        if (Device.Current.Platform == Platform.Android && level > QVXQualityLevel.Low) level--;
        QVXPlayerPref.isQualitySettingsSet = true;
        Quality.Level = (int)level;
    }

    void SetupFlow()
    {
        if (sceneAsked is { } asked)
        {
            StartRoutine(_loadScene(asked));
            QVXPlayerPref.isFirstRun = false;
            return;
        }
        if (!QVXPlayerPref.isFirstRun)
        {
            StartRoutine(_loadScene(QVXLoadingScreen.HomeScene));
            return;
        }
        QVXTransientData.currentLevel = CareerProgress.Next ?? QVXLevelsHolder.Instance.levels[^1];
        StartRoutine(_loadScene(QVXTransientData.currentLevel.sceneName));
        QVXPlayerPref.isFirstRun = false;
    }

    IEnumerable<Wait> _loadScene(string sceneName)
    {
        linearLoadingFill.Value = 0.8f;
        yield return Wait.Seconds(HoldSeconds);
        linearLoadingFill.Value = 0.99f;
        SceneLoader.LoadScene(sceneName);
    }
}
