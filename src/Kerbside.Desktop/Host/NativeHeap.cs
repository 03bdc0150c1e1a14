namespace Kerbside.Desktop;

/// <summary>The C library's memory, where a software rasteriser keeps its buffers.</summary>
static unsafe class NativeHeap
{
    const int MappedThresholdOption = -3;

    // Larger than the interface's vertices, which are replaced every frame.
    const int MappedFromBytes = 256 * 1024;

    /// <summary>
    /// Gives each large block, such as a mesh's or a texture's, pages of its own, which go back to the system as soon
    /// as it is freed. Otherwise Linux's allocator raises that threshold as blocks are freed, and the heap keeps the
    /// room of scenery long gone. Before the window opens, so that the rasteriser's buffers follow it too.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (Export("mallopt") is { } set)
            ((delegate* unmanaged<int, int, int>)set)(MappedThresholdOption, MappedFromBytes);
    }

    /// <summary>Hands what has been freed back to the system, which Linux's allocator seldom does by itself.</summary>
    public static void Trim()
    {
        if (Export("malloc_trim") is { } trim) ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint? Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
