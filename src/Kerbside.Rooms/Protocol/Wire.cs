using System.Text.Encodings.Web;
using System.Text.Json;
using LiteNetLib;

namespace Kerbside.Rooms;

/// <summary>
/// Requests and notices are rare, so they travel as JSON, which is easy to read and to check. State streams are
/// nearly all the traffic, and travel as bytes: see <see cref="StreamPacket"/>.
/// </summary>
public static class Wire
{
    public const int Version = 1;
    public const int DefaultPort = 47810;

    const int FlushEveryMs = 5;
    const int MostFragments = 128;

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new ValueConverter() },
    };

    static Wire() => NetDebug.Logger = new Silence();

    public static byte[] Encode<T>(T message) => JsonSerializer.SerializeToUtf8Bytes(message, Options);

    /// <summary>Null for anything that is not a well-formed message of that kind.</summary>
    public static T? Decode<T>(ReadOnlySpan<byte> bytes) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Options);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>The first message of a kind is slow to handle. A server gets that over before it opens.</summary>
    internal static void Rehearse()
    {
        Decode<Hello>(Encode(new Hello(Version, "")));
        Decode<Request>(Encode<Request>(new Request.JoinRandomRoom()));
        Encode<Notice>(new Notice.LobbyEntered());
    }

    internal static LiteNetManager NewSocket(EventBasedLiteNetListener listener) => new(listener)
    {
        AutoRecycle = true,
        UpdateTime = FlushEveryMs,
        MaxFragmentsCount = MostFragments,
        UnconnectedMessagesEnabled = true,
    };

    // The library would print to the terminal; its callers report what matters themselves.
    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] args) { }
    }
}
