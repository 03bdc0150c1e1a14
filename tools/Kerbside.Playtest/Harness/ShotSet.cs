namespace Kerbside.Playtest;

/// <summary>The pictures of one corner of the game, for ./playtest shots.</summary>
abstract class ShotSet
{
    /// <summary>The same list in the same order in every process, and made without starting the game.</summary>
    public abstract IEnumerable<Shot> Shots();
}

/// <summary>Takes a picture of the present frame. Its name is the shot's, a dash and this suffix.</summary>
delegate void Snap(string suffix);

/// <summary>A visit to the game during which several pictures may be taken.</summary>
sealed record Shot(string Name, Action<Player, Snap> Play)
{
    /// <summary>One picture, taken when the player is done.</summary>
    public Shot(string name, Action<Player> arrange) : this(name, (player, snap) =>
    {
        arrange(player);
        snap("");
    })
    {
    }

    /// <summary>For pictures of the graphics settings themselves. All others are taken at the best quality.</summary>
    public bool KeepsGraphicsSettings { get; init; }
}
