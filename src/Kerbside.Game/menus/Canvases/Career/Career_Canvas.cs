/*
 * Each enabling destroys the old cards, makes one per level in the holder's order with a
 * coming-soon card at the end, and scrolls to the last one that is not locked.
 */
namespace Kerbside.Game;

/// <summary>The career's levels as cards, rebuilt at each opening and scrolled to the next one to play.</summary>
public sealed class Career_Canvas : CardListScreen
{
    public Template? levelItemPrefab;
    public required Template comingSoonTemplate;

    List<QVXLevelSO> levelDefinitions = [];

    public void LoadValuesToUI()
    {
        if (levelItemPrefab is null) return;
        scrollContent.Entity.DestroyChildren();
        QVXLevelItem? furthest = null;
        foreach (var level in levelDefinitions)
        {
            var item = levelItemPrefab.Create(scrollContent.Entity).Require<QVXLevelItem>();
            item.SetLevelInfo(level);
            // Later levels overwrite earlier ones: with levels 1 and 2 completed, 3 unlocked and 4
            // locked, this ends as 3.
            if (item.state != QVXLevelItem.State.Locked) furthest = item;
        }
        comingSoonTemplate.Create(scrollContent.Entity);
        ScrollTo(furthest);
    }

    protected override void OnCreated() => levelDefinitions = QVXLevelsHolder.Instance.levels;

    protected override void OnEnabled() => LoadValuesToUI();
}
