/*
 * Steers the garage's cameras: an orbit camera for the whole car and three close-ups for wheel,
 * spoiler and number plate. The public switches all go through SwitchCloseUp, which leaves only
 * the chosen camera active. OnPanelChanged uses the other two paths, sliding the car sideways on
 * the screen and moving the orbit camera between garage and showroom.
 */
namespace Kerbside.Game;

public sealed partial class CarGarageManager
{
    // Where across the screen the orbit camera keeps the car, clear of the open screen's controls.
    const float CarOnTheLeft = 0.4f, CarOnTheRight = 0.6f;
    const float OffsetSeconds = 0.5f;

    public required Transform garageCameraLookingPoint, carShopCameraLookingPoint;
    public required OrbitCamera freeLookCamera;
    public required VirtualCamera wheelCamera, spoilerCamera, numberPlateCamera;

    /// <summary>The garage's light, which is off while the car shop is open.</summary>
    public required Entity directionalLight;

    public void SwitchToWheelCamera(bool isOn) =>
        SwitchCloseUp(wheelCamera, isOn, VehicleSceneManager.activePlayerCar?.frontLeftWheel.wheelModel.Transform);

    public void SwitchToSpoilerCamera(bool isOn) =>
        SwitchCloseUp(spoilerCamera, isOn, QVXVehicle.Active?.spoilerTransform);

    public void SwitchToNumberPlateCamera(bool isOn) =>
        SwitchCloseUp(numberPlateCamera, isOn, QVXVehicle.Active?.licencePlate?.Transform);

    /// <summary>
    /// The slide starts from where the first rig is now, and all rigs are then given the same
    /// value.
    /// </summary>
    public void AdjustFreeLookCameraXOffset(float value) =>
        StartRoutine(SlowXOffset(freeLookCamera.Rigs[0].ScreenX, value, OffsetSeconds));

    IEnumerable<Wait> SlowXOffset(float start, float end, float duration)
    {
        // The test comes before the time is added, so the last pass can overshoot and Saturate
        // pins it to the end. With frames of 0.2 s over 0.5 s, a slide from 0.4 to 0.6 goes
        // through 0.48 and 0.56 and lands on 0.6.
        for (var elapsed = 0f; elapsed <= duration;)
        {
            elapsed += Clock.Delta;
            var x = float.Lerp(start, end, Maths.Saturate(elapsed / duration));
            foreach (var rig in freeLookCamera.Rigs) rig.ScreenX = x;
            yield return Wait.NextFrame;
        }
    }

    void SwitchCloseUp(VirtualCamera closeUp, bool isOn, Transform? target)
    {
        // The target is set on each switch because the car on display may have changed. Without a
        // target, the close-up keeps its previous one.
        if (isOn && target is not null) closeUp.follow = closeUp.lookAt = target;
        // Switching any close-up off returns to the orbit camera, whichever close-up was showing.
        var shown = isOn ? closeUp : freeLookCamera;
        foreach (var camera in new[] { wheelCamera, spoilerCamera, numberPlateCamera, freeLookCamera })
            camera.Entity.Active = camera == shown;
    }

    void MoveCameraTo(Transform lookingPoint, bool isGarageLit)
    {
        freeLookCamera.follow = freeLookCamera.lookAt = lookingPoint;
        freeLookCamera.ForcePosition(lookingPoint.Position, Quaternion.Identity);
        directionalLight.Active = isGarageLit;
    }
}
