namespace Kerbside.Playtest;

/// <summary>Works the driving keys, feathering them as a practised player does.</summary>
sealed class DrivingHands(Player player)
{
    const int FramesPerTap = 12, FramesDown = 3;

    Key tapped;
    int tapFrame = FramesPerTap;

    public void SteerFor(VehicleController car, Vector3 target)
    {
        const float DeadZone = 0.04f;
        var local = car.Transform.Pose.Shifted(forward: -car.Wheelbase / 2).PointToLocal(target).Plan();
        var angle = MathF.Atan(2 * car.Wheelbase * local.X / local.LengthSquared()) * Maths.ToDegrees;
        var input = angle / car.Steering.Lock;
        player.Hold(Key.D, input > DeadZone && car.steerInput < input);
        player.Hold(Key.A, input < -DeadZone && car.steerInput > input);
    }

    /// <param name="wanted">In metres a second.</param>
    public void Pedal(VehicleController car, float wanted)
    {
        // Any slower, and the brake key would mean reverse.
        const float BrakesAbove = 0.9f, Slack = 0.4f;
        var speed = car.ForwardSpeed;
        player.Hold(Key.W, speed < wanted - Slack || car.direction < 0);
        player.Hold(Key.S, speed > wanted + Slack && speed > BrakesAbove);
        player.Hold(Key.Space, wanted < Slack && car.direction > 0 && speed <= BrakesAbove);
    }

    public void Reverse()
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.D, Key.Space]) player.Release(key);
        player.Hold(Key.S);
    }

    public void ReverseTowards(VehicleController car, Vector3 target)
    {
        const float WalkingPace = 1.5f;
        player.Release(Key.W);
        player.Release(Key.Space);
        player.Hold(Key.S, car.ForwardSpeed > -WalkingPace);
        SteerFor(car, target);
    }

    /// <summary>Begins a tap of the key, unless the last one is still under way.</summary>
    public void Press(Key? key)
    {
        if (tapFrame >= FramesPerTap && key is { } next) (tapped, tapFrame) = (next, 0);
        if (tapFrame < FramesPerTap) player.Hold(tapped, down: tapFrame is > 0 and <= FramesDown);
        tapFrame++;
    }
}
