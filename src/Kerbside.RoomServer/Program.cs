/*
 * Parses --listen, starts a room host on the resolved end point and blocks until SIGINT or SIGTERM
 * sets an event. Serve returns 2 for an unreadable address, 1 if the host cannot start, and 0
 * after a signal.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Kerbside.Rooms;

var listen = new Option<string>("--listen")
{
    Description = "HOST:PORT to serve on. 0.0.0.0 accepts players from other machines.",
    DefaultValueFactory = _ => $"127.0.0.1:{Wire.DefaultPort}",
};
var command = new RootCommand("Serves one region of Kerbside's online rooms.") { listen };
command.SetAction(parsed => Serve(parsed.GetRequiredValue(listen)));
return command.Parse(args).Invoke();

static int Serve(string address)
{
    if (Addresses.Resolve(address) is not { } endPoint)
    {
        Console.Error.WriteLine(
            $"\"{address}\" is no address. Give --listen as HOST:PORT, such as 0.0.0.0:{Wire.DefaultPort}.");
        return 2;
    }
    using var host = RoomHost.Start(endPoint);
    if (host is null)
    {
        Console.Error.WriteLine($"Cannot listen on {endPoint}. Choose a free port and an address of this machine.");
        return 1;
    }
    host.Failed += Console.Error.WriteLine;
    // Taken from the host, not from the request, which matters for port 0, where the system picks
    // one.
    endPoint.Port = host.Port;
    Console.WriteLine($"Serving rooms on {endPoint}");

    using var stop = new ManualResetEventSlim();
    void Stop(PosixSignalContext signal)
    {
        // Without this the signal's default action would end the process before the using
        // declarations could dispose of the host.
        signal.Cancel = true;
        stop.Set();
    }

    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    stop.Wait();
    return 0;
}
