/*
 * Checks the sizes and positions that layout gives to boxes, rows and text, mostly against figures
 * worked out by hand. Nodes are shown first, then changed, and the new measurements are read
 * straight away without running further frames. The last test instead draws a whole screen
 * repeatedly and measures batches and allocated bytes.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Tests;

public class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 1024 by 768 it is 0.8, so the
    /// box is 80 by 40 with a margin of 16, and x = 1024 - 16 - 80 = 928. At 2560 by 1080 it is
    /// 1.5, so x = 2560 - 30 - 150 = 2380.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1160, 650, 100)]
    [InlineData(1024, 768, 928, 712, 80)]
    [InlineData(2560, 1080, 2380, 975, 150)]
    public void Anchored_boxes_keep_to_their_corner_and_scale(int width, int height, float x, float y, float boxWidth)
    {
        var box = Show(Stack().Sized(100, 50).At(Anchor.BottomRight, 20, 20));
        Display.Size = new Vector2(width, height);
        var bounds = box.ScreenBounds;
        Display.Size = Ui.DesignSize;

        Assert.Equal(
            new Rect(x, y, boxWidth, boxWidth / 2), new(Vector2.Round(bounds.Min), Vector2.Round(bounds.Size)));
    }

    [Theory]
    [InlineData("To", true)]
    [InlineData("<b>AV</b>", true)]
    [InlineData("Y.", true)]
    [InlineData("17", false)]
    public void Pairs_that_leave_a_gap_are_drawn_together_but_figures_keep_their_places(string pair, bool isKerned)
    {
        var whole = Show(UiTree.Node(new RichText(pair) { FontSize = 100 }));
        var style = pair.StartsWith("<b>") ? FontStyle.Bold : FontStyle.Regular;
        // Each letter is measured alone, where no neighbour can pull it closer. PlainText leaves
        // out the tags, so bold has to be set through the style.
        var apart = whole.PlainText.Sum(letter =>
            Show(UiTree.Node(new RichText($"{letter}") { FontSize = 100, Style = style })).InkBounds.Width);

        // A kerned pair must be 2 to 15 units narrower than its letters apart; figures may differ
        // only by rounding.
        Assert.InRange(apart - whole.InkBounds.Width, isKerned ? 2 : -0.01f, isKerned ? 15 : 0.01f);
    }

    [Fact]
    public void A_row_follows_every_change_to_its_children()
    {
        var (fixedBox, growing, last) = (Stack().Sized(100, 10), Stack().Grow(), Stack().Sized(50, 10));
        var row = Show(Row(fixedBox, growing, last).Gap(10).Wide(400).At(Anchor.TopLeft));
        // The growing box takes what is left: 400 - 100 - 50 - 2 * 10 = 230. The last box then
        // starts at 100 + 10 + 230 + 10 = 350.
        Assert.Equal((230, 350), (growing.Size.X, last.ScreenBounds.X));

        // A hidden child gives up its gap as well as its width: 400 - 50 - 10 = 340.
        fixedBox.Entity.Active = false;
        Assert.Equal(340, growing.Size.X);
        last.Entity.SiblingIndex = 0;
        Assert.Equal(0, last.ScreenBounds.X);
        last.Entity.SetParent(growing.Entity);
        Assert.Equal(400, growing.Size.X);
        // Growing was alone in the row at 400; the new box leaves it 400 - 90 - 10 = 300 and
        // raises the row's height to 30.
        row.Holding(Stack().Sized(90, 30));
        Assert.Equal((300, 30), (growing.Size.X, row.Size.Y));
    }

    [Fact]
    public void Text_wraps_then_shrinks_then_reports_that_it_overflows()
    {
        var (paragraph, label) = (Paragraph("one"), Label("Driving school"));
        var column = Show(Column(paragraph, label).Wide(120).At(Anchor.TopLeft));
        var oneLine = column.Size.Y;
        paragraph.Text = "one two three four five";
        // The text now takes three lines, so the column grows by two line heights.
        Assert.Equal(oneLine + 2 * paragraph.FontSize * paragraph.LineHeight, column.Size.Y);
        Assert.False(paragraph.Overflows || label.Overflows);
        // The label keeps to one line and shrinks to fit the 120 units; the longer text below
        // cannot shrink far enough.
        Assert.InRange(label.InkBounds.Width, 100, 120.5f);

        label.Text = "Driving school for beginners";
        Assert.True(label.Overflows);
    }

    /// <summary>
    /// In the second case unknown or malformed tags stay visible as text, while the stray closing
    /// colour tag is a known one and disappears.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b> <i><color=#f1c40dff>b</color></i>", "a b")]
    [InlineData("1 < 2 <size=9> <color=#xyz> </color><b", "1 < 2 <size=9> <color=#xyz> <b")]
    public void Only_known_tags_are_markup_and_none_are_in_what_players_write(string text, string shown)
    {
        Assert.Equal(shown, Label(text).PlainText);
        Assert.Equal(text, Label(text).Untrusted().PlainText);
        Assert.Equal(text, Label($"<b>{Markup.Escape(text)}</b>").PlainText);
    }

    [Fact]
    public void A_screen_with_a_live_figure_is_one_batch_and_allocates_nothing()
    {
        var (speed, list) = (Hero(), new UiDrawList());
        Show(Card(Row(speed, Spinner(), PrimaryButton("Go").Confirms()), Stepper("a"), Paragraph("<b>b</b> c")));
        Post(new PointerEvent(Input.Mouse, PointerAction.Moved, CentreOf(speed)));
        // The first run fills caches and grows buffers, so the measured second run shows only what
        // each frame costs. Counting from 0 to 119 covers numbers of one, two and three digits.
        CountUp();

        Assert.Equal(0, BytesAllocatedBy(CountUp));
        Assert.Equal(1, list.Batches.Length);

        void CountUp()
        {
            for (var value = 0; value < 120; value++)
            {
                speed.SetNumber(value);
                Frames();
                Ui.Draw(list);
            }
        }
    }
}
