namespace Kerbside.Game;

/// <summary>Two arrows that step through a list, wrapping at both ends, and a label for the chosen entry.</summary>
public sealed class QVXArrowSelector : Component
{
    /// <summary>The owner's key for an entry, and what the label shows for it.</summary>
    public sealed record ArrowSelectorValue(string id, string value);

    public UiButton? previousButton;
    public UiButton? nextButton;
    public required RichText text;

    bool _isInteractable = true;

    public Action<ArrowSelectorValue>? onValueChanged;

    ArrowSelectorValue[] values = [];
    int currentValueIndex;

    public bool isInteractable
    {
        get => _isInteractable;
        set
        {
            _isInteractable = value;
            previousButton?.Interactable = value;
            nextButton?.Interactable = value;
        }
    }

    public void SetValues(ArrowSelectorValue[] entries, int defaultIndex, bool notify)
    {
        values = entries;
        Select(defaultIndex, notify);
    }

    protected override void OnCreated()
    {
        previousButton?.OnClick(() => Select(currentValueIndex + values.Length - 1, notify: true));
        nextButton?.OnClick(() => Select(currentValueIndex + 1, notify: true));
    }

    void Select(int index, bool notify)
    {
        if (values.Length == 0)
        {
            text.Text = "";
            return;
        }
        currentValueIndex = Math.Max(0, index) % values.Length;
        text.Text = values[currentValueIndex].value;
        if (notify) onValueChanged?.Invoke(values[currentValueIndex]);
    }
}
