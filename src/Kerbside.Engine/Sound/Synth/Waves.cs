namespace Kerbside.Engine;

/// <summary>The shapes that sounds are made of.</summary>
public static class Waves
{
    const int TableSize = 2048;

    static readonly float[] SineTable =
        [.. Enumerable.Range(0, TableSize + 2).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    public static float Sine(double turns)
    {
        var place = (turns - Math.Floor(turns)) * TableSize;
        var index = (int)place;
        return float.Lerp(SineTable[index], SineTable[index + 1], (float)(place - index));
    }

    /// <summary>The level of something struck: up in the attack, then down by 60 dB over the decay.</summary>
    public static float Struck(float time, float attack, float decay) =>
        Maths.Ease(0, attack, time) * MathF.Exp(-6.9f * time / decay);

    /// <summary>The level of something held for a time, with soft ends.</summary>
    public static float Held(float time, float seconds, float attack, float release) =>
        Maths.Ease(0, attack, time) * Maths.Ease(seconds, seconds - release, time);

    /// <summary>Left and right levels of equal power for a place from -1 (left) to 1 (right).</summary>
    public static Vector2 Pan(float side) => Vector2.SquareRoot(new Vector2(1 - side, 1 + side));

    /// <summary>Rounds off the peaks, staying between -1 and 1.</summary>
    public static float Soften(float sample) => sample / MathF.Sqrt(1 + sample * sample);

    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb5".</summary>
    public static float Note(string name)
    {
        var semitone = "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, name[^1] - '4' + (semitone - 9) / 12f);
    }
}
