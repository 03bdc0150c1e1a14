[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kerbside.Tests;

/// <summary>
/// A fresh run of the bare engine in an empty data folder. Any exception in a callback fails the test. Step a frame
/// before starting anything that awaits: until then the test runner has its own synchronisation context in place.
/// </summary>
public abstract partial class EngineTest : IDisposable
{
    protected const float FrameTime = 1 / 60f;

    protected EngineTest() => Restart();

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("kerbside-test-").FullName;

    protected static Scene Scene => Scenes.Current;

    public void Dispose()
    {
        GameLoop.Stop();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Faults.Take());
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    protected void Restart(Device? device = null)
    {
        GameLoop.Stop();
        Assert.Empty(Faults.Take());
        Start(new RunOptions(DataFolder) { Device = device ?? new Device() });
    }

    protected virtual void Start(RunOptions options) => GameLoop.Start(options);

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) GameLoop.Step(FrameTime);
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime));

    protected static void Until(Func<bool> condition, float withinSeconds = 30)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            Assert.Empty(Faults.Recorded);
            Assert.True(waited < withinSeconds, $"Still waiting after {withinSeconds} s.");
            Frames();
        }
    }

    protected static long BytesAllocatedBy(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>A plain at height 0, wide enough for any test drive.</summary>
    protected static BoxCollider Ground() => new() { Size = new Vector3(4000, 2, 4000), Centre = -Vector3.UnitY };
}
