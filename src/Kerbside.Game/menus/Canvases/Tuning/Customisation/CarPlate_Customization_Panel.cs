namespace Kerbside.Game;

/// <summary>The tab for the number plate, which is free and saved when the typing ends.</summary>
public sealed class CarPlate_Customization_Panel : WorkshopPanel
{
    public required UiTextInput licencePlateInputField;
    public UiButton? changeViewButton;

    readonly CloseUpSwitch closeUp = new((hub, isOn) => hub.SwitchToNumberPlateCamera(isOn));

    public void OnEndEditingLicencePlate(string text) => vehicleCustomisations?.SetLicencePlate(text);

    protected override void Initialize()
    {
        base.Initialize();
        licencePlateInputField.Accepts = QVXCarPlate.Shows;
        licencePlateInputField.EditEnded += OnEndEditingLicencePlate;
        changeViewButton?.OnClick(closeUp.Toggle);
    }

    protected override void OnEnabled()
    {
        licencePlateInputField.Text = vehicleCustomisations?.GetLicencePlateText()?.ToUpperInvariant();
        closeUp.Set(true);
    }

    protected override void OnDisabled() => closeUp.Set(false);

    protected override void OnDestroyed() => licencePlateInputField.ClearEditEnded();
}
