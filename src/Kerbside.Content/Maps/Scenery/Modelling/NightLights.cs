namespace Kerbside.Content;

/// <summary>
/// Lit rooms and the glow of lamps. They are part of a map's one set of meshes, in material slots of their own, and
/// are drawn only in gloomy weather. Real lights in such numbers would cost far too much.
/// </summary>
public static class NightLights
{
    // Beyond the slots that a parked car may bring with it.
    const int RoomSlot = CarSlot.Count, GlowSlot = RoomSlot + 1;

    const float RoomGlow = 0.5f;
    const int PanesOnPattern = 4, GlowSides = 10;

    static readonly uint[] Bulbs = [0xffd68c, 0xffc470, 0xffe4b0, 0xf0b060, 0xd8e4f0];
    static readonly Color Lamplight = Color.Hex(0xffbc68);

    static readonly Pattern LitPanes = Sketch.Of(sketch =>
    {
        const int Pane = Sketch.Size / PanesOnPattern;
        const uint Frame = 0x6c5440;
        sketch.Fade(new Rect(0, 0, Sketch.Size, Sketch.Size), top: 0xffffff, bottom: 0xd8b890);
        foreach (var x in (int[])[0, 2 * Pane - 24, 3 * Pane]) sketch.Box(x, 0, 24, Sketch.Size, 0xb06838, 0.4f);
        for (var x = 0; x <= Sketch.Size; x += Pane) sketch.Box(x - 4, 0, 8, Sketch.Size, Frame);
        foreach (var y in (int[])[0, 74, Sketch.Size - 8]) sketch.Box(0, y, Sketch.Size, 8, Frame);
    });

    static readonly Material Hidden = new() { Blending = Blending.Transparent, Color = Color.White.WithOpacity(0) };
    static readonly Material[] Off = Slots(Hidden, Hidden);

    static readonly Material[] On = Slots(
        rooms: new() { Unlit = true }, glows: new() { Unlit = true, Blending = Blending.Additive, TwoSided = true });

    /// <summary>Turns the lights of a batch's models on or off, as the weather calls for.</summary>
    public static Entity WithLightsFor(this Entity scenery, Weather weather)
    {
        foreach (var model in scenery.GetAllInChildren<Model>(includeInactive: true))
        {
            var hasOwnMaterials = model.Materials.Length > 0 && model.Materials != On && model.Materials != Off;
            if (!hasOwnMaterials) model.Materials = weather.IsGloomy ? On : Off;
        }
        return scenery;
    }

    /// <summary>Lights some of the windows of a wall that faces z and is tiled with a bay from its foot up.</summary>
    public static void LitRooms(
        this MeshBuilder mesh, WindowBay bay, float width, Vector2 baySize, float foot, int floors, Detail detail,
        float share = 0.45f)
    {
        // The depth buffer cannot tell a pane from its wall at a distance unless it stands well clear.
        var proud = detail switch { Detail.Close => 0.06f, Detail.Middle => 0.09f, _ => 0.3f };
        var (bays, glass) = (BuildingShapes.BaysIn(width, baySize.X), Sketch.Region(bay.Glass));
        var size = glass.Size * baySize with { X = width / bays };
        for (var floor = 0; floor < floors; floor++)
        {
            foreach (var sill in Facade.Bays(width, bays, foot + (floor + 1 - glass.Bottom) * baySize.Y))
            {
                var luck = LandNoise.Speck(Vector3.Transform(sill, mesh.Place)) / share;
                if (luck >= 1) continue;
                var room = new Surface(Bulbs[(int)(luck * Bulbs.Length)], Glow: RoomGlow, Pattern: LitPanes);
                var panes = new Rect(0, 0, bay.Panes / (float)PanesOnPattern, 1);
                mesh.Panel(sill with { Z = proud }, size.X, size.Y, room with { Slot = RoomSlot }, panes);
            }
        }
    }

    /// <summary>Brightens a shop's window, which faces z, and spills its light over the pavement.</summary>
    public static void ShopLight(this MeshBuilder mesh, float width, float height)
    {
        const float Proud = 0.08f, Spill = 2.6f, Lift = 0.04f;
        var left = new Vector3(-width / 2, Lift, Proud);
        mesh.Quad(left, new(width, 0, 0), new(0, height, 0), Glow(0.4f), footShade: 0.45f);
        mesh.Quad(left with { Z = Spill }, new(width, 0, 0), new(0, 0, -Spill), Glow(0.22f), footShade: 0);
    }

    /// <summary>A halo round a bulb, and a pool of light on the ground below it.</summary>
    public static void LampLight(this MeshBuilder mesh, Vector3 bulb, float halo, float pool)
    {
        const float Lift = 0.05f;
        Fan(mesh, bulb, Vector3.UnitX * halo, Vector3.UnitY * halo, strength: 0.6f);
        Fan(mesh, bulb, Vector3.UnitZ * halo, Vector3.UnitY * halo, strength: 0.6f);
        Fan(mesh, bulb with { Y = Lift }, Vector3.UnitX * pool, Vector3.UnitZ * pool, strength: 0.24f);
    }

    /// <summary>A pale ceiling of this width and depth over the origin, with two rows of lamps in it.</summary>
    public static void CanopyLights(this MeshBuilder mesh, Vector2 size, float height)
    {
        const float Spacing = 5.5f, Lift = 0.08f;
        void Underside(Vector3 centre, Vector2 extent, Surface surface) => mesh.Quad(
            centre - extent.AtHeight(0) / 2, Vector3.UnitX * extent.X, Vector3.UnitZ * extent.Y, surface);

        Underside(new(0, height - 0.03f, 0), size, new Surface(0xe8e4dc, Glow: 0.15f));
        foreach (var bay in Facade.Bays(size.X, BuildingShapes.BaysIn(size.X, Spacing), height - 0.06f))
        {
            foreach (var row in (int[])[-1, 1])
                Underside(bay with { Z = row * size.Y / 4 }, new(2.4f, 0.6f), Finishes.Lamplight with { Glow = 2 });
        }
        Fan(mesh, Vector3.UnitY * Lift, Vector3.UnitX * size.X * 0.8f, Vector3.UnitZ * size.Y * 0.8f, strength: 0.26f);
    }

    // Two rings, so that it fades as light does rather than as a cone.
    static void Fan(MeshBuilder mesh, Vector3 centre, Vector3 u, Vector3 v, float strength)
    {
        var middle = mesh.AddVertex(centre, Vector3.UnitY, Glow(strength));
        for (var side = 0; side < GlowSides; side++)
        {
            var (sin, cos) = float.SinCosPi(2f * side / GlowSides);
            var inner = mesh.AddVertex(centre + (u * sin + v * cos) * 0.45f, Vector3.UnitY, Glow(strength * 0.42f));
            mesh.AddVertex(centre + u * sin + v * cos, Vector3.UnitY, Glow(0));
            var next = middle + 1 + (side + 1) % GlowSides * 2;
            mesh.AddTriangle(middle, inner, next, GlowSlot);
            mesh.AddQuad(inner, inner + 1, next + 1, next, GlowSlot);
        }
    }

    static Surface Glow(float strength) => new(Lamplight.WithOpacity(strength)) { Slot = GlowSlot };

    static Material[] Slots(Material rooms, Material glows) =>
        [.. Enumerable.Repeat(new Material(), RoomSlot), rooms, glows];
}
