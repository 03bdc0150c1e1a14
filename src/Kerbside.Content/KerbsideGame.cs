namespace Kerbside.Content;

/// <summary>Where a host starts the game.</summary>
public static class KerbsideGame
{
    /// <summary>Begins a run with all the content registered and no scene open yet.</summary>
    public static void Start(RunOptions options)
    {
        GameLoop.Start(options);
    }
}
