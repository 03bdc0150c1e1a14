/*
 * Drives the deer's animator flags from the mover's waypoints. It gallops from the start, and
 * NextIndex makes it jump whenever the waypoint reached is listed in startJumpNodeIndexs.
 */
namespace Kerbside.Game;

/// <summary>Sets the gait of a deer as its mover carries it along: a gallop, with jumps at chosen waypoints.</summary>
public sealed class Deer : Component
{
    public const string GallopingFlag = "galloping", WalkingFlag = "walking", JumpingFlag = "jumping";

    static readonly string[] Gaits =
        [GallopingFlag, "trotting", "trotleft", "trotright", WalkingFlag, JumpingFlag, "idle", "attack"];

    public required Animator deer;
    public Particles? dust, dustgallop;
    public required PathMover pathMover;
    public int[] startJumpNodeIndexs = [];

    public void Galloping() => SetOnly(GallopingFlag);

    public void Walk() => SetOnly(WalkingFlag);

    public void Jump()
    {
        SetOnly(JumpingFlag);
        // The turn flags aren't among Gaits, so SetOnly leaves them alone and they need clearing
        // here.
        deer.SetFlag("turnleft", false);
        deer.SetFlag("turnright", false);
        Log.Info("Saritura");
    }

    protected override void OnStarted()
    {
        pathMover.NodeReached += NextIndex;
        Galloping();
    }

    void NextIndex(int index)
    {
        foreach (var jumpIndex in startJumpNodeIndexs)
        {
            if (jumpIndex != index) continue;
            Walk();
            Jump();
        }
    }

    /// <summary>
    /// Sets one gait and clears the rest, so two are never on together. The flag must be in Gaits,
    /// or all of them end up off.
    /// </summary>
    void SetOnly(string flag)
    {
        foreach (var gait in Gaits) deer.SetFlag(gait, gait == flag);
    }
}
