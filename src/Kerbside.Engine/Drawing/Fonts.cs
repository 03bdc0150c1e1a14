using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>The game's typefaces, for the interface and for lettering on signs and plates.</summary>
public static class Fonts
{
    public static readonly SKTypeface Regular = Embedded("Regular.ttf");
    public static readonly SKTypeface Bold = Embedded("Bold.ttf");

    static SKTypeface Embedded(string name) =>
        SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream(name));
}
