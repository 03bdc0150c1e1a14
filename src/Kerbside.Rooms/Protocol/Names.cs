using System.Globalization;
using System.Text;

namespace Kerbside.Rooms;

/// <summary>What nicknames and room names may be.</summary>
public static class Names
{
    /// <summary>The sender of system lines in the chat, which no player may pass for.</summary>
    const string Reserved = "Server";

    const string Anonymous = "Player";

    public static string Nickname(string wanted) =>
        Tidy(wanted) is { Length: > 0 } name && !name.Equals(Reserved, StringComparison.OrdinalIgnoreCase)
            ? name
            : Anonymous;

    /// <summary>Without invisible characters or outer spaces, and of bounded length.</summary>
    public static string Tidy(string name) =>
        string.Concat(name.EnumerateRunes().Where(IsVisible).Take(Limits.NameLength)).Trim();

    static bool IsVisible(Rune rune) =>
        !Rune.IsControl(rune)
        && Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format;
}
