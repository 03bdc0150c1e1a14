/*
 * Fits wheels either from the simple set, when there is one, or by assembling rim and tyre choices
 * from the catalogue. FitWheels creates a sample far below the scene, fills it asynchronously and
 * has ChangeWheels put copies on the corners. Nothing is fitted before the car has spawned.
 */
namespace Kerbside.Game;

// The factory wheel, and the fitting of others.
public sealed partial class QVXVehicle
{
    /// <summary>Where a wheel is put together, out of sight.</summary>
    public static readonly Vector3 wheelSamplePosition = new(0, -1000, 0);

    public int startingRimIndex;
    public int startingRimMaterialIndex;
    public QVXWheelRimSO.WheelSize startingWheelSize = QVXWheelRimSO.WheelSize.L;
    public int startingTyreIndex;
    public int startingTyreMaterialIndex;

    readonly LatestRequest wheelRequests = new();

    public async Task ApplyWheels(QVXVehicleData record)
    {
        if (VehicleCustomisations.Instance is not { wheelsCustomisation.wheelSO: var catalogue } front) return;
        if (front.SimpleWheels is { } simple)
            ChangeWheels(simple.wheels[simple.IndexFor(this, record)].Build(), useSimpleWheel: true);
        else await FitWheels(catalogue, WheelChoice.Resolve(record.wheel, this, catalogue), showSampleMeanwhile: true);
    }

    /// <summary>Puts a copy of the wheel, which is 1 m in width and radius, on every corner.</summary>
    public void ChangeWheels(Entity wheel, bool useSimpleWheel)
    {
        if (!isSpawned || vehicleController is not { } car) return;
        if (useSimpleWheel) VehicleController.ChangeWheels(car, wheel, applyRadius: true);
        else Array.ForEach(car.allWheels, corner => Mount(wheel.Copy(), corner));
    }

    internal async Task FitWheels(QVXWheelSO catalogue, WheelChoice choice, bool showSampleMeanwhile)
    {
        if (await WhileAlive(catalogue.GetWheelSampleResourcesAsync()) is not { } template) return;
        var sample = template.Create(new Pose(wheelSamplePosition), Entity);
        // The bare sample goes on first so that the car has wheels while the chosen parts load.
        if (showSampleMeanwhile) ChangeWheels(sample, useSimpleWheel: false);
        // If filling yields null, the second change is skipped and the corners keep what they
        // have.
        if (sample.Get<QVXWheel>() is { } wheel
            && await WhileAlive(wheelRequests.Await(catalogue.Fill(wheel, choice))) is not null)
        {
            ChangeWheels(sample, useSimpleWheel: false);
        }
        // The corners hold copies, so the sample can go whether or not it was filled.
        sample.DestroyNow();
    }

    static void Mount(Entity wheel, VehicleWheelCollider corner)
    {
        var hub = corner.wheelModel;
        hub.Get<Model>()?.Enabled = false;
        // Read before the children are destroyed, so that the new wheel sits where the last one
        // did; an empty hub puts it at the centre.
        var place = hub.Children is [.., var last] ? last.Transform.LocalPosition : Vector3.Zero;
        hub.DestroyChildren();

        // The wheels on the right are mirror images.
        var width = hub.Transform.LocalPosition.X > 0 ? -corner.width : corner.width;
        wheel.Transform.Pose = new Pose(place);
        // The wheel is 1 m in width and radius, so its scale equals the size in metres. A corner
        // 0.25 wide with radius 0.34 gives (0.25, 0.34, 0.34) on the left and (-0.25, 0.34, 0.34)
        // on the right.
        wheel.Transform.LocalScale = new Vector3(width, corner.radius, corner.radius);
        hub.AddChild(wheel);
    }
}
