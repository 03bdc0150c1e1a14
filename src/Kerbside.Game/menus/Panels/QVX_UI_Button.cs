namespace Kerbside.Game;

/// <summary>Gives the button beside it the menus' click sound.</summary>
public sealed class QVX_UI_Button : Component
{
    protected override void OnCreated() => Entity.Get<UiButton>()?.OnClick(PlayClick);

    protected override void OnDestroyed() => Entity.Get<UiButton>()?.ClearClicked();

    static void PlayClick() => SoundManager.instance.IfAlive()?.PlaySound("Button", sound2D: true);
}
