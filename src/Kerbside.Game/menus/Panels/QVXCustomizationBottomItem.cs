/*
 * Draws a tab button as selected or not and reports taps through onTap. A tap doesn't change the
 * state here: the owning panel decides and calls ChangeState.
 */
namespace Kerbside.Game;

/// <summary>The button of a tab, which swaps its background and shifts its label while selected.</summary>
public class QVXCustomizationBottomItem : Component
{
    public enum State { unselected, selected }

    public required UiImage unselectedBackground;
    public required UiImage selectedBackground;
    public Vector2 textMoveOffset;
    public required Entity contentGroup;
    public Action<QVXCustomizationBottomItem>? onTap;

    public State state { get; private set; }

    public void ChangeState(State newState)
    {
        // The state starts as unselected, so a first call asking for that leaves the look as the
        // scene set it.
        if (newState == state) return;
        state = newState;
        var isSelected = newState == State.selected;
        unselectedBackground.Entity.Active = !isSelected;
        selectedBackground.Entity.Active = isSelected;
        var content = contentGroup.Transform;
        // The offset replaces the label's X and Y instead of adding to them, so repeated switching
        // cannot make it creep; Z is kept.
        content.LocalPosition = new Vector3(isSelected ? textMoveOffset : Vector2.Zero, content.LocalPosition.Z);
    }

    protected override void OnStarted() => Entity.Get<UiButton>()?.OnClick(() => onTap?.Invoke(this));

    protected override void OnDestroyed() => Entity.Get<UiButton>()?.ClearClicked();
}
