namespace Kerbside.Playtest;

/// <summary>The whole game in one life, from an empty data folder.</summary>
sealed class JourneyCheck() : Check("journey", "Every level and every mode in one run, with money that adds up")
{
    protected override IEnumerable<Case> Cases() => [new("from the terms to the last level", Play) { IsLong = true }];

    static void Play(Player player)
    {
        using var server = new ServerProcess();
        player.UseRoomServers($"{server.Address}");
        new Journey(player).Travel();
    }
}
