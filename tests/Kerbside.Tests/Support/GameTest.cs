namespace Kerbside.Tests;

/// <summary>A fresh run with all the game's content registered and no scene open yet.</summary>
public abstract class GameTest : EngineTest
{
    protected override void Start(RunOptions options) => KerbsideGame.Start(options);
}
