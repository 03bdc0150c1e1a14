namespace Kerbside.Game;

/// <summary>A lock shown over a button. The button still takes taps: its owner decides what they do.</summary>
public sealed class QVXLockedButton : Component
{
    public required Entity lockedObject;

    public void SetLocked(bool isLocked) => lockedObject.Active = isLocked;
}
