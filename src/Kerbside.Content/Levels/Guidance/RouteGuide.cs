/*
 * Joins the parts of the guidance: the constructor makes the course and its pathfinder, then lays
 * out a hidden card for each piece of advice beneath the minimap. Each frame it reads the
 * pathfinder's state and only switches cards on or off. The card for a lost player takes the place
 * of all advice.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>Shows the player the way: arrows on the road, the route on the minimap, and advice under it.</summary>
sealed class RouteGuide : Component
{
    const float CardWidth = 340, BelowMinimap = 204;

    readonly Course course;
    readonly Pathfinder pathfinder;
    readonly (Advice Advice, Entity Card, UiImage Sign)[] cards;
    readonly RichText mishap = Label(), remedy = Caption();
    readonly UiImage lostCard;

    RouteGuide(LevelStage stage, Collider? finishGate)
    {
        course = new Course(stage.Path, stage.Careful);
        pathfinder = stage.Scene.Add(new Pathfinder(stage, course) { FinishGate = finishGate });
        lostCard = Card(Picture(RuleBook.AlertSign.Picture), mishap, remedy, keys: []);
        // Sorted by end because OnFrame takes the first that are due: of three ending at 90, 120
        // and 200, the last waits until another has gone.
        cards = [.. stage.AllAdvice.OrderBy(advice => advice.To).Select(WithCard)];

        var column = Column(lostCard).Gap(Theme.Tight).Wide(CardWidth).At(Anchor.TopLeft, 0, BelowMinimap);
        foreach (var (_, card, _) in cards) column.Entity.AddChild(card);
        stage.Drive.AddToDashboard(column.Named("Advice").PassThrough());
    }

    public static void AddTo(LevelStage stage, Collider? finishGate) =>
        stage.Scene.Add(new RouteGuide(stage, finishGate));

    protected override void OnFrame()
    {
        var isLost = lostCard.Entity.Active = pathfinder.IsAstray || pathfinder.HasToTurnRound;
        mishap.Text = pathfinder.Neglected?.Reminder ?? (pathfinder.IsAstray ? "Off the route" : "Wrong direction");
        // Also reached while astray, when the car points against the way back; the headline then
        // still says why.
        remedy.Text = pathfinder.HasToTurnRound ? "Turn round when it is safe" : "Follow the arrows back";
        var shown = 0;
        foreach (var (advice, card, sign) in cards)
        {
            card.Active = shown < Advice.MostShown && !isLost && IsDue(advice, pathfinder.Progress.Along);
            if (!card.Active) continue;
            // Chosen each frame, so a change of units shows at once. Advice without a picture for
            // miles keeps its usual one.
            sign.Sprite = DisplayUnits.AreMiles ? advice.InMiles ?? advice.Picture : advice.Picture;
            shown++;
        }
    }

    /// <summary>
    /// Advice is measured along the route but progress along the course, so both ends are converted
    /// before comparing. Both ends count as inside, and advice without IsMoot lasts its whole
    /// stretch.
    /// </summary>
    bool IsDue(Advice advice, float along) =>
        along >= course.FromRoute(advice.From) && along <= course.FromRoute(advice.To)
        && advice.IsMoot?.Invoke() != true;

    static (Advice, Entity, UiImage) WithCard(Advice advice)
    {
        var sign = Picture(advice.Picture);
        return (advice, Card(sign, Label(advice.Headline), Caption(advice.Detail), advice.Keys).Entity, sign);
    }

    static UiImage Card(UiImage sign, RichText headline, RichText detail, Key[] keys)
    {
        var words = Column(headline, detail).Gap(0).Grow();
        return Panel(sign.Sized(52, 52), words, keys is [] ? null : KeyCap(keys))
            .Flowing(Flow.Row).Items(Anchor.Left).Pad(10, 8).Gap(10).Also(new PopIn()).Hidden();
    }

    static UiRect KeyCap(Key[] keys)
    {
        var cap = Stack().Sized(14, 14).Margin(new Edges(Left: 10, Right: 18, Bottom: 8)).Badge(keys);
        cap.Scale = 1.9f;
        return cap;
    }
}
