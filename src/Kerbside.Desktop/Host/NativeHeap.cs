namespace Kerbside.Desktop;

/// <summary>The C library's memory, where a software rasteriser keeps its buffers.</summary>
static unsafe class NativeHeap
{
    /// <summary>Hands what has been freed back to the system, which Linux's allocator seldom does by itself.</summary>
    public static void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
