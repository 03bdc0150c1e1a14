/*
 * Switches a police siren's sound when told to, and works out its lights anew each frame from the
 * mode and the clock. OnFrame picks a target brightness for each colour, and Steer moves the
 * lights towards it.
 */
namespace Kerbside.Game;

/// <summary>A police car's siren, and its lights: a second of red flashes, then a second of blue.</summary>
public sealed class QVX_PoliceSiren : Component
{
    public enum SirenMode { Off, On }

    /// <summary>
    /// Multiplied by the frame time to give a blending share: a frame of 0.01 seconds gives 0.5 for
    /// a flash and 0.1 for a fade.
    /// </summary>
    const float FlashSharpness = 50, FadeSharpness = 10;
    const int StepsASecond = 20, StepsAFlash = 3;
    const float Dark = 0.01f;

    public SirenMode sirenMode;
    public Light[] redLights = [], blueLights = [];
    public SoundSource? audioSiren;

    public void SetSiren(bool on, bool withAudio)
    {
        sirenMode = on ? SirenMode.On : SirenMode.Off;
        // Switching off stops the sound whatever withAudio says; switching on without audio leaves
        // the sound alone.
        if (!on || withAudio) audioSiren?.SetPlaying(on);
    }

    public void ToggleSiren(bool withAudio) => SetSiren(sirenMode == SirenMode.Off, withAudio);

    protected override void OnStarted()
    {
        Steer(redLights, intensity: 0, share: 1);
        Steer(blueLights, intensity: 0, share: 1);
    }

    protected override void OnFrame()
    {
        var (quickly, slowly) = (Clock.Delta * FlashSharpness, Clock.Delta * FadeSharpness);
        // True for one step of 0.05 seconds in three, so a flash comes every 0.15 seconds.
        var flash = (long)(Clock.Elapsed * StepsASecond) % StepsAFlash == 0;
        if (sirenMode == SirenMode.Off)
        {
            Steer(redLights, intensity: 0, quickly);
            Steer(blueLights, intensity: 0, quickly);
        }
        else if (flash && (long)Clock.Elapsed % 2 == 0) Steer(redLights, intensity: 1, quickly);
        else
        {
            Steer(redLights, intensity: 0, slowly);
            Steer(blueLights, intensity: flash ? 1 : 0, flash ? quickly : slowly);
        }
    }

    static void Steer(Light[] lights, float intensity, float share)
    {
        foreach (var light in lights)
        {
            light.Intensity = Maths.Blend(light.Intensity, intensity, share);
            // Blending only creeps towards zero, so a light this dim is switched off outright.
            light.Enabled = light.Intensity > Dark;
        }
    }
}
