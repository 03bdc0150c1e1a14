namespace Kerbside.Game;

/// <summary>A car's entry in the catalogue.</summary>
public sealed class QVXVehicleSO : Definition
{
    public required string carName;
    public required string prefabName;
    public required string vehicleID;
    public Texture? icon;

    /// <summary>Pictures the car as a record has it done up. Without it, every record shows the factory icon.</summary>
    public Func<QVXVehicleData, Texture?>? iconOfRecord;
    public bool isNew;
    public bool damageable;

    /// <summary>In coins. The cash price and the prices of the car's parts follow from it.</summary>
    public float referencePrice;

    public bool useSoftPrice = true;
    public bool useHardPrice;
    public bool canBeVideoRewarded;

    // The bars on the car's shop card.
    public float acceleration;
    public float speed;
    public float braking;

    public string pathName = "PlayableVehicles";

    public bool IsOwned => QVXPlayerPref.ownesVehicle(vehicleID);

    /// <summary>The car with its saved paint, wheels, spoiler and plate: for a car not owned, the factory's.</summary>
    public Texture? savedIcon => iconOfRecord?.Invoke(QVXPlayerPref.GetVehicleData(vehicleID)) ?? icon;

    /// <summary>Also the id under which the car is created on the network.</summary>
    public string GetResourcePath() => $"{pathName}/{prefabName}{LoadableAsset.TemplateExtension}";

    public async Task<Template?> GetResourcesAsync() =>
        (await LoadableAsset.GetResourcesAsync<Template>(GetResourcePath())).LeftOrDefault();
}
