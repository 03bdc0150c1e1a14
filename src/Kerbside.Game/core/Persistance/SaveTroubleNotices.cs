namespace Kerbside.Game;

/// <summary>
/// Tells the player, over whatever is open and without stopping play, when their progress cannot be saved or was
/// rescued: in toasts of its own, which outlast scene changes and loading screens.
/// </summary>
public sealed class SaveTroubleNotices : Component
{
    public required QVXNotificationManager toasts;

    public static string Words(SaveNotice kind) => kind switch
    {
        SaveNotice.NotSaved => "Your progress cannot be saved: the disk is full or read-only. The game keeps trying.",
        SaveNotice.Restored => "Your saved progress was damaged, and has been restored from its last good copy.",
        _ => $"Your saved progress could not be read, so you start afresh. It has been set aside in "
            + $"{GameLoop.Options.DataFolder}.",
    };

    protected override void OnFrame()
    {
        while (SaveNotices.TryTake(out var kind))
        {
            var type = kind == SaveNotice.Restored ? QVXNotification.Type.info : QVXNotification.Type.failed;
            toasts.ShowNotification(Words(kind), type, autoHide: true);
        }
    }
}
