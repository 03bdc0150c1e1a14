namespace Kerbside.Engine;

/// <summary>Sits on a progress screen and tells it how far a load has come.</summary>
public sealed class SceneLoader : Component
{
    /// <summary>Where the content registers the progress screen: a template with a loader at its root.</summary>
    public const string ScreenAddress = "ProgressScreen";

    SceneLoad? load;

    /// <summary>Shows a progress from 0 to 1.</summary>
    public required Action<float> ShowProgress { get; init; }

    /// <summary>Covers the current scene with the progress screen, until the named one replaces both.</summary>
    public static void LoadScene(string name)
    {
        var load = Scenes.LoadAsync(name);
        Assets.Load<Template>(ScreenAddress)?.Create().Require<SceneLoader>().load = load;
    }

    /// <summary>For a load that somebody else is running.</summary>
    public void ShowCustomProgress(float progress) => ShowProgress(Maths.Saturate(progress));

    protected override void OnFrame()
    {
        if (load is not null) ShowProgress(load.Progress);
    }
}
