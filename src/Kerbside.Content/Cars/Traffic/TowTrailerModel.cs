namespace Kerbside.Content;

/// <summary>A flatbed trailer that carries one car. Its origin is on the ground under its axle.</summary>
public static class TowTrailerModel
{
    public const float WheelRadius = 0.3f, TyreWidth = 0.2f;

    /// <summary>Its height is that of the surface on which the load stands.</summary>
    public static readonly Vector3 Deck = new(1.95f, 0.52f, 4.2f);

    public static readonly Vector3 Coupling = new(0, 0.45f, 3.4f);

    /// <summary>The centre of the right wheel.</summary>
    public static readonly Vector3 Hub = new(1.1f, WheelRadius, 0);

    static readonly Lazy<Mesh> body = Mesh.OnDemand(DrawBody), wheel = Mesh.OnDemand(DrawWheel);

    public static Mesh Body => body.Value;

    /// <summary>About its hub, with a face on each side.</summary>
    public static Mesh Wheel => wheel.Value;

    static void DrawWheel(MeshBuilder mesh)
    {
        var half = TyreWidth / 2;
        mesh.BothSides(() => TrafficWheels.AddWheel(mesh, Vector3.UnitX * half / 2, WheelRadius, half, sides: 18));
    }

    static void DrawBody(MeshBuilder mesh)
    {
        const float Thickness = 0.1f;
        var (underside, rail) = (Deck.Y - Thickness, CarFinish.Vinyl(0xF2A81D));
        mesh.Box(Vector3.UnitY * underside, Deck with { Y = Thickness - 0.01f }, CarFinish.Plastic);
        mesh.Pebble(Coupling, new Vector3(0.06f, 0.05f, 0.14f), CarFinish.Alloy);
        mesh.BothSides(() =>
        {
            mesh.Box(new Vector3(0.68f, Deck.Y - 0.01f, 0), new Vector3(0.46f, 0.01f, Deck.Z), CarFinish.Alloy);
            mesh.Box(new Vector3(Deck.X / 2, underside, 0), new Vector3(0.05f, 0.17f, Deck.Z), rail);
            mesh.Tube(new Vector3(0.7f, underside + 0.04f, Deck.Z / 2), Coupling, 0.04f, CarFinish.Alloy);
            mesh.Tube(Hub with { X = 0 }, Hub, 0.04f, CarFinish.Cavity);
            mesh.Pebble(Hub + Vector3.UnitY * 0.27f, new Vector3(0.13f, 0.1f, 0.42f), rail, roundness: 0.5f);
            var lamp = new Vector3(0.78f, underside, -Deck.Z / 2);
            mesh.Box(lamp, new Vector3(0.24f, 0.08f, 0.03f), CarFinish.BrakeLamp);
            mesh.Box(lamp with { Y = Deck.Y, Z = Deck.Z / 2 - 0.08f }, new Vector3(0.4f, 0.14f, 0.1f), rail);
        });
    }
}
