/*
 * Keeps the typed room name in upper case and asks the online manager to join it, by button or by
 * submitting the field.
 */
namespace Kerbside.Game;

/// <summary>Joins a room by its name. The room browser underneath deals with the outcome.</summary>
public sealed class Online_PrivateRoom_Canvas : Popup_Panel
{
    public required UiButton joinRoomButton;
    public required UiTextInput roomNameInput;

    string roomName = "";

    public override void Show(bool animated, Action? completion) =>
        base.Show(animated, completion + roomNameInput.Focus);

    protected override void OnCreated()
    {
        Initialize();
        joinRoomButton.OnClick(OnJoinRoomTapped);
        roomNameInput.Changed += OnRoomNameInputFieldValueChanged;
        roomNameInput.Submitted += _ => OnJoinRoomTapped();
    }

    /// <summary>
    /// The handler is called directly, so the stored name and the button are reset whether or not
    /// setting the text raises Changed.
    /// </summary>
    protected override void OnEnabled() => OnRoomNameInputFieldValueChanged(roomNameInput.Text = "");

    void OnRoomNameInputFieldValueChanged(string text)
    {
        roomName = text.ToUpperInvariant();
        joinRoomButton.Interactable = roomName != "";
    }

    void OnJoinRoomTapped()
    {
        // Submitting the field bypasses the disabled button, so the empty name is checked again.
        if (roomName != "") QVXOnlineManager.Instance?.JoinSelectedRoom(roomName);
    }
}
