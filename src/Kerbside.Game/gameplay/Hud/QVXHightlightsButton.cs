namespace Kerbside.Game;

/// <summary>Makes the button beside it step the headlights through off, low and high beam, and show which.</summary>
public sealed class QVXHightlightsButton : Component
{
    public required Sprite lowBeamHighLight, highBeamHighLight, highLightOff;

    UiImage? image => Entity.Get<UiImage>();

    public void OnClicked()
    {
        if (VehicleSceneManager.activePlayerCar is { } car)
        {
            if (!car.lowBeamOn) car.lowBeamOn = true;
            else if (!car.highBeamOn) car.highBeamOn = true;
            else car.lowBeamOn = car.highBeamOn = false;
        }
        UpdateImageOfButton();
    }

    public void TurnHighlightsOn()
    {
        VehicleSceneManager.activePlayerCar?.lowBeamOn = true;
        UpdateImageOfButton();
    }

    public void UpdateImageOfButton()
    {
        if (VehicleSceneManager.activePlayerCar is not { } car) return;
        image?.Sprite = car.highBeamOn ? highBeamHighLight : car.lowBeamOn ? lowBeamHighLight : highLightOff;
    }

    protected override void OnCreated() => Entity.Require<UiButton>().Clicked += OnClicked;

    protected override void OnEnabled() => UpdateImageOfButton();

    protected override void OnStarted()
    {
        VehicleSceneManager.OnPlayerCarChanged += UpdateImageOfButton;
        MenuVehicleSpawner.onVehicleInstatiateEnd += OnCarPresented;
    }

    protected override void OnDestroyed()
    {
        VehicleSceneManager.OnPlayerCarChanged -= UpdateImageOfButton;
        MenuVehicleSpawner.onVehicleInstatiateEnd -= OnCarPresented;
    }

    // The garage switches a car's lights on some frames after it has become the player's.
    void OnCarPresented(QVXVehicle car) => UpdateImageOfButton();
}
