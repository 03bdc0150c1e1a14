namespace Kerbside.Game;

/// <summary>One line of a chat.</summary>
public sealed class ChatLine : Component
{
    public required RichText text;

    /// <summary>What a player wrote, made safe: it can hold no markup and cannot start a line of its own.</summary>
    public static string Plain(string written) => Markup.Escape(written.ReplaceLineEndings(" "));

    /// <summary>Adds a line at the end of a history, and drops the oldest if there are then too many.</summary>
    public static ChatLine Append(Template template, Entity history, int mostLines)
    {
        var line = template.Create(history).Require<ChatLine>();

        // At once, because a late joiner gets the room's whole history within one frame.
        if (history.Children.Count > mostLines) history.Children[0].DestroyNow();
        return line;
    }

    public void SetText(string line) => text.Text = line;
}
