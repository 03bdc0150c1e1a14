using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>
/// All that a second game on a data folder in use shows, in a small window of its own: that it will not play there,
/// and how to start a second player.
/// </summary>
public static class InUseScreen
{
    public const string Scene = "In use";

    public const string Title = "Kerbside is already running";
    public const string Advice = "To play a second game beside it, start that one with a folder of its own:";
    public const string Command = "./play --data-dir DIR";

    public static void Register(string folder) =>
        Scenes.Register(Scene, scene => scene.Add(ScreenLayer(LayerOrder.Popups, Build(folder))));

    // The window is small, so the words are set a size larger than on a full screen.
    static UiImage Build(string folder)
    {
        var ok = PrimaryButton("OK").Confirms().Cancels().OnClick(GameLoop.RequestQuit);
        var command = Plate(Theme.Well, Heading(Command).Colored(Theme.Accent).Untrusted()).Pad(Theme.Loose, Theme.Gap);
        var text = Column(
            Title(Title),
            Paragraph($"It is playing on {folder}, and this one would undo its progress.")
                .FontSize(Theme.HeadingSize).Untrusted(),
            Divider(),
            Paragraph(Advice).FontSize(Theme.HeadingSize).Colored(Theme.Muted),
            command,
            Row(Spacer(), ok.Wide(220))).Gap(Theme.Loose);
        return Backdrop(text.Pad(56, 48)).Items(Anchor.Centre);
    }
}
