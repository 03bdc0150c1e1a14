/*
 * Tests the mixer mostly by what it puts out: a Recorder captures frames of two channels, X and Y,
 * and the tests compare their level, peak and steepest step. Hum is the common test tone, so the
 * expected numbers follow from its pitch and its peak of 0.5. The first test uses no recorder and
 * covers playback that only follows the clock.
 */
namespace Kerbside.Tests;

public sealed class MixerTests : EngineTest
{
    const float Silence = 0.001f;

    /// <summary>
    /// One second holds exactly 100 cycles, so the loop joins without a seam. The offset of a
    /// quarter cycle starts it at its peak, where a start without a fade would click.
    /// </summary>
    static readonly SoundClip Hum = new(seconds: 1, peak: 0.5f, loops: true,
        compose: track => track.Add(0, 1, time => Waves.Sine(100.0 * time + 0.25)));

    [Fact]
    public void Without_a_sound_card_clips_run_by_the_clock_and_are_never_synthesised()
    {
        var synthesised = false;
        var source = Scene.Add(new SoundSource(new SoundClip(2, 1, _ => synthesised = true)) { Pitch = 2 });
        source.Play();
        // At pitch 2 the clip of two seconds lasts one. It has played 0.8 seconds here, the five
        // paused seconds do not count, and another 0.3 takes it past its end.
        Seconds(0.8f);
        Listener.Paused = true;
        Seconds(5);
        Assert.True(source.IsPlaying);

        Listener.Paused = false;
        Seconds(0.3f);
        Assert.False(source.IsPlaying);
        Assert.False(synthesised);
    }

    [Fact]
    public void No_change_to_a_loop_clicks()
    {
        using var recorder = new Recorder();
        var source = Scene.Add(Speakers.Flat(Hum));
        Action[] changes =
        [
            source.Play, () => source.Volume = 0.1f, () => source.Volume = 1, source.Pause, source.Resume,
            () => Listener.Volume = 0, () => Listener.Volume = 1, () => source.Muffle = 1, source.Play,
            source.Entity.DestroyNow,
        ];
        // All recordings go into one list, so that the step from the last frame before a change to
        // the first one after it is measured too.
        List<Vector2> heard = [.. recorder.Record(0.1f)];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(recorder.Record(0.35f));
        }

        // The hum itself moves by at most 2π × 100 × 0.5 ≈ 314 a second, or about 0.0065 a frame
        // at 48 kHz. The lower bound proves that it was heard, and the upper one leaves no room
        // for a jump.
        Assert.InRange(Recorder.SteepestStep(heard), 0.005f, 0.012f);
        Assert.InRange(recorder.Level().X, 0, Silence);
    }

    [Fact]
    public void Many_loud_sounds_are_turned_down_rather_than_clipped()
    {
        using var recorder = new Recorder();
        for (var i = 0; i < 20; i++) Scene.Add(Speakers.Background(Hum));

        // Twenty hums in step would add up to a peak of 10. A clean sine with a peak of 0.9 to
        // 0.96 has an RMS level of 0.64 to 0.68, whereas a clipped one would be nearly square and
        // louder.
        Assert.InRange(recorder.Record(0.5f).Max(frame => MathF.Abs(frame.X)), 0.9f, 0.96f);
        Assert.InRange(recorder.Level().X, 0.6f, 0.7f);
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_fades_with_distance()
    {
        using var recorder = new Recorder();
        // Turned by 90 degrees, the camera has the z axis to its sides, so the sign of z picks the
        // louder channel.
        Scene.Add(new Camera()).Transform.Rotation = Rotations.Yaw(90);
        var source = Scene.Add(Speakers.Placed(Hum, near: 10, far: 100));
        source.Play();
        Vector2 From(float z)
        {
            source.Transform.Position = new Vector3(0, 0, z);
            return recorder.Level();
        }

        var near = From(10);
        Assert.True(near.X > 2 * near.Y);
        // Four times the near distance gives a quarter of the level, now in the other channel.
        // Beyond the far distance of 100 nothing is left.
        Assert.Equal(near.X / 4, From(-40).Y, tolerance: 0.005f);
        Assert.InRange(From(101).X, 0, Silence);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_sound_rings_on_only_in_an_enabled_reverb_zone(bool enabled)
    {
        using var recorder = new Recorder();
        Scene.Add(new ReverbZone { Enabled = enabled });
        var source = Scene.Add(Speakers.Placed(Hum));
        source.Play();
        // Gives the zone half a second of sound to work on; after the stop, only its echo can
        // still be heard.
        recorder.Record(0.5f);
        source.Stop();

        Assert.Equal(enabled, recorder.Level().X > Silence);
    }

    [Fact]
    public void The_pause_silences_all_but_the_menus()
    {
        using var recorder = new Recorder();
        Scene.Add(Speakers.Background(Hum));
        Listener.Paused = true;
        Assert.InRange(recorder.Level().X, 0, Silence);

        Scene.Add(new SoundSource { IgnoresPause = true }).PlayOnce(Hum);
        // The hum's peak of 0.5 makes an RMS level of about 0.35. The background, still paused,
        // adds nothing.
        Assert.True(recorder.Level().X > 0.3f);
    }

    [Fact]
    public void Every_clip_keeps_its_headroom_and_has_no_seam()
    {
        // Clips are found by reflection, so a new property on these classes is covered at once,
        // while a new class has to be listed here. Each of their public properties must be a
        // static SoundClip.
        Type[] shelves =
        [
            typeof(UiSounds), typeof(CarSounds), typeof(WorldSounds), typeof(Ambience), typeof(GarageMusic),
            typeof(DrivingClips),
        ];
        Assert.All(shelves.SelectMany(shelf => shelf.GetProperties()), property =>
        {
            var frames = ((SoundClip)property.GetValue(null)!).Frames.GetAwaiter().GetResult();
            Assert.InRange(frames.Max(frame => MathF.Abs(frame.X)), 0.05f, 0.8f);
            // The jump from the last frame back to the first may be at most a tenth larger than
            // the steepest step within 500 frames on either side. Measuring against the clip
            // itself allows rough sounds a bigger jump than smooth ones.
            var nearSeam = MathF.Max(Recorder.SteepestStep(frames[^500..]), Recorder.SteepestStep(frames[..500]));
            Assert.InRange(MathF.Abs(frames[0].X - frames[^1].X), 0, nearSeam * 1.1f);
        });
    }
}
