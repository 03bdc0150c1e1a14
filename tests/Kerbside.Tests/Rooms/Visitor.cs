/*
 * Turns the events of a RoomConnection into state that a test can wait for and inspect. The
 * constructor subscribes first and then waits until the line opens or ends. Until is the only
 * place that polls the line, so Has, Streams and Cause are best read after a wait.
 */
using System.Net;
using Kerbside.Rooms;

namespace Kerbside.Tests;

/// <summary>A bare client of a room server that remembers all it is told.</summary>
sealed class Visitor : IDisposable
{
    readonly List<Notice> unread = [];

    public Visitor(RoomHost host, string nickname, int version = Wire.Version, IPAddress? from = null)
    {
        var server = new IPEndPoint(IPAddress.Loopback, host.Port);
        Line = new RoomConnection(server, new Hello(version, nickname), from: from);
        var open = false;
        Line.Opened += () => open = true;
        Line.Noticed += unread.Add;
        Line.Streamed += packet => Streams.Add(packet.ViewId);
        Line.Ended += cause => Cause = cause;
        Until(() => open || Cause is not null);
    }

    public RoomConnection Line { get; }
    public List<int> Streams { get; } = [];
    public DisconnectCause? Cause { get; private set; }

    /// <summary>
    /// Returns the oldest unread T, which may have come before the request. Take earlier ones out
    /// first where that matters.
    /// </summary>
    public T Ask<T>(Request request) where T : Notice
    {
        Line.Send(request);
        return Next<T>();
    }

    /// <summary>
    /// Removes only the notice it returns, so notices of other types stay unread and can be asked
    /// for later.
    /// </summary>
    public T Next<T>() where T : Notice
    {
        Until(() => Has<T>());
        var notice = unread.OfType<T>().First();
        unread.Remove(notice);
        return notice;
    }

    public bool Has<T>() => unread.OfType<T>().Any();

    public void Stream(int viewId) => Line.Send(StreamPacket.Write(new byte[16], viewId, sequence: 1, []));

    public void Until(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Line.Poll();
            return condition();
        },
        TimeSpan.FromMinutes(1)));

    public void Dispose() => Line.Dispose();
}
