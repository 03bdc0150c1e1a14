namespace Kerbside.Game;

/// <summary>The half-second fades of a drive's black cover and screens, as routines for the caller to run.</summary>
static class DriveFade
{
    public const float Multiplier = 2;

    public static IEnumerable<Wait> In(Entity target, Action? then = null, float delay = 0) =>
        QVXUIHelper.FadeInAndShow(target, then, animated: true, Multiplier, delay);

    public static IEnumerable<Wait> Out(Entity target, float delay = 0) =>
        QVXUIHelper.FadeOutAndHide(target, completion: null, animated: true, Multiplier, delay);
}
