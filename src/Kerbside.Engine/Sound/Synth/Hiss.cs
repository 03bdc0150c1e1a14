namespace Kerbside.Engine;

/// <summary>White noise from a seed, quick enough to be asked at every sample.</summary>
public sealed class Hiss(uint seed = 1)
{
    uint state = seed * 0x9E3779B9 | 1;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public float Between(float min, float max) => float.Lerp(min, max, (Next() + 1) / 2);
}
