namespace Kerbside.Engine;

/// <summary>How finely the scene and the sun's shadows are drawn. The renderer reads these every frame.</summary>
public static class RenderPipelineSettings
{
    static RenderPipelineSettings()
    {
        Reset();
        GameLoop.ResetBetweenRuns(Reset);
    }

    /// <summary>The scene's resolution as a share of the window's. The interface is always drawn in full.</summary>
    public static float RenderScale { get; set; }

    public static bool Shadows { get; set; }

    /// <summary>The side of the shadow map, in pixels.</summary>
    public static int ShadowResolution { get; set; }

    /// <summary>Forgets what has been set.</summary>
    public static void Reset() => (RenderScale, Shadows, ShadowResolution) = (1, true, 1024);
}
