/*
 * Turns shots into cases that save their pictures as PNG files, with the prefixes deciding which
 * shots and pictures are wanted. CaseFor plays the shot with a callback that builds each picture's
 * name and passes it to Save. No prefixes means that everything is wanted.
 */
namespace Kerbside.Playtest;

/// <summary>The folder that pictures are saved to, and which of them were asked for.</summary>
sealed class Album(string folder, string[] prefixes)
{
    /// <summary>
    /// A prefix may name one picture within a shot: "workshop-rims" starts with "workshop-", so the
    /// workshop shot is played, and Save then drops its other pictures.
    /// </summary>
    public bool Wants(Shot shot) => Wants(shot.Name) || prefixes.Any(prefix => prefix.StartsWith(shot.Name + "-"));

    public Case CaseFor(Shot shot) => new(shot.Name, player =>
    {
        Display.IsWatched = true;
        shot.Play(player, suffix => Save(player, shot, suffix == "" ? shot.Name : $"{shot.Name}-{suffix}"));
    });

    bool Wants(string name) => prefixes.Length == 0 || prefixes.Any(name.StartsWith);

    void Save(Player player, Shot shot, string name)
    {
        if (!Wants(name)) return;
        Directory.CreateDirectory(folder);
        if (!shot.KeepsGraphicsSettings) UseBestGraphics();
        Viewer.Window(player.Setup).SaveScreenshot(Path.Combine(folder, name + ".png"));
        player.ExpectTidyText();
    }

    static void UseBestGraphics()
    {
        if (Quality.Level != Quality.Highest) Quality.Level = Quality.Highest;
        RenderPipelineSettings.Reset();
        Camera.Main?.AntiAliasing = AntiAliasing.FastApproximate;
        PostProcessing.Current?.Bloom?.Active = true;
        PostProcessing.Current?.DepthOfField?.Active = true;
    }
}
