/*
 * Raises the static OnPinch event with a zoom step for each wheel movement or two-finger pinch.
 * The bindings made in OnStarted feed it: presses keep touchCount up to date, and a move of the
 * second finger calls Pinch with the first finger's latest position.
 */
namespace Kerbside.Game;

/// <summary>Turns the mouse wheel and two-finger pinches into zoom steps.</summary>
public sealed class PinchScrollDetection : Component
{
    public delegate void onPinch(float step);

    public float speed = 0.01f;

    float prevMagnitude;
    int touchCount;
    InputBinding[] bindings = [];

    /// <summary>
    /// Static subscribers would otherwise outlive a run.
    /// </summary>
    static PinchScrollDetection() => GameLoop.ResetBetweenRuns(() => OnPinch = null);

    public static event onPinch? OnPinch;

    protected override void OnStarted()
    {
        var firstTouch = new InputBinding("<Touchscreen>/touch0/position");
        bindings =
        [
            new("<Mouse>/scroll", scroll => OnPinch?.Invoke(scroll.Y * speed)),
            new("<Touchscreen>/touch0/press", CountTouch),
            new("<Touchscreen>/touch1/press", CountTouch),
            firstTouch,
            new("<Touchscreen>/touch1/position", second => Pinch(firstTouch.Value, second)),
        ];
        foreach (var binding in bindings) Entity.Add(binding);
    }

    protected override void OnDestroyed()
    {
        foreach (var binding in bindings) binding.DestroyNow();
    }

    void CountTouch(Vector2 button)
    {
        touchCount += button == InputBinding.Down ? 1 : -1;
        // Zero means no earlier distance, so the first Pinch after a press or release gives a step
        // of zero instead of a jump.
        prevMagnitude = 0;
    }

    void Pinch(Vector2 first, Vector2 second)
    {
        // Two thumbs on the pedals and the steering are driving, not pinching.
        if (touchCount < 2 || Ui.ControlAt(first) is not null || Ui.ControlAt(second) is not null) return;
        var magnitude = Vector2.Distance(first, second);
        if (prevMagnitude == 0) prevMagnitude = magnitude;
        // Spreading the fingers from 100 to 120 at a speed of 0.01 gives -0.2; closing them gives
        // a positive step.
        OnPinch?.Invoke(speed * -(magnitude - prevMagnitude));
        prevMagnitude = magnitude;
    }
}
