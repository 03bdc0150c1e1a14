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
        // An older save may hold letters that the plate cannot draw; the field shows what the car shows.
        licencePlateInputField.Text = QVXCarPlate.Lettering(vehicleCustomisations?.GetLicencePlateText() ?? "");
        closeUp.Set(true);
    }

    protected override void OnDisabled() => closeUp.Set(false);

    protected override void OnDestroyed() => licencePlateInputField.ClearEditEnded();
}
