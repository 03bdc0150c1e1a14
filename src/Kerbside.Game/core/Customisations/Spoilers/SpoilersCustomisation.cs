/*
 * Steps through the spoiler list by index, fitting each choice to the car as a preview that is not
 * saved. SetupSpoilers has to run first to take the index in use and the owned indexes from the
 * record. SaveSpoiler then stores the previewed index as both used and owned, while ResetSpoilers
 * returns to the saved one.
 */
namespace Kerbside.Game;

/// <summary>Previews, prices and saves a car's spoiler.</summary>
public sealed class SpoilersCustomisation : CustomisationPart
{
    /// <summary>The previewed spoiler, as the garage describes it.</summary>
    public sealed record Spoiler(QVXSpoilerSO spoilerSO, bool isOwned, bool isInUse);

    /// <summary>The first stands for each car's own factory spoiler.</summary>
    public required QVXSpoilerSO[] spoilers;

    int currentSpoilerIndex, inUseSpoilerIndex;
    List<int> ownedSpoilerIndexes = [];

    public Spoiler currentSpoilerData => new(
        spoilers[currentSpoilerIndex],
        isOwned: ownedSpoilerIndexes.Contains(currentSpoilerIndex),
        isInUse: currentSpoilerIndex == inUseSpoilerIndex);

    public void SetupSpoilers()
    {
        if (Saved?.vehicleSpoiler is not { } saved) return;
        currentSpoilerIndex = inUseSpoilerIndex = spoilers.Resolve(saved.spoilerIndex);
        ownedSpoilerIndexes = saved.ownedSpoilerIndexes;
    }

    public void ResetSpoilers()
    {
        SetupSpoilers();
        SetSpoilers();
    }

    public void SetSpoilers() => Car?.FitSpoiler(spoilers, currentSpoilerIndex).Forget();

    public void PreviousSpoilerType() => Step(-1);

    public void NextSpoilerType() => Step(1);

    public void SaveSpoiler() => Save(record =>
    {
        record.vehicleSpoiler.spoilerIndex = inUseSpoilerIndex = currentSpoilerIndex;
        // Saved gives a fresh copy each time, so the index must be added to this record's own list
        // to be stored with it.
        ownedSpoilerIndexes = record.vehicleSpoiler.ownedSpoilerIndexes;
        ownedSpoilerIndexes.Add(currentSpoilerIndex);
    });

    public float GetPriceInSoft() => spoilers[currentSpoilerIndex].PriceInSoft;

    public bool SpoilersHasUnsavedValues() =>
        Saved is { } record && spoilers.Resolve(record.vehicleSpoiler.spoilerIndex) != currentSpoilerIndex;

    protected override void OnStarted() => currentSpoilerIndex = 0;

    void Step(int by)
    {
        // Stops at either end without wrapping: with three spoilers, a step on from index 2 stays
        // at 2.
        currentSpoilerIndex = spoilers.Clamp(currentSpoilerIndex + by);
        SetSpoilers();
    }
}
