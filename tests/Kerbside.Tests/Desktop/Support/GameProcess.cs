using System.Diagnostics;

namespace Kerbside.Tests;

/// <summary>The real program, in a process and a data folder of its own, with no display unless given one.</summary>
sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;
    readonly bool ownsFolder;

    public GameProcess(string options, params (string Name, string Value)[] environment)
        : this(options, Directory.CreateTempSubdirectory("kerbside-test-").FullName, environment) => ownsFolder = true;

    /// <param name="dataFolder">Another game's, which it leaves in place.</param>
    public GameProcess(string options, string dataFolder, params (string Name, string Value)[] environment)
    {
        DataFolder = dataFolder;
        var program = Path.Combine(AppContext.BaseDirectory, "Kerbside.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", $"\"{program}\" --data-dir \"{DataFolder}\" {options}")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null },
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public string DataFolder { get; }

    public void Until(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.WaitForExit(milliseconds: 50)) Assert.Fail($"The game ended before {what}: {errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
        }
    }

    public void Terminate() => process.Signal("TERM");

    /// <summary>Freezes the process, as a debugger or a suspended laptop would, until it is told to go on.</summary>
    public void Pause() => process.Signal("STOP");

    public void Resume() => process.Signal("CONT");

    public (int ExitCode, string Errors) Ending()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (ownsFolder) Directory.Delete(DataFolder, recursive: true);
    }
}

static class ProcessSignals
{
    /// <summary>Sends SIGTERM, which lets the process tidy up.</summary>
    public static void Terminate(this Process process) => process.Signal("TERM");

    public static void Signal(this Process process, string signal) =>
        Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]).WaitForExit();
}
