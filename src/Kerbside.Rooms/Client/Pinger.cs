using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Kerbside.Rooms;

/// <summary>Measures the round trip to a server without connecting to it.</summary>
public static class Pinger
{
    internal const int PingBytes = sizeof(long);

    const int Attempts = 3;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    /// <summary>The best of a few round trips in milliseconds, or null if none came back. Blocks meanwhile.</summary>
    public static int? Measure(IPEndPoint server)
    {
        using var echoes = new BlockingCollection<TimeSpan>();
        var listener = new EventBasedLiteNetListener();
        listener.NetworkReceiveUnconnectedEvent += (_, reader, _) =>
        {
            if (reader.AvailableBytes == PingBytes) echoes.Add(Stopwatch.GetElapsedTime(reader.GetLong()));
        };
        var socket = Wire.NewSocket(listener);
        socket.UnsyncedEvents = true;
        if (!socket.Start()) return null;

        var trips = new List<TimeSpan>();
        for (var i = 0; i < Attempts; i++)
        {
            socket.SendUnconnectedMessage(BitConverter.GetBytes(Stopwatch.GetTimestamp()), server);
            if (echoes.TryTake(out var trip, Patience)) trips.Add(trip);
        }
        socket.Stop();
        return trips.Count == 0 ? null : (int)Math.Ceiling(trips.Min().TotalMilliseconds);
    }
}
