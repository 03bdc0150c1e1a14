/*
 * Puts what the garage sells under VehicleCustomisations.AssetName, with wheels and spoilers
 * registered first because the customisation entity is made from those lists. Each spoiler gets a
 * shop entry and a streamed template whose entity carries its model.
 */
namespace Kerbside.Content;

/// <summary>What the garage sells for a car: paint, wheels, spoilers, tuning and plates.</summary>
static class CustomisationCatalogue
{
    public static void Register()
    {
        var wheels = WheelCatalogue.Register();
        // Stock comes first and costs nothing; its null design carries through to an entity whose
        // model has no mesh.
        QVXSpoilerSO[] spoilers =
        [
            RegisterSpoiler("Stock", design: null, price: 0),
            .. SpoilerDesigns.OnSale.Select(offer => RegisterSpoiler(offer.Design.Name, offer.Design, offer.Price)),
        ];
        Assets.Register(VehicleCustomisations.AssetName, () => VehicleCustomisations.Of(new Entity(
            "Customisations",
            new VehicleColorCustomisation
            {
                vehiclePaintSO = new() { useMultiplier = true, multiplier = 0.02f, fixedPrice = 1500 },
            },
            new WheelsCustomisation { wheelSO = wheels },
            new SpoilersCustomisation { spoilers = spoilers },
            TuningCatalogue.Create(),
            new MiscCustomisation())));
    }

    /// <param name="design">Null adds nothing to the car, which then shows its own.</param>
    static QVXSpoilerSO RegisterSpoiler(string name, SpoilerDesign? design, float price)
    {
        var spoiler = new QVXSpoilerSO
        {
            spoilerName = name,
            prefabName = name,
            fixedPrice = price,
            sprite = CarPortraits.Of(design),
        };
        // TemplatePath is read only after the names are set, and Build is passed uncalled, so the
        // entity is made when the template is.
        StreamedAssets.Register(spoiler.TemplatePath, () => new Template(Build));
        return spoiler;

        Entity Build() => new(name, SpoilerModel(design)) { Layer = Layer.Vehicles };
    }

    /// <param name="design">Null gives a model of nothing.</param>
    public static Model SpoilerModel(SpoilerDesign? design) => new(design?.Mesh, new Material(), SpoilerDesigns.Carbon);
}
