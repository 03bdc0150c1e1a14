using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>Shows the player the way: arrows on the road, the route on the minimap, and advice under it.</summary>
sealed class RouteGuide : Component
{
    const float CardWidth = 340, BelowMinimap = 204;

    readonly Course course;
    readonly RouteProgress progress;
    readonly (Advice Advice, Entity Card)[] cards;
    readonly UiImage lostCard =
        Card(new Advice(RuleBook.AlertSign.Picture, "Off the route", "Find the blue line on the map"));

    RouteGuide(LevelStage stage)
    {
        course = new Course(stage.Path, stage.Careful);
        progress = new RouteProgress(course.Line);
        stage.Drive.Navigator.SetRoute(course.Line);
        if (stage.HasRoadArrows) stage.Scene.Add(new RoadArrows(course.Line, progress));
        stage.Scene.Add(new TurnArrows(stage.Route, course, progress));
        cards = [.. stage.AllAdvice.OrderBy(advice => advice.To).Select(advice => (advice, Card(advice).Entity))];

        var column = Column(lostCard).Gap(Theme.Tight).Wide(CardWidth).At(Anchor.TopLeft, 0, BelowMinimap);
        foreach (var (_, card) in cards) column.Entity.AddChild(card);
        stage.Drive.AddToDashboard(column.Named("Advice").PassThrough());
    }

    public static void AddTo(LevelStage stage) => stage.Scene.Add(new RouteGuide(stage));

    protected override void OnFrame()
    {
        if (VehicleSceneManager.activePlayerCar is not { } car) return;
        progress.Follow(car.Transform.Position);
        lostCard.Entity.Active = progress.IsLost;
        var shown = 0;
        foreach (var (advice, card) in cards)
        {
            card.Active = shown < Advice.MostShown && !progress.IsLost && IsDue(advice);
            if (card.Active) shown++;
        }
    }

    bool IsDue(Advice advice) =>
        progress.Along >= course.FromRoute(advice.From) && progress.Along <= course.FromRoute(advice.To)
        && advice.IsMoot?.Invoke() != true;

    static UiImage Card(Advice advice)
    {
        var words = Column(Label(advice.Headline), Caption(advice.Detail)).Gap(0).Grow();
        return Panel(Picture(advice.Picture).Sized(52, 52), words, advice.Keys is [] ? null : KeyCap(advice.Keys))
            .Flowing(Flow.Row).Items(Anchor.Left).Pad(10, 8).Gap(10).Also(new PopIn()).Hidden();
    }

    static UiRect KeyCap(Key[] keys)
    {
        var cap = Stack().Sized(14, 14).Margin(new Edges(Left: 10, Right: 18, Bottom: 8)).Badge(keys);
        cap.Scale = 1.9f;
        return cap;
    }
}
