namespace Kerbside.Game;

/// <summary>One of the cars from which a player picks their first.</summary>
public sealed class QVXChooseCarCard : Component
{
    /// <summary>Whether picking it costs a rewarded video.</summary>
    public bool isVideoRewarded;

    public required UiSlider speedSlider, accelerationSlider, brakeSlider;
    public required UiImage carIcon, carShadowIcon;
    public required RichText nameText;
    public Action<QVXVehicleSO, bool>? onTap;

    public QVXVehicleSO? vehicle { get; private set; }

    public void SetData(QVXVehicleSO car)
    {
        vehicle = car;
        nameText.Text = car.carName;
        (speedSlider.Value, accelerationSlider.Value, brakeSlider.Value) = (car.speed, car.acceleration, car.braking);
        carIcon.Sprite = carShadowIcon.Sprite = car.icon;
    }

    protected override void OnCreated() => Entity.Require<UiButton>().OnClick(() =>
    {
        if (vehicle is not null) onTap?.Invoke(vehicle, isVideoRewarded);
    });
}
