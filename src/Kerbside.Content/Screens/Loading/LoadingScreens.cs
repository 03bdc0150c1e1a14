/*
 * Builds the loading screens on one Poster layout of scenery, logo, spinner, bar and caption;
 * StartUp takes spinner and bar from its caller, Transition makes its own and leaves them be, and
 * Progress moves them through a SceneLoader.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The screens of waiting. They share one poster, so none flashes into the next.</summary>
public static class LoadingScreens
{
    const float SpinnerSize = 24, BarWidth = 560;

    public static Entity StartUp(Component spinner, UiSlider bar, Popup_Panel terms) =>
        Poster(spinner, bar, "Warming up the engine…", terms);

    public static Entity Transition() => Poster(SpinnerRing(), ProgressBar(), "Loading…");

    /// <summary>The progress screen, with a <see cref="SceneLoader"/> at its root.</summary>
    public static Entity Progress()
    {
        var (bar, spinner) = (ProgressBar(), SpinnerRing());
        // Picked once for each screen, so the tip stays the same while the bar moves.
        var tip = Dice.Pick(SafetyTips.All);
        var screen = Poster(spinner, bar, $"<b>{tip.Headline}.</b> {tip.Body}");
        screen.Add(new SceneLoader
        {
            ShowProgress = progress =>
            {
                bar.Value = progress;
                // Makes one turn a second: 2.25 seconds gives 90 degrees. The remainder is taken
                // before the cast to float, which would lose precision as the clock grows.
                spinner.Rect.Rotation = (float)(Clock.RealElapsed % 1) * 360;
            },
        });
        return screen;
    }

    /// <summary>An open ring, for its owner to turn.</summary>
    public static UiImage SpinnerRing()
    {
        var ring = ProgressRing(SpinnerSize, thickness: 4);
        // Leaves 28 percent of the ring open, as a closed one would not be seen to turn.
        ring.Fill = 0.72f;
        return ring;
    }

    static Entity Poster(Component spinner, UiSlider bar, string caption, Component? popup = null) => ScreenLayer(
        LayerOrder.Loading,
        PosterStage.Cruising(),
        PosterStage.InTheSky(Picture(KerbsideLogo.Picture).Sized(760, 220)),
        Column(
                Row(spinner, bar.Wide(BarWidth)).Gap(16).Items(Anchor.Centre),
                Caption(caption).Colored(Theme.Text).Centred())
            .Gap(4).At(Anchor.BottomEdge, Theme.ScreenMargin, 16),
        popup);
}
