using System.Net;
using Kerbside.Rooms;

namespace Kerbside.Playtest;

/// <summary>A client of the room protocol with no game behind it, which says whatever it is told to.</summary>
sealed class BareClient : IDisposable
{
    readonly RoomConnection line;
    readonly Thread thread;
    volatile bool stopping;

    /// <param name="first">
    /// Sent as soon as the line is open, on the client's own thread, because the server drops a connection that goes
    /// nowhere for long, and a busy game may take that long for a frame.
    /// </param>
    /// <param name="answer">Called on the client's own thread for each notice.</param>
    public BareClient(IPEndPoint server, string nickname, Request first, Action<BareClient, Notice>? answer = null)
    {
        line = new RoomConnection(server, new Hello(Wire.Version, nickname));
        line.Opened += () => line.Send(first);
        line.Noticed += notice => answer?.Invoke(this, notice);
        line.Ended += cause => Cause = cause;
        thread = new Thread(Poll) { IsBackground = true };
        thread.Start();
    }

    public DisconnectCause? Cause { get; private set; }

    public void Send(Request request) => line.Send(request);

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        line.Dispose();
    }

    void Poll()
    {
        while (!stopping)
        {
            line.Poll();
            Thread.Sleep(5);
        }
    }
}
