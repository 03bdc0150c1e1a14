namespace Kerbside.Game;

/// <summary>The number plate, which is free and saved as soon as it is typed.</summary>
public sealed class MiscCustomisation : CustomisationPart
{
    public void SetLicencePlate(string text)
    {
        Car?.ChangeLicencePlate(text);
        Save(record => record.vehicleLicencePlate = new() { text = text });
    }

    public string GetLicencePlateText() => (Saved?.vehicleLicencePlate ?? new()).text;
}
