namespace Kerbside.Game;

/// <summary>One row of a location's table of records.</summary>
public sealed class QVXTopSpeedItem : Component
{
    public RichText? orderNumberText, carNameText, speedText;
    public UiImage? carImage;

    /// <param name="speed">In km/h.</param>
    public void SetValues(string orderNumber, string vehicleName, float speed, Sprite? carSprite)
    {
        orderNumberText?.Text = orderNumber;
        carNameText?.Text = vehicleName;
        speedText?.Text = DisplayUnits.SpeedText(speed);
        carImage?.Sprite = carSprite;
    }
}
