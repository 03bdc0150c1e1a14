/*
 * Builds the page on which a player sets up an online room. Build makes the controls first and
 * stores them in an Online_CreateRoom_Canvas, then lays those same objects out, so canvas and page
 * share them. MapCard subscribes to that canvas and fills the picture side when its map changes.
 * RegionSelector also serves the room browser.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The chosen map's picture on the left; the room's settings, and what it costs, on the right.</summary>
static class CreateRoomScreen
{
    const float ControlWidth = 320;

    public static Online_CreateRoom_Canvas Build()
    {
        var coins = BuyButton(QVX_UI_BuyButton.Style.Soft, verb: "TICKET");
        var video = BuyButton(QVX_UI_BuyButton.Style.Video, verb: "FREE");
        // Both buttons grow, so they share the row; the canvas gets the row's entity too, so that
        // the pair can be handled as one.
        var tickets = Row(coins.Grow(), video.Grow());
        var screen = new Online_CreateRoom_Canvas
        {
            mapSelector = ArrowSelector("map"),
            maxPlayersSelector = ArrowSelector("size"),
            regionSelector = RegionSelector(),
            roomNameInput = TextField("Room name", OnlinePopups.LongestRoomName),
            privateRoomToggle = Switch("Private room"),
            createRoomButton = PrimaryButton("Create", Icon.FlagCheckered).Confirms(),
            buyWithSoftButton = coins,
            buyWithVideoButton = video,
            buyButtonsContainers = tickets.Entity,
        };
        var settings = Column(
            Setting("Room name", screen.roomNameInput.Wide(ControlWidth)),
            Setting("Map", screen.mapSelector.Wide(ControlWidth)),
            Setting("Players", screen.maxPlayersSelector.Wide(ControlWidth)),
            Setting("Region", screen.regionSelector.Wide(ControlWidth)),
            Row(Column(Label("Private"), Caption("Only those who know its name can join")).Gap(0).Grow(),
                screen.privateRoomToggle).Tall(Theme.ControlHeight),
            Divider(),
            Caption("A ticket opens one room. Joining one is always free.").Centred(),
            tickets,
            screen.createRoomButton);
        var sheet = Card(Row(MapCard(screen).Grow(), settings.Wide(520)).Gap(Theme.Loose).Items(Anchor.Fill));
        return MenuScreen(screen, sheet.AtMost(1180).At(Midway));
    }

    public static QVXArrowSelector RegionSelector()
    {
        var selector = ArrowSelector("region");
        selector.text.Untrusted().Text = "Searching…";
        return selector;
    }

    static UiImage MapCard(Online_CreateRoom_Canvas screen)
    {
        var (photo, name, about) = (Photo(), Title(), Paragraph());
        // Clear at the top and solid ink at the bottom; the 60 units above the name give the fade
        // room before the text begins.
        var shade = Fill(Theme.Ink.WithOpacity(0), Column(name, about).Gap(0)).Pad(new Edges(24, 60, 24, 20));
        shade.TintTo = Theme.Ink;
        // Picture and texts stay empty until the canvas first raises MapChanged, so this must be
        // attached before then.
        screen.MapChanged += map =>
        {
            // Matches on Listing, and First throws if no offer has it, so a map that the canvas
            // announces needs its entry in OnlineMaps.All.
            var offer = OnlineMaps.All.First(candidate => candidate.Listing == map);
            (photo.Sprite, name.Text, about.Text) = (MapPictures.Of(offer.Map), offer.Name, offer.About);
        };
        return OverSky(photo.Holding(shade.At(Anchor.BottomEdge)));
    }
}
