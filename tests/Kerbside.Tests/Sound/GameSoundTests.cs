/*
 * Checks the sound components of the game, and the lamps that go with sirens, in a running scene.
 * Each test adds real components, lets simulated seconds pass, and reads the state of sources,
 * lights, materials and the mixer. The waits are part of the tests, since fades and flashing need
 * time to show.
 */
namespace Kerbside.Tests;

public sealed class GameSoundTests : EngineTest
{
    [Theory]
    [InlineData("pause", false)]
    [InlineData("pause wait resume", true)]
    [InlineData("pause resume", true)]
    [InlineData("pause wait resume pause", false)]
    [InlineData("pause wait resume pause wait resume", true)]
    public void The_music_ends_as_last_asked_and_at_its_own_volume(string requests, bool playing)
    {
        var music = Scene.Add(Speakers.Music());
        var source = music.Require<SoundSource>();
        source.Volume = 0.8f;
        foreach (var request in requests.Split(' '))
        {
            if (request == "pause") music.Require<QVXBackgroundMusic>().PauseMusic();
            if (request == "resume") music.Require<QVXBackgroundMusic>().UnPauseMusic();
            // Each request gets 0.2 seconds and "wait" a whole one. "pause resume" thus changes
            // its mind shortly after the pause, and "pause wait resume" only when the pause has
            // had time to settle.
            Seconds(request == "wait" ? 1 : 0.2f);
        }
        Seconds(1);

        // The volume must be 0.8 again even when the music ends up paused, so no faded value may
        // be left in the source.
        Assert.Equal((playing, 0.8f), (source.IsPlaying, source.Volume));
    }

    [Fact]
    public void The_menu_player_sets_the_saved_volume_and_plays_every_entry_of_a_name()
    {
        // Has to be saved before the menu sounds are added, as nothing later in the test asks for
        // it to be applied.
        Preferences.SetFloat("MasterVolume", 0.3f);
        Scene.Add(Speakers.MenuSounds());
        SoundManager.instance!.additionalGameSounds.Add(new("Button", UiSounds.Coins));
        SoundManager.instance.PlaySound("Button", sound2D: true);
        SoundManager.instance.PlaySound("button", sound2D: true);

        Assert.Equal((0.3f, 2), (Listener.Volume, Mixer.VoiceCount));
    }

    [Fact]
    public void A_one_shot_leaves_the_holders_loop_going()
    {
        var (source, holder) = (new SoundSource(), Speakers.SeatbeltSounds());
        Scene.Add(new Entity("Belt", source, holder));
        holder.PlaySound("seatbelt_chime", sound2D: true, loop: true);
        holder.PlaySound("seatbelt_off", sound2D: true, loop: false);
        // An unknown name that asks for a loop must not disturb the one that is playing.
        holder.PlaySound("unknown", sound2D: true, loop: true);
        // Gives the one-shot time to end, so that a loop stopped along with it would be noticed.
        Seconds(5);
        Assert.True(source.IsPlaying);

        holder.StopSound();
        Assert.Equal(0, Mixer.VoiceCount);
    }

    [Fact]
    public void Police_lights_are_visible_and_take_turns_while_the_siren_is_on()
    {
        var (red, blue) = (Scene.Add(new Light()), Scene.Add(new Light()));
        var sound = Scene.Add(Speakers.Placed(CarSounds.PoliceSiren));
        var siren = Scene.Add(new QVX_PoliceSiren { redLights = [red], blueLights = [blue], audioSiren = sound });
        siren.ToggleSiren(withAudio: false);

        Until(() => red is { Enabled: true, Intensity: > 0.9f } && !blue.Enabled, withinSeconds: 1);
        Until(() => blue is { Enabled: true, Intensity: > 0.9f } && !red.Enabled, withinSeconds: 2);
        Assert.False(sound.IsPlaying);

        siren.SetSiren(on: true, withAudio: true);
        Assert.True(sound.IsPlaying);
        // Switches the siren off. The sound must stop too, although withAudio is false.
        siren.ToggleSiren(withAudio: false);
        Seconds(0.2f);
        Assert.False(sound.IsPlaying || red.Enabled || blue.Enabled);
    }

    [Fact]
    public void Ambulance_lamps_alternate_each_second()
    {
        Material red = new(), white = new();
        // Both lamps share one renderer. The red one leaves its material index at the default and
        // gets the first material, while the white one picks the second. The empty lamp further
        // down has no renderer and must do no harm.
        var lamps = new Model(null, red, white);
        var siren = Scene.Add(new QVX_AmbulanceSiren
        {
            redLights = [new() { lightRenderer = lamps, multiplier = 3 }],
            whiteLights = [new() { lightRenderer = lamps, materialIndex = 1 }, new()],
        });
        siren.SetSiren(QVX_AmbulanceSiren.SirenMode.On);

        // Samples fall in the middle of the one-second phases, at 0.5 and 1.5 seconds. Red glows
        // at its multiplier of 3, white at the default of 1.
        Seconds(0.5f);
        Assert.Equal((3, 0), (red.Glow, white.Glow));
        Seconds(1);
        Assert.Equal((0, 1), (red.Glow, white.Glow));
    }
}
