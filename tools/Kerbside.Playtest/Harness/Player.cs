using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Playtest;

/// <summary>
/// Someone at the keyboard, with a data folder of their own. A case may read the world freely, but acts on it only
/// through the inputs here. Time passes only while the player waits.
/// </summary>
sealed partial class Player(Setup setup) : IDisposable
{
    public const float FrameTime = 1 / 50f;

    // A room server lives in real time, and drops a game that floods it.
    const float MostHasteOnline = 4;

    const float AwaitingFrameSeconds = 0.05f;

    /// <summary>For another process. Generous, because on a busy machine one can take minutes to start.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    readonly List<string> notes = [];
    readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    int starts;
    bool isFolderBorrowed;

    public Setup Setup => setup;
    public string DataFolder { get; private set; } = Directory.CreateTempSubdirectory("kerbside-playtest-").FullName;
    public string Notes => string.Join(", ", notes);

    /// <summary>Over all starts of the game.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>The date and time at which the next start happens. It moves on with the game's clock.</summary>
    public DateTime Calendar { get; set; } = new RunOptions("").StartsAt!.Value;

    /// <summary>Keeps to the wall clock, as is needed beside other processes.</summary>
    public bool KeepsRealPace { get; set; } = setup.Watch;

    /// <summary>Plays on another player's saved game from the next start on.</summary>
    public void Borrow(string dataFolder)
    {
        Directory.Delete(DataFolder, recursive: true);
        (DataFolder, isFolderBorrowed) = (dataFolder, true);
    }

    /// <summary>Whether the next start is on the computer's clock, so that no frame waits for a worker.</summary>
    public bool StartsInRealTime { get; set; }

    /// <summary>Starts the game with no scene open yet, so that a saved profile can be laid down first.</summary>
    public void Start()
    {
        Quit();
        Display.IsWatched |= setup.Watch;
        Display.Size = new Vector2(setup.Width, setup.Height);
        KerbsideGame.Start(new RunOptions(DataFolder)
        {
            Seed = setup.Seed + starts++ * 1000,
            StartsAt = StartsInRealTime ? null : Calendar,
        });
    }

    /// <summary>Starts the game as its program does, after quitting any that is running.</summary>
    public void Launch()
    {
        Start();
        Open(KerbsideGame.StartUpScene);
    }

    /// <summary>Opens a scene directly, as <c>--scene</c> does, starting the game if need be.</summary>
    public void Open(string scene)
    {
        if (!GameLoop.IsRunning) Start();
        Scenes.Load(scene);
        Frames();
    }

    /// <summary>Opens a stage that is no part of the game, such as a proving ground or a photo studio.</summary>
    public void Open(Action<Scene> build)
    {
        const string Stage = "Stage";
        if (!GameLoop.IsRunning) Start();
        Scenes.Register(Stage, build);
        Open(Stage);
    }

    public void Quit()
    {
        if (!GameLoop.IsRunning) return;
        Calendar = Clock.Now;
        ReleaseAll();
        GameLoop.Stop();
        FailOnFault();
    }

    /// <param name="seconds">What the game is told that each has taken.</param>
    public void Frames(int count = 1, float seconds = FrameTime)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Step(seconds);
            SecondsPlayed += seconds;
            FailOnFault();
            if (setup.Watch) Viewer.Show(setup);
            if (KeepsRealPace) KeepPace(seconds);
            else if (NetworkSession.IsConnected) KeepPace(seconds / MostHasteOnline);
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime));

    /// <param name="what">Completes "Still waiting for …".</param>
    public void WaitUntil(Func<bool> condition, string what, float withinSeconds = 30)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > withinSeconds) Fail($"Still waiting for {what} after {withinSeconds} s.");
            Frames();
        }
    }

    /// <summary>Waits for what another process does: by the wall clock, with the game just ticking over.</summary>
    public void Await(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Frames())
        {
            if (waited.Elapsed > Patience) Fail($"Still waiting for {what} after {Patience.TotalMinutes} minutes.");
            if (!setup.Watch) KeepPace(AwaitingFrameSeconds);
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => Scenes.Current.Name == name, $"the scene {name}");

    public T WaitFor<T>(float withinSeconds = 30) where T : class
    {
        WaitUntil(() => Scenes.Find<T>() is not null, $"a {typeof(T).Name}", withinSeconds);
        return Scenes.Find<T>()!;
    }

    /// <summary>A figure to print on the case's line.</summary>
    public void Note(string note) => notes.Add(note);

    public void Expect([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition) Fail(otherwise);
    }

    public void ExpectEqual<T>(T expected, T actual, string what) =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} is {actual}, not {expected}.");

    /// <summary>Notes the figure, and fails unless it lies in the range.</summary>
    public void ExpectBetween(float min, float max, float actual, string what)
    {
        Note($"{what} {actual:0.##}");
        Expect(actual >= min && actual <= max, $"{what} is {actual:0.###}, outside {min:0.##} to {max:0.##}.");
    }

    [DoesNotReturn]
    public void Fail(string reason) =>
        throw new PlaytestFailure($"{reason} ({Scenes.Current.Name}, {Clock.RealElapsed:0.0} s, seed {setup.Seed})");

    public void Dispose()
    {
        GameLoop.Stop();
        if (!isFolderBorrowed) Directory.Delete(DataFolder, recursive: true);
    }

    void FailOnFault()
    {
        if (Faults.Recorded.Count > 0) Fail(Faults.Take()[0].ToString());
    }

    void KeepPace(float seconds)
    {
        var early = TimeSpan.FromSeconds(seconds) - sinceLastFrame.Elapsed;
        if (early > TimeSpan.Zero) Thread.Sleep(early);
        sinceLastFrame.Restart();
    }
}
