namespace Kerbside.Game;

/// <summary>Turns the mouse wheel and two-finger pinches into zoom steps.</summary>
public sealed class PinchScrollDetection : Component
{
    /// <summary>A notch towards the user scrolls by this much, and so zooms out as closing fingers do.</summary>
    const float ScrollPerNotch = 120;

    public delegate void onPinch(float step);

    public float speed = 0.01f;

    float prevMagnitude;
    int touchCount;

    static PinchScrollDetection() => GameLoop.ResetBetweenRuns(() => OnPinch = null);

    public static event onPinch? OnPinch;

    protected override void OnFrame()
    {
        if (Input.Wheel != 0) OnPinch?.Invoke(-Input.Wheel * ScrollPerNotch * speed);
        if (touchCount != Input.Touches.Count) (touchCount, prevMagnitude) = (Input.Touches.Count, 0);
        if (touchCount >= 2) Pinch();
    }

    void Pinch()
    {
        var (first, second) = Input.FirstTwoTouches();

        // Two thumbs on the pedals and the steering are driving, not pinching.
        if (Ui.ControlAt(first) is not null || Ui.ControlAt(second) is not null) return;
        var magnitude = Vector2.Distance(first, second);
        if (magnitude == prevMagnitude) return;
        if (prevMagnitude == 0) prevMagnitude = magnitude;
        OnPinch?.Invoke(speed * -(magnitude - prevMagnitude));
        prevMagnitude = magnitude;
    }
}
