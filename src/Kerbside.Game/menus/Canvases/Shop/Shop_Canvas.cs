namespace Kerbside.Game;

/// <summary>The shop's screen, which the hub opens on a tab of its choice.</summary>
public sealed class Shop_Canvas : QVX_BasePanel
{
    public required MultipleSelection_Panel multipleSelection_Panel;

    public void SetDefaultPanelIndex(int index) => multipleSelection_Panel.defaultPanelIndex = index;
}
