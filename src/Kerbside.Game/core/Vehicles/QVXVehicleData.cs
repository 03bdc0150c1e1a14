namespace Kerbside.Game;

/// <summary>
/// How the player has set up one car: saved as JSON, and sent as the same text to the others in an online room.
/// The order of the fields is the order in that text.
/// </summary>
public sealed class QVXVehicleData
{
    /// <summary>In an index, a strength or a ride height: the car's own factory value.</summary>
    public const int Factory = -1;

    public string ID = "";
    public VehicleMaterial vehicleMaterial = new();
    public VehicleWheel wheel = new();
    public VehicleSpoiler vehicleSpoiler = new();
    public VehicleTuning vehicleTuning = new();
    public VehicleLicencePlate vehicleLicencePlate = new();

    /// <summary>Kilometres driven.</summary>
    public float odometer;

    public sealed class VehicleMaterial
    {
        public Color color;
        public float metallic = Factory;
        public float smoothness = Factory;
    }

    public sealed class VehicleWheel
    {
        public int sizeIndex = Factory;
        public int rimIndex = Factory;
        public int rimMaterialIndex = Factory;
        public int rimExtraMaterialIndex;
        public int tyreIndex = Factory;
        public int tyreMaterialIndex = Factory;
        public List<int> ownedRimIndexes = [];
        public List<int> ownedTyreIndexes = [];
    }

    public sealed class VehicleSpoiler
    {
        public int spoilerIndex;
        public List<int> ownedSpoilerIndexes = [0];
    }

    /// <summary>The stage fitted of each kind, the highest stage bought, and the suspension.</summary>
    public sealed class VehicleTuning
    {
        public int engineStageIndex;
        public int exhaustStageIndex;
        public int gearboxStageIndex;
        public int brakeStageIndex;
        public int maxEngineStageIndex;
        public int maxExhaustStageIndex;
        public int maxGearboxStageIndex;
        public int maxBrakeStageIndex;
        public float frontRideHeight = Factory;
        public float rearRideHeight = Factory;
        public float frontCamber;
        public float rearCamber;
    }

    public sealed class VehicleLicencePlate
    {
        public string text = "Racer";
    }
}
