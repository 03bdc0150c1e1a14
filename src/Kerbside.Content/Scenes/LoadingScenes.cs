namespace Kerbside.Content;

/// <summary>The start-up scene, and what is shown between any two others.</summary>
public static class LoadingScenes
{
    public static void Register()
    {
        Scenes.Register(KerbsideGame.StartUpScene, scene => scene.Add(new AdsStartupHook()));
        Scenes.Register(QVXLoadingScreen.TransitionScene, _ => { });
    }
}
