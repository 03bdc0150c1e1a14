using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The black bars of a cutscene, which slide in when shown and out when told to hide.</summary>
public sealed class Letterbox : Component
{
    const float BarHeight = 86, SlideSeconds = 0.7f;
    const string Showing = "Showing", Hiding = "Hiding";

    readonly Animator animator;

    Letterbox(UiRect top, UiRect bottom) => animator = new Animator
    {
        Pose = state =>
        {
            var slid = Maths.Ease(0, SlideSeconds, state.StateTime);
            var away = BarHeight * (state.State == Hiding ? slid : 1 - slid);
            (top.Offset, bottom.Offset) = (new Vector2(0, -away), new Vector2(0, away));
        },
    }.OnTrigger(QVXCinematicLines.HideTrigger, Hiding);

    /// <summary>Hidden until the game shows them. A title rides on the lower bar, a subtitle at its far end.</summary>
    public static QVXCinematicLines AddTo(Scene scene, string title = "", string subtitle = "")
    {
        var caption = Row(Title(title), Spacer(), Paragraph(subtitle).Colored(Theme.Accent)).Pad(Theme.Loose * 2, 0);
        var top = Fill(Color.Black).Tall(BarHeight).At(Anchor.TopEdge);
        var bottom = Fill(Color.Black, caption).Tall(BarHeight).At(Anchor.BottomEdge);
        var letterbox = new Letterbox(top.RectOf(), bottom.RectOf());
        var bars = Stack(top, bottom).Also(letterbox.animator).Also(letterbox).Named("Bars").PassThrough().Hidden();
        return scene.Add(ScreenLayer(LayerOrder.Letterbox, bars)).Add(new QVXCinematicLines
        {
            cinematicLinesAnimator = letterbox.animator,
            cinematicLinesObject = bars.Entity,
        });
    }

    protected override void OnEnabled() => animator.Enter(Showing);
}
