using System.Diagnostics;
using System.Net;

namespace Kerbside.Playtest;

/// <summary>The real room server, as a process of its own on a free loopback port.</summary>
sealed class ServerProcess : IDisposable
{
    readonly Process process;

    public ServerProcess()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Kerbside.RoomServer.dll");
        process = Process.Start(
            new ProcessStartInfo("dotnet", [program, "--listen", "127.0.0.1:0"]) { RedirectStandardOutput = true })!;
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
        process.Dispose();
    }
}
