namespace Kerbside.Engine;

/// <summary>
/// Reports the changes of one control, named by its device path, for as long as the component is enabled. A button's
/// value is <see cref="Down"/> or zero; the wheel's is its scroll in this frame, downwards being positive.
/// </summary>
public sealed class InputBinding(string path, Action<Vector2>? changed = null) : Component
{
    public static readonly Vector2 Down = Vector2.One;

    const string Wheel = "<Mouse>/scroll";
    const float ScrollPerNotch = 120;

    readonly Func<Vector2> read = path switch
    {
        Wheel => () => new Vector2(0, -Input.Wheel * ScrollPerNotch),
        "<Touchscreen>/touch0/press" => () => Input.Touch(0) is null ? default : Down,
        "<Touchscreen>/touch1/press" => () => Input.Touch(1) is null ? default : Down,
        "<Touchscreen>/touch0/position" => () => Input.Touch(0) ?? default,
        "<Touchscreen>/touch1/position" => () => Input.Touch(1) ?? default,
        _ => throw new ArgumentException($"There is no control at \"{path}\"."),
    };

    Vector2 reported;

    public Vector2 Value => read();

    protected override void OnFrame()
    {
        var value = Value;
        if (value == reported) return;

        // Each turn of the wheel counts, even if it is as long as the last.
        if (path != Wheel) reported = value;
        changed?.Invoke(value);
    }
}
