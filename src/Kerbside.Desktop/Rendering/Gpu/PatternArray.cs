using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>
/// The patterns that uploaded meshes wear, each as a layer of one texture. A pattern is given a layer when the first
/// mesh that wears it is uploaded, and gives it back when the scene is left, unless a mesh that outlives scenes wears
/// it too. So the texture holds one scene's patterns, not every one that the game has made since it started.
/// </summary>
/// <remarks>
/// A larger texture is a new one, and the old one stays until the frames that were drawn with it are done, so for a
/// moment it would take the room of both. It starts with room for the city, which has the most patterns of any map,
/// and keeps that room from scene to scene.
/// </remarks>
sealed unsafe class PatternArray
{
    const TextureTarget Kind = TextureTarget.Texture2DArray;
    const int MostLayers = byte.MaxValue + 1;

    const int FewestLayers = 88;
    const int SpareLayers = 12;

    // Enough to keep every processor busy, without holding all the pictures at once.
    const int PaintedAtATime = 8;

    static readonly int Levels = BitOperations.Log2(Pattern.Size) + 1;

    // By pattern, from 1; 0 is none yet. Layer 0 is plain white, as pattern 0 is.
    readonly byte[] layerOf = new byte[MostLayers];

    // By layer.
    readonly byte[] patternOf = new byte[MostLayers];
    readonly bool[] outlivesScene = new bool[MostLayers];

    readonly List<int> unpainted = [0];
    uint texture;
    int capacity;
    int layers = 1;

    /// <summary>The layer that a pattern is drawn from, which is given it now if it has none.</summary>
    /// <param name="lasting">Whether the mesh that wears it may outlive the scene.</param>
    public byte LayerOf(byte pattern, bool lasting)
    {
        var layer = layerOf[pattern];
        if (layer == 0 && pattern != 0) layer = layerOf[pattern] = Give(pattern);
        outlivesScene[layer] |= lasting;
        return layer;
    }

    /// <summary>Paints the layers that have been given out, before anything that may wear them is drawn.</summary>
    public void Refresh()
    {
        if (layers > capacity) StartAfresh(Math.Clamp(layers + SpareLayers, FewestLayers, MostLayers));
        if (unpainted.Count == 0) return;
        Bind(Sampler.Patterns, texture, Kind);
        for (var start = 0; start < unpainted.Count; start += PaintedAtATime)
        {
            var batch = unpainted.GetRange(start, Math.Min(PaintedAtATime, unpainted.Count - start));
            var painted = new SKBitmap[batch.Count][];
            Parallel.For(0, batch.Count, i => painted[i] = PaintLevels(patternOf[batch[i]]));
            for (var i = 0; i < batch.Count; i++) Write(batch[i], painted[i]);
        }
        unpainted.Clear();
    }

    /// <summary>Takes back the layers that only the scene's meshes wear, once they are all gone.</summary>
    public void LeaveScene()
    {
        for (var layer = 1; layer < layers; layer++)
        {
            if (outlivesScene[layer] || patternOf[layer] == 0) continue;
            layerOf[patternOf[layer]] = 0;
            patternOf[layer] = 0;
        }
        while (layers > 1 && patternOf[layers - 1] == 0) layers--;
        unpainted.RemoveAll(layer => layer != 0 && patternOf[layer] == 0);
    }

    byte Give(byte pattern)
    {
        var layer = 1;
        while (layer < layers && patternOf[layer] != 0) layer++;
        layers = Math.Max(layers, layer + 1);
        patternOf[layer] = pattern;
        unpainted.Add(layer);
        return checked((byte)layer);
    }

    static SKBitmap[] PaintLevels(int pattern)
    {
        var levels = new SKBitmap[Levels];
        levels[0] = pattern == 0 ? Pattern.PaintPlain() : Pattern.At(pattern).Paint();
        for (var level = 1; level < Levels; level++)
        {
            var half = levels[0].Info.WithSize(Pattern.Size >> level, Pattern.Size >> level);
            levels[level] = levels[level - 1].Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
        }
        return levels;
    }

    static void Write(int layer, SKBitmap[] levels)
    {
        foreach (var (level, picture) in levels.Index())
        {
            Gl.TexSubImage3D(Kind, level, 0, 0, layer, SideOf(level), SideOf(level), depth: 1, PixelFormat.Rgba,
                PixelType.UnsignedByte, (void*)picture.GetPixels());
            picture.Dispose();
        }
    }

    static uint SideOf(int level) => (uint)Pattern.Size >> level;

    // Painting everything again is about as quick as copying it over, and needs no room for a second texture.
    void StartAfresh(int size)
    {
        Gl.DeleteTexture(texture);
        texture = NewTexture(Sampler.Patterns, GLEnum.Repeat, Kind);
        FilterWithMips(Kind);
        for (var level = 0; level < Levels; level++)
        {
            Gl.TexImage3D(Kind, level, InternalFormat.Rgba8, SideOf(level), SideOf(level), (uint)size, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        capacity = size;
        unpainted.Clear();
        for (var layer = 0; layer < layers; layer++)
        {
            if (layer == 0 || patternOf[layer] != 0) unpainted.Add(layer);
        }
    }
}
