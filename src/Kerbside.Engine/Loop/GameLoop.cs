namespace Kerbside.Engine;

/// <summary>One run of the game, advanced a frame at a time by its host: a window, a playtest or a test.</summary>
public static class GameLoop
{
    static readonly List<Action> resets = [];
    static SynchronizationContext? hostContext;

    public static RunOptions Options { get; private set; } = new("");
    public static bool IsRunning { get; private set; }
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Raised early in each frame, for services that have messages to deliver.</summary>
    public static event Action? Polling;

    /// <summary>Raised when the run ends, after its scenes are gone: the last chance to write to disk.</summary>
    public static event Action? Stopping;

    /// <exception cref="DataFolderInUseException">Another game is running on the data folder.</exception>
    public static void Start(RunOptions options)
    {
        Stop();
        DataFolderLock.Take(options.DataFolder);
        Options = options;
        IsRunning = true;
        IsQuitRequested = false;
        hostContext = SynchronizationContext.Current;
        MainThreadDispatcher.Install();
        Faults.Reset();
        Clock.Reset(options.StartsAt);
        Dice.Reset(options.Seed);
    }

    public static void Step(float seconds)
    {
        MainThreadDispatcher.MakeCurrent();
        Clock.BeginFrame(seconds);
        Scenes.AdvanceLoads();
        Input.BeginFrame();
        Ui.HandleInput();
        MainThreadDispatcher.RunQueued();
        Faults.Guard(Polling);
        Lifecycle.StartNewComponents();

        while (Clock.BeginPhysicsStep())
        {
            Physics.BeginStep();
            Lifecycle.PhysicsStep.Run();
            Physics.Simulate();
            Routines.Resume(WaitKind.PhysicsStep);
        }
        Physics.BlendForDrawing();

        Lifecycle.Frame.Run();
        Routines.Resume(WaitKind.NextFrame);
        Tween.AdvanceAll();

        Lifecycle.AfterFrame.Run();
        CameraBrain.SteerAll();

        Lifecycle.StartNewComponents();
        Routines.Resume(WaitKind.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Mixer.Advance();
        Preferences.SaveInBackground();
    }

    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the run and returns all static state to how a new process finds it.</summary>
    public static void Stop()
    {
        if (!IsRunning) return;
        Scenes.Reset();
        Faults.Guard(Stopping);
        IsRunning = false;
        Polling = Stopping = null;
        Lifecycle.Reset();
        Routines.Reset();
        lock (resets)
        {
            foreach (var reset in resets.ToArray()) reset();
        }
        // Only once the last of the run's progress has been written.
        DataFolderLock.Release();
        SynchronizationContext.SetSynchronizationContext(hostContext);
    }

    /// <summary>For a static constructor: how to clear that class's state at the end of every run.</summary>
    public static void ResetBetweenRuns(Action reset)
    {
        lock (resets) resets.Add(reset);
    }
}
