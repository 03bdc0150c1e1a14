/*
 * Checks the quality setting, particles and text drawn in the world. Each test sets up one of them
 * and then restarts the engine, lets time pass or makes a copy to see what lasts.
 */
namespace Kerbside.Tests;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void The_quality_level_is_announced_and_outlives_the_run()
    {
        var changes = new List<(int, int)>();
        Quality.LevelChanged += (previous, current) => changes.Add((previous, current));
        Quality.Level = 1;
        // Setting the level it already has is announced too, hence the pair (1, 1).
        Quality.Level = 1;
        Restart();

        Assert.Equal([(Quality.Highest, 1), (1, 1)], changes);
        Assert.Equal(1, Quality.Level);
    }

    [Fact]
    public void Particles_come_at_their_rate_stay_behind_and_die_out()
    {
        var smoke = Scene.Add(new Particles(ParticleStyle.Smoke with { Life = 1, Rate = 20 }));
        // Forty come in two seconds, but each lives for one, so about twenty are alive.
        Seconds(2);
        Assert.InRange(smoke.Count, 19, 21);

        smoke.Emitting = false;
        smoke.Transform.Position = new Vector3(100, 0, 0);
        // Half of them have died and none has come; the rest stay near the origin although the
        // emitter moved.
        Seconds(0.5f);
        Assert.InRange(smoke.Count, 9, 11);
        Assert.InRange(smoke[0].Position.X, -1, 1);

        Seconds(0.6f);
        Assert.Equal(0, smoke.Count);
    }

    [Fact]
    public void A_copied_text_changes_without_changing_its_original()
    {
        // Counts the pixels that are not fully transparent.
        static int Ink(WorldText text) => text.Materials[0].Texture!.Pixels.Pixels.Count(pixel => pixel.Alpha > 0);

        var plate = Scene.Add(new WorldText(width: 0.5f, height: 0.1f, "KB 1"));
        var copy = plate.Entity.Copy().Require<WorldText>();
        copy.Text = "";

        Assert.Equal(0, Ink(copy));
        Assert.True(Ink(plate) > 0);
    }
}
