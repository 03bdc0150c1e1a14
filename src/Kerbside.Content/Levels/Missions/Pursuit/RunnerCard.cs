/*
 * Shows how the chase stands on a dashboard card, with a bar for the runner's nerve, his lead in
 * whole metres and a hint. AddTo builds the panel and attaches the card to it as a component,
 * which then reads the runner anew each frame.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The card under the minimap that says how the chase stands, and what to do about it.</summary>
sealed class RunnerCard(Runner runner) : Component
{
    const float Width = 340, BelowMinimap = 204;

    readonly RichText hint = Caption(), lead = Label();
    readonly UiSlider nerve = ProgressBar(Theme.Bad);

    public static void AddTo(DriveStage drive, Runner runner)
    {
        var card = new RunnerCard(runner);
        var heading = Row(Label("Runner's nerve"), Spacer(), card.lead);
        var panel = Panel(
            Picture(RuleBook.SirenSign.Picture).Sized(52, 52), Column(heading, card.nerve, card.hint).Gap(4).Grow());
        drive.AddToDashboard(panel.Flowing(Flow.Row).Items(Anchor.Left).Pad(12, 8).Gap(10).Wide(Width)
            .At(Anchor.TopLeft, 0, BelowMinimap).Named("Runner").PassThrough().Also(card));
    }

    protected override void OnFrame()
    {
        nerve.Value = runner.Nerve;
        lead.SetNumber(MathF.Round(runner.Lead), "0 m");
        // Nerve is tested first, so once it reaches 0 the advice to stop shows however far ahead
        // he is.
        hint.Text = runner.Nerve == 0 ? "He gives up: stop close to him"
            : runner.Lead < Runner.TailedWithin ? "Stay on his tail, or ram him"
            : "Close in on him";
    }
}
