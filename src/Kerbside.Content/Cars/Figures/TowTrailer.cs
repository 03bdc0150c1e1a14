namespace Kerbside.Content;

/// <summary>The flatbed trailer, ready to be hitched. A load is a child that stands on its deck.</summary>
public static class TowTrailer
{
    const float JockeyRadius = 0.1f;

    /// <summary>On a dormant entity whose origin is on the ground under the axle, with the drawbar along +z.</summary>
    public static VehicleTrailer Create()
    {
        var (deck, hub) = (TowTrailerModel.Deck, TowTrailerModel.Hub);
        var trailer = new Entity("Trailer", new Model(TowTrailerModel.Body)) { Layer = Layer.Vehicles };
        trailer.Add(new Body
        {
            Mass = 480,
            CentreOfMass = new Vector3(0, deck.Y, 0.4f),
            InertiaBox = deck with { Y = 1 },
            IsFast = true,
            IsSelfPropelled = true,
        });
        trailer.Add(new BoxCollider { Size = deck with { Y = 0.5f }, Centre = Vector3.UnitY * (deck.Y + 0.15f) });
        return trailer.Add(new VehicleTrailer
        {
            leftWheel = Wheel(trailer, "Left", hub with { X = -hub.X }),
            rightWheel = Wheel(trailer, "Right", hub),
            jockeyWheel = Wheel(trailer, "Jockey", new Vector3(0, JockeyRadius, TowTrailerModel.Coupling.Z - 0.5f)),
            coupling = TowTrailerModel.Coupling,
        });
    }

    static VehicleWheelCollider Wheel(Entity trailer, string name, Vector3 centre)
    {
        var model = trailer.AddChild($"{name} Wheel Model", centre);
        model.Add(new Model(TowTrailerModel.Wheel));
        model.Transform.LocalScale = new Vector3(centre.Y / TowTrailerModel.WheelRadius);
        return trailer.AddChild($"{name} Wheel", centre).Add(new VehicleWheelCollider
        {
            wheelModel = model,
            radius = centre.Y,
            springFrequency = 2,
            Tyre = new Tyre { Grip = 1, PeakSlipAngle = 5 },
        });
    }
}
