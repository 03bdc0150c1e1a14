/*
 * Builds a screen of sample widgets in two tabs under an app bar, and adds it to the scene it is
 * given. Controls and Lists make the tab pages, with LevelTile and SpeedRow supplying the list
 * entries. InterfaceShots pictures the result and WidgetsCheck operates it, and both find controls
 * by their names and texts. Renaming a widget or changing a starting value here can therefore
 * break them.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Playtest;

/// <summary>Every widget of the theme on one screen, so that a change to the theme can be judged at a glance.</summary>
static class WidgetGallery
{
    /// <summary>
    /// One plain 16 by 9 picture, shared by all the level tiles as their backdrop.
    /// </summary>
    static readonly Sprite Sky = new(16, 9, canvas => canvas.Clear(Color.Hex(0x8FC8F0).ToSkia()));

    public static void Build(Scene scene)
    {
        var tabs = Tabs(new MultipleSelection_Panel(),
            Tab("Controls", Icon.Tune, Controls().With(new QVX_BasePanel())),
            Tab("Lists", Icon.ViewList, Lists().With(new QVX_BasePanel())));
        var bar = AppBar(new QVX_TopBar_Panel(),
            PriceTag(Artwork.Coin, Label("12,500")), PriceTag(Artwork.Cash, Label("50")));
        bar.SetAppBarTitle("Widgets");
        scene.Add(ScreenLayer(LayerOrder.Menus, Page(tabs), bar));
    }

    static UiRect Controls()
    {
        var quality = ChoiceGroup(Choice("Low"), Choice("Medium"), Choice("High"));
        // Preselects Medium, at index 1, without running the action that a real choice would set
        // off.
        quality.buttons[1].Toggle(true, withAction: false);
        var place = ArrowSelector("place");
        // Starts at Harbour Road, so a single step forward shows Mountain Pass, which is what
        // WidgetsCheck looks for.
        place.SetValues([new("harbour", "Harbour Road"), new("pass", "Mountain Pass")], defaultIndex: 0, notify: false);
        var sensitivity = Stepper("sensitivity");
        // Starts short of the end, which leaves room to drag the slider up as well as step it
        // down.
        sensitivity.SetSliderValue(0.6f);
        var progress = ProgressBar();
        progress.Value = 0.65f;
        var ring = ProgressRing(48, thickness: 6);
        ring.Fill = 0.7f;
        var disabled = SecondaryButton("Disabled");
        // Switched off to put the look of a disabled button beside the active ones.
        disabled.Interactable = false;

        // Each of the three panels grows, so they share the width of the row between them.
        return Row(
            Panel(
                Title("Title"),
                Paragraph("Text wraps, with <b>bold</b>, <i>italic</i> and <color=#6FEAFC>colour</color> in it."),
                Row(PrimaryButton("Drive", Icon.Steering).Confirms().Grow(), SecondaryButton("Later").Grow()),
                BuyButton(QVX_UI_BuyButton.Style.Video),
                Row(PriceTag(Artwork.Coin, Label("4,800")), disabled.Grow()),
                Row(LinkButton("Privacy"), Chip("NEW", Theme.Gold))).Grow(),
            Panel(Setting("Shadows", Switch("Shadows")), quality, place, sensitivity, TextField("Nickname"),
                Caption("A caption"), progress).Grow(),
            Panel(ColorPicker(), Slider("Gloss"),
                Row(Spinner(), ring, Symbol(Artwork.Coin, 64), Symbol(Artwork.Cash, 64)),
                Row(HudWidgets.Toggle("Belt", Icon.Seatbelt, on: Theme.Good, off: Theme.Text).Keys(Key.B),
                    HudWidgets.GlassButton("Pause", Icon.Pause).Keys(Key.P),
                    GlassRoundButton("Shop", Icon.Cart))).Grow()
        ).Items(Anchor.Fill);
    }

    static UiRect Lists()
    {
        // Twelve tiles of 190 take 2280 before any gaps. WidgetsCheck counts on the last one being
        // out of sight until the list is scrolled, so do not shorten the list lightly.
        var levels = HorizontalList([.. Enumerable.Range(1, 12).Select(LevelTile)]);
        var rows = VerticalList([.. Enumerable.Range(1, 20).Select(SpeedRow)]);
        return Column(levels, Panel(Heading("Top speeds"), rows).Grow());
    }

    static Component LevelTile(int number)
    {
        // Only tile 2 gets the selection frame; the others pass null in its place.
        var tile = TileButton($"Level {number}",
            Column(Photo(Sky).Holding(Picture(CarCatalogue.School.Listing.icon)).Grow(),
                Label($"Level {number}").Centred()),
            number == 2 ? SelectionFrame() : null).Pad(Theme.Gap).Sized(190, 170).Lockable();
        // Tiles 1 to 3 stay open and 4 to 12 are locked, so both looks appear in one list.
        tile.SetLocked(number > 3);
        return tile;
    }

    /// <summary>
    /// The speed falls by one with each place, from 199 in the first row to 180 in the twentieth.
    /// </summary>
    static Component SpeedRow(int place) =>
        Plate(Theme.Well, Row(Label($"{place}").Wide(40), Label("Halden Sprig").Grow(), Label($"{200 - place} KMH")))
            .Pad(Theme.Loose, Theme.Gap);
}
