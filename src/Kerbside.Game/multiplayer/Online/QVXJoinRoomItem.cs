/*
 * Shows one room's name, player count and map, and hands the name to its listeners on a tap; the
 * name is read at that moment, so a refilled row reports its latest room.
 */
namespace Kerbside.Game;

/// <summary>One room in the room browser.</summary>
public sealed class QVXJoinRoomItem : Component
{
    public delegate void Callback(string roomName);

    public required RichText roomNameText, playersText, mapText;
    public required UiButton joinButton;

    public event Callback? onJoinButtonTapped;

    public string roomName { get; private set; } = "";

    public void SetValues(string name, int connectedPlayers, int totalPlayers, string mapName)
    {
        roomNameText.Text = roomName = name;
        playersText.Text = $"{connectedPlayers} / {totalPlayers}";
        mapText.Text = mapName;
    }

    protected override void OnCreated() => joinButton.OnClick(OnJoinButtonTapped);

    void OnJoinButtonTapped() => onJoinButtonTapped?.Invoke(roomName);
}
