namespace Kerbside.Playtest;

// Using the interface. A control is known by its entity's name or by a text on it.
sealed partial class Player
{
    const float PatienceSeconds = 3;

    /// <summary>Whether a text that holds these words can be read on the screen just now.</summary>
    public bool Sees(string words) => ScreenReader.VisibleTexts(words).Any();

    public void WaitToSee(string words, float withinSeconds = 30) =>
        WaitUntil(() => Sees(words), $"the text \"{words}\"", withinSeconds);

    public void ExpectToSee(string words)
    {
        var seen = ScreenReader.VisibleTexts().Select(text => text.PlainText);
        if (!Sees(words)) Fail($"\"{words}\" is not among {string.Join(" | ", seen)}.");
    }

    /// <summary>The controls that a finger could press just now, without scrolling.</summary>
    public List<UiControl> Clickables() => [.. ScreenReader.All<UiControl>().Where(control => control.IsReachable)];

    public bool CanClick(string name) => ScreenReader.Controls(name).Any(control => control.IsReachable);

    /// <summary>Waits out fades and scrolls to the control first, and fails if it stays covered or disabled.</summary>
    public void Click(string name) => ClickAt(Reach(name).Rect.ScreenBounds.Centre);

    public void Click(Component widget) => ClickAt(Reach(widget).Rect.ScreenBounds.Centre);

    public void ClickAtOnce(params string[] names) =>
        ClickAtOnce([.. names.Select(name => Reach(name).Rect.ScreenBounds.Centre)]);

    /// <summary>Clicks a text field and types over what it holds. It keeps the focus.</summary>
    public void Type(string field, string text)
    {
        Click(field);
        Expect(UiTextInput.Focused is not null, $"\"{field}\" is no text field.");
        Hold(Key.Control);
        Tap(Key.A);
        Release(Key.Control);
        Tap(Key.Backspace);
        Type(text);
    }

    /// <summary>Types into whatever has the focus.</summary>
    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes()) Input.Post(new TextEvent($"{letter}"));
        Frames();
    }

    /// <summary>From the control's centre to a point given in fractions of its size.</summary>
    public void Drag(string name, Vector2 toFraction)
    {
        var bounds = Reach(name).Rect.ScreenBounds;
        Drag(bounds.Centre, bounds.Min + bounds.Size * toFraction);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 10;
        Point(PointerAction.Moved, from);
        Point(PointerAction.Pressed, from);
        for (var step = 1; step <= Steps; step++)
            Point(PointerAction.Moved, Vector2.Lerp(from, to, (float)step / Steps));
        Point(PointerAction.Released, to);
    }

    public void ExpectTidyText() =>
        Expect(ScreenReader.TextFaults() is [], $"Untidy text: {string.Join("; ", ScreenReader.TextFaults())}.");

    public UiControl Reach(string name) => Reach(name, () => ScreenReader.Controls(name));

    UiControl Reach(Component widget) => Reach($"{widget}", () => widget.Entity.GetAllInChildren<UiControl>().Take(1));

    UiControl Reach(string name, Func<IEnumerable<UiControl>> candidates)
    {
        var deadline = Clock.RealElapsed + PatienceSeconds;
        while (true)
        {
            var settled = candidates().Where(control => control.TakesInput && !ScreenReader.IsFading(control)).ToList();
            if (settled.LastOrDefault(control => control.IsReachable) is { } reached) return reached;
            if (settled.Any(ScrollTowards)) deadline = Clock.RealElapsed + PatienceSeconds;
            else if (Clock.RealElapsed > deadline) Fail($"Cannot click \"{name}\": {Obstacle(candidates())}.");
            else Frames();
        }
    }

    /// <summary>Turns the wheel over the list that hides the control. False if that brings it no nearer.</summary>
    bool ScrollTowards(UiControl control)
    {
        if (control.Entity.Parent?.GetInParents<UiScrollList>() is not { } list) return false;
        var (window, target) = (list.Rect.ScreenBounds, control.Rect.ScreenBounds.Centre);
        if (window.Contains(target)) return false;

        var before = list.Position;
        Point(PointerAction.Moved, window.Centre);
        TurnWheel((window.Centre - target)[(int)list.Axis] / Ui.Scale / UiScrollList.WheelStep);
        Wait(0.6f);
        return list.Position != before;
    }

    string Obstacle(IEnumerable<UiControl> candidates) => candidates.LastOrDefault() switch
    {
        null => $"there are only {string.Join(", ", Clickables().Select(control => control.Entity.Name))}",
        { TakesInput: false } => "it takes no input",
        var control when ScreenReader.IsFading(control) => "it is not fully shown",
        var control => $"it lies under {Ui.HitTest(control.Rect.ScreenBounds.Centre)?.Entity.ToString() ?? "an edge"}",
    };
}
