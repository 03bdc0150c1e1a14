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
        SelectDefaultItem(defaultPanelIndex);
    }

    public void SelectDefaultItem(int index)
    {
        if (itemPanels.ElementAtOrDefault(index) is { } tab) Select(tab);
        else DeselectAllElemnts();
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
