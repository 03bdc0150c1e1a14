namespace Kerbside.Engine;

/// <summary>The ring of a room: eight delay lines of unrelated lengths that feed one another.</summary>
public sealed class Reverb
{
    // The share of its treble that an echo keeps at each bounce.
    const float Brightness = 0.4f;

    // Keeps a dying tail away from the tiny numbers that processors are slow with.
    const float Floor = 1e-18f;

    static readonly int[] Lengths = [1123, 1381, 1697, 2027, 2411, 2803, 3253, 3719];

    readonly DelayLine[] lines = [.. Lengths.Select(length => new DelayLine(length))];
    readonly float[] feedback = new float[Lengths.Length];
    readonly float[] echoes = new float[Lengths.Length];

    /// <summary>How long a sound takes to fall by 60 dB.</summary>
    public float RingSeconds
    {
        set
        {
            for (var i = 0; i < feedback.Length; i++)
                feedback[i] = MathF.Pow(0.001f, Lengths[i] / (value * Mixer.SampleRate));
        }
    }

    /// <summary>The echoes alone, without the sound itself.</summary>
    public Vector2 Next(Vector2 input)
    {
        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            echoes[i] += (lines[i].Oldest * feedback[i] - echoes[i]) * Brightness;
            sum += echoes[i];
        }

        var shared = sum * 2 / lines.Length + Floor;
        for (var i = 0; i < lines.Length; i++) lines[i].Push(echoes[i] - shared + input[i % 2]);
        return new Vector2(
            echoes[0] - echoes[2] + echoes[5] - echoes[7],
            echoes[1] - echoes[3] + echoes[4] - echoes[6]) / 3;
    }
}
