/*
 * Edits one line of text, leaving the text, caret and selection to a TextEditor and adding focus,
 * events, scrolling and drawing. At most one field has the focus, and Input.IsTyping is switched
 * together with it. Typed text arrives through Insert and keys through Handle; both compare the
 * text before and after to decide whether to raise Changed. Draw works out the scroll offset that
 * IndexAt later uses to turn a pointer position into a caret position.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Engine;

/// <summary>A line of text to type in. It is drawn within its rectangle's padding, never as markup.</summary>
public sealed class UiTextInput : UiControl
{
    const float CaretWidth = 2, BlinkSeconds = 1.06f, PlaceholderOpacity = 0.45f, SelectionOpacity = 0.35f;

    readonly TextEditor editor = new();
    /// <summary>
    /// When the field was last focused or handled input. The caret's blinking counts from here, so
    /// it shows at once after each key.
    /// </summary>
    double editedAt;
    float scrolled;

    public event Action<string>? Changed;

    /// <summary>The field has lost the focus, by Enter, Escape, a click elsewhere or being switched off.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed. Follows <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Escape, or the gamepad's back button, was pressed. Follows <see cref="EditEnded"/>.</summary>
    public event Action<string>? Cancelled;

    public static UiTextInput? Focused { get; private set; }

    /// <summary>Setting it raises nothing.</summary>
    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set => editor.Reset(value ?? "");
    }

    /// <summary>What may be typed or pasted; anything else is left out. Control characters never may.</summary>
    public Func<System.Text.Rune, bool>? Accepts
    {
        get => editor.Accepts;
        set => editor.Accepts = value;
    }

    public string Placeholder { get; set; } = "";
    /// <summary>
    /// Applies to typing and keys; the Text setter does not pass it on.
    /// </summary>
    public int MaxLength { get; set; } = 200;
    public float FontSize { get; set; } = 20;
    public Color Color { get; set; } = Color.White;
    public Color CaretColor { get; set; } = Color.White;
    public bool IsFocused => Focused == this;

    protected internal override bool Drags => true;
    internal override bool TakesFocus => true;

    public void Focus()
    {
        if (IsFocused || !IsRunning) return;
        // Must come before Focused changes, since EndEdit does nothing on a field that is no
        // longer the focused one, and its EditEnded would be lost.
        Focused?.EndEdit();
        (Focused, Input.IsTyping, editedAt) = (this, true, Clock.RealElapsed);
        editor.MoveTo(Text.Length, select: false);
    }

    public void EndEdit()
    {
        if (!IsFocused) return;
        (Focused, Input.IsTyping) = (null, false);
        EditEnded?.Invoke(Text);
    }

    public void ClearEditEnded() => EditEnded = null;

    public void ClearListeners() => (Changed, EditEnded, Submitted, Cancelled) = (null, null, null, null);

    protected override void OnDisabled() => EndEdit();

    protected override void OnPressed(Vector2 point)
    {
        // Focus puts the caret at the end of the text, so the move to the pointer has to follow
        // it.
        Focus();
        editor.MoveTo(IndexAt(point), select: Input.IsModifierHeld(Key.Shift));
    }

    protected internal override void OnDragged(Vector2 point) => editor.MoveTo(IndexAt(point), select: true);

    protected internal override void Draw(UiPainter painter, Vector2 size)
    {
        var room = Rect.Padding.Inside(new Rect(Vector2.Zero, size));
        var caret = IsFocused ? WidthUpTo(editor.Caret) : 0;
        var furthest = Math.Max(0, WidthUpTo(Text.Length) + CaretWidth - room.Width);
        // Scrolls just enough to keep the caret in view. With 100 of room and 300 of text, a caret
        // at the end scrolls to 202, leaving 2 for the caret itself; moving it back to 150 scrolls
        // to 150, which puts it at the left edge. Without the focus the caret counts as 0, so the
        // text returns to its start.
        scrolled = Math.Min(Math.Min(furthest, caret), Math.Max(scrolled, caret + CaretWidth - room.Width));
        var line = new Rect(room.X - scrolled, room.Centre.Y - FontSize * 0.6f, 0, FontSize * 1.2f);

        var outer = painter.State;
        // Cuts off the sides only; the full height stays open. The painter's earlier state is put
        // back at the end.
        painter.ClipTo(room with { Y = 0, Height = size.Y });
        if (IsFocused)
        {
            var (from, to) = (WidthUpTo(editor.SelectionStart), WidthUpTo(editor.SelectionEnd));
            painter.Box(line with { X = line.X + from, Width = to - from }, CaretColor.WithOpacity(SelectionOpacity));
            if ((Clock.RealElapsed - editedAt) % BlinkSeconds < BlinkSeconds / 2)
                painter.Box(line with { X = line.X + caret, Width = CaretWidth }, CaretColor);
        }
        var (shown, color) = Text == "" ? (Placeholder, Color.WithOpacity(PlaceholderOpacity)) : (Text, Color);
        var halfWidth = FontMeasures.Width(shown, FontStyle.Regular) * FontSize / 2;
        // The text is placed by its centre, so half its width is added to make it begin at the
        // line's left end.
        painter.Text(shown, line.Centre with { X = line.X + halfWidth }, FontSize, color, FontStyle.Regular);
        painter.State = outer;
    }

    internal void Insert(string typed)
    {
        var before = Text;
        editor.Insert(typed, MaxLength);
        Edited(before);
    }

    internal void Handle(Key key)
    {
        // Taken before EndEdit, whose listeners may change Text, so Submitted and Cancelled report
        // what stood there when the key was pressed. Escape does not bring back an earlier text.
        var before = Text;
        if (key is Key.Enter or Key.Escape or Key.Tab or Key.PadEast) EndEdit();
        else editor.Handle(key, MaxLength);
        if (key == Key.Enter) Submitted?.Invoke(before);
        else if (key is Key.Escape or Key.PadEast) Cancelled?.Invoke(before);
        else Edited(before);
    }

    void Edited(string before)
    {
        editedAt = Clock.RealElapsed;
        if (Text != before) Changed?.Invoke(Text);
    }

    float WidthUpTo(int index) => FontMeasures.Width(Text.AsSpan(0, index), FontStyle.Regular) * FontSize;

    int IndexAt(Vector2 point)
    {
        var x = point.X - Rect.Padding.Left + scrolled;
        var index = 0;
        // Passes a character once the pointer is beyond its middle. With characters 10 wide, an x
        // of 14 stops at index 1 and 16 at index 2. Left of the text gives 0, and right of it the
        // text's length.
        while (index < Text.Length && (WidthUpTo(index) + WidthUpTo(editor.After(index))) / 2 < x)
            index = editor.After(index);
        return index;
    }
}
