/*
 * Describes a saved game and writes it into the preferences and the car store. Save has to run
 * after the player has started and before the menu scene opens, as EnterGarage does it.
 */
namespace Kerbside.Playtest;

/// <summary>The saved game that a visit to the garage starts from.</summary>
sealed record GarageProfile
{
    /// <summary>The last is the current one.</summary>
    public string[] Cars { get; init; } = [QVXPlayerPref.defaultVehicleId];

    public float Coins { get; init; } = QVXDynamics.startingSoftCurrency;
    public float Cash { get; init; } = QVXConstants.startingHardCurrency;
    public int NextLevel { get; init; } = 4;
    public bool HasSeenReviewCard { get; init; } = true;

    public void Save()
    {
        foreach (var id in Cars) new QVXVehiclePersistance().AddVehicle(CarCatalogue.WithId(id).Listing);
        (QVXPlayerPref.softCurrency, QVXPlayerPref.hardCurrency) = (Coins, Cash);
        (QVXPlayerPref.isFirstRun, QVXPlayerPref.cashFixChecked, QVXPlayerPref.currentLevel) = (false, true, NextLevel);
        if (HasSeenReviewCard) Preferences.SetInt(StoreReview.ShownKey, 1);
        // Gives the levels before NextLevel a mix of stars: levels 1, 2 and 3 get 2, 1 and 3. With
        // NextLevel at 1 no level gets any.
        for (var level = 1; level < NextLevel; level++) QVXPlayerPref.SetStarsForLevel(level, stars: 3 - level % 3);
    }
}
