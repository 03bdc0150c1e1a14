/*
 * Registers the start-up scene, the transition scene and the address under which the progress
 * screen can be fetched, each with a function that builds it.
 */
namespace Kerbside.Content;

/// <summary>The start-up scene, and what is shown between any two others.</summary>
public static class LoadingScenes
{
    public static void Register()
    {
        Scenes.Register(KerbsideGame.StartUpScene, BuildStartUp);
        Scenes.Register(QVXLoadingScreen.TransitionScene, scene => scene.Add(LoadingScreens.Transition()));
        Assets.Register(SceneLoader.ScreenAddress, () => new Template(LoadingScreens.Progress));
    }

    static void BuildStartUp(Scene scene)
    {
        // These three are made before the screen, because the same instances go both into its
        // layout and to QVXInit, which drives what the player sees.
        var terms = TermsPopup.Build();
        var spinner = LoadingScreens.SpinnerRing();
        var bar = Widgets.ProgressBar();
        scene.Add(LoadingScreens.StartUp(spinner, bar, terms));
        scene.Add(Speakers.MenuSounds());
        scene.Add(new QVXInit { Terms_Canvas = terms, circleLoadingFill = spinner.Entity, linearLoadingFill = bar });
        scene.Add(new AdsStartupHook());
    }
}
