/*
 * Holds the previewed wheel as six indexes into the catalogue, apart from the saved record.
 * SetupWheels loads them from the record, the step methods change them and refit the car, and
 * SaveWheel writes them back. ResetWheels drops unsaved steps by loading the record again. Prices
 * and the in-use and owned flags rest on what NoteSaved last took over, so SetupWheels has to run
 * before they mean anything.
 */
namespace Kerbside.Game;

/// <summary>Previews, prices and saves a wheel made of a rim, a tyre and a size.</summary>
public sealed class WheelsCustomisation : CustomisationPart, IWheelChooser
{
    /// <summary>The previewed wheel, as the garage describes it.</summary>
    public sealed record WheelStat(
        QVXWheelRimSO rim, string sizeName, string rimColorName, QVXWheelTyreSO tyre, string tyreColorName,
        bool isRimInUse, bool isTyreInUse, bool isRimOwned, bool isTyreOwned);

    public required QVXWheelSO wheelSO;

    int currentSizeIndex, currentRimIndex, currentRimMaterialIndex, currentRimExtraMaterialIndex;
    int currentTyreIndex, currentTyreMaterialIndex;
    int inUseRimIndex, inUseTyreIndex;
    /// <summary>
    /// After NoteSaved these are the record's own lists, not copies made here, so they must not be
    /// edited as scratch data.
    /// </summary>
    List<int> ownedRimIndexes = [], ownedTyreIndexes = [];

    public WheelStat CurrentWheel => new(
        Rim,
        sizeName: Rim.wheelSizes[currentSizeIndex].WheelSizeName(),
        rimColorName: RimColourName,
        Tyre,
        tyreColorName: Tyre.tyreMaterials.ElementAtOrDefault(currentTyreMaterialIndex) ?? "",
        isRimInUse: currentRimIndex == inUseRimIndex,
        isTyreInUse: currentTyreIndex == inUseTyreIndex,
        isRimOwned: ownedRimIndexes.Contains(currentRimIndex),
        isTyreOwned: ownedTyreIndexes.Contains(currentTyreIndex));

    QVXWheelRimSO Rim => wheelSO.rims[currentRimIndex];
    QVXWheelTyreSO Tyre => wheelSO.tyres[currentTyreIndex];

    /// <summary>
    /// All six values are plain integers, so the order here must match the parameters of
    /// WheelChoice. Two swapped fields would still compile and would mix up the wheel.
    /// </summary>
    public WheelChoice Preview
    {
        get => new(currentSizeIndex, currentRimIndex, currentRimMaterialIndex, currentRimExtraMaterialIndex,
            currentTyreIndex, currentTyreMaterialIndex);
        private set => (currentSizeIndex, currentRimIndex, currentRimMaterialIndex, currentRimExtraMaterialIndex,
            currentTyreIndex, currentTyreMaterialIndex) = value;
    }

    public void SetupWheels()
    {
        if (!HasCar(out var car)) return;
        var saved = car.SavedRecord.wheel;
        // Must precede NoteSaved, which takes the indexes in use from the preview.
        Preview = WheelChoice.Resolve(saved, car, wheelSO);
        NoteSaved(saved);
        // The first visit writes the factory wheel into the record, which also makes it owned.
        if (!Preview.HasRimOf(saved) || !Preview.HasTyreOf(saved)) SaveWheel();
    }

    public void ResetWheels()
    {
        SetupWheels();
        SetWheels();
    }

    /// <summary>
    /// Does not wait for the wheel to be fitted. The preview is passed as a value, so later steps
    /// do not alter a fitting that is under way.
    /// </summary>
    public void SetWheels() => Car?.FitWheels(wheelSO, Preview, showSampleMeanwhile: false).Forget();

    public void IncreaseWheelSize() => StepSize(1);
    public void DecreaseWheelSize() => StepSize(-1);
    public void PreviousWheelType() => StepRim(-1);
    public void NextWheelType() => StepRim(1);
    public void PreviousRimColor() => StepRimColour(-1);
    public void NextRimColor() => StepRimColour(1);
    public void PreviousTyreType() => StepTyre(-1);
    public void NextTyreType() => StepTyre(1);
    public void PreviousTyreColor() => StepTyreColour(-1);
    public void NextTyreColor() => StepTyreColour(1);

