/*
 * Computes the picture on the processor and uploads it with its mips. Upload has Fractal sum
 * octaves of blended random values into two height fields, then packs the slopes of one and two
 * samples of the other into each pixel. Lattice and pixel lookups both wrap round, so the picture
 * repeats without a seam.
 */
namespace Kerbside.Desktop;

/// <summary>
/// One tiling picture for all that drifts: red and green are the slopes of ripples, blue is the thickness of cloud,
/// and alpha is that thickness a little way off, whose difference shades the cloud.
/// </summary>
static class NoiseTexture
{
    const int Size = 512;
    const int ShadeOffset = 4;
    const float Steepness = 7;

    public static void Upload()
    {
        var clouds = Fractal(cells: 6, octaves: 6, seed: 3);
        var waves = Fractal(cells: 24, octaves: 3, seed: 8);
        var pixels = new uint[Size * Size];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                pixels[At(x, y)] = new Color(
                    0.5f + (waves[At(x + 1, y)] - waves[At(x, y)]) * Steepness,
                    0.5f + (waves[At(x, y + 1)] - waves[At(x, y)]) * Steepness,
                    clouds[At(x, y)],
                    clouds[At(x + ShadeOffset, y + ShadeOffset)]).Pack();
            }
        }
        // Leaves the texture bound, as the next two calls act on whatever is bound.
        NewTexture(Sampler.Noise, GLEnum.Repeat);
        Gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Size, Size, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);
        MakeMips();
    }

    /// <summary>
    /// Takes neighbours past the last column or row from the first, so At(512, 0) is 0. Neither
    /// coordinate may be negative.
    /// </summary>
    static int At(int x, int y) => y % Size * Size + x % Size;

    static float[] Fractal(int cells, int octaves, int seed)
    {
        var random = new Random(seed);
        var sum = new float[Size * Size];
        // Weights halve from 0.5 as cells double, which keeps the sum below 1: six octaves stay
        // under 63/64.
        for (var octave = 0; octave < octaves; octave++) AddOctave(sum, cells << octave, 0.5f / (1 << octave), random);
        return sum;
    }

    static void AddOctave(float[] sum, int cells, float weight, Random random)
    {
        var corners = new float[cells * cells];
        for (var i = 0; i < corners.Length; i++) corners[i] = random.NextSingle() * weight;
        var steps = new (int From, int To, float Blend)[Size];
        for (var i = 0; i < Size; i++)
        {
            var cell = i * cells / Size;
            // The last cell blends back to corner 0: with 6 cells, pixel 511 falls in cell 5 and
            // runs from corner 5 to 0.
            steps[i] = (cell, (cell + 1) % cells, Maths.Ease(cell, cell + 1, i * cells / (float)Size));
        }
        for (var i = 0; i < sum.Length; i++)
        {
            var (x, y) = (steps[i % Size], steps[i / Size]);
            var upper = float.Lerp(corners[y.From * cells + x.From], corners[y.From * cells + x.To], x.Blend);
            var lower = float.Lerp(corners[y.To * cells + x.From], corners[y.To * cells + x.To], x.Blend);
            sum[i] += float.Lerp(upper, lower, y.Blend);
        }
    }
}
