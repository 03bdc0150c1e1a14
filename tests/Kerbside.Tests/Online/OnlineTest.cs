using System.Net;
using Kerbside.Rooms;

namespace Kerbside.Tests;

/// <summary>The game's manager on a real server, beside bare clients that can send whatever they like.</summary>
public abstract class OnlineTest : GameTest, IDisposable
{
    protected const string Room = "ROOM";

    readonly RoomHost host = RoomHost.Start(new IPEndPoint(IPAddress.Loopback, 0))!;
    readonly List<IDisposable> owned = [];

    protected OnlineTest()
    {
        File.WriteAllText(
            Path.Combine(DataFolder, SettingsFile.FileName),
            $$$"""{"roomRegions":{"test":"127.0.0.1:{{{RegionPort}}}"}}""");
        Restart();
        Frames();
        QVXPlayerPref.userNickName = "Ada";
        OnlineScenes.AddToGarage(Scene);
        Frames();
    }

    /// <summary>Where the game finds its one region.</summary>
    protected virtual int RegionPort => host.Port;

    protected static QVXOnlineManager Manager => QVXOnlineManager.Instance!;

    void IDisposable.Dispose()
    {
        owned.ForEach(thing => thing.Dispose());
        host.Dispose();
        Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Steps frames no faster than the server will put up with.</summary>
    protected static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Thread.Sleep(5);
            Frames();
            return condition();
        },
        TimeSpan.FromMinutes(1)));

    protected static void Connect()
    {
        NetworkRegionList? regions = null;
        QVXOnlineManager.onOnlineRegionListReceived += list => regions = list;
        Manager.Connect();
        Await(() => regions is not null);
        Manager.ConnectToRegion(regions!.BestRegion!.Code);
        Await(() => Manager.IsConnectedAndReady);
    }

    protected static void EnterRoom()
    {
        Connect();
        Manager.CreateRoom(Room, visible: true, maxPlayers: 8, QVXConstants.citySceneId);
        Await(() => Manager.CurrentRoom is not null);
    }

    /// <summary>Returns once the game has handled all that the visitor sent before.</summary>
    private protected static void Deliver(Visitor visitor, params Request[] requests)
    {
        var mark = $"{Clock.Frame}";
        foreach (var request in requests) visitor.Line.Send(request);
        visitor.Line.Send(new Request.SetRoomProperties(new() { ["mark"] = mark }));
        Await(() => mark.Equals(Manager.CurrentRoom!.Properties.GetValueOrDefault("mark")));
    }

    /// <summary>Makes the room if nobody has yet, and so becomes its master.</summary>
    private protected Visitor Visit(string nickname)
    {
        var visitor = Own(new Visitor(host, nickname));
        visitor.Ask<Notice.RoomEntered>(new Request.CreateRoom(Room, new RoomOptions(), OrJoin: true));
        return visitor;
    }

    /// <summary>Ends it with the test.</summary>
    private protected T Own<T>(T thing) where T : IDisposable
    {
        owned.Add(thing);
        return thing;
    }
}
