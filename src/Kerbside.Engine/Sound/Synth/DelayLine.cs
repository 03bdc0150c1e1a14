namespace Kerbside.Engine;

/// <summary>Hands samples back a fixed number of frames later: an echo, or the length of a pipe.</summary>
public sealed class DelayLine(int frames)
{
    readonly float[] samples = new float[frames];
    int place;

    public float Oldest => samples[place];

    public void Push(float sample)
    {
        samples[place] = sample;
        if (++place == samples.Length) place = 0;
    }
}
