/*
 * Builds the table of rooms and the pieces that the lobby's list shares with it. Build makes the
 * canvas and lays out the region choice, the column headings and the list; RoomRow makes a row for
 * the list's template. Line and NoRooms are public because LobbyScreen uses them for its own rows
 * and notice.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>A region's rooms as a table, under the choice of region.</summary>
static class RoomBrowserScreen
{
    /// <summary>
    /// Headings and rows both take their widths from here; a width changed in only one of them
    /// would put the columns out of line.
    /// </summary>
    const float MapWidth = 240, PlayersWidth = 130, ButtonWidth = 130;

    public static Online_JoinRoom_Canvas Build()
    {
        var (list, empty) = (VerticalList(), NoRooms("Create one, and others will find it here."));
        var screen = new Online_JoinRoom_Canvas
        {
            regionSelector = CreateRoomScreen.RegionSelector(),
            joinPrivateRoomButton = SecondaryButton("Join a private room", Icon.Lock),
            scrollContent = list.Content.Gap(8).Entity,
            emptyView = empty.Entity,
            joinRoomItem = new Template(RoomRow),
        };
        // The button column has no heading, so "Players" spans it as well: 130 + 130 = 260 units.
        var sheet = Card(
            Row(Label("Region"), screen.regionSelector.Wide(320), Spacer(), screen.joinPrivateRoomButton),
            Divider(),
            Row(Caption("Room").Grow(), Caption("Map").Wide(MapWidth),
                    Caption("Players").Wide(PlayersWidth + ButtonWidth))
                .Pad(20, 0).Margin(new Edges(Right: 12)),
            Stack(list, empty).Grow());
        return MenuScreen(screen, sheet.AtMost(1040));
    }

    /// <summary>
    /// Meant to lie in a Stack with the list whose place it takes; only the advice differs between
    /// the screens.
    /// </summary>
    public static UiRect NoRooms(string advice) => Column(
            Symbol(Icon.CarSearch, 72, Theme.Muted).At(Anchor.Centre),
            Heading("No rooms yet").Centred(),
            Caption(advice).Centred())
        .Gap(Theme.Tight).At(Anchor.Centre);

    /// <summary>A row of a list of rooms.</summary>
    public static UiImage Line(RichText name, Component? map, RichText players, UiButton join) => Plate(
        Theme.Well,
        Row(name.Untrusted().Grow(), map, Row(Symbol(Icon.AccountGroup, 24, Theme.Muted), players).Wide(PlayersWidth),
            join.Sized(ButtonWidth, Theme.SmallControl)))
        .Pad(new Edges(20, 10, 10, 10));

    static Entity RoomRow()
    {
        var item = new QVXJoinRoomItem
        {
            roomNameText = Label(),
            mapText = Label().Colored(Theme.Muted),
            playersText = Label(),
            joinButton = PrimaryButton("Join"),
        };
        // With attaches the item to the finished row, so the row's entity carries the references
        // to its own labels and button.
        return Line(item.roomNameText, item.mapText.Wide(MapWidth), item.playersText, item.joinButton)
            .With(item).Entity;
    }
}
