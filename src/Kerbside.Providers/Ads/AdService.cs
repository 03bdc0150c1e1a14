namespace Kerbside.Providers;

public enum AdapterState { NotReady, Ready }

/// <summary>Serves the game's own road-safety tips as ads. It answers on the main thread, a frame later.</summary>
public static class AdService
{
    const string AdapterName = "Road safety tips";
    const int RequestsListed = 8;

    static readonly Queue<string> recentRequests = [];
    static bool started;
    static int tipsServed;

    static AdService() => GameLoop.ResetBetweenRuns(() =>
    {
        recentRequests.Clear();
        (Inventory, started, tipsServed, LoadsFail, ShowsFail) = (null, false, 0, false, false);
    });

    public static AdInventory? Inventory { get; set; }

    /// <summary>Set to try the game against a network that has no ads to give.</summary>
    public static bool LoadsFail { get; set; }

    /// <summary>Set to try the game against ads that load but do not open.</summary>
    public static bool ShowsFail { get; set; }

    public static void Start(Action<IReadOnlyDictionary<string, AdapterState>> completed)
    {
        started = true;
        var state = Inventory is null ? AdapterState.NotReady : AdapterState.Ready;
        RunNextUpdate(() => completed(new Dictionary<string, AdapterState> { [AdapterName] = state }));
    }

    public static void RunNextUpdate(Action action) => MainThreadDispatcher.RunOnMainThread(action);

    /// <summary>Loads an interstitial, a rewarded video or an app-open ad.</summary>
    public static void LoadFullScreen(AdKind kind, string unitId, Action<FullScreenAd?, AdError?> completed) =>
        Load(kind, unitId, inventory => new FullScreenAd(kind, inventory), completed);

    public static void LoadNative(string unitId, Action<NativeAd?, AdError?> completed) =>
        Load(AdKind.Native, unitId, inventory => new NativeAd(NextTip(inventory), inventory.AdMark), completed);

    /// <summary>Lists the latest requests and what came of them. Reports when it is closed or cannot open.</summary>
    public static void OpenInspector(Action<AdError?> closed)
    {
        if (!started || Inventory is null)
        {
            closed(NotStarted);
            return;
        }
        var holder = Scenes.Lasting.Add("Ad inspector");
        holder.AddChild(Inventory.InspectorView([.. recentRequests], () =>
        {
            holder.Destroy();
            closed(null);
        }));
    }

    /// <summary>The tips take turns, so that none is seen twice running.</summary>
    internal static SafetyTip NextTip(AdInventory inventory) => inventory.Tips[tipsServed++ % inventory.Tips.Count];

    internal static void Load<T>(AdKind kind, string unitId, Func<AdInventory, T> make, Action<T?, AdError?> completed)
        where T : class => RunNextUpdate(() =>
    {
        var error = ErrorFor(kind, unitId);
        recentRequests.Enqueue($"{kind} \"{unitId}\": {error?.Message ?? "loaded"}");
        if (recentRequests.Count > RequestsListed) recentRequests.Dequeue();
        completed(error is null ? make(Inventory!) : null, error);
    });

    static AdError NotStarted => new("The ad service has not started.");

    static AdError? ErrorFor(AdKind kind, string unitId)
    {
        if (!started || Inventory is null) return NotStarted;
        if (!Inventory.Units.TryGetValue(unitId, out var served) || served != kind) return new("Unknown unit id.");
        return LoadsFail ? new AdError("No ad to show.") : null;
    }
}
