/*
 * Makes scooters from one shared mesh, with a child transform at each place that a hand or foot
 * holds. People registers the template as an asset and places riders by the mount, so mesh, grips
 * and mount have to agree on one origin, at ground level between the wheels.
 */
namespace Kerbside.Content;

/// <summary>A stand-on electric scooter.</summary>
static class Scooter
{
    const float WheelRadius = 0.11f, Deck = 0.15f, HalfBar = 0.21f;

    /// <summary>
    /// The hips are 0.81 m above the ankles, which rest at 0.22 m, so standard legs of 0.86 m reach
    /// the deck with the knees a little bent.
    /// </summary>
    public static readonly Mount Rider = new(Hips: new(0, 1.03f, -0.06f), Lean: 9);

    static readonly Vector3 FrontHub = new(0, WheelRadius, 0.5f), RearHub = new(0, WheelRadius, -0.46f);
    static readonly Vector3 Bar = new(0, 1.18f, 0.34f);
    static readonly Surface Frame = new(0x23C4A8), Rubber = new(0x1F2023);
    static readonly Lazy<Mesh> Shape = Mesh.OnDemand(Draw);

    public static Template Template { get; } = new(() =>
    {
        var model = new Model(Shape.Value) { Details = [new(Figure.VisibleWithin, null)] };
        var entity = new Entity("Scooter", model) { Layer = Layer.Pedestrians };
        Transform Point(Vector3 at) => entity.AddChild("Grip", at).Transform;

        entity.Add(new QVXNPCPedestriansScooter
        {
            LeftHandGrabPoint = Point(Bar with { X = -HalfBar }),
            RightHandGrabPoint = Point(Bar with { X = HalfBar }),
            LeftFootGrabPoint = Point(new(-0.04f, Deck + Skeleton.Ankle, 0.08f)),
            RightFootGrabPoint = Point(new(0.04f, Deck + Skeleton.Ankle, -0.22f)),
        });
        return entity;
    });

    static void Draw(MeshBuilder mesh)
    {
        // A point low on the steering column, about 0.35 m up, where the tube from the deck meets
        // it.
        var head = Vector3.Lerp(FrontHub, Bar, 0.22f);
        mesh.Box(new(0, Deck - 0.06f, -0.02f), new(0.18f, 0.05f, 0.68f), Frame);
        mesh.Box(new(0, Deck - 0.01f, -0.02f), new(0.16f, 0.01f, 0.62f), Rubber);
        mesh.Tube(new(0, Deck - 0.03f, 0.3f), head, 0.028f, Frame);
        mesh.Tube(FrontHub, Bar, 0.022f, Frame);
        mesh.Tube(Bar with { X = -HalfBar - 0.05f }, Bar with { X = HalfBar + 0.05f }, 0.017f, Rubber);
        foreach (var hub in new[] { FrontHub, RearHub })
            mesh.Pebble(hub, new(0.03f, WheelRadius, WheelRadius), Rubber, roundness: 1, steps: 6);
    }
}
