/*
 * Offers the two room screens and runs quick entry as a chain in which each event sets off the
 * next request. A tap connects afresh, the region list leads to the best region, then come the
 * lobby and a random room, and if none can be joined a default room is created. Either way the
 * chain ends in LoadRoomMap. The events are heard only while this popup is enabled.
 */
namespace Kerbside.Game;

/// <summary>
/// The way into online play: a nickname, the two room screens, and quick entry, which goes all the way.
/// </summary>
public sealed class OnlineSelector_Canvas : Popup_Panel
{
    public required UiButton createRoomButton;
    public required UiButton joinRoomButton;
    public required UiButton quickEntryRoomButton;
    public required UiTextInput nicknameInputField;

    /// <summary>
    /// True once this lobby visit has asked for the default room, so the next refusal ends the
    /// chain.
    /// </summary>
    bool triedDefaultRoom;

    static QVXOnlineManager? qvxOnlineManager => QVXOnlineManager.Instance;

    /// <summary>
    /// Made on first use, because the handlers need this instance. They may name Link themselves,
    /// since they run only after it has been stored.
    /// </summary>
    OnlineMenuLink Link => field ??= new(this, cancelDisconnects: true)
    {
        RegionListReceived = regions => qvxOnlineManager?.ConnectToRegion(regions.BestRegion!.Code),
        Connected = () => qvxOnlineManager?.JoinLobby(() => Link.ShowConnectionPopup(OnlineMenuLink.JoiningLobby)),
        JoinedLobby = OnJoinedLobby,
        JoinedRoom = OnJoinedRoom,
        CreatedRoom = OnCreatedRoom,
    };

    protected override void OnCreated()
    {
        Initialize();
        createRoomButton.OnClick(OnCreateRoomTapped);
        joinRoomButton.OnClick(OnJoinRoomTapped);
        quickEntryRoomButton.OnClick(OnQuickEntryRoomTapped);
        nicknameInputField.EditEnded += OnNickNameInputFieldEndEdit;
        nicknameInputField.Text = QVXOnlineManager.ChooseNickName();
    }

    protected override void OnEnabled() => Link.Listen();

    protected override void OnDisabled() => DoCleanup();

    static void OnCreateRoomTapped() => CarGarageManager.ClosePopupThen(hub => hub.ShowOnlineCreateRoom());

    static void OnJoinRoomTapped() => CarGarageManager.ClosePopupThen(hub => hub.ShowOnlineJoimRoom());

    void OnQuickEntryRoomTapped()
    {
        OnlineMenuLink.ConnectAfresh();
        Link.ShowConnectionPopup(OnlineMenuLink.Connecting);
    }

    void OnCreatedRoom(bool success, string message)
    {
        if (success) Link.LoadRoomMap();
        else Link.ShowConnectionPopup(OnlineMenuLink.JoinFailed);
    }

    void DoCleanup() => Link.StopListening();

    void OnNickNameInputFieldEndEdit(string text)
    {
        // A saved name takes effect at the next Connect, which reads it through ChooseNickName.
        if (text == "") nicknameInputField.Text = QVXHelper.DefaultPlayerNickName();
        else QVXPlayerPref.userNickName = text;
    }

    void OnJoinedLobby()
    {
        // Each entry to the lobby gets one new try at the default room.
        triedDefaultRoom = false;
        qvxOnlineManager?.JoinRandomRoom(() => Link.ShowConnectionPopup("Joined lobby. Joining room"));
    }

    /// <summary>
    /// When no random room is open, the first refusal finds triedDefaultRoom false and asks for the
    /// default room, whose completion sets the flag. A second refusal then shows the failure.
    /// </summary>
    void OnJoinedRoom(bool success, string message)
    {
        // A full room that has the default room's name refuses as a failed join too, and would do so for ever.
        if (success) Link.LoadRoomMap();
        else if (triedDefaultRoom) Link.ShowConnectionPopup(OnlineMenuLink.JoinFailed);
        else qvxOnlineManager?.CreateDefaultRoom(() => triedDefaultRoom = true);
    }
}
