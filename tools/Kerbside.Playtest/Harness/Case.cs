namespace Kerbside.Playtest;

/// <summary>One thing that a player tries. It passes unless it throws or the game records a fault.</summary>
sealed record Case(string Name, Action<Player> Play)
{
    /// <summary>Long cases are started first, so that no processor is left with one at the end.</summary>
    public bool IsLong { get; init; }

    /// <summary>Cases of one group are played in turn by one process, and so share their friends' processes.</summary>
    public string? Group { get; init; }

    public Outcome Run(Setup setup)
    {
        if (Group is null) FriendProcess.EndSpares();
        using var player = new Player(setup);
        try
        {
            Play(player);
            player.Quit();
            return new Outcome(Name, Passed: true, player.Notes);
        }
        catch (Exception exception)
        {
            var reason = exception is PlaytestFailure ? exception.Message : exception.ToString();
            return new Outcome(Name, Passed: false, $"{reason} {player.Notes}");
        }
    }
}

sealed record Outcome(string Name, bool Passed, string Detail);

sealed class PlaytestFailure(string message) : Exception(message);
