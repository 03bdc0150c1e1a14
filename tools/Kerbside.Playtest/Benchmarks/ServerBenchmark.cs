/*
 * Fills every room of a server process with Streamer clients and measures how long their packets
 * take to be relayed. Each client sends its current timestamp as the payload, and a receiver
 * subtracts that from its own time, which works because all the clients share one process and so
 * one clock. Run steps them in turn on the calling thread, and they all add to one list of delays.
 * Measure warms up until every client streams, empties the list, and only then runs the measured
 * stretch.
 */
using System.Diagnostics;
using System.Net;
using Kerbside.Rooms;

namespace Kerbside.Playtest;

/// <summary>
/// One room server under 50 full rooms. A relay is timed from one client's sending to another's receiving.
/// </summary>
sealed class ServerBenchmark() : Benchmark("server")
{
    const int Rooms = 50, WarmUpSeconds = 3, MeasuredSeconds = 10;

    /// <summary>The size of a car's update.</summary>
    const int PayloadBytes = 120;

    protected override void Measure(Player player)
    {
        using var server = new ServerProcess();
        List<double> delays = [];
        List<Streamer> clients =
        [
            .. Enumerable.Range(0, Rooms * Limits.RoomPlayers)
                .Select(number => new Streamer(server, $"ROOM {number / Limits.RoomPlayers}", number, delays)),
        ];
        try
        {
            Run(clients, WarmUpSeconds);
            // Allows ten more warm-ups after the first before giving up, since a client that never
            // entered its room would make the load lighter than the figures claim.
            for (var tries = 0; !clients.TrueForAll(client => client.IsStreaming); tries++)
            {
                if (tries == 10) throw new PlaytestFailure("Not every client got into its room.");
                Run(clients, WarmUpSeconds);
            }
            // Drops the delays gathered while rooms were still filling, so both relay figures
            // cover the measured seconds alone.
            delays.Clear();
            Run(clients, MeasuredSeconds);
            Report("server_relay_p99_ms", Percentile(delays, 99));
            Report("server_relays_per_s", (double)delays.Count / MeasuredSeconds);
            Report("server_rss_mb", server.PeakMemoryMb);
        }
        finally
        {
            clients.ForEach(client => client.Dispose());
        }
    }

    static void Run(List<Streamer> clients, int seconds)
    {
        // Packets are received only when a client is stepped, so a delay includes the wait for its
        // next turn.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds; Thread.Sleep(1))
            clients.ForEach(client => client.Step());
    }

    /// <summary>
    /// A bare client that enters a room and streams the time of day as often as the game streams a car.
    /// </summary>
    sealed class Streamer : IDisposable
    {
        static readonly long Interval = (long)(NetworkObjects.StreamInterval * Stopwatch.Frequency);

        readonly RoomConnection line;
        int viewId, sequence;
        long nextAt;

        public Streamer(ServerProcess server, string room, int number, List<double> delays)
        {
            // Spreads the clients' sends evenly over one interval, instead of all falling due at
            // once.
            nextAt = Interval * number / (Rooms * Limits.RoomPlayers);
            var options = new RoomOptions { MaxPlayers = Limits.RoomPlayers };

            // Each room's players come from an address of their own, as they would from their homes.
            var from = new IPAddress([127, 0, 1, (byte)(1 + number / Limits.RoomPlayers)]);
            var hello = new Hello(Wire.Version, $"Bot {number}");
            line = new RoomConnection(server.Address, hello, hasThreads: false, from);
            line.Opened += () => line.Send(new Request.CreateRoom(room, options, OrJoin: true));
            line.Noticed += OnNotice;
            line.Streamed += packet =>
                delays.Add(Stopwatch.GetElapsedTime(BitConverter.ToInt64(packet.Payload)).TotalMilliseconds);
        }

        public bool IsStreaming => viewId != 0;

        public void Step()
        {
            if (IsStreaming && Stopwatch.GetTimestamp() >= nextAt) Stream();
            line.Poll();
        }

        public void Dispose() => line.Dispose();

        void Stream()
        {
            var now = Stopwatch.GetTimestamp();
            // Moves to the first slot after now and keeps the client's offset, skipping missed
            // slots rather than sending a burst. With an interval of 100, nextAt 30 and now 1250,
            // it adds 13 intervals and gives 1330.
            nextAt += ((now - nextAt) / Interval + 1) * Interval;
            Span<byte> payload = stackalloc byte[PayloadBytes];
            BitConverter.TryWriteBytes(payload, now);
            line.Send(StreamPacket.Write(stackalloc byte[Limits.StreamBytes], viewId, ++sequence, payload));
        }

        void OnNotice(Notice notice)
        {
            if (notice is not Notice.RoomEntered entered) return;
            // A non-zero id turns IsStreaming on. The object is requested in this same call, so
            // the request goes out before the first packet that carries its id.
            viewId = entered.Actor * Limits.ViewIdsPerPlayer;
            line.Send(new Request.CreateObject(viewId, "car", Vector3.Zero, Quaternion.Identity));
        }
    }
}
