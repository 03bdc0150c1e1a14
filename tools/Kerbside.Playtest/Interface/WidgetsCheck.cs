/*
 * Operates the widget gallery in windows of several sizes, and then tests the screen reader itself
 * on a screen that is wrong on purpose. WorkTheGallery relies on the names and starting values
 * that WidgetGallery sets. NoticeUntidyText backs it up: a tidy result means something only if
 * faults are really found.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Playtest;

/// <summary>The widget kit at the extremes of window shape, and proof that the screen reader can find fault.</summary>
sealed class WidgetsCheck() : Check("widgets", "Every kind of widget works in windows from 4:3 to 21:9")
{
    protected override IEnumerable<Case> Cases() =>
    [
        .. new Vector2[] { new(960, 540), new(1024, 768), new(2560, 1080), new(3840, 2160) }
            .Select(size => new Case($"{size.X}x{size.Y}", player => WorkTheGallery(player, size))),
        new("untidy text is noticed", NoticeUntidyText),
    ];

    static void WorkTheGallery(Player player, Vector2 size)
    {
        player.Open(WidgetGallery.Build);
        // Set after the gallery is open, so the finished layout has to adapt to the new window.
        Display.Size = size;
        player.Click("Next place");
        player.ExpectToSee("Mountain Pass");
        // The drag ends at the right edge, the full value of 1, and one step down from there must
        // read 0.9.
        player.Drag("sensitivity slider", new Vector2(1, 0.5f));
        player.Click("Less sensitivity");
        player.ExpectToSee("0.9");
        player.Type("Nickname", "Ada");
        player.ExpectEqual("Ada", UiTextInput.Focused?.Text, "The nickname");
        player.ExpectTidyText();

        player.Click("Lists");
        player.WaitToSee("Top speeds");
        player.Expect(!player.Sees("Level 12"), "The end of the list shows before it is scrolled.");
        // Nothing else scrolls the list, so this click has to bring the tile into view.
        player.Click("Level 12");
        player.ExpectToSee("Level 12");
        player.ExpectTidyText();
    }

    static void NoticeUntidyText(Player player)
    {
        // Each label provokes one finding: the narrow one overflows, the one pushed past the
        // corner is cut off, and the two centred ones overlap. The black fill comes after "Hidden"
        // in the stack and covers it.
        player.Open(scene => scene.Add(ScreenLayer(LayerOrder.Menus,
            Label("Far too long for its place").Wide(60).At(Anchor.TopLeft),
            Label("Off the edge").At(Anchor.BottomRight, -30, 0),
            Label("One").Centred(),
            Label("Another").Centred(),
            Stack(Label("Hidden"), Fill(Color.Black)).At(Anchor.BottomLeft))));

        var faults = string.Join("; ", ScreenReader.TextFaults());
        player.Expect(new[] { "overflows", "cut off", "overlaps" }.All(faults.Contains), $"Found only: {faults}.");
        player.Expect(!player.Sees("Hidden"), "A covered text counts as seen.");
    }
}
