namespace Kerbside.Game;

/// <summary>The start box: a car that waits in it asks for a drag race, once for each stay.</summary>
public sealed class QVXSpeedwayDragRaceTrigger : Component
{
    public delegate void Callback();

    public Callback? onTriggerRaceStart;
    public float timeToWaitForRaceStart = 3;

    bool checking;
    float timer;

    protected override void OnTriggerEntered(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other)) checking = true;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (QVXHelper.IsColliderPartOfActivePlayer(other)) StopChecking();
    }

    protected override void OnFrame()
    {
        if (!checking) return;
        timer += Clock.Delta;
        if (timer <= timeToWaitForRaceStart) return;
        onTriggerRaceStart?.Invoke();
        StopChecking();
    }

    void StopChecking() => (checking, timer) = (false, 0);
}
