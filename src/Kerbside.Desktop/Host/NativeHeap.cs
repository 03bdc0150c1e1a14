namespace Kerbside.Desktop;

/// <summary>The C library's memory, where a software rasteriser keeps its buffers.</summary>
public static unsafe class NativeHeap
{
    const int MappedThresholdOption = -3, ArenaLimitOption = -8;

    // Larger than the interface's vertices, which are replaced every frame.
    const int MappedFromBytes = 256 * 1024;

    // Otherwise each thread that allocates gets a pool of its own, up to eight for each core, and every pool keeps
    // the room of what it freed: in a city drive 30 of them held 24 MB. The threads seldom allocate at once.
    const int Pools = 2;

    /// <summary>
    /// Gives each large block, such as a mesh's or a texture's, pages of its own, which go back to the system as soon
    /// as it is freed. Otherwise Linux's allocator raises that threshold as blocks are freed, and the heap keeps the
    /// room of scenery long gone. Lets all threads share a few pools of the smaller blocks. First thing in a process
    /// that opens the window, before its threads have pools of their own.
    /// </summary>
    public static void Prepare()
    {
        if (Export("mallopt") is not { } set) return;
        var mallopt = (delegate* unmanaged<int, int, int>)set;
        mallopt(MappedThresholdOption, MappedFromBytes);
        mallopt(ArenaLimitOption, Pools);
    }

    /// <summary>Hands what has been freed back to the system, which Linux's allocator seldom does by itself.</summary>
    internal static void Trim()
    {
        if (Export("malloc_trim") is { } trim) ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint? Export(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : null;
}
