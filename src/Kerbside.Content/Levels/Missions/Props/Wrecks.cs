/*
 * Makes crashed cars out of ordinary traffic models, and the litter around them. Both kinds of
 * wreck start as a hulk that carries the collider and shadow, then gain a child body with a bent
 * copy of the car's mesh. Since only the body is tilted or turned over, the collider and shadow
 * stay level. The debris is a single sculpted model with no collider.
 */
namespace Kerbside.Content;

/// <summary>What is left of ordinary cars after a crash. Each is dormant and solid.</summary>
static class Wrecks
{
    /// <summary>
    /// Lengths are in metres. BlinkSeconds is half a cycle: the indicators are lit for 0.36 s, then
    /// dark for as long.
    /// </summary>
    const float CrumpleZone = 1.3f, Crushed = 0.5f, Buckle = 0.3f, Creases = 0.05f, BlinkSeconds = 0.36f;

    static readonly ParticleStyle Steam = ParticleStyle.Smoke with
    {
        Color = Color.Hex(0xE8E8EC, 0.4f),
        Life = 2.6f,
        Rate = 12,
        Growth = 6,
        Speed = 0.8f,
    };

    /// <summary>With its nose stove in, steaming.</summary>
    public static Entity Crumpled(TrafficModel kind, uint paint)
    {
        var wreck = Hulk(kind);
        var body = AddBody(wreck, kind, paint, kind.NearMesh);
        body.Transform.LocalRotation = Rotations.FromAngles(pitch: 1.5f, 0, roll: 2.5f);
        // Set 0.91 m behind the undamaged nose, so that the steam comes out of the crumpled
        // stretch and not from the air in front of it.
        var radiator = wreck.AddChild("Radiator", new Vector3(0, 0.9f, kind.Design.Nose - CrumpleZone * 0.7f));
        radiator.Transform.LocalRotation = Rotations.FromAngles(pitch: -80, 0, 0);
        radiator.Add(new Particles(Steam));
        return wreck;
    }

    /// <summary>On its roof, short of a wheel, with another still turning.</summary>
    public static Entity Overturned(TrafficModel kind, uint paint)
    {
        const float RoofSquashed = 0.16f;
        var wreck = Hulk(kind);
        var body = AddBody(wreck, kind, paint, kind.WheellessMesh);
        // The body turns about its origin at ground level, so it has to be lifted by its height to
        // rest on its roof. Lifting it 0.16 m less presses the roof into the road.
        body.Transform.LocalPosition = Vector3.UnitY * (kind.Design.Height - RoofSquashed);
        body.Transform.LocalRotation = Rotations.FromAngles(pitch: 7, 0, roll: 174);
        body.Add(Sculpture.Of(mesh => DrawUnderside(mesh, kind.Design)));
        // The corner (1, 1) is left out, as its wheel lies on the road. Wheels on axle -1 keep
        // turning, once in 1 s on side -1 and once in 3 s on side 1.
        foreach (var (side, axle) in ((int, int)[])[(-1, -1), (1, -1), (-1, 1)])
        {
            var wheel = body.AddChild("Wheel", kind.Design.Hub * new Vector3(side, 1, axle));
            wheel.Transform.LocalRotation = Rotations.Yaw(side < 0 ? 180 : 0);
            wheel.Add(kind.CreateWheel());
            if (axle < 0) Tween.Turn(wheel, Vector3.UnitX, degrees: 360, seconds: 2 + side).Repeating();
        }
        var lost = wreck.AddChild("Lost wheel", new Vector3(1.7f, kind.Design.Wheels.Width / 2, -2.4f));
        lost.Transform.LocalRotation = Rotations.About(Vector3.UnitZ, 84);
        lost.Add(kind.CreateWheel());
        return wreck;
    }

    /// <summary>Glass and bits of trim, scattered round the origin.</summary>
    public static Entity Debris() => new("Debris", Sculpture.Of(mesh =>
    {
        const int Pieces = 130;
        // A fixed seed gives the same scatter at each call. Adding or reordering draws from it
        // rearranges the pieces that follow.
        var chance = new Random(Pieces);
        Surface glass = new(0xCFEAF0, Smooth: 1, Glow: 0.25f);
        Surface trim = new(0x202226), paint = new(0x2A78D0, Smooth: 0.8f);
        for (var piece = 0; piece < Pieces; piece++)
        {
            // Of the 130 pieces, 11 are trim, 11 are paint and the other 108 are small bits of
            // glass.
            var (surface, size) = (piece % 12) switch { 0 => (trim, 0.4f), 1 => (paint, 0.22f), _ => (glass, 0.08f) };
            var spot = new Vector3(chance.Range(-2f, 2f), 0.01f, chance.Range(-3f, 3f));
            using var place = mesh.At(spot, heading: chance.Range(0f, 360f));
            mesh.Box(default, new Vector3(chance.Range(0.4f, 1f), 0.12f, chance.Range(0.2f, 0.6f)) * size, surface);
        }
    }));

