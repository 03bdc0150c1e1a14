using System.Net;
using Kerbside.Engine;
using Kerbside.Rooms;

namespace Kerbside.Playtest;

/// <summary>A client of the room protocol with no game behind it, which says whatever it is told to.</summary>
sealed class BareClient : IDisposable
{
    readonly IPEndPoint server;
    readonly string nickname;
    readonly Request first;
    readonly Action<BareClient, Notice>? answer;
    readonly bool comesBack;
    readonly Thread thread;
    volatile RoomConnection line;
    volatile bool stopping;
    DisconnectCause? lost;

    /// <param name="first">
    /// Sent as soon as the line is open, on the client's own thread, because the server drops a connection that goes
    /// nowhere for long, and a busy game may take that long for a frame.
    /// </param>
    /// <param name="answer">Called on the client's own thread for each notice.</param>
    /// <param name="comesBack">
    /// Opens a new line, and sends the first request again, when the old one went quiet or the server no longer knows
    /// it, as a player's game would. A line that the server ended, with its reason, stays ended.
    /// </param>
    public BareClient(
        IPEndPoint server, string nickname, Request first, Action<BareClient, Notice>? answer = null,
        bool comesBack = false)
    {
        (this.server, this.nickname, this.first, this.answer, this.comesBack) =
            (server, nickname, first, answer, comesBack);
        line = Open();
        thread = new Thread(Poll) { IsBackground = true };
        thread.Start();
    }

    public DisconnectCause? Cause { get; private set; }

    /// <summary>How many times it has come back on a new line.</summary>
    public int Returns { get; private set; }

    public void Send(Request request) => line.Send(request);

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        line.Dispose();
    }

    RoomConnection Open()
    {
        var opened = new RoomConnection(server, new Hello(Wire.Version, nickname));
        opened.Opened += () => opened.Send(first);
        opened.Noticed += notice => answer?.Invoke(this, notice);
        opened.Ended += cause => lost = cause;
        return opened;
    }

    // What throws here fails the case, as the game's own faults do, rather than the process that plays it.
    void Poll()
    {
        try
        {
            while (!stopping && Cause is null)
            {
                line.Poll();
                if (lost is { } cause) ComeBackOrEnd(cause);
                Thread.Sleep(5);
            }
        }
        catch (Exception exception)
        {
            Faults.Record(exception, $"the bare client {nickname}");
            Cause ??= DisconnectCause.Exception;
        }
    }

    void ComeBackOrEnd(DisconnectCause cause)
    {
        lost = null;
        if (!comesBack || cause is not (DisconnectCause.ServerTimeout or DisconnectCause.ClientTimeout))
        {
            Cause = cause;
            return;
        }
        line.Dispose();
        line = Open();
        Returns++;
    }
}
