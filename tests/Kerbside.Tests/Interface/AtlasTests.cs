/*
 * Draws real widgets into a draw list and inspects the textures that its batches refer to. One
 * test changes the window size and checks that the textures of the larger size are given up. The
 * other converts the drawn quads back into rectangles on the atlas page, through TexelsOf, and
 * checks that they keep clear of the page's edges and of each other.
 */
using SkiaSharp;
using static Kerbside.Content.Widgets;

namespace Kerbside.Tests;

public class AtlasTests : InterfaceTest
{
    [Fact]
    public void The_pictures_of_a_large_window_are_discarded_once_it_is_made_small()
    {
        var list = new UiDrawList();
        Show(Card(Paragraph("<b>Kerbside</b> at 4K"), PrimaryButton("Go")));
        Display.Size = new Vector2(3840, 2160);
        Ui.Draw(list);
        // Collected into an array at once, because the next draw refills the same list.
        Texture[] large = [.. list.Batches.ToArray().Select(batch => batch.Texture).Distinct()];

        Display.Size = new Vector2(1280, 720);
        Ui.Draw(list);
        Texture[] small = [.. list.Batches.ToArray().Select(batch => batch.Texture).Distinct()];
        // The design size returns before the asserts, so a failing one does not leave the small
        // size behind.
        Display.Size = Ui.DesignSize;

        Assert.All(large, texture => Assert.True(texture.IsDiscarded));
        Assert.All(small, texture => Assert.False(texture.IsDiscarded));
        Assert.Empty(large.Intersect(small));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    public void Pieces_of_many_heights_lie_within_the_page_and_apart(int width, int height)
    {
        var list = new UiDrawList();
        // Each line has a dot taller than its glyphs, and glyphs of its own.
        const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
        Show(Column([
            Hero("Kerbside"),
            .. Enumerable.Range(0, 12).Select(line =>
                Row(Symbol(Sprite.Circle, 30 + 5 * line), Caption(Letters.Substring(line * 5, 5)))),
        ]));
        Display.Size = new Vector2(width, height);
        Ui.Draw(list);
        Display.Size = Ui.DesignSize;

        var pages = list.Batches.ToArray().Select(batch => batch.Texture).OfType<AtlasPage>().Distinct().ToArray();
        // With one page, every piece shares one coordinate space and the overlap check below is
        // valid.
        var page = Assert.Single(pages);
        var pieces = TexelsOf(list, page);
        // The lower bound keeps the checks below from passing on an almost empty page.
        Assert.InRange(pieces.Length, 50, 200);
        Assert.All(pieces, piece => Assert.True(piece.Left >= AtlasPage.Margin && piece.Top >= AtlasPage.Margin
            && piece.Right <= page.Width - AtlasPage.Margin && piece.Bottom <= page.Height - AtlasPage.Margin));
        foreach (var (piece, i) in pieces.Select((piece, i) => (piece, i)))
        {
            // With the margins of both, which filtering reads.
            var reach = SKRectI.Inflate(piece, 2 * AtlasPage.Margin, 2 * AtlasPage.Margin);
            // Skipping the first i + 1 pieces compares each pair once and no piece with itself.
            // Rectangles that merely touch do not intersect, so a gap of exactly two margins
            // passes.
            Assert.DoesNotContain(pieces.Skip(i + 1), other => other.IntersectsWith(reach));
        }
    }

    // Each quad's corners in texels of the page, once for each piece.
    static SKRectI[] TexelsOf(UiDrawList list, AtlasPage page)
    {
        // Scales texture coordinates to texels and also serves as the starting value for each
        // minimum, since no coordinate within the page exceeds it.
        var size = new Vector2(page.Width, page.Height);
        var vertices = list.Vertices.ToArray();
        // Six vertices make one quad of two triangles, and the minimum and maximum over them give
        // its box whatever their order. On a page 1024 wide, coordinates 0.125 to 0.25 become
        // texels 128 to 256. Boxes under one texel wide are dropped, rounding absorbs float error,
        // and Distinct merges quads that draw the same piece.
        return
        [
            .. list.Batches.ToArray().Where(batch => batch.Texture == page)
                .SelectMany(batch => vertices.Skip(batch.FirstVertex).Take(batch.VertexCount).Chunk(6))
                .Select(quad => (Min: quad.Aggregate(size, (min, v) => Vector2.Min(min, v.Uv * size)),
                    Max: quad.Aggregate(Vector2.Zero, (max, v) => Vector2.Max(max, v.Uv * size))))
                .Where(box => box.Max.X - box.Min.X >= 1)
                .Select(box => new SKRectI((int)MathF.Round(box.Min.X), (int)MathF.Round(box.Min.Y),
                    (int)MathF.Round(box.Max.X), (int)MathF.Round(box.Max.Y)))
                .Distinct(),
        ];
    }
}
