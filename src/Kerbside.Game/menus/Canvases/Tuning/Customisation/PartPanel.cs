namespace Kerbside.Game;

/// <summary>A tab of parts that are seen in close-up, bought once, and from then on fitted for nothing.</summary>
public abstract class PartPanel : PreviewPanel
{
    public UiButton? selectButton, changeViewButton;

    readonly CloseUpSwitch closeUp;

    protected PartPanel() => closeUp = new CloseUpSwitch(SwitchCamera);

    protected abstract void SwitchCamera(CarGarageManager hub, bool isOn);

    protected override void Initialize()
    {
        base.Initialize();
        selectButton?.OnClick(Refreshing(Save));
        changeViewButton?.OnClick(closeUp.Toggle);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        closeUp.Set(true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        closeUp.Set(false);
    }

    protected void Wire(QVXBoxSelector selector, Action previous, Action next) =>
        (selector.OnLeftArrow, selector.OnRightArrow) = (Refreshing(previous), Refreshing(next));

    /// <param name="hasUnsavedValues">Such as a new size or colour for the part in use.</param>
    protected void ShowPart(bool isOwned, bool isInUse, bool hasUnsavedValues = false)
    {
        ShowOffer(isForSale: !isOwned, isInUse: isInUse && !hasUnsavedValues);
        selectButton?.Entity.Active = isInUse ? hasUnsavedValues : isOwned;
    }
}
