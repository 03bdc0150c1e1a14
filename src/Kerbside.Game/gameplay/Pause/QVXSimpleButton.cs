/*
 * Turns a click on the UiButton of its own entity into a state of QVXGameplayManager, followed for
 * Home and Retry by a scene load.
 */
namespace Kerbside.Game;

/// <summary>Makes the button beside it pause, resume, leave or restart the drive.</summary>
public sealed class QVXSimpleButton : Component
{
    public enum ButtonType { Pause, Resume, Home, Retry }

    public required ButtonType _buttonType;

    static QVXGameplayManager SceneManager => QVXGameplayManager.Instance;

    UiButton Button => Entity.Require<UiButton>();

    public void OnClicked()
    {
        switch (_buttonType)
        {
            case ButtonType.Pause:
                SceneManager.SelectPause();
                break;
            case ButtonType.Resume:
                SceneManager.SelectGame();
                break;
            case ButtonType.Home:
                // Selecting this state from a pause unfreezes the clock and the sound before the
                // load begins.
                SceneManager.SelectLeaveOrReset();
                QVXLoadingScreen.Instance.LoadScene(QVXLoadingScreen.HomeScene, teardown: true);
                break;
            // In multiplayer the guard fails and no other case takes Retry, so a click does
            // nothing, even if the button is still interactable.
            case ButtonType.Retry when !QVXTransientData.isMultiplayer:
                SceneManager.SelectLeaveOrReset();
                QVXLoadingScreen.Instance.ReloadCurrentScene();
                break;
        }
    }

    protected override void OnCreated() => Button.Clicked += OnClicked;

    protected override void OnEnabled()
    {
        if (_buttonType == ButtonType.Retry && QVXTransientData.isMultiplayer) Button.Interactable = false;
    }
}
