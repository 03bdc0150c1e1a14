using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The black screen that a drive opens from.</summary>
public static class BlackCover
{
    /// <summary>Hidden until the game shows it. Anything given is set in its middle, as a title card.</summary>
    public static QVXBlackPanel AddTo(Scene scene, Component? card = null)
    {
        var panel = Fill(Color.Black, card?.At(Anchor.Centre)).Named("Black panel").Hidden().With(new QVXBlackPanel());
        scene.Add(ScreenLayer(LayerOrder.Cover, panel));
        return panel;
    }
}
