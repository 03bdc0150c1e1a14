namespace Kerbside.Content;

sealed class LevelTraffic(int cars, Transform start) : Component
{
    protected override void OnStarted() => TrafficSystem.Initialize(start, cars, TrafficPools.Country);
}
