namespace Kerbside.Playtest;

/// <summary>Reads the interface as a player sees it.</summary>
static class ScreenReader
{
    const float FaintestSeen = 0.2f;

    /// <summary>Those that are switched on, back to front.</summary>
    public static IEnumerable<T> All<T>() where T : UiElement => Ui.Layers
        .SelectMany(layer => layer.Entity.GetAllInChildren<T>()).Where(element => element.IsRunning).Distinct();

    public static IEnumerable<UiControl> Controls(string name) => All<UiControl>().Where(control =>
        control.Entity.Name == name || (control is UiButton && Texts(control).Any(text => text.PlainText == name)));

    /// <summary>The texts that hold these words and can be read, if only through a popup's dimming.</summary>
    public static IEnumerable<RichText> VisibleTexts(string words = "") => All<RichText>().Where(text =>
        text.Text != "" && text.PlainText.Contains(words) && text.Rect.Opacity >= FaintestSeen
        && text.Rect.ScreenClip.Contains(text.InkBounds.Centre) && !IsHidden(text));

    public static bool IsFading(UiElement element) => element.Rect.Opacity < 1;

    /// <summary>Texts that are too large for their place, cut off, or printed over each other.</summary>
    public static List<string> TextFaults()
    {
        var texts = All<RichText>().Where(text => text.Text != "" && text.Rect.Opacity >= FaintestSeen).ToList();
        var onTop = VisibleTexts().Where(text => !IsFading(text) && !IsCovered(text)).ToList();
        return
        [
            .. texts.Where(text => text.Overflows).Select(text => $"{Describe(text)} overflows"),
            .. texts.Where(IsCutOff).Select(text => $"{Describe(text)} is cut off"),
            .. onTop.SelectMany((text, index) => onTop.Skip(index + 1).Where(other => Overlap(text, other))
                .Select(other => $"{Describe(text)} overlaps {Describe(other)}")),
        ];
    }

    static IEnumerable<RichText> Texts(UiControl control) => control.Entity.GetAllInChildren<RichText>()
        .Where(text => text.Entity.GetInParents<UiControl>() == control);

    // What a list cuts off can be scrolled to.
    static bool IsCutOff(RichText text) => text.Entity.GetInParents<UiScrollList>() is null
        && Vector2.Distance(text.InkBounds.Intersect(text.Rect.ScreenClip).Size, text.InkBounds.Size) > 1.5f;

    static bool Overlap(RichText a, RichText b) =>
        a.InkBounds.Intersect(a.Rect.ScreenClip).Intersect(b.InkBounds.Intersect(b.Rect.ScreenClip))
            is { Width: > 1, Height: > 1 };

    static bool IsHidden(RichText text) => ImagesAbove(text, leastOpacity: 0.95f)
        .Any(image => image.Sprite is null && image.Rect.ScreenBounds.Contains(text.InkBounds.Centre));

    static bool IsCovered(RichText text) => ImagesAbove(text, leastOpacity: 0.4f)
        .Any(image => !image.Rect.ScreenBounds.Intersect(text.InkBounds).IsEmpty);

    /// <summary>Frames and icons let the pointer through, and cover nothing either.</summary>
    static IEnumerable<UiImage> ImagesAbove(RichText text, float leastOpacity) =>
        All<UiElement>().SkipWhile(element => element != text).OfType<UiImage>()
            .Where(image => image.BlocksPointer && image.Tint.A * image.Rect.Opacity >= leastOpacity);

    static string Describe(RichText text) => $"\"{text.PlainText}\" ({text.Entity})";
}
