using System.Net;
using System.Net.Sockets;

namespace Kerbside.Rooms;

public static class Addresses
{
    /// <summary>
    /// Reads "host:port" or "host". Null if it is neither or the host is unknown. A look-up may block.
    /// </summary>
    public static IPEndPoint? Resolve(string address)
    {
        if (!Uri.TryCreate($"udp://{address}", UriKind.Absolute, out var uri) || uri.IdnHost == "") return null;
        var port = uri.Port < 0 ? Wire.DefaultPort : uri.Port;
        if (IPAddress.TryParse(uri.IdnHost, out var literal)) return new IPEndPoint(literal, port);
        try
        {
            var found = Dns.GetHostAddresses(uri.IdnHost).MinBy(ip => ip.AddressFamily != AddressFamily.InterNetwork);
            return found is null ? null : new IPEndPoint(found, port);
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            return null;
        }
    }
}
