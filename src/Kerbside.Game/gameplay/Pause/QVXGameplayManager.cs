/*
 * Keeps one state for the drive and makes the pause panel, the clock and the sound follow it. The
 * Select methods go through Select, which ignores a repeat, stores the state and calls UpdateUI.
 * UpdateUI unfreezes the game first, then applies the state: at once if no panel is displayed,
 * otherwise when the panel has slid out. ShowPause freezes the game only once the panel has slid
 * in.
 */
namespace Kerbside.Game;

/// <summary>Whether a drive is running or paused, and the pause panel that goes with it.</summary>
public sealed class QVXGameplayManager : Component
{
    public enum State { Game, Pause, Completed, LeaveOrReset }

    static QVXGameplayManager? instance;

    public State state;
    public Entity? pausePanel;
    public Entity? currentDisplayedPanel;

    /// <summary>
    /// A manager added here has no pausePanel, so pausing through it neither shows nor freezes
    /// anything.
    /// </summary>
    public static QVXGameplayManager Instance => instance.IfAlive()
        ?? (instance = Scenes.Find<QVXGameplayManager>() ?? Scenes.Current.Add(new QVXGameplayManager()));

    QVX_UIGameplayPause? Pause => pausePanel?.Get<QVX_UIGameplayPause>();

    public void SelectGame() => Select(State.Game);

    public void SelectPause() => Select(State.Pause);

    public void SelectCompleted() => Select(State.Completed);

    public void SelectLeaveOrReset() => Select(State.LeaveOrReset);

    public void UpdateUI()
    {
        Unfreeze();
        if (currentDisplayedPanel is not { } shown)
        {
            ApplyState();
            return;
        }
        Pause?.Hide(() =>
        {
            shown.Active = false;
            ApplyState();
        });
    }

    public void ShowPause()
    {
        currentDisplayedPanel = pausePanel;
        pausePanel?.Active = true;
        Pause?.Show(Freeze);
    }

    protected override void OnStarted() => UpdateUI();

    // Not every way out of a paused drive is a button: a room can close under it.
    protected override void OnDestroyed()
    {
        if (state == State.Pause) Unfreeze();
    }

    static void Freeze()
    {
        Listener.Paused = true;
        // In multiplayer only the sound pauses; the clock runs on.
        if (!QVXTransientData.isMultiplayer) Clock.Scale = 0;
    }

    static void Unfreeze() => (Clock.Scale, Listener.Paused) = (1, false);

    void Select(State wanted)
    {
        if (state == wanted) return;
        state = wanted;
        UpdateUI();
    }

    void ApplyState()
    {
        if (state == State.Pause) ShowPause();
        else if (state == State.Game) currentDisplayedPanel = null;
    }
}
