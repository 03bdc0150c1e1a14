/*
 * Fills in the message and icon, then runs a fade as a routine on this component. The caller's
 * completion goes along with each fade: QVXNotificationManager uses the one for showing to start
 * its auto-hide delay, and the one for hiding to remove and destroy the toast.
 */
namespace Kerbside.Game;

/// <summary>One toast: a message with the icon of its type.</summary>
public sealed class QVXNotification : Component
{
    public enum Type { success, failed, timer, info }

    public required RichText text;
    public required UiImage signalImage;
    public float fadeMultiplier = 2;
    public required Sprite okSprite, failSprite, timerSprite, infoSprite;

    public void ShowWithText(string message, Type type, Action? completion)
    {
        text.Text = message;
        // Success has no arm of its own and takes the default, as would a type added without one.
        signalImage.Sprite = type switch
        {
            Type.failed => failSprite,
            Type.timer => timerSprite,
            Type.info => infoSprite,
            _ => okSprite,
        };
        StartRoutine(FadeIn(completion));
    }

    public void Hide(Action? completion)
    {
        // It may still be fading in.
        StopAllRoutines();
        StartRoutine(FadeOut(completion));
    }

    /// <summary>
    /// Only hands the fade back as a routine; ShowWithText has to start it.
    /// </summary>
    public IEnumerable<Wait> FadeIn(Action? completion) =>
        QVXUIHelper.FadeInAndShow(Entity, completion, animated: true, fadeMultiplier, delay: 0);

    public IEnumerable<Wait> FadeOut(Action? completion) =>
        QVXUIHelper.FadeOutAndHide(Entity, completion, animated: true, fadeMultiplier, delay: 0);
}
