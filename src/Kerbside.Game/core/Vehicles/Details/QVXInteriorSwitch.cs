namespace Kerbside.Game;

/// <summary>Shows the car's cabin model in place of its outside while the player drives it in first person.</summary>
public sealed class QVXInteriorSwitch : Component
{
    enum Shown { Exterior, Interior, Undecided }

    public required Entity exterior, interior;

    VehicleController? carController;
    Shown currentActivePrefab = Shown.Undecided;

    protected override void OnStarted()
    {
        carController = Entity.Parent?.GetInParents<VehicleController>();
        Show(Shown.Exterior);
    }

    protected override void OnAfterFrame()
    {
        if (carController is null || carController != VehicleSceneManager.activePlayerCar) return;
        var inCabin = currentActivePrefab != Shown.Undecided
            && VehicleSceneManager.playerCamera is { mode: VehicleCamera.CameraMode.FPS } && !VehicleCamera.IsFilming;
        var wanted = inCabin ? Shown.Interior : Shown.Exterior;
        if (wanted != currentActivePrefab) Show(currentActivePrefab = wanted);
    }

    void Show(Shown model) => (exterior.Active, interior.Active) = (model == Shown.Exterior, model == Shown.Interior);
}
