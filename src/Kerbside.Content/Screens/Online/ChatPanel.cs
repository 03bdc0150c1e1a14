/*
 * Builds the chat as two parts that start hidden, a strip with the open button and the newest
 * line, and a window with the history and the input, and hands both with their pieces to a
 * ChatController.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The chat of a room's map, down the left edge under the minimap. Its window opens over its strip.</summary>
public static class ChatPanel
{
    /// <summary>
    /// The minimap is 184 high, so this leaves 30 between the two.
    /// </summary>
    public const float Top = 214, Width = 380;

    const float TextSize = 17, WindowHeight = 330;

    /// <summary>
    /// Makes a new line on each use; the strip's newest line is a separate one, made directly by
    /// Line.
    /// </summary>
    public static Template LineTemplate { get; } = new(() => Line().Entity);

    public static ChatController Build()
    {
        var (history, newest) = (VerticalList(), Line());
        var input = Input();
        var close = RoundButton("Close chat", Icon.Close, size: 34).Cancels();

        var open = HudWidgets.GlassButton("Chat", Icon.Message).Keys(Key.Enter);
        var bubble = Plate(Theme.Glass, newest).Pad(14, 9).Margin(new Edges(Left: 14, Top: 6)).PassThrough();
        // The Stack takes the spare width, while the bubble is only anchored within it and need
        // not fill it.
        var strip = Row(open, Stack(bubble.At(Anchor.TopLeft)).Grow()).Items(Anchor.TopLeft);

        var window = Card(Row(Label("Chat").Grow(), close), history, input).Pad(14).Gap(10).Tall(WindowHeight);
        return Stack(strip.At(Anchor.TopEdge).Hidden(), window.Hidden()).Wide(Width).At(Anchor.TopLeft, 0, Top)
            .Named("Chat panel").With(new ChatController
            {
                chatLineTemplate = LineTemplate,
                chatLinesContent = history.Content.Gap(4).Entity,
                chatContainer = window.Entity,
                permanentItemContainer = strip.Entity,
                permanentChatLine = newest,
                chatLine = input,
                scroll = history,
                closeButton = close,
                chatButton = open,
            });
    }

    public static UiTextInput Input()
    {
        var input = TextField("Say something", maxLength: 120).Tall(Theme.SmallControl).Keys(Key.Enter);
        input.FontSize = TextSize;
        return input;
    }

    static ChatLine Line()
    {
        var text = Paragraph().FontSize(TextSize);
        return text.With(new ChatLine { text = text });
    }
}
