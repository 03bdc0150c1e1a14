using Kerbside.Rooms;

namespace Kerbside.Game;

// Guides the player through a dropped connection.
public sealed partial class QVXOnlineCity
{
    /// <summary>Shows nothing unless it is a <see cref="QVXPromptCanvas"/>.</summary>
    public QVX_BasePanel? Popup_Panel;

    static void GoHome()
    {
        QVXOnlineManager.Instance?.Disconnect();
        QVXLoadingScreen.Instance.LoadScene(QVXConstants.mainMenuSceneName, teardown: true);
    }

    void OnReconnect()
    {
        if (Scenes.FindAll<NetworkView>().Find(view => view.IsMine) is { } own) NetworkObjects.Destroy(own.Entity);
        ShowReconnecting();
    }

    void OnJoinedRoom(bool success, string message)
    {
        if (!success)
        {
            HidePrompt(() => ShowReconnectFailed(message));
            return;
        }
        HidePrompt(completion: null);
        Spawn();
    }

    void OnDisconnected(bool wasAskedFor, string cause)
    {
        // Nobody will tell this client who leaves while it is away, so the icons start afresh.
        while (otherPlayers is [.., var actorNumber]) RemovePlayerToMap(actorNumber);

        // With no rejoin to come, the player would be left alone on the map without a word.
        if (!wasAskedFor && QVXOnlineManager.Instance is { reconnecting: false } manager
            && !manager.CanRecoverFromDisconnect(Enum.Parse<DisconnectCause>(cause)))
            ShowReconnectFailed(cause);
    }

    void ShowReconnecting() => ShowPrompt("Reconnecting to room ...");

    void ShowReconnectFailed(string message) => ShowPrompt("Failed to reconnect to room.\n" + Markup.Escape(message));

    void ShowPrompt(string body)
    {
        if (Popup_Panel is not QVXPromptCanvas prompt) return;
        prompt.onPrimaryTap = () =>
        {
            // Once the player has chosen to go, a rejoin that gets through must not cut the fade short.
            QVXOnlineManager.onOnlineJoinedRoom -= OnJoinedRoom;
            HidePrompt(GoHome);
        };
        prompt.SetType(QVXPromptCanvas.Type.Confirmation);
        prompt.SetData("Multiplayer", body, sprite: null, "Go to Home", secondaryButtonText: "");
        prompt.StopAllRoutines();
        prompt.Show(animated: true, completion: null);
    }

    void HidePrompt(Action? completion)
    {
        if (Popup_Panel is not { Entity.Active: true } prompt) return;

        // An answer often comes while the prompt is still fading in, and the two fades would undo each other.
        prompt.StopAllRoutines();
        prompt.Hide(animated: true, completion);
    }
}
