/*
 * Puts a car through four trials: standing still on the flat and on a slope, a slalom, a wall at
 * top speed, and a raised pavement. Each starts its own TestDrives, keeps the worst value seen
 * over the frames and checks it at the end, so a failure gives the peak and not the moment. Only
 * the wall's position is checked on every frame.
 */
namespace Kerbside.Playtest;

/// <summary>The things that no car may do.</summary>
static class SafetyTrials
{
    public static void StandsStill(Player player, CarFigures figures)
    {
        var drive = new TestDrive(player, figures, TrialSetup.Comfort);
        drive.AccelerateTo(20);
        drive.BrakeToRest();
        ExpectStill(player, drive, "on the flat");

        drive = new TestDrive(player, figures, TrialSetup.Comfort with { OnSlope = true });
        player.Hold(Key.Space);
        ExpectStill(player, drive, "on the slope");
        player.Release(Key.Space);
        drive.AccelerateTo(15);
        // AccelerateTo watches only Car.speed, so the sign of ForwardSpeed is what tells that the
        // car is going uphill.
        player.Expect(drive.Car.ForwardSpeed > 0, "The car rolled back down the slope.");
    }

    public static void StaysUpright(Player player, CarFigures figures)
    {
        var worst = 0f;
        foreach (var kmh in (float[])[50, 90, figures.TopSpeed * 0.85f])
        {
            var drive = new TestDrive(player, figures, TrialSetup.Sport);
            drive.AccelerateTo(kmh);
            var side = 1;
            foreach (var seconds in (float[])[0.4f, 0.4f, 0.6f, 0.6f, 0.9f, 0.9f, 1.4f, 3])
            {
                // The side is flipped before use, so the first swing is to the left. AccelerateTo
                // has let go of the throttle by now, and the car coasts through the slalom.
                drive.Steer(side = -side);
                drive.During(seconds, () => worst = MathF.Max(worst, drive.Lean));
            }
        }
        // The lower bound matters too: with less than 1° of lean the slalom would have tested
        // nothing.
        player.ExpectBetween(1, 10, worst, "slalom lean °");
    }

    public static void StopsAtWall(Player player, CarFigures figures)
    {
        var drive = new TestDrive(player, figures, TrialSetup.FullyTuned);
        PerformanceTrials.TopSpeed(player, drive);
        // TopSpeed leaves the throttle held, so the car meets the wall under power. Comparing Z
        // alone is enough because this setup keeps a Heading of 0, along the Z axis.
        var wall = drive.Pose.Position.Z + 50;
        ProvingGround.AddWall(wall);
        var highest = 0f;
        drive.During(5, () =>
        {
            player.Expect(drive.Pose.Position.Z < wall, "The car went through the wall.");
            highest = MathF.Max(highest, drive.Pose.Position.Y);
        });
        player.ExpectBetween(0, 1.5f, highest, "wall hop m");
    }

    public static void RidesKerb(Player player, CarFigures figures)
    {
        float highest = 0, slowest = float.MaxValue;
        foreach (var angle in (float[])[0, 60])
        {
            var drive = new TestDrive(player, figures, TrialSetup.Comfort);
            drive.AccelerateTo(50);
            // The middle is 30 m ahead and the block 12 m long, so at angle 0 its edge is 24 m
            // away. At 60 the edge runs slantwise and the wheels do not mount it in pairs.
            ProvingGround.AddPavement(new Pose(drive.Pose.Position.Flat() + Vector3.UnitZ * 30, angle), length: 12);
            drive.During(5, () =>
            {
                drive.Keep(50);
                // Riding on top lifts the car by the kerb's own 0.15 m, so only the height beyond
                // that counts as a hop: a rise of 0.23 m counts as 0.08.
                highest = MathF.Max(highest, drive.Pose.Position.Y - ProvingGround.KerbHeight);
                slowest = MathF.Min(slowest, drive.Car.speed);
            });
        }
        player.ExpectBetween(0, 0.1f, highest, "kerb hop m");
        player.Expect(slowest > 40, $"The kerb slowed the car to {slowest:0} km/h.");
    }

    static void ExpectStill(Player player, TestDrive drive, string where)
    {
        // The car gets three seconds to settle before the place it is measured from is noted.
        player.Wait(3);
        var start = drive.Pose.Position;
        var shiver = 0f;
        drive.During(10, () => shiver = MathF.Max(
            shiver, drive.Car.rigidbody.Velocity.Length() + drive.Car.rigidbody.AngularVelocity.Length()));
        // Creep is the net shift over ten seconds, in millimetres. Shaking that ends where it
        // began would not show in it, which is why shiver follows the peak of linear plus angular
        // speed.
        player.ExpectBetween(0, 2, Vector3.Distance(start, drive.Pose.Position) * 1000, $"creep {where} mm");
        player.Expect(shiver < 0.005f, $"The car shivers {where}, by {shiver:0.####}.");
    }
}
