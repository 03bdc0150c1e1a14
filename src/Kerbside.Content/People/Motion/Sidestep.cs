namespace Kerbside.Content;

/// <summary>Makes someone on a path stop and jump clear of the player's car, so that nobody is ever run over.</summary>
/// <param name="spot">Stays where they would have been: a car that gets there has as good as hit them.</param>
sealed class Sidestep(PathMover mover, Transform? spot) : Component
{
    const float CarReach = 2.9f, SecondsAhead = 0.45f, Headroom = 2.5f;
    const float JumpSpeed = 6, ReturnSpeed = 1.2f, FrightSeconds = 0.4f;

    /// <summary>The side of the car that they make for, kept so that they never dart across its nose.</summary>
    float side;

    /// <summary>How far from the car's centre line they keep.</summary>
    public float Clearance { get; init; } = 1.5f;

    protected override void OnPhysicsStep()
    {
        var escape = Escape(Transform.Position - mover.Nudge);
        if (escape is null) side = 0;
        else mover.Pause(FrightSeconds);
        if (escape is null && mover.Nudge == Vector3.Zero) return;
        var speed = escape is null ? ReturnSpeed : JumpSpeed;
        mover.Nudge = Maths.Approach(mover.Nudge, escape ?? Vector3.Zero, speed * Clock.Delta);
        spot?.Position = Transform.Position - mover.Nudge;
    }

    Vector3? Escape(Vector3 place)
    {
        if (VehicleSceneManager.activePlayerCar?.Transform.Pose is not { } car) return null;
        var local = car.PointToLocal(place);
        if (MathF.Abs(local.X) > Clearance || MathF.Abs(local.Y) > Headroom) return null;
        var velocity = VehicleSceneManager.activePlayerCar.Entity.Require<Body>().Velocity;
        var ahead = Vector3.Dot(velocity, car.Forward) * SecondsAhead;
        if (local.Z > CarReach + Math.Max(ahead, 0) || local.Z < Math.Min(ahead, 0) - CarReach) return null;
        if (side == 0) side = MathF.CopySign(1, local.X);
        return car.Right.Flat() * (side * Clearance - local.X);
    }
}
