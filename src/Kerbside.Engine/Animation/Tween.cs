/*
 * Runs timed changes through callbacks. The factory methods capture the starting value and put the
 * tween in a shared list, and each AdvanceAll call moves the listed tweens on by one frame's time.
 * Chained setters alter a tween that is already listed, so they shape its later steps. A tween
 * that finishes, is cancelled, throws or loses its owner is only marked as ended, and leaves the
 * list after the pass.
 */
namespace Kerbside.Engine;

/// <summary>A value carried from one end to another over time. It ends with its entity, or when cancelled.</summary>
public sealed class Tween
{
    enum Loop { None, Repeat, PingPong }

    static readonly List<Tween> running = [];

    readonly Entity owner;
    readonly float seconds;
    readonly Action<float> apply;
    Easing easing;
    Loop loop;
    Action? completion;
    bool onRealTime;
    bool ended;
    float elapsed;

    static Tween() => GameLoop.ResetBetweenRuns(running.Clear);

    Tween(Entity owner, float seconds, Action<float> apply) =>
        (this.owner, this.seconds, this.apply) = (owner, seconds, apply);

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress; at once for 0 s.</summary>
    public static Tween Progress(Entity owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner, seconds, apply);
        running.Add(tween);
        // The tween stays listed even so: its next advance applies the end value again and runs a
        // completion that Then attaches after this returns.
        if (seconds <= 0) apply(1);
        return tween;
    }

    public static Tween Value(Entity owner, float from, float to, float seconds, Action<float> apply) =>
        Progress(owner, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Move(Entity entity, Vector3 toLocal, float seconds)
    {
        var from = entity.Transform.LocalPosition;
        return Progress(entity, seconds, t => entity.Transform.LocalPosition = Vector3.Lerp(from, toLocal, t));
    }

    public static Tween Scale(Entity entity, Vector3 to, float seconds)
    {
        var from = entity.Transform.LocalScale;
        return Progress(entity, seconds, t => entity.Transform.LocalScale = Vector3.Lerp(from, to, t));
    }

    public static Tween Turn(Entity entity, Vector3 localAxis, float degrees, float seconds)
    {
        // Scaling the angle, rather than blending two rotations, lets a turn of 360 degrees go all
        // the way round.
        var from = entity.Transform.LocalRotation;
        return Progress(entity, seconds,
            t => entity.Transform.LocalRotation = from * Rotations.About(localAxis, degrees * t));
    }

    /// <summary>Stops every tween of the entity where it is, without its completion.</summary>
    public static void Cancel(Entity owner)
    {
        foreach (var tween in running)
        {
            // Only marked, since a callback may call this while AdvanceAll is walking the list by
            // index.
            if (tween.owner == owner) tween.ended = true;
        }
    }

    public Tween Eased(Easing curve) => With(() => easing = curve);

    /// <summary>Starts over at each end, for ever.</summary>
    public Tween Repeating() => With(() => loop = Loop.Repeat);

    /// <summary>Goes back and forth for ever.</summary>
    public Tween SetLoopPingPong() => With(() => loop = Loop.PingPong);

    /// <summary>Goes on while the game is paused.</summary>
    public Tween OnRealTime() => With(() => onRealTime = true);

    public Tween Then(Action? action) => With(() => completion = action);

    internal static void AdvanceAll()
    {
        // Tweens that callbacks add during the pass wait for the next one.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                running[i].Advance();
            }
            catch (Exception exception)
            {
                // Ended so that it cannot throw again every frame; the other tweens still advance.
                running[i].ended = true;
                Faults.Record(exception, running[i].owner);
            }
        }
        running.RemoveAll(static tween => tween.ended);
    }

    Tween With(Action change)
    {
        change();
        return this;
    }

    void Advance()
    {
        ended |= owner.IsDestroyed;
        if (ended) return;
        elapsed += onRealTime ? Clock.RealDelta : Clock.Delta;
        var laps = seconds > 0 ? elapsed / seconds : 1;
        // At 1.25 laps Repeat gives 0.25 and PingPong 0.75, on its way back. Without a loop, laps
        // past 1 are clamped by Apply, so the last call gets exactly 1.
        apply(easing.Apply(loop switch
        {
            Loop.Repeat => laps % 1,
            Loop.PingPong => 1 - MathF.Abs(laps % 2 - 1),
            _ => laps,
        }));
        if (loop != Loop.None || laps < 1) return;
        ended = true;
        completion?.Invoke();
    }
}
