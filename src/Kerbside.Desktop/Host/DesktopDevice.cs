namespace Kerbside.Desktop;

/// <summary>Finds out what this computer can do. The window must be open.</summary>
static class DesktopDevice
{
    const int SoftwareVideoMemoryMb = 1024;

    // Drivers that do not tell are mostly those of chips that share the main memory.
    const int SharedMemoryDivisor = 4;

    const GLEnum DedicatedVideoMemoryKb = (GLEnum)0x9047;
    const GLEnum FreeTextureMemoryKb = (GLEnum)0x87FC;

    public static Device Describe() => new()
    {
        MemoryMb = SDL_GetSystemRAM(),
        VideoMemoryMb = VideoMemoryMb(),
        SupportsComputeShaders = Gl.IsExtensionPresent("GL_ARB_compute_shader"),
        OpenLink = OpenLink,
    };

    static int VideoMemoryMb()
    {
        if (IsSoftware) return SoftwareVideoMemoryMb;
        Span<int> kilobytes = stackalloc int[4];
        if (Gl.IsExtensionPresent("GL_NVX_gpu_memory_info")) Gl.GetInteger(DedicatedVideoMemoryKb, kilobytes);
        else if (Gl.IsExtensionPresent("GL_ATI_meminfo")) Gl.GetInteger(FreeTextureMemoryKb, kilobytes);
        return kilobytes[0] > 0 ? kilobytes[0] / 1024 : SDL_GetSystemRAM() / SharedMemoryDivisor;
    }

    // Addresses come from a settings file, and the system would as readily run a program as open a page.
    static void OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "file")
            || (link.IsFile && !link.LocalPath.EndsWith(".html", StringComparison.OrdinalIgnoreCase)))
        {
            Log.Notice($"{address} is not a web page, so it was not opened.");
        }
        else if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Notice($"No browser could be started. The page is at {address}");
        }
    }
}
