namespace Kerbside.Engine;

/// <summary>Keeps track of everything that is playing. Without an output, not one sample is worked out.</summary>
public static class Mixer
{
    public const int SampleRate = 48000;

    static readonly List<Voice> voices = [];
    static readonly Dictionary<SoundSource, Voice> mainVoices = [];

    static Mixer() => GameLoop.ResetBetweenRuns(() =>
    {
        voices.ForEach(voice => voice.Stop());
        voices.Clear();
        mainVoices.Clear();
    });

    /// <summary>Set by a host that has a sound card, before anything plays.</summary>
    public static SoundOutput? Output { get; set; }

    /// <summary>How many sounds are playing or held, one-shots included.</summary>
    public static int VoiceCount => voices.Count(voice => !voice.IsOver);

    internal static void Start(Voice voice)
    {
        voices.Add(voice);
        if (!voice.IsOneShot) mainVoices[voice.Source] = voice;
    }

    internal static Voice? MainVoiceOf(SoundSource source) =>
        mainVoices.GetValueOrDefault(source) is { IsOver: false } voice ? voice : null;

    internal static void Advance()
    {
        Listener.FollowCamera();
        Output?.SetRoom(Listener.Gain, ReverbZone.StrongestAt(Listener.Pose.Position));
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            voice.Advance(Clock.RealDelta, Output);
            if (!voice.IsOver) continue;
            voices.RemoveAt(i);
            if (mainVoices.GetValueOrDefault(voice.Source) == voice) mainVoices.Remove(voice.Source);
        }
    }
}
