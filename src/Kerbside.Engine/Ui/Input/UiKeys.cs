namespace Kerbside.Engine;

/// <summary>Takes each key to the focused text field, or else to the topmost reachable control bound to it.</summary>
static class UiKeys
{
    static readonly List<(Key Key, UiControl Control)> holds = [];

    static UiKeys() => GameLoop.ResetBetweenRuns(() =>
    {
        holds.Clear();
        Shift = Control = false;
    });

    public static Running<KeyBinding> Continuous { get; } = new();

    /// <summary>As at the event in hand, like Control: a quick chord can begin and end within a frame.</summary>
    public static bool Shift { get; private set; }

    public static bool Control { get; private set; }

    public static void Handle(KeyEvent happened)
    {
        if (happened.Key == Key.Shift) Shift = happened.Down;
        if (happened.Key == Key.Control) Control = happened.Down;
        if (!happened.Down) return;
        KeyBinding.PrefersGamepad = happened.Key >= Key.PadSouth;
        if (UiTextInput.Focused is { } field)
        {
            if (!happened.Repeat || happened.Key != Key.Enter) field.Handle(happened.Key);
        }
        else if (!happened.Repeat && TargetOf(happened.Key) is { } control)
        {
            if (control is UiTextInput input) input.Focus();
            else if (!control.Drags) Hold(happened.Key, control);

            // A key acts on its way down: waiting for it to come up would feel sluggish.
            control.Click();
        }
    }

    public static void Update()
    {
        if (UiTextInput.Focused is { IsReachable: false } field) field.EndEdit();
        for (var i = holds.Count - 1; i >= 0; i--)
        {
            var (key, control) = holds[i];
            if (IsDown(key) && control.IsReachable) continue;
            holds.RemoveAt(i);
            control.Release();
        }
        for (var i = 0; i < Continuous.Count; i++)
        {
            var binding = Continuous[i];
            foreach (var key in binding.Keys)
            {
                if (Input.IsHeld(key) && !IsHolding(key) && binding.Control.IsReachable) Hold(key, binding.Control);
            }
        }
    }

    // Where the game is blocked, the cover that blocks it may have keys of its own.
    static bool IsDown(Key key) => Input.IsHeld(key) || (!Input.IsTyping && Input.IsModifierHeld(key));

    static bool IsHolding(Key key)
    {
        foreach (var hold in holds)
        {
            if (hold.Key == key) return true;
        }
        return false;
    }

    static void Hold(Key key, UiControl control)
    {
        holds.Add((key, control));
        control.Press(control.Rect.Size / 2);
    }

    static UiControl? TargetOf(Key key) =>
        key == Key.PadSouth && UiFocus.Current is not null ? UiFocus.Choose() : Topmost(key);

    static UiControl? Topmost(Key key)
    {
        for (var i = Ui.Layers.Count - 1; i >= 0; i--)
        {
            if (Topmost(key, Ui.Layers[i].LaidOut()) is { } control) return control;
        }
        return null;
    }

    static UiControl? Topmost(Key key, UiRect rect)
    {
        for (var i = rect.Shown.Count - 1; i >= 0; i--)
        {
            if (Topmost(key, rect.Shown[i]) is { } control) return control;
        }
        return rect.Entity.Get<KeyBinding>() is { IsRunning: true } binding
            && binding.Has(key) && binding.Control.IsReachable
                ? binding.Control
                : null;
    }
}
