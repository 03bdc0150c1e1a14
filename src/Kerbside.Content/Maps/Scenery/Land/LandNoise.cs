using System.Runtime.CompilerServices;

namespace Kerbside.Content;

/// <summary>Smooth, repeatable unevenness for hills and woods.</summary>
public static class LandNoise
{
    /// <summary>From 0 to 1, with features about <paramref name="size"/> metres across and finer ones on top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector2 point, float size, int octaves = 3)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += weight * Smooth(point / size * (1 << octave) + new Vector2(17.3f * octave));
            total += weight;
            weight /= 2;
        }
        return sum / total;
    }

    /// <summary>From 0 to 1 by chance, but always the same at the same place.</summary>
    public static float Speck(Vector3 point) => Hash((int)point.X + 1000 * (int)point.Y, (int)point.Z);

    /// <summary>From 0 to 1, with sharp crests where <see cref="At"/> has round ones.</summary>
    public static float Ridges(Vector2 point, float size) => 1 - MathF.Abs(2 * At(point, size, octaves: 2) - 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Smooth(Vector2 point)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y);
        float across = Maths.Ease(x, x + 1, point.X), up = Maths.Ease(y, y + 1, point.Y);
        return float.Lerp(
            float.Lerp(Hash(x, y), Hash(x + 1, y), across), float.Lerp(Hash(x, y + 1), Hash(x + 1, y + 1), across), up);
    }

    static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }
}
