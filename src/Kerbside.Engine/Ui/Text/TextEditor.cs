namespace Kerbside.Engine;

/// <summary>One line of text with a caret and a selection, and what the editing keys do to them.</summary>
sealed class TextEditor
{
    int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);

    bool HasSelection => anchor != Caret;

    public void Reset(string text) => (Text, anchor, Caret) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool select) => (Caret, anchor) = (index, select ? anchor : index);

    /// <summary>The next place for the caret, which never stands inside a surrogate pair.</summary>
    public int After(int index) => index >= Text.Length ? index : index + (char.IsSurrogatePair(Text, index) ? 2 : 1);

    /// <summary>What may be typed. Control characters never may.</summary>
    public Func<System.Text.Rune, bool>? Accepts { get; set; }

    /// <summary>Replaces the selection with as much as fits, leaving out what is not accepted.</summary>
    public void Insert(string typed, int maxLength)
    {
        var (head, tail) = (Text[..SelectionStart], Text[SelectionEnd..]);
        foreach (var rune in typed.EnumerateRunes())
        {
            if (System.Text.Rune.IsControl(rune) || Accepts?.Invoke(rune) == false) continue;
            if (head.Length + rune.Utf16SequenceLength + tail.Length > maxLength) break;
            head += rune;
        }
        Text = head + tail;
        MoveTo(head.Length, select: false);
    }

    public void Handle(Key key, int maxLength)
    {
        var shift = UiKeys.Shift;
        var control = UiKeys.Control;
        switch (key)
        {
            case Key.Left:
                MoveTo(HasSelection && !shift ? SelectionStart : Before(Caret), shift);
                break;
            case Key.Right:
                MoveTo(HasSelection && !shift ? SelectionEnd : After(Caret), shift);
                break;
            case Key.Home or Key.End:
                MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                if (!HasSelection) MoveTo(key == Key.Delete ? After(Caret) : Before(Caret), select: true);
                Insert("", maxLength);
                break;
            case Key.A when control:
                (anchor, Caret) = (0, Text.Length);
                break;
            case Key.C or Key.X when control && HasSelection:
                Input.WriteClipboard(Text[SelectionStart..SelectionEnd]);
                if (key == Key.X) Insert("", maxLength);
                break;
            case Key.V when control:
                Insert(Input.ReadClipboard(), maxLength);
                break;
        }
    }

    int Before(int index) => Math.Max(0, index - (index > 1 && char.IsSurrogatePair(Text, index - 2) ? 2 : 1));
}
