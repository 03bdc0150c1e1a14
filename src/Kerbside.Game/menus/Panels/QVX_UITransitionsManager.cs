namespace Kerbside.Game;

/// <summary>The stack of screens and popups. One transition runs at a time; requests meanwhile are dropped.</summary>
public sealed class QVX_UITransitionsManager
{
    public sealed record Panel(QVX_BasePanel panel, Panel.Options? options = null)
    {
        public sealed record Options(string? title);
    }

    readonly QVX_TopBar_Panel topBarPanel;

    public QVX_BasePanel? ActivePanel;
    public QVX_BasePanel? PreviousPanel;

    /// <summary>Told the new active panel, and whether the change opened or closed a popup.</summary>
    public Action<QVX_BasePanel, bool>? onPanelChanged;

    /// <summary>Asked with the active panel before a tap on the back control pops it.</summary>
    public Func<QVX_BasePanel?, bool> ShouldPop = _ => true;

    /// <summary>The root first and the top last.</summary>
    readonly List<Panel> panelsHistory = [];

    public QVX_UITransitionsManager(Panel root, QVX_TopBar_Panel topBar)
    {
        topBarPanel = topBar;
        topBarPanel.BackButtonPressed = () =>
        {
            if (ShouldPop(ActivePanel)) Back();
        };
        topBarPanel.Initialize();
        Push(root, animated: true);
    }

    public bool isBusy { get; private set; }

    /// <summary>
    /// Shows a screen in place of the active one, which stays covered until the player comes back to it. A screen that
    /// is open already is brought to the front, so that however often it is opened, one step back leaves it.
    /// </summary>
    public void Push(Panel entry, bool animated, Action? completion = null)
    {
        if (isBusy) return;
        if (entry.panel == ActivePanel)
        {
            completion?.Invoke();
            return;
        }
        isBusy = true;
        var earlier = panelsHistory.FindLastIndex(open => open.panel == entry.panel);
        if (earlier > 0) panelsHistory.RemoveAt(earlier);
        ActivePanel?.IsCovered = true;
        HideActive(animated, () =>
        {
            panelsHistory.Add(entry);
            UpdateTopBar();
            entry.panel.Show(animated, () => Arrive(entry.panel, isModal: false, completion));
        });
    }

    /// <summary>Shows a popup over the active panel, which stays visible.</summary>
    public void Present(Panel entry, bool animated)
    {
        if (isBusy) return;
        isBusy = true;
        panelsHistory.Add(entry);
        if (entry.panel is Popup_Panel popup) popup.onTap = OnClosePopup;
        entry.panel.Show(animated, () => Arrive(entry.panel, isModal: true, completion: null));
    }

    /// <summary>Removes the top popup.</summary>
    public void Close(bool animated, Action? completion = null)
    {
        if (BeginPop() is { } target) HideActive(animated, () => Arrive(target, isModal: true, completion));
    }

    /// <summary>Pops the top screen and shows the one below.</summary>
    public void Back(Action? completion = null)
    {
        if (BeginPop() is not { } target) return;
        UpdateTopBar();
        HideActive(animated: true, () => target.Show(animated: true, () => Arrive(target, isModal: false, completion)));
    }

    public void OnClosePopup() => Close(animated: true);

    /// <summary>The panel that the pop uncovers, or null if there can be no pop just now.</summary>
    QVX_BasePanel? BeginPop()
    {
        if (isBusy || panelsHistory.Count < 2) return null;
        isBusy = true;
        panelsHistory.RemoveAt(panelsHistory.Count - 1);
        return panelsHistory[^1].panel;
    }

    void HideActive(bool animated, Action then)
    {
        // A panel that is already switched off cannot run its fade, and the stack would stay busy for good.
        if (ActivePanel is { Entity.IsRunning: true }) ActivePanel.Hide(animated, then);
        else then();
    }

    void UpdateTopBar()
    {
        var canGoBack = panelsHistory.Count > 1;
        topBarPanel.SetActiveLeading(canGoBack);
        if (canGoBack) topBarPanel.SetAppBarTitle(panelsHistory[^1].options?.title ?? "No title");
    }

    void Arrive(QVX_BasePanel panel, bool isModal, Action? completion)
    {
        isBusy = false;
        panel.IsCovered = false;
        (PreviousPanel, ActivePanel) = (ActivePanel, panel);
        onPanelChanged?.Invoke(panel, isModal);
        completion?.Invoke();
    }
}
