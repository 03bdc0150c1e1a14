/*
 * Compares, after each frame, the model wanted with the one last chosen, and toggles the two
 * entities only when they differ.
 */
namespace Kerbside.Game;

/// <summary>Shows the car's cabin model in place of its outside while the player drives it in first person.</summary>
public sealed class QVXInteriorSwitch : Component
{
    enum Shown { Exterior, Interior, Undecided }

    const float CabinRadius = 1.2f;

    public required Entity exterior, interior;

    VehicleController? carController;
    Shown currentActivePrefab = Shown.Undecided;

    protected override void OnStarted()
    {
        carController = Entity.Parent?.GetInParents<VehicleController>();
        // The choice is not stored, so it stays Undecided. The first check as the player's car
        // therefore settles on the exterior, and the cabin can show from the next check at the
        // earliest.
        Show(Shown.Exterior);
    }

    protected override void OnAfterFrame()
    {
        if (carController is null || carController != VehicleSceneManager.activePlayerCar) return;
        var inCabin = currentActivePrefab != Shown.Undecided
            && VehicleSceneManager.playerCamera is { mode: VehicleCamera.CameraMode.FPS }
            && (!VehicleCamera.IsFilming || IsFilmedFromWithin(carController));
        var wanted = inCabin ? Shown.Interior : Shown.Exterior;
        if (wanted != currentActivePrefab) Show(currentActivePrefab = wanted);
    }

    /// <summary>
    /// While filming, first person mode is not enough: the main camera must also be within 1.2 m of
    /// the driver's eye point, taken from the car's frame to the world.
    /// </summary>
    static bool IsFilmedFromWithin(VehicleController car) => Camera.Main is { } camera
        && Vector3.Distance(camera.Transform.Position, car.Transform.PointToWorld(car.eyePoint)) < CabinRadius;

    void Show(Shown model) => (exterior.Active, interior.Active) = (model == Shown.Exterior, model == Shown.Interior);
}
