using System.Runtime.CompilerServices;

namespace Kerbside.Desktop;

/// <summary>Feeds the mixer's output to the default sound device, from the system's audio thread.</summary>
sealed unsafe class SoundCard : IDisposable
{
    const int Channels = 2;
    const int SamplesAtATime = 512 * Channels;

    readonly SDL_AudioStream* stream;

    SoundCard(SDL_AudioStream* stream)
    {
        this.stream = stream;
        Mixer.Output = new SoundOutput();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null without a sound card: the game then runs in silence and mixes nothing.</summary>
    public static SoundCard? TryOpen()
    {
        QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        return stream is null ? null : new SoundCard(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.Output = null;
    }

    // Left to itself, Linux's sound library prints a page of errors when there is no card.
    static void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreError);
    }

    [UnmanagedCallersOnly]
    static void IgnoreError() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint user, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtATime];
        for (var left = bytesWanted / (sizeof(float) * Channels) * Channels; left > 0; left -= SamplesAtATime)
        {
            var block = new Span<float>(samples, Math.Min(left, SamplesAtATime));
            try
            {
                Mixer.Output?.Mix(block);
            }
            catch (Exception exception)
            {
                // An exception that left this callback would end the process.
                block.Clear();
                Faults.Record(exception);
            }
            SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float));
        }
    }
}
