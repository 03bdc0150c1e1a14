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
        Texture[] large = [.. list.Batches.ToArray().Select(batch => batch.Texture).Distinct()];

        Display.Size = new Vector2(1280, 720);
        Ui.Draw(list);
        Texture[] small = [.. list.Batches.ToArray().Select(batch => batch.Texture).Distinct()];
        Display.Size = Ui.DesignSize;

        Assert.All(large, texture => Assert.True(texture.IsDiscarded));
        Assert.All(small, texture => Assert.False(texture.IsDiscarded));
        Assert.Empty(large.Intersect(small));
    }
}
