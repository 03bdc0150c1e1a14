/*
 * Shows a room's name and player text, and on a click asks the lobby screen to join the room that
 * Check was last given.
 */
namespace Kerbside.Game;

/// <summary>One room in the stand-alone lobby's list.</summary>
public sealed class QVXOnlineUIRoom : Component
{
    public required RichText roomName;
    public required RichText maxPlayers;
    public required UiButton joinButton;

    string roomNameString = "";

    public void Check(string name, string players)
    {
        roomName.Text = roomNameString = name;
        maxPlayers.Text = players;
    }

    protected override void OnCreated() =>
        joinButton.OnClick(() => QVXOnlineViewManager.Instance?.JoinRoom(roomNameString));
}
