namespace Kerbside.Content;

/// <summary>Stops a deer short of a vehicle that is across its trail, until the way is clear.</summary>
sealed class DeerWariness(PathMover mover) : Component
{
    const float ChestHeight = 0.8f, Girth = 0.5f, LookAhead = 2, HesitationSeconds = 0.2f;

    static readonly LayerSet Vehicles = LayerSet.Of(Layer.Vehicles);

    protected override void OnPhysicsStep()
    {
        if (!mover.IsMoving) return;
        var chest = Transform.Position + Vector3.UnitY * ChestHeight;
        if (Physics.SweepSphere(chest, Girth, Transform.Pose.Forward, LookAhead, out _, Vehicles))
            mover.Pause(HesitationSeconds);
    }
}
