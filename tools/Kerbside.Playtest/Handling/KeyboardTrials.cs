namespace Kerbside.Playtest;

/// <summary>Whether a car can be driven tidily with keys that are only ever up or down.</summary>
static class KeyboardTrials
{
    const float ReactionTime = 0.25f;
    const float LaneWidth = 3.5f;

    public static void Steering(Player player, DrivingMode mode)
    {
        var drive = new TestDrive(player, Fleet.Sprig, new TrialSetup(mode));
        drive.Steer(1);
        var building = drive.SecondsUntil(() => drive.Car.steerInput >= 0.95f, "full steering");
        player.ExpectBetween(0.15f, 0.27f, building, "builds s");
        drive.Steer(0);
        var recentring = drive.SecondsUntil(() => drive.Car.steerInput <= 0.05f, "the steering to centre");
        player.ExpectBetween(0, building * 0.75f, recentring, "recentres s");

        var widest = drive.Car.maxSteerAngle;
        foreach (var kmh in (int[])[30, 60, 120])
        {
            drive.AccelerateTo(kmh);
            drive.Steer(1);
            drive.During(1, () => drive.Keep(kmh));
            player.ExpectBetween(1, widest * 0.8f, widest = drive.Car.Steering.Angle, $"lock at {kmh}");
            drive.Steer(0);
        }
    }

    /// <summary>
    /// A driver who looks four times a second, and whose keys stay as they are in between. Seeing the needle climb,
    /// they lift as soon as it would pass the speed before they next look.
    /// </summary>
    public static void Cruising(Player player, CarFigures figures, float kmh)
    {
        var drive = new TestDrive(player, figures, TrialSetup.Comfort with { Heading = 2 });
        float worstSpeed = 0, worstOffset = 0, lastLook = 0;
        var (settled, shifts) = (false, 0);
        drive.Car.Gearbox.Shifted += _ => shifts += settled ? 1 : 0;
        for (var time = 0f; time < 50; time += ReactionTime)
        {
            var rising = MathF.Max(0, drive.Car.speed - lastLook);
            lastLook = drive.Car.speed;
            player.Hold(Key.W, drive.Car.speed + rising < kmh);
            var drift = Offset(drive.Pose.Position + drive.Pose.Forward * (4 + drive.Car.ForwardSpeed * 0.6f));
            drive.Steer(MathF.Abs(drift) < 0.3f ? 0 : -MathF.Sign(drift));
            drive.During(ReactionTime, () =>
            {
                settled |= drive.Car.speed >= kmh;
                if (settled) worstSpeed = MathF.Max(worstSpeed, MathF.Abs(drive.Car.speed - kmh));
                worstOffset = MathF.Max(worstOffset, MathF.Abs(Offset(drive.Pose.Position)));
            });
        }
        player.Expect(settled, $"The car never reached {kmh} km/h.");
        player.Expect(shifts <= 4, $"The gearbox hunts at {kmh} km/h: {shifts} shifts.");
        player.ExpectBetween(0, 5, worstSpeed, $"off {kmh} km/h by");
        player.ExpectBetween(0, (LaneWidth - figures.Size.Width) / 2, worstOffset, "off line m");
    }

    // The lane winds gently, so that it cannot be held by leaving the keys alone.
    static float Offset(Vector3 point) => point.X - 6 * (1 - MathF.Cos(point.Z / 45));
}
