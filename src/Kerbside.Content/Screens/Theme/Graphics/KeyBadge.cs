namespace Kerbside.Content;

/// <summary>A key cap on a control's corner. It names the gamepad's button once a gamepad is in use.</summary>
sealed class KeyBadge : UiElement
{
    const float Height = 18, FontSize = 12, LetterWidth = 6, Overhang = 4, RimCorner = 0.88f;

    readonly string? padAxis;
    string? keyName, padName;

    /// <param name="padAxis">Shown for a gamepad where no button does the keys' work, such as a trigger.</param>
    public KeyBadge(Key[] keys, string? padAxis = null)
    {
        this.padAxis = padAxis;
        Keys = keys;
    }

    public Key[] Keys
    {
        get;
        set
        {
            field = value;
            keyName = value.Where(key => key < Key.PadSouth).Select(NameOf).FirstOrDefault();
            padName = value.Where(key => key >= Key.PadSouth).Select(NameOf).FirstOrDefault() ?? padAxis;
        }
    }

    // In a menu, A presses whatever has the focus.
    bool IsTakenByFocus =>
        padName == NameOf(Key.PadSouth) && UiFocus.Current is { } focused && focused.Entity != Entity.Parent;

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        if (KeyBinding.PrefersGamepad && IsTakenByFocus) return;
        if ((KeyBinding.PrefersGamepad ? padName : keyName) is not { } name) return;
        var width = Height + (name.Length - 1) * LetterWidth;

        // A round control has no corner, so there the cap begins on its rim and grows away from the icon.
        var isRound = Entity.Parent?.Get<UiImage>()?.Sprite == Sprite.Circle
            || Entity.Parent?.Get<GlassDisc>() is not null;
        var corner = isRound ? size * RimCorner + new Vector2(width * 0.6f, Height / 2) : size + new Vector2(Overhang);
        var cap = new Rect(corner.X - width, corner.Y - Height, width, Height);
        painter.Picture(Sprite.Rounded(5), cap with { Y = cap.Y + 2 }, Color.Hex(0x6B7A92));
        painter.Picture(Sprite.Rounded(5), cap, Color.Hex(0xEAF0FA));
        painter.Text(name, cap.Centre, FontSize, Theme.Ink);
    }

    static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.LeftBracket => "[",
        Key.RightBracket => "]",
        Key.PadSouth => "A",
        Key.PadEast => "B",
        Key.PadWest => "X",
        Key.PadNorth => "Y",
        Key.PadLeftShoulder => "LB",
        Key.PadRightShoulder => "RB",
        Key.PadLeftStick => "LS",
        Key.PadRightStick => "RS",
        Key.PadFlickUp => "RS Up",
        Key.PadFlickDown => "RS Dn",
        _ => $"{key}".Replace("Pad", ""),
    };
}
