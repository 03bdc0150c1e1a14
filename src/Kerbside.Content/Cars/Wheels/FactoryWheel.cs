using static Kerbside.Game.QVXWheelRimSO;

namespace Kerbside.Content;

/// <summary>The wheel that a car is sold on.</summary>
public sealed record FactoryWheel(
    RimDesign Rim, WheelSize Size, RimColour Colour = RimColour.Silver, int Tyre = 0, int TyreColour = 0,
    int SecondColour = 0)
{
    /// <summary>As the catalogue that is on sale in the garage counts it.</summary>
    public WheelChoice.Factory Indexes =>
        new(Array.IndexOf(WheelDesigns.Rims, Rim), (int)Colour, Size, Tyre, TyreColour);

    /// <summary>A wheel of the garage's catalogue, built as the sample is.</summary>
    public static FactoryWheel Of(WheelChoice choice, QVXWheelSO catalogue) => new(
        WheelDesigns.Rims[choice.Rim], catalogue.rims[choice.Rim].wheelSizes[choice.Size], (RimColour)choice.RimColour,
        choice.Tyre, choice.TyreColour, choice.SecondColour);

    /// <summary>A wheel sample in these parts, of radius 1 and width 1.</summary>
    public Entity Build()
    {
        var sample = new Entity(QVXWheelSO.QVXWheelSamplePrefabName) { Layer = Layer.Vehicles };
        Entity Part(string name)
        {
            var part = sample.AddChild(name);
            part.Add(new Model());
            return part;
        }

        var wheel = sample.Add(new QVXWheel
        {
            tyreLod0 = Part("Tyre 0"),
            rimLod0 = Part("Rim 0"),
            tyreLod1 = Part("Tyre 1"),
            rimLod1 = Part("Rim 1"),
            tyreLod2 = Part("Tyre 2"),
        });
        Material[] rubber = [WheelDesigns.Tyres[Tyre].Finishes[TyreColour]];
        Material[] metal = [WheelDesigns.Colours[Colour], WheelDesigns.SecondColours[SecondColour].Finish];
        wheel.SetTyreLod0(WheelMeshes.Tyre(Size, level: 0), rubber);
        wheel.SetTyreLod1(WheelMeshes.Tyre(Size, level: 1), rubber);
        wheel.SetTyreLod2(WheelMeshes.Tyre(Size, level: 2), rubber);
        wheel.SetRimLod0(WheelMeshes.Rim(Rim, Size, level: 0), metal);
        wheel.SetRimLod1(WheelMeshes.Rim(Rim, Size, level: 1), metal);
        return sample;
    }

    /// <param name="width">Below zero for the right of a car.</param>
    public void AddTo(Entity hub, float radius, float width) =>
        hub.AddChild(Build()).Transform.LocalScale = new Vector3(width, radius, radius);
}
