/*
 * Gives a HUD button one of four roles, chosen by _buttonType. The three indicator roles write the
 * car's indicator mode on a tap, and UpdateLamp reads that mode back every frame, so the lamp also
 * follows changes made elsewhere. Respawn lifts the car and is held back by a cooldown.
 */
using static Kerbside.Driving.VehicleController;

namespace Kerbside.Game;

/// <summary>Makes the button beside it an indicator switch that blinks with the car, or the respawn button.</summary>
public sealed class QVX_UIDashboardActionButton : Component
{
    public enum ButtonType { LeftIndicator, RightIndicator, HazardLights, Respawn }

    const float RespawnHeight = 3, RespawnCooldown = 2;
    const float LitUntil = 0.5f;

    static readonly Color Lit = new(1, 0.5f, 0);

    public required ButtonType _buttonType;

    double cooldownEnds;

    // A time rather than a routine, which would stop for good if a cutscene hid the button meanwhile.
    public bool isInCooldown => Clock.Elapsed < cooldownEnds;

    Indicators Mode => _buttonType switch
    {
        ButtonType.LeftIndicator => Indicators.Left,
        ButtonType.RightIndicator => Indicators.Right,
        _ => Indicators.All,
    };

    public void OnClicked()
    {
        // Tapping the mode that is on switches it off, and tapping another replaces it: with Left
        // on, the right button gives Right and the left one gives Off.
        if (_buttonType == ButtonType.Respawn) Respawn();
        else if (VehicleSceneManager.activePlayerCar is { } car)
            car.indicators = car.indicators == Mode ? Indicators.Off : Mode;
    }

    protected override void OnCreated() => Entity.Require<UiButton>().Clicked += OnClicked;

    protected override void OnEnabled() => UpdateLamp();

    protected override void OnFrame() => UpdateLamp();

    void Respawn()
    {
        if (isInCooldown) return;
        if (VehicleSceneManager.activePlayerCar?.Transform is { } car)
        {
            // Only the heading is kept. Pitch and roll are dropped, so a car lying on its roof is
            // set upright.
            var upright = Rotations.Yaw(car.Rotation.Angles().Y);
            VehicleSceneManager.Transport(car.Position + Vector3.UnitY * RespawnHeight, upright);
        }
        StartCooldown(RespawnCooldown);
    }

    void StartCooldown(float seconds) => cooldownEnds = Clock.Elapsed + seconds;

    void UpdateLamp()
    {
        if (_buttonType == ButtonType.Respawn || VehicleSceneManager.activePlayerCar is not { } car) return;
        // The whole mode is compared, so hazard lights blink the hazard button alone and not the
        // left and right ones.
        Entity.Get<UiImage>()?.Tint = car.indicators == Mode && car.indicatorTimer < LitUntil ? Lit : Color.White;
    }
}
