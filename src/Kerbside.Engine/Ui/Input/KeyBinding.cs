namespace Kerbside.Engine;

/// <summary>
/// Keys and gamepad buttons that press the control on this entity, but only while a finger could. Where several
/// reachable controls share a key, the topmost gets it.
/// </summary>
public sealed class KeyBinding(params Key[] keys) : Component
{
    UiControl? control;

    static KeyBinding() => GameLoop.ResetBetweenRuns(() => PrefersGamepad = false);

    /// <summary>May change while the control is in use, as on a prompt whose answers change meaning.</summary>
    public Key[] Keys
    {
        get => keys;
        set => keys = value;
    }

    /// <summary>For a pedal: a key that is already down presses the control as soon as it comes within reach.</summary>
    public bool IsContinuous { get; init; }

    /// <summary>Whether the player last used a gamepad rather than keys or a pointer, for badges to follow.</summary>
    public static bool PrefersGamepad { get; internal set; }

    internal UiControl Control => control ??= Entity.Require<UiControl>();

    internal bool Has(Key key) => Array.IndexOf(keys, key) >= 0;

    protected override void OnEnabled()
    {
        if (IsContinuous) UiKeys.Continuous.Add(this);
    }

    protected override void OnDisabled() => UiKeys.Continuous.Remove(this);
}
