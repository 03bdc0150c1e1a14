namespace Kerbside.RoomServer;

static class Program
{
    static int Main() => 0;
}
