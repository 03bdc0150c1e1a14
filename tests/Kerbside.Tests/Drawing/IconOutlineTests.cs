/*
 * Holds the icon outlines that the game keeps against the icon package. One test checks that each
 * kept outline equals the package's, the other that no icon named in the source code is missing
 * from them.
 */
extern alias Icons;

using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Icons::Material.Icons;

namespace Kerbside.Tests;

public sealed partial class IconOutlineTests
{
    [Fact]
    public void The_kept_outlines_are_the_icon_sets_own()
    {
        Assert.NotEmpty(IconOutlines.Kept);
        Assert.All(IconOutlines.Kept, pair => Assert.Equal(MaterialIconDataProvider.GetData(pair.Key), pair.Value));
    }

    [Fact]
    public void Every_icon_that_the_code_names_is_kept()
    {
        // Each entry is the icon's name and its outline, so the failure message spells out the
        // lines to add.
        var missing = NamedInCode().Where(icon => !IconOutlines.Kept.ContainsKey(icon)).Order()
            .Select(icon => $"{icon} {MaterialIconDataProvider.GetData(icon)}").ToList();

        Assert.True(missing.Count == 0, $"IconOutlines.txt lacks these lines:\n{string.Join('\n', missing)}");
    }

    // Names such as Icon.Star in the game and the playtests, which an enum's value does not keep.
    static HashSet<MaterialIconKind> NamedInCode([CallerFilePath] string here = "")
    {
        // The compiler fills in this source file's path, and three folders up from its own is the
        // root. The sources must therefore still lie where they were compiled.
        var root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../.."));
        var files = new[] { "src", "tools" }.SelectMany(folder =>
            Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories));
        HashSet<MaterialIconKind> named = [];
        foreach (var match in files.SelectMany(file => IconName().Matches(File.ReadAllText(file))))
        {
            // The pattern also catches members that are no icons; those fail to parse and are
            // passed over.
            if (Enum.TryParse<MaterialIconKind>(match.Groups[1].Value, out var icon)) named.Add(icon);
        }
        return named;
    }

    [GeneratedRegex(@"\b(?:Icon|MaterialIconKind)\.([A-Z]\w*)")]
    private static partial Regex IconName();
}
