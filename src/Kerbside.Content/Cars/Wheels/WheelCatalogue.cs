/*
 * Builds the wheel catalogue from WheelDesigns and registers a loader for each mesh and material
 * that it names. The rims and tyres are made first, each registering its own materials, and rims
 * their meshes too. Tyre meshes are registered once for the whole catalogue, since tyre designs
 * differ only in their finish. Mesh loaders call WheelMeshes when they run, so registering does
 * not build those shapes.
 */
using static Kerbside.Game.QVXWheelRimSO;

namespace Kerbside.Content;

/// <summary>Puts the rims and tyres on sale, with their meshes and materials at their addresses.</summary>
static class WheelCatalogue
{
    /// <summary>
    /// Serves both as the sample wheel and as the rim behind each tyre's portrait.
    /// </summary>
    static readonly FactoryWheel Plain = new(WheelDesigns.Star, WheelSize.M, RimColour.Graphite);

    public static QVXWheelSO Register()
    {
        var catalogue = new QVXWheelSO
        {
            rims = [.. WheelDesigns.Rims.Select(RegisterRim)],
            tyres = [.. WheelDesigns.Tyres.Select(RegisterTyre)],
        };
        StreamedAssets.Register(QVXWheelSO.SamplePath, () => new Template(Plain.Build));
        var tyres = catalogue.tyreMeshes;
        string[][] levels = [tyres.tyreMeshesLod0, tyres.tyreMeshesLod1, tyres.tyreMeshesLod2];
        // A level's place in the array is passed on as the level of detail, so the order of the
        // three lists matters.
        foreach (var (level, names) in levels.Index())
        {
            foreach (var size in Enum.GetValues<WheelSize>())
                StreamedAssets.Register(tyres.MeshPath(names[(int)size]), () => WheelMeshes.Tyre(size, level));
        }
        return catalogue;
    }

    static QVXWheelRimSO RegisterRim(RimDesign design)
    {
        // An empty list means that the rim offers no second colour and registers no material for
        // one.
        var seconds = design.Accent == RimAccent.None ? [] : WheelDesigns.SecondColours;
        var rim = new QVXWheelRimSO
        {
            rimName = design.Name,
            rimPrefabName = design.Name,
            rimMaterials = Enum.GetNames<RimColour>(),
            rimExtraMaterials = [.. seconds.Select(colour => colour.Name)],
            fixedPrice = design.Price,
            sprite = CarPortraits.Of(new FactoryWheel(design, WheelSize.XL)),
        };
        // Every rim has its own path for a colour, but the loaders return the same Material
        // object.
        foreach (var (colour, finish) in WheelDesigns.Colours)
            StreamedAssets.Register(rim.MaterialPath($"{colour}"), () => finish);
        foreach (var (name, finish) in seconds) StreamedAssets.Register(rim.MaterialPath(name), () => finish);
        // Rims have two levels only. The third tyre level closes over the middle instead.
        foreach (var size in rim.wheelSizes)
        {
            StreamedAssets.Register(rim.MeshPath((int)size, lod: 0), () => WheelMeshes.Rim(design, size, level: 0));
            StreamedAssets.Register(rim.MeshPath((int)size, lod: 1), () => WheelMeshes.Rim(design, size, level: 1));
        }
        return rim;
    }

    /// <summary>
    /// The index comes from Select and is the tyre's place in WheelDesigns.Tyres, which is how
    /// FactoryWheel finds it for the portrait.
    /// </summary>
    static QVXWheelTyreSO RegisterTyre(TyreDesign design, int index)
    {
        var tyre = new QVXWheelTyreSO
        {
            tyreName = design.Name,
            tyrePrefabName = design.Name,
            tyreMaterials = [.. design.Colours.Select(colour => colour.Name)],
            fixedPrice = design.Price,
            sprite = CarPortraits.Of(Plain with { Size = WheelSize.S, Tyre = index }),
        };
        // Names and finishes both follow the order of design.Colours, so pairing them by place is
        // right.
        foreach (var (name, finish) in tyre.tyreMaterials.Zip(design.Finishes))
            StreamedAssets.Register(tyre.MaterialPath(name), () => finish);
        return tyre;
    }
}
