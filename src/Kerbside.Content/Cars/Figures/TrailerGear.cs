namespace Kerbside.Content;

/// <summary>Makes an entity a small box trailer. Its origin is on the ground under its axle, its drawbar along +z.</summary>
public static class TrailerGear
{
    public static readonly Vector3 BoxSize = new(1.4f, 0.8f, 2.3f);
    public static readonly Vector3 BoxCentre = new(0, 0.8f, 0.1f);
    public static readonly Vector3 Coupling = new(0, RunningGear.TowHeight, 2.5f);

    /// <summary>Each wheel's <c>wheelModel</c> is left empty, for the visible wheel to be added as its child.</summary>
    public static VehicleTrailer Fit(Entity trailer)
    {
        trailer.Layer = Layer.Vehicles;
        trailer.Add(new Body
        {
            Mass = 380,
            CentreOfMass = new Vector3(0, 0.45f, 0.25f),
            InertiaBox = new Vector3(1.8f, 1, 3),
            IsFast = true,
            IsSelfPropelled = true,
        });
        trailer.Add(new BoxCollider { Size = BoxSize, Centre = BoxCentre });
        return trailer.Add(new VehicleTrailer
        {
            leftWheel = Wheel(trailer, "Left", x: -0.82f, z: 0, radius: 0.28f),
            rightWheel = Wheel(trailer, "Right", x: 0.82f, z: 0, radius: 0.28f),
            jockeyWheel = Wheel(trailer, "Jockey", x: 0, z: 2, radius: 0.11f),
            coupling = Coupling,
        });
    }

    static VehicleWheelCollider Wheel(Entity trailer, string name, float x, float z, float radius)
    {
        var centre = new Vector3(x, radius, z);
        return trailer.AddChild($"{name} Wheel", centre).Add(new VehicleWheelCollider
        {
            wheelModel = trailer.AddChild($"{name} Wheel Model", centre),
            radius = radius,
            width = radius * 0.6f,
            springFrequency = 2,
            Tyre = new Tyre { Grip = 1, PeakSlipAngle = 5 },
        });
    }
}
