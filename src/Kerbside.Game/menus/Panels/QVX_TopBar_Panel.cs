namespace Kerbside.Game;

/// <summary>The app bar, whose title and back control the panel stack drives.</summary>
public class QVX_TopBar_Panel : Component
{
    public UiButton? backButton;
    public RichText? appBarTitleText;

    /// <summary>Holds the back control. Shown only while there is something to go back to.</summary>
    public Entity? leadingObject;

    public Action? BackButtonPressed;

    public void Initialize()
    {
        if (BackButtonPressed is not null) backButton?.OnClick(BackButtonPressed);
    }

    public void SetActiveLeading(bool isActive) => leadingObject?.Active = isActive;

    public void SetAppBarTitle(string title) => appBarTitleText?.Text = title;

    protected override void OnDestroyed() => backButton?.ClearClicked();
}
