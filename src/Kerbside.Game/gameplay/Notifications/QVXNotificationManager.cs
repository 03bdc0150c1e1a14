namespace Kerbside.Game;

/// <summary>The stack of toasts in a drive, the newest on top.</summary>
public sealed class QVXNotificationManager : Component
{
    /// <summary>Its root carries a <see cref="QVXNotification"/>.</summary>
    public required Template notificationSample;

    public required Transform displayTransform;
    public float showDuration = 5;

    /// <summary>The live toasts, the newest last.</summary>
    public readonly List<QVXNotification> notifications = [];

    public void ShowNotification(string text, QVXNotification.Type type, bool autoHide)
    {
        var toast = notificationSample.Create(displayTransform.Entity).Require<QVXNotification>();
        notifications.Add(toast);
        toast.Entity.SiblingIndex = 0;
        toast.Entity.Get<OpacityGroup>()?.Opacity = 0;
        toast.ShowWithText(text, type, () =>
        {
            if (autoHide) After(Wait.Seconds(showDuration), () => Dismiss(toast));
        });
    }

    public void HideCurrentNotification()
    {
        if (notifications is [.., var newest]) Dismiss(newest);
    }

    void Dismiss(QVXNotification toast) => toast.IfAlive()?.Hide(() =>
    {
        notifications.Remove(toast);
        toast.Entity.Destroy();
    });
}
