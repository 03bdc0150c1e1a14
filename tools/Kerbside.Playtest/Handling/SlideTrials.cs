/*
 * Measures the angle between where a car points and where it travels when a bend is taken at full
 * throttle. Provoke reaches 55 km/h and returns with the throttle and right steering still held,
 * and both trials carry on from that state. HoldsSlide expects the Drift preset to keep a long
 * slide and to recover once the keys are let go. DoesNotSpin expects the Simulator preset to stay
 * within the Sliding angle, even when the steering is swapped and the throttle gives way to S.
 */
namespace Kerbside.Playtest;

/// <summary>The same provocation under both handling presets: full throttle into a bend, and the key held.</summary>
static class SlideTrials
{
    const float Sliding = 15, Spun = 65;

    public static void HoldsSlide(Player player, CarFigures figures)
    {
        var drive = Provoke(player, figures, HandlingPreset.Drift);
        float held = 0, longest = 0, widest = 0;
        drive.During(10, () =>
        {
            var angle = Slide(drive);
            // The count returns to zero whenever the angle or the speed drops too low, so only an
            // unbroken slide counts: 3 s, a break and 5 s give 5, which is short of the 6 needed.
            held = angle > Sliding && drive.Car.speed > 25 ? held + Player.FrameTime : 0;
            (longest, widest) = (MathF.Max(longest, held), MathF.Max(widest, angle));
        });
        player.Note($"at {drive.Car.speed:0} km/h");
        player.ExpectBetween(6, 10, longest, "slide s");
        player.ExpectBetween(Sliding, Spun, widest, "widest °");

        player.ReleaseAll();
        player.ExpectBetween(0, 2, drive.SecondsUntil(() => Slide(drive) < 3, "the slide to end"), "recovers s");
    }

    public static void DoesNotSpin(Player player, CarFigures figures)
    {
        var drive = Provoke(player, figures, HandlingPreset.Simulator);
        var widest = 0f;
        // At 25 km/h or less the angle counts as 0, since the direction of a slow car's travel
        // says little.
        void Watch() => widest = MathF.Max(widest, drive.Car.speed > 25 ? Slide(drive) : 0);

        drive.During(3, Watch);
        drive.Steer(-1);
        drive.During(3, Watch);
        player.Release(Key.W);
        player.Hold(Key.S);
        drive.Steer(1);
        drive.During(1.5f, Watch);
        player.ExpectBetween(0, Sliding, widest, "widest slide °");
    }

    static TestDrive Provoke(Player player, CarFigures figures, HandlingPreset preset)
    {
        var drive = new TestDrive(player, figures, TrialSetup.Sport with { Preset = preset });
        drive.AccelerateTo(55);
        player.Hold(Key.W);
        drive.Steer(1);
        return drive;
    }

    static float Slide(TestDrive drive) =>
        MathF.Abs(Maths.AngleBetween(drive.Pose.Forward.Heading(), drive.Car.rigidbody.Velocity.Heading()));
}
