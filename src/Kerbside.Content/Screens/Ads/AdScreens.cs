/*
 * Builds the full-screen ad, the banner and the inspector from a tip or from a list of requests. A
 * full-screen ad is a poster scene that runs on the playback's clock, with a card of text and one
 * of two controls at the edge. A rewarded ad shows a countdown and a skip button, an ordinary one
 * a Continue button. They all end through the playback's Close.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>How each kind of ad looks.</summary>
public static class AdScreens
{
    const float ButtonWidth = 220;

    static readonly Edges BelowTheLaneLine = new(Bottom: -10);

    public static Entity FullScreen(AdPlayback ad)
    {
        // A tip that is no ActedTip brings no scene of its own, so the cast gives null and the
        // open road stands in.
        var act = (ad.Tip as ActedTip)?.Act ?? PosterAct.OpenRoad;
        // Passed as a function, so the poster can read the current time whenever it asks, not just
        // the time at which the screen was built.
        var stage = PosterStage.Playing(act, () => ad.Elapsed);
        // Without a reward at stake, a click anywhere on the poster closes the ad. The card above
        // it lets clicks through for this reason.
        if (!ad.IsRewarded) stage.With(new UiButton { Reacts = false }).Named("Ad").OnClick(ad.Close);

        var words = Column(Hero(ad.Tip.Headline), Paragraph(ad.Tip.Body).FontSize(Theme.HeadingSize)).Gap(0).Grow();
        var card = Panel(Row(Symbol(ad.Tip.Icon, 124), words).Gap(Theme.Loose)).Wide(720).Also(new PopIn());
        return ScreenLayer(
            LayerOrder.Ads,
            stage,
            PosterStage.InTheSky(card).Pad(new Edges(Top: 50)).PassThrough(),
            SafeArea(
                Row(Picture(KerbsideLogo.Picture).Sized(152, 44), Chip("ROAD SAFETY", Theme.Gold)).At(Anchor.TopLeft),
                ad.IsRewarded ? RewardBar(ad) : Continue(ad)));
    }

    public static Entity Banner(SafetyTip tip) => ScreenLayer(
        LayerOrder.Ads,
        Panel(Row(Symbol(tip.Icon, 48), Column(Label(tip.Headline), Caption(tip.Body)).Gap(0)))
            .Pad(Theme.Gap, Theme.Tight).At(Anchor.Top, 0, Theme.Tight));

    public static Entity Inspector(IReadOnlyList<string> requests, Action close)
    {
        var lines = Column([.. requests.Select(request => Caption(request).Untrusted())]).Gap(Theme.Tight);
        var done = SecondaryButton("Close").Cancels().OnClick(close);
        return ScreenLayer(LayerOrder.Ads, Modal(Card(Title("Ad inspector"), Divider(), lines, done).Wide(640)));
    }

    /// <summary>
    /// The dim track lies under the coloured ring and shows the part of the time that has run out.
    /// </summary>
    static UiRect RewardBar(AdPlayback ad)
    {
        var ring = ProgressRing(Theme.ControlHeight, thickness: 5).Colored(Theme.Video);
        var seconds = Heading().Centred();
        // The countdown sits on the ring's own entity, so it lives as long as the ring does.
        ring.Holding(seconds).With(new AdCountdown(ad, ring, seconds));
        var skip = SecondaryButton("Skip, no reward").Cancels().OnClick(ad.Close).Wide(ButtonWidth);
        var track = ProgressRing(Theme.ControlHeight, thickness: 5).Colored(Theme.Hairline);
        return Row(Stack(track, ring), Label("Watch to the end for your reward"), Spacer(), skip)
            .At(Anchor.BottomEdge).Margin(BelowTheLaneLine);
    }

    static UiButton Continue(AdPlayback ad) => PrimaryButton("Continue")
        .Keys(Key.Enter, Key.PadSouth, Key.Escape, Key.PadEast).OnClick(ad.Close)
        .Wide(ButtonWidth).At(Anchor.BottomRight).Margin(BelowTheLaneLine);

    sealed class AdCountdown(AdPlayback ad, UiImage ring, RichText seconds) : Component
    {
        /// <summary>
        /// Fills in the ring and the number at once, so they are never shown blank before the first
        /// frame update.
        /// </summary>
        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame()
        {
            // Runs from 1 down to 0; with half of the time left, half of the ring is drawn.
            ring.Fill = ad.SecondsLeft / AdPlayback.RewardedSeconds;
            // Rounded up, so 2.1 seconds show as 3 and 0 appears only when the time is really
            // over.
            seconds.SetNumber(MathF.Ceiling(ad.SecondsLeft));
        }
    }
}
