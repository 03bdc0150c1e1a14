namespace Kerbside.Game;

/// <summary>Sounds the horn while the button beside it is held. In a police car a tap also toggles the siren.</summary>
public sealed class QVXHornButton : Component
{
    static QVXVehicle? Vehicle => QVXVehicle.Active;

    protected override void OnCreated()
    {
        var button = Entity.Require<UiButton>();
        button.Pressed += () => Vehicle?.PlayHorn();
        button.Released += () => Vehicle?.StopHorn();
        button.Clicked += () =>
        {
            if (Vehicle is { vehicleType: QVXVehicle.VehicleType.police } car) car.TogglePoliceSiren(withAudio: true);
        };
    }
}
