/*
 * Sends what the player types to the room and shows the lines that arrive. A submitted text goes
 * through Chat to QVXOnlineManager, and a line is drawn only when that class raises
 * OnReceivedChatMessage, in the history and the strip alike. The listeners are added only in
 * multiplayer.
 */
namespace Kerbside.Game;

/// <summary>A map's chat: a strip with the newest line, and a window with the history. Hidden outside a room.</summary>
public sealed class ChatController : Component
{
    /// <summary>
    /// The 21st line pushes out the oldest.
    /// </summary>
    const int MostLines = 20;

    public required Template chatLineTemplate;
    public required Entity chatLinesContent;
    public required Entity chatContainer;
    public required Entity permanentItemContainer;
    public required ChatLine permanentChatLine;
    public required UiTextInput chatLine;
    public required UiScrollList scroll;
    public required UiButton closeButton;
    public required UiButton chatButton;

    public void Chat(string text)
    {
        if (text == "") return;
        QVXOnlineManager.Instance?.Chat(text, isFromServer: false);
        chatLine.Text = "";
    }

    /// <summary>
    /// The history stays in place and goes on filling while the window is hidden.
    /// </summary>
    public void OnClose() => chatContainer.Active = false;

    public void OnTapChat()
    {
        chatContainer.Active = true;
        scroll.ScrollToEnd();
        chatLine.Focus();
    }

    protected override void OnStarted()
    {
        chatContainer.Active = false;
        permanentItemContainer.Active = QVXTransientData.isMultiplayer;
        if (!QVXTransientData.isMultiplayer) return;
        QVXOnlineManager.OnReceivedChatMessage += OnReceivedChatMessage;
        chatLine.Submitted += Chat;
        chatLine.Cancelled += _ => OnClose();
        closeButton.OnClick(OnClose);
        chatButton.OnClick(OnTapChat);
        permanentChatLine.SetText("<b>Welcome!</b>");
    }

    /// <summary>
    /// The event is static and would otherwise go on calling this component after its map is gone.
    /// Removing a handler that was not added does nothing, so this also suits single player.
    /// </summary>
    protected override void OnDestroyed()
    {
        QVXOnlineManager.OnReceivedChatMessage -= OnReceivedChatMessage;
        chatLine.ClearListeners();
        closeButton.ClearClicked();
        chatButton.ClearClicked();
    }

    void OnReceivedChatMessage(string nickName, string text)
    {
        // RPCChat lets a call claim this name only for one of the room's own lines sent by the
        // master.
        var isFromServer = nickName == QVXConstants.serverNameKey;
        // The room's lines bring their own markup, with the nickname in them escaped already, so
        // escaping them again would show the tags as text.
        var said = $"<b>{ChatLine.Plain(nickName)}</b> : {(isFromServer ? text : ChatLine.Plain(text))}";
        var newest = ChatLine.Append(chatLineTemplate, chatLinesContent, MostLines);
        foreach (var line in new[] { newest, permanentChatLine })
        {
            line.SetText(said);
            line.text.Color = isFromServer ? QVXConstants.whiteColor : QVXConstants.lightBlueColor;
        }
        scroll.ScrollToEnd();
    }
}
