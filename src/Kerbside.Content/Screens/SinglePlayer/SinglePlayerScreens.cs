/*
 * Builds the single-player mode popup and the free-ride page. Each method makes its buttons first,
 * hands them to a canvas object whose fields refer to them, and then lays out those same controls.
 * What a click does is not decided here; the canvas receives the controls and, for a free ride,
 * the map listings. TopSpeedScreen borrows the page width and the two-column layout.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The choice of a single-player mode, and of a map and its traffic for a free ride.</summary>
public static class SinglePlayerScreens
{
    /// <summary>
    /// Caps the top-speed page as well, so a change here alters both.
    /// </summary>
    public const float WidestPage = 1400;

    const float PopupWidth = 820, ModeHeight = 330;

    public static SinglePlayer_Canvas Modes()
    {
        var freeRide = PictureTile("Free Ride", "Drive anywhere, with no rules", OceanCity.Map);
        var topSpeed = PictureTile("Top Speed", "Flat out through the speed traps", Speedway.Map);
        var popup = new SinglePlayer_Canvas { freeRideButton = freeRide, topSpeedButton = topSpeed };
        return Popup(popup, "Single Player", PopupWidth, SideBySide(freeRide, topSpeed).Tall(ModeHeight));
    }

    public static SinglePlayer_FreeRun_Canvas FreeRide()
    {
        // Each listing serves twice, as the source of the tile's name and as the map given to the
        // canvas, so the two agree.
        var (cityMap, mountainMap) = (OceanCity.Map.Listing("Ocean City"), Mountain.Map.Listing("Mountain"));
        var city = PictureTile(cityMap.mapName, "Sea front, old town and harbour", OceanCity.Map);
        var mountain = PictureTile(mountainMap.mapName, "Hairpins, deer and rain", Mountain.Map);
        var screen = new SinglePlayer_FreeRun_Canvas
        {
            cityButton = city,
            mountainButton = mountain,
            offToggle = Choice("Off"),
            lowQToggle = Choice("Low"),
            mediumQToggle = Choice("Medium"),
            highQToggle = Choice("High"),
            cityMap = cityMap,
            mountainMap = mountainMap,
        };
        // Groups the very toggles the canvas holds. Fresh ones made here would appear on screen
        // without the canvas knowing them.
        var densities = ChoiceGroup(screen.offToggle, screen.lowQToggle, screen.mediumQToggle, screen.highQToggle);
        var traffic =
            Panel(Row(Symbol(Icon.CarMultiple, 32, Theme.Accent), Heading("Traffic").Grow(), densities.Wide(560)));
        var page = Column(SideBySide(city, mountain).Grow(), traffic.Pad(Theme.Loose, 18)).Gap(18);
        return MenuScreen(screen, Curtain(), page.AtMost(WidestPage));
    }

    public static UiRect SideBySide(Component left, Component right) =>
        Row(left.Grow(), right.Grow()).Gap(18).Items(Anchor.Fill);

    /// <summary>
    /// The name is used both as the visible heading and as the first argument of TileButton.
    /// </summary>
    static UiButton PictureTile(string name, string about, GameMap map)
    {
        var go = Plate(Theme.Accent, Symbol(Icon.Play, 32, Theme.Ink)).Sized(52, 52);
        var foot = Row(Column(Heading(name), Caption(about)).Gap(0).Grow(), go).Pad(18, 14);
        return TileButton(name, Column(OverSky(Photo(MapPictures.Of(map))).Margin(Theme.Tight).Grow(), foot).Gap(0));
    }
}