    public void CheckSize() => currentSizeIndex = Rim.wheelSizes.Clamp(currentSizeIndex);

    /// <summary>
    /// Ownership goes by rim index alone, so another colour or size of an owned rim costs nothing.
    /// </summary>
    public float GetRimPriceInSoft() => ownedRimIndexes.Contains(currentRimIndex) ? 0 : Rim.PriceInSoft;

    public float GetTyrePriceInSoft() => ownedTyreIndexes.Contains(currentTyreIndex) ? 0 : Tyre.PriceInSoft;

    /// <summary>
    /// The size counts as part of the rim, so a change of size alone makes this true. Without a
    /// record there is nothing to compare and the answer is false.
    /// </summary>
    public bool RimsHasUnsavedValues() => Saved is { } record && !Preview.HasRimOf(record.wheel);

    public bool TyresHasUnsavedValues() => Saved is { } record && !Preview.HasTyreOf(record.wheel);

    /// <summary>
    /// Stores rim and tyre together and makes both owned. No payment is taken here.
    /// </summary>
    public void SaveWheel() => Save(record =>
    {
        Preview.WriteTo(record.wheel);
        record.wheel.ownedRimIndexes.Add(currentRimIndex);
        record.wheel.ownedTyreIndexes.Add(currentTyreIndex);
        NoteSaved(record.wheel);
    });

    protected override void OnStarted() => Preview = default;

    /// <summary>
    /// Both names must exist for the joined form, as in "Red &amp; Black". A rim without second
    /// colours gives "Red", and a missing first colour gives an empty text.
    /// </summary>
    string RimColourName => (Rim.rimMaterials.ElementAtOrDefault(currentRimMaterialIndex),
            Rim.rimExtraMaterials.ElementAtOrDefault(currentRimExtraMaterialIndex)) switch
    {
        ({ } colour, { } second) => $"{colour} & {second}",
        (var colour, _) => colour ?? "",
    };

    /// <summary>
    /// Takes the indexes in use from the preview rather than from the argument, so it is right only
    /// where the preview equals the record or is about to be saved to it.
    /// </summary>
    void NoteSaved(QVXVehicleData.VehicleWheel saved)
    {
        (inUseRimIndex, inUseTyreIndex) = (currentRimIndex, currentTyreIndex);
        (ownedRimIndexes, ownedTyreIndexes) = (saved.ownedRimIndexes, saved.ownedTyreIndexes);
    }

    void StepSize(int by)
    {
        currentSizeIndex += by;
        CheckSize();
        SetWheels();
    }

    void StepRim(int by)
    {
        currentRimIndex = wheelSO.rims.Clamp(currentRimIndex + by);
        // Colour indexes belong to one rim's lists and might lie outside those of the next. The
        // size is kept where the new rim has it: index 3 on a rim of two sizes becomes 1.
        currentRimMaterialIndex = currentRimExtraMaterialIndex = 0;
        CheckSize();
        SetWheels();
    }

    // The pairs of colours count like a number of two digits, the second colour being the last digit.
    void StepRimColour(int by)
    {
        // At least 1, so that a rim without second colours does not lead to a division by zero.
        // With three colours and two second colours, the pair (1, 1) is 3; one step on is 4, which
        // splits into (2, 0). The last pair is 5, or (2, 1), and further steps stay there.
        var seconds = Math.Max(1, Rim.rimExtraMaterials.Length);
        var pair = currentRimMaterialIndex * seconds + currentRimExtraMaterialIndex + by;
        (currentRimMaterialIndex, currentRimExtraMaterialIndex) =
            Math.DivRem(Math.Clamp(pair, 0, Rim.rimMaterials.Length * seconds - 1), seconds);
        SetWheels();
    }

    void StepTyre(int by)
    {
        currentTyreIndex = wheelSO.tyres.Clamp(currentTyreIndex + by);
        // The colours are listed per tyre, so the old index has no meaning for the new one. The
        // size stays, as the tyres share their meshes.
        currentTyreMaterialIndex = 0;
        SetWheels();
    }

    void StepTyreColour(int by)
    {
        currentTyreMaterialIndex = Tyre.tyreMaterials.Clamp(currentTyreMaterialIndex + by);
        SetWheels();
    }
}
