/*
 * Builds two popups for online play: one offers three ways in beside a nickname, the other takes a
 * private room's name. Each method fills a canvas object with its controls, then passes it to
 * Popup together with rows made of those same controls. WayIn draws the large tiles of the first
 * popup.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The popup that leads into online play, and the one that asks for a private room's name.</summary>
static class OnlinePopups
{
    /// <summary>
    /// Shared limits: the lobby uses the nickname's, and the create screen the room name's. If the
    /// private popup allowed less than the create screen, a long name could be given to a room but
    /// not typed here.
    /// </summary>
    public const int LongestNickname = 18, LongestRoomName = 24;

    public static OnlineSelector_Canvas Entry()
    {
        var entry = new OnlineSelector_Canvas
        {
            nicknameInputField = TextField("Nickname", LongestNickname),
            quickEntryRoomButton = WayIn(
                "Quick entry", "Straight into any room with a free place", Icon.LightningBolt, Theme.Accent).Confirms(),
            joinRoomButton = WayIn(
                "Join room", "Browse the rooms, or join a friend by name", Icon.AccountGroup, Theme.Good),
            createRoomButton = WayIn(
                "Create room", "Choose the map and who may come", Icon.MapMarkerPlus, Theme.Gold),
        };
        return Popup(entry, "Multiplayer", width: 780,
            Row(Symbol(Icon.AccountCircle, 36, Theme.Muted), Label("Nickname"), entry.nicknameInputField.Grow()),
            Row(entry.quickEntryRoomButton, entry.joinRoomButton, entry.createRoomButton).Margin(new Edges(Top: 8)));
    }

    public static Online_PrivateRoom_Canvas PrivateRoom()
    {
        var popup = new Online_PrivateRoom_Canvas
        {
            roomNameInput = TextField("Private room name", LongestRoomName),
            joinRoomButton = PrimaryButton("Join", Icon.Login).Named("Join by name").Confirms(),
        };
        return Popup(popup, "Private room", width: 560,
            Paragraph("Ask its host for the room's name.").Colored(Theme.Muted),
            Row(popup.roomNameInput.Grow(), popup.joinRoomButton));
    }

    /// <summary>
    /// One colour at three strengths makes the tile: 0.16 behind the icon, full on it and 0.5 on
    /// the edge.
    /// </summary>
    static UiButton WayIn(string name, string about, Icon icon, Color color)
    {
        var emblem = Plate(color.WithOpacity(0.16f), Symbol(icon, 52, color)).Sized(88, 88).At(Anchor.Centre);
        // The caption's fixed height keeps the headings of neighbouring tiles level, however many
        // lines each caption wraps to.
        var face = Column(emblem, Heading(name).Centred(), Caption(about).Wrapping().Centred().Tall(44)).Pad(20);
        return TileButton(name, face).Edged(Theme.PanelRadius, color.WithOpacity(0.5f)).Grow();
    }
}
