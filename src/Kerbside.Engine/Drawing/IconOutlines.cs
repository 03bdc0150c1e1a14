extern alias Icons;

using System.Collections.Frozen;
using Icons::Material.Icons;

namespace Kerbside.Engine;

/// <summary>
/// The outlines of the icons that the game draws, one a line of IconOutlines.txt. The icon set makes all of its
/// thousands of outlines the first time that it is asked for one, and they stay: some 20 MB for the life of the
/// process, for the hundred or so that are drawn. A test holds the list to the set and to the icons that the code
/// names, and gives the line for one that is missing.
/// </summary>
public static class IconOutlines
{
    static readonly Lazy<FrozenDictionary<MaterialIconKind, string>> kept = new(Read);

    public static IReadOnlyDictionary<MaterialIconKind, string> Kept => kept.Value;

    /// <summary>As SVG path data, in a square of <see cref="Brushes.IconSide"/>.</summary>
    public static string Of(MaterialIconKind icon) =>
        kept.Value.TryGetValue(icon, out var outline) ? outline : MaterialIconDataProvider.GetData(icon);

    static FrozenDictionary<MaterialIconKind, string> Read()
    {
        using var stream = typeof(IconOutlines).Assembly.GetManifestResourceStream("IconOutlines.txt")!;
        using var reader = new StreamReader(stream);
        var outlines = new Dictionary<MaterialIconKind, string>();
        while (reader.ReadLine() is { } line)
        {
            var space = line.IndexOf(' ');
            outlines.Add(Enum.Parse<MaterialIconKind>(line[..space]), line[(space + 1)..]);
        }
        return outlines.ToFrozenDictionary();
    }
}