    static Entity Hulk(TrafficModel kind) => new("Wreck",
        new BoxCollider { Size = kind.Bounds.Size, Centre = kind.Bounds.Centre },
        ContactShadow.Create(kind.Design.Width, kind.Bounds.Size.Z))
    {
        Layer = Layer.Vehicles,
    };

    /// <summary>
    /// Bends a copy of the vertices, so the mesh passed in keeps its shape. The materials come from
    /// a model in the wanted paint, and the tween blinks both indicators through them for as long
    /// as the body lives.
    /// </summary>
    static Entity AddBody(Entity wreck, TrafficModel kind, uint paint, Mesh whole)
    {
        var materials = kind.CreateModel(Color.Hex(paint)).Materials;
        var bent = whole.Vertices.ToArray();
        foreach (ref var vertex in bent.AsSpan()) vertex = Crumple(vertex, kind.Design.Nose);
        var body = wreck.AddChild("Body");
        body.Add(new Model(whole.WithVertices(bent), materials));
        var (left, right) = (materials[CarSlot.LeftIndicator], materials[CarSlot.RightIndicator]);
        Tween.Progress(body, BlinkSeconds * 2, t => left.Glow = right.Glow = t < 0.5f ? 3 : null).Repeating();
        return body;
    }

    /// <summary>Pushes the nose back, one corner more than the other, and folds the bonnet up into a ridge.</summary>
    static Vertex Crumple(Vertex vertex, float nose)
    {
        var (x, y, z) = (vertex.Position.X, vertex.Position.Y, vertex.Position.Z);
        // 0 where the crumple zone begins, 1 at the tip of the nose. Everything below scales with
        // it, so the damage starts without a step.
        var depth = Maths.Fraction(nose - CrumpleZone, nose, z);
        // Looks random but depends on position alone, so vertices that share a point move together
        // and no seams open.
        var crease = depth
            * new Vector3(MathF.Sin(17 * z + 9 * y), MathF.Sin(11 * x + 19 * z), MathF.Sin(9 * x + 14 * y));
        // Highest halfway into the zone and 0 at both its ends. It fades in between heights 0.6
        // and 0.8, so only the upper bodywork folds.
        var ridge = (1 - MathF.Abs(2 * depth - 1)) * Maths.Ease(0.6f, 0.8f, y);
        // At the nose, x 0.8 goes back 0.5 * 1.4 = 0.7 m, but x -0.8 only 0.5 * 0.6 = 0.3 m.
        var shove = new Vector3(0, Buckle * ridge, -Crushed * depth * depth * (1 + 0.5f * x));
        return vertex with
        {
            Position = vertex.Position + shove + crease * Creases,
            Normal = (vertex.Normal + crease * 0.7f).Unit(),
        };
    }

    /// <summary>
    /// Laid out as for an upright car. The model sits on the body, so it turns over with it.
    /// </summary>
    static void DrawUnderside(MeshBuilder mesh, CarDesign design)
    {
        var (hub, floor) = (design.Hub, design.Hull.Floor);
        mesh.Box(new(0, floor - 0.02f, -0.1f), new(hub.X * 1.6f, 0.1f, hub.Z * 2.5f), Finishes.Iron);
        foreach (var z in (float[])[-hub.Z, hub.Z])
            mesh.Tube(new(-hub.X, floor - 0.03f, z), new(hub.X, floor - 0.03f, z), 0.05f, Finishes.Steel);
        mesh.Tube(new(0.1f, floor - 0.05f, hub.Z), new(0.35f, floor - 0.05f, design.Tail), 0.035f, Finishes.Steel);
        mesh.Pebble(new(0.3f, floor - 0.05f, -hub.Z * 0.6f), new(0.14f, 0.07f, 0.3f), Finishes.Steel);
    }
}
