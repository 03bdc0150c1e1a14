using System.Net;
using System.Net.Sockets;

namespace Kerbside.Playtest;

/// <summary>
/// Stands in for a server and passes packets on both ways, as late and as unreliably as it is told to.
/// </summary>
sealed class BadLine : IDisposable
{
    readonly record struct Parcel(double SentAt, byte[] Bytes, Socket Through, EndPoint To);

    const int WaitMicroseconds = 1000;

    readonly IPEndPoint server;
    readonly Socket front = OpenSocket();

    /// <summary>A socket towards the server for each client, so that the server can tell them apart.</summary>
    readonly Dictionary<Socket, EndPoint> clients = [];

    readonly Queue<Parcel> underWay = [];
    readonly Random chance = new(1);
    readonly Thread thread;
    volatile bool stopping;

    public BadLine(IPEndPoint server)
    {
        this.server = server;
        thread = new Thread(Carry) { IsBackground = true };
        thread.Start();
    }

    public IPEndPoint Address => (IPEndPoint)front.LocalEndPoint!;

    /// <summary>Each way, in seconds of the game's clock, so that it is the same on a busy machine.</summary>
    public float Delay { get; set; }

    /// <summary>When the server last sent something, lost or not, by the game's clock.</summary>
    public double HeardFromServerAt { get; private set; }

    /// <summary>The share of packets lost each way. At 1 the cable is out.</summary>
    public float Loss { get; set; }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        foreach (var socket in clients.Keys.Append(front)) socket.Dispose();
    }

    static Socket OpenSocket()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    void Carry()
    {
        var buffer = new byte[ushort.MaxValue];
        while (!stopping)
        {
            List<Socket> ready = [front, .. clients.Keys];
            Socket.Select(ready, checkWrite: null, checkError: null, WaitMicroseconds);
            try
            {
                foreach (var socket in ready) Accept(socket, buffer);
                while (underWay.TryPeek(out var next) && IsDue(next))
                    underWay.Dequeue().Through.SendTo(next.Bytes, next.To);
            }
            catch (SocketException)
            {
                // Some systems report it here when an earlier packet found nobody listening.
            }
        }
    }

    // The clock goes back to nought when a game starts.
    bool IsDue(Parcel parcel) => Delay == 0 || parcel.SentAt + Delay <= Clock.RealElapsed;

    void Accept(Socket socket, byte[] buffer)
    {
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        var bytes = buffer[..socket.ReceiveFrom(buffer, ref sender)];
        if (socket != front) HeardFromServerAt = Clock.RealElapsed;
        if (chance.Chance(Loss)) return;
        underWay.Enqueue(socket == front
            ? new Parcel(Clock.RealElapsed, bytes, SocketFor(sender), server)
            : new Parcel(Clock.RealElapsed, bytes, front, clients[socket]));
    }

    Socket SocketFor(EndPoint client)
    {
        var socket = clients.FirstOrDefault(known => known.Value.Equals(client)).Key ?? OpenSocket();
        clients[socket] = client;
        return socket;
    }
}
