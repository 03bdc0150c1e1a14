using System.Diagnostics;
using System.Net;

namespace Kerbside.Playtest;

/// <summary>The real room server, as a process of its own on a free loopback port.</summary>
/// <remarks>
/// A server waits to be told to stop, so it must not outlive the process that started it: it would hold on to the
/// terminal's output, and whatever reads that, such as a pipe, would wait for ever.
/// </remarks>
sealed class ServerProcess : IDisposable
{
    static readonly HashSet<Process> running = [];

    readonly Process process;

    static ServerProcess()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, _) => KillAll();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => KillAll();
    }

    public ServerProcess()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Kerbside.RoomServer.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--listen", "127.0.0.1:0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        lock (running) running.Add(process);
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null) Console.Error.WriteLine(line.Data);
        };
        process.BeginErrorReadLine();
        var greeting = process.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The room server did not start.");
        Address = IPEndPoint.Parse(greeting.Split(' ')[^1]);
    }

    public IPEndPoint Address { get; }

    public double PeakMemoryMb
    {
        get
        {
            process.Refresh();
            return Math.Max(process.PeakWorkingSet64, process.WorkingSet64) / (1024.0 * 1024);
        }
    }

    /// <summary>Without a goodbye to anyone, as in a crash.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        lock (running) running.Remove(process);
        process.Dispose();
    }

    static void KillAll()
    {
        lock (running)
        {
            foreach (var process in running) process.Kill();
        }
    }
}
