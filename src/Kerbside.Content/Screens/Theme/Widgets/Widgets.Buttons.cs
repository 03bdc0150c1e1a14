using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

// Buttons. Each is named after its text, which is how a playtest finds it, and clicks when tapped.
public static partial class Widgets
{
    /// <summary>The one thing that a screen most wants done.</summary>
    public static UiButton PrimaryButton(string text, Sprite? icon = null) =>
        TextButton(text, icon, Theme.Accent, Theme.Ink);

    public static UiButton SecondaryButton(string text, Sprite? icon = null) =>
        TextButton(text, icon, Theme.Control, Theme.Text);

    /// <summary>A button of any colour round a centred row of anything.</summary>
    public static UiButton FilledButton(Color color, params ReadOnlySpan<Component?> content)
    {
        var face = new UiImage(Sprite.Rounded(Theme.ControlRadius)) { Tint = color, TintTo = color.Shaded(0.84f) };
        return Row(content).Items(Anchor.Centre).Gap(10).Pad(Theme.Loose, 0).Tall(Theme.ControlHeight)
            .Raised(face).Clickable();
    }

    /// <summary>Accent-coloured text with no face of its own.</summary>
    public static UiButton LinkButton(string text) =>
        Plate(Color.White.WithOpacity(0), Label(text).Colored(Theme.Accent).Centred())
            .Pad(Theme.Gap, 0).Tall(Theme.SmallControl).Named(text).Clickable();

    public static UiRect LegalLinks() => Row(
        LinkButton("Terms of service").Also(new QVXLinkOpener { link = QVXLinkOpener.Link.TermsAndConditions }),
        LinkButton("Privacy policy").Also(new QVXLinkOpener { link = QVXLinkOpener.Link.PrivacyPolicy }));

    public static UiButton RoundButton(string name, Sprite icon, float size = Theme.SmallControl) =>
        Disc(name, Theme.Control, size, Symbol(icon, size * 0.6f)).Clickable();

    /// <summary>As <see cref="RoundButton"/>, in dark glass for use over the world.</summary>
    public static UiButton GlassRoundButton(string name, Sprite icon, float size = Theme.ControlHeight) =>
        Disc(name, Theme.Glass, size, Symbol(icon, size * 0.56f)).Clickable();

    /// <summary>A stack on dark glass that is a button as a whole: a menu tile, or a row of a list.</summary>
    public static UiButton TileButton(string name, params ReadOnlySpan<Component?> children) =>
        Node(new UiImage(Sprite.Rounded(Theme.PanelRadius)) { Tint = Theme.Glass }, children)
            .Edged(Theme.PanelRadius, Theme.Hairline).Named(name).Clickable();

    /// <summary>Makes a button of any node.</summary>
    public static UiButton Clickable(this Component node) => node.With(new UiButton()).Also(new QVX_UI_Button());

    /// <summary>Lays a padlock over the button, hidden until the game locks it.</summary>
    public static QVXLockedButton Lockable(this UiButton button, float radius = Theme.PanelRadius)
    {
        var padlock = Disc("Padlock", Theme.Gold, 36, Symbol(Icon.Lock, 22, Theme.Ink)).At(Anchor.TopRight, 10, 10);
        var overlay = Node(new UiImage(Sprite.Rounded(radius)) { Tint = Theme.Well }, padlock).Floating().Hidden();
        return button.Holding(overlay).With(new QVXLockedButton { lockedObject = overlay.Entity });
    }

    /// <summary>Binds keys and gamepad buttons to a control, which then wears the first as a badge.</summary>
    public static T Keys<T>(this T control, params Key[] keys) where T : Component =>
        control.Also(new KeyBinding(keys)).Badge(keys);

    public static T Confirms<T>(this T control) where T : Component => control.Keys(Key.Enter, Key.PadSouth);

    public static T Cancels<T>(this T control) where T : Component => control.Keys(Key.Escape, Key.PadEast);

    /// <summary>Moves the keys of a control that <see cref="Keys"/> bound, and its badge with them.</summary>
    public static void Rebind(this Component control, params Key[] keys)
    {
        control.Entity.Require<KeyBinding>().Keys = keys;
        foreach (var child in control.Entity.Children)
            child.Get<KeyBadge>()?.Keys = keys;
    }

    /// <summary>The badge alone, for a control whose keys are read elsewhere.</summary>
    public static T Badge<T>(this T control, params Key[] keys) where T : Component =>
        control.Holding(Node(new KeyBadge(keys)).Floating());

    static UiButton TextButton(string text, Sprite? icon, Color color, Color ink) =>
        FilledButton(color, icon is null ? null : Symbol(icon, 26, ink), Label(text).Colored(ink).Centred())
            .Named(text);

    static UiImage Disc(string name, Color color, float size, Component face) =>
        Node(new UiImage(Sprite.Circle) { Tint = color }, face).Sized(size, size).Named(name);

    /// <summary>Gives a control its face, over a shadow and inside a faint rim.</summary>
    static UiRect Raised(this UiRect control, UiImage face) => control
        .Also(new DropShadow(Theme.ControlRadius, reach: 10)).Also(face)
        .Edged(Theme.ControlRadius, Color.White.WithOpacity(0.16f));
}
