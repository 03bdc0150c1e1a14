/*
 * Keeps a short log of deeds and the sets of scenes and screens seen during a run. Record is
 * called for each deed, and NoteWhereabouts samples what is open. The sets then decide whether the
 * run went far enough to count.
 */
namespace Kerbside.Playtest;

/// <summary>Where the monkey has been, and the last things that it did, to explain a failure by.</summary>
sealed class MonkeyDiary
{
    const int DeedsKept = 14, FewestScenes = 4, FewestScreens = 12;

    /// <summary>
    /// Removed in this order: MainMenu_Canvas becomes MainMenu_ and then MainMenu. The bare
    /// underscore must come last, or "_Panel" would no longer match.
    /// </summary>
    static readonly string[] Affixes = ["QVX", "UI", "Canvas", "Customization", "_Panel", "_"];

    readonly SortedSet<string> scenes = [], screens = [];
    readonly Queue<string> deeds = [];
    int deedCount;

    public bool HasGotAbout => scenes.Count >= FewestScenes && screens.Count >= FewestScreens;
    public string LastDeeds => string.Join("; ", deeds);

    public string Summary => $"{deedCount} deeds, {scenes.Count} scenes ({string.Join(' ', scenes)}), "
        + $"{screens.Count} screens ({string.Join(' ', screens)})";

    public void Record(string deed)
    {
        deedCount++;
        deeds.Enqueue($"{Clock.RealElapsed:0.00} {deed}");
        // The fifteenth deed pushes out the first.
        if (deeds.Count > DeedsKept) deeds.Dequeue();
    }

    public void NoteWhereabouts()
    {
        // A scene played in a room counts as a separate scene.
        scenes.Add(Scenes.Current.Name + (NetworkSession.CurrentRoom is null ? "" : "+room"));
        if (AdPlayback.Current is { } ad) screens.Add(ad.IsRewarded ? "Video" : "Ad");
        foreach (var screen in Ui.Layers.SelectMany(layer => layer.Entity.GetAllInChildren<Component>()))
        {
            if (screen is QVX_BasePanel or QVX_UIGameplayPause or QVXGameplaySettings or QVXFinishPanel)
                screens.Add(Affixes.Aggregate(screen.GetType().Name, (name, affix) => name.Replace(affix, "")));
        }
    }
}
