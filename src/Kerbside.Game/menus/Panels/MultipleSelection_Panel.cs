namespace Kerbside.Game;

/// <summary>A panel of tabs: one button for each, and one content showing at a time.</summary>
public class MultipleSelection_Panel : QVX_BasePanel
{
    public sealed record ItemPanel(QVX_BasePanel panel, QVXCustomizationBottomItem bottomItem);

    public ItemPanel[] itemPanels = [];
    public bool animated = true;

    ItemPanel? currentPanel;
    bool isBusy;

    public int defaultPanelIndex;

    public void LoadValuesToUI()
    {
        HideAllPanels();
        foreach (var tab in itemPanels) tab.bottomItem.onTap = _ => OnTabTapped(tab);
        SelectDefaultItem(OpeningTab);
    }

    public void SelectDefaultItem(int index)
    {
        if (itemPanels.ElementAtOrDefault(index) is { } tab) Select(tab);
        else DeselectAllElemnts();
    }

    /// <summary>As a tap on the tab at this index, for an owner that is asked for a tab while it is open.</summary>
    public void ShowTab(int index)
    {
        if (itemPanels.ElementAtOrDefault(index) is { } tab) OnTabTapped(tab);
    }

    public void HideAndShowPanel(ItemPanel tab, Action? completion)
    {
        isBusy = true;
        if (currentPanel is { panel.Entity.IsRunning: true }) currentPanel.panel.Hide(animated, ShowTab);
        else ShowTab();

        void ShowTab() => tab.panel.Show(animated, () =>
        {
            isBusy = false;
            completion?.Invoke();
        });
    }

    public void HideAllPanels()
    {
        foreach (var tab in itemPanels) tab.panel.Entity.Active = false;
    }

    public void DeselectAllElemnts()
    {
        foreach (var tab in itemPanels) tab.bottomItem.ChangeState(QVXCustomizationBottomItem.State.unselected);
    }

    /// <summary>Whether the content lies in the tab chosen last, the one that the panel comes back to.</summary>
    public bool IsChosen(Entity content)
    {
        if (itemPanels.ElementAtOrDefault(CurrentTab) is not { } chosen) return false;
        for (var entity = content; entity is not null && entity != Entity; entity = entity.Parent)
        {
            if (entity == chosen.panel.Entity) return true;
        }
        return false;
    }

    /// <summary>The index of the tab that the panel opens on.</summary>
    protected virtual int OpeningTab => defaultPanelIndex;

    /// <summary>The index of the tab chosen last, which may still be fading in, or -1.</summary>
    protected int CurrentTab =>
        Array.FindIndex(itemPanels, tab => tab.bottomItem.state == QVXCustomizationBottomItem.State.selected);

    protected override void OnEnabled() => LoadValuesToUI();

    protected override void OnDisabled() => currentPanel = null;

    void OnTabTapped(ItemPanel tab)
    {
        if (!isBusy && tab != currentPanel) Select(tab);
    }

    void Select(ItemPanel tab)
    {
        DeselectAllElemnts();
        tab.bottomItem.ChangeState(QVXCustomizationBottomItem.State.selected);
        HideAndShowPanel(tab, () => currentPanel = tab);
    }
}
