namespace Kerbside.Game;

/// <summary>What the car shop and my cars share: a row of cars, and the spec sheet of the one on display.</summary>
public abstract class CarListScreen : CardListScreen
{
    public required QVXVehicleSpecs vehicleSpecsPanel;
    public required Entity loadingImage;
    public Template? carShopItemPrefab;

    protected readonly List<QVXCarShopItem> carShopItems = [];
    protected readonly QVXVehiclePersistance vehiclePersistance = new();

    public QVXVehicleSO? selectedVehicle { get; protected set; }

    protected abstract QVXVehicleSO[] ListedCars { get; }
    protected abstract bool ShowsNewBadges { get; }

    public virtual void LoadValuesToUI()
    {
        vehicleSpecsPanel.Entity.Active = false;
        if (carShopItemPrefab is null) return;
        scrollContent.Entity.DestroyChildren();
        carShopItems.Clear();
        foreach (var (index, car) in ListedCars.Index())
        {
            var item = carShopItemPrefab.Create(scrollContent.Entity).Require<QVXCarShopItem>();
            item.SetVehicleInfo(car, index, ShowsNewBadges);
            item.onTap = tapped => OnRowTapped(tapped.index, car);
            carShopItems.Add(item);
        }
    }

    public void DeselectAllElemnts()
    {
        foreach (var item in carShopItems) item.ChangeState(QVXCarShopItem.State.unselected);
    }

    public void OnVehicleInstatiateStart() => loadingImage.Active = true;

    public virtual void OnVehicleInstatiateEnd(QVXVehicle vehicle)
    {
        selectedVehicle ??= ListedCars.FirstOrDefault();

        // A car asked for before the last tap may arrive after it, and is not the one that the sheet now names.
        if (selectedVehicle is null || vehicle.uniqueID != selectedVehicle.vehicleID) return;
        loadingImage.Active = false;
        if (vehicle.specs is { } specs) Describe(selectedVehicle, specs);
    }

    /// <summary>Puts the car that the player has picked on display.</summary>
    protected abstract void Display(QVXVehicleSO car);

    /// <summary>Names the car that the player has just picked, while it is on its way to the display.</summary>
    protected virtual void Announce(QVXVehicleSO car)
    {
        vehicleSpecsPanel.SetEntry(car);
        vehicleSpecsPanel.Entity.Active = true;
    }

    /// <summary>The car stands on display, with these figures.</summary>
    protected virtual void Describe(QVXVehicleSO car, QVXVehicle.Specs specs)
    {
        vehicleSpecsPanel.SetSpecs(specs, car);
        vehicleSpecsPanel.Entity.Active = true;
    }

    /// <summary>Marks the row at this index, if there is one, and no other.</summary>
    protected QVXCarShopItem? SelectRow(int index)
    {
        DeselectAllElemnts();
        var row = carShopItems.ElementAtOrDefault(index);
        row?.ChangeState(QVXCarShopItem.State.selected);
        return row;
    }

    protected override void OnEnabled()
    {
        MenuVehicleSpawner.onVehicleInstatiateStart += OnVehicleInstatiateStart;
        MenuVehicleSpawner.onVehicleInstatiateEnd += OnVehicleInstatiateEnd;
    }

    protected override void OnDisabled()
    {
        MenuVehicleSpawner.onVehicleInstatiateStart -= OnVehicleInstatiateStart;
        MenuVehicleSpawner.onVehicleInstatiateEnd -= OnVehicleInstatiateEnd;
    }

    /// <summary>As a tap on the row at this index, which must be in the list.</summary>
    protected void Pick(int index)
    {
        ScrollTo(SelectRow(index));
        selectedVehicle = ListedCars[index];
        Announce(selectedVehicle);
        Display(selectedVehicle);
    }

    void OnRowTapped(int index, QVXVehicleSO car)
    {
        if (car != selectedVehicle) Pick(index);
    }
}
