namespace Kerbside.Content;

/// <summary>Starts a level's traffic, which is as dense as the level says and not as the player has set it.</summary>
sealed class LevelTraffic(Level level) : Component
{
    protected override void OnStarted() => TrafficSystem.Initialize(player: null, level.Traffic, level.Map.Traffic);
}
