/*
 * Draws a house from walls that carry a picture of its windows, then adds relief on the street
 * sides as the camera nears. Draw makes the walls and roof at every level, and beyond Far puts a
 * shop row or DrawEntrance on the ground floor and DrawUpperFloors above it. Choices for the whole
 * house sit in fields; those for single floors and bays come from a generator restarted from seed,
 * so both kinds repeat at each level.
 */
namespace Kerbside.Content;

/// <summary>A narrow old house of coloured plaster under a tiled roof, usually with a shop below.</summary>
public sealed class Townhouse(Random random, float width, float depth, int upperFloors) : Building(width, depth)
{
    const float BayWidth = 3;

    static readonly uint[] Plasters =
        [0xf4dcb0, 0xeeaa84, 0xf6eedc, 0xaed0d4, 0xf0c468, 0xe0907c, 0xc8d8ac, 0xf2c4b4, 0xe89c5c, 0xf8e498];

    static readonly uint[] Tiles = [0xcc6c44, 0xb85c3c, 0xd8845c];
    static readonly uint[] Doors = [0x3c7860, 0x7c4c30, 0x38608c, 0x9c3838];

    readonly Surface plaster = new(random.Pick(Plasters));
    readonly Surface roof = Finishes.Terracotta with { Color = Color.Hex(random.Pick(Tiles)) };
    readonly WindowBay bay = random.Pick(WindowBay.Shuttered);
    readonly bool hasShop = random.Chance(0.6f), hipped = random.Chance(0.5f), ironwork = random.Chance(0.65f);
    readonly int seed = random.Next();

    protected override float Height => Shopfront.Height + upperFloors * Storey;

    protected override void Draw(MeshBuilder mesh, Detail detail)
    {
        var firstFloor = new Vector3(0, Shopfront.Height, 0);
        var groundFloor = plaster with { Color = plaster.Color.Shaded(0.94f), Pattern = Grains.Flagstones };
        DrawGroundFloor(mesh, groundFloor, groundFloor with { Pattern = bay.Pattern }, detail);
        mesh.Walls(firstFloor, Size - firstFloor, plaster with { Pattern = bay.Pattern }, new(BayWidth, Storey));
        DrawLitRooms(mesh, bay, BayWidth, upperFloors, detail);
        DrawRoof(mesh, detail);
        if (detail == Detail.Far) return;

        foreach (var side in StreetSides)
        {
            using var wall = mesh.OnSide(Size, side, out var width);
            mesh.Ledge(firstFloor - new Vector3(0, 0.1f, 0), new(width, 0.22f, 0.14f), Finishes.Trim);
            if (hasShop) Shopfront.DrawRow(mesh, width, seed / (side + 1), detail);
            else DrawEntrance(mesh, width, detail);
            DrawUpperFloors(mesh, width, detail);
        }
    }

    void DrawRoof(MeshBuilder mesh, Detail detail)
    {
        const float Cornice = 0.35f, Overhang = 0.55f;
        // The shorter side sets the pitch: a house of 9 by 12 rises 2.34.
        var rise = Math.Min(Width, Depth) * 0.26f;
        var eaves = new Vector3(0, Height + Cornice, 0);
        var corniceSize = new Vector3(Width + 0.5f, Cornice, Depth + 0.5f);
        // HipRoof is given no overhang, so the cornice is widened for it; GableRoof takes its own
        // below.
        if (hipped) corniceSize += new Vector3(Overhang, 0, Overhang);
        if (detail == Detail.Far) mesh.Walls(new(0, Height, 0), corniceSize, Finishes.Trim);
        else mesh.Box(new(0, Height, 0), corniceSize, Finishes.Trim);
        if (hipped) mesh.HipRoof(eaves, corniceSize with { Y = rise }, roof);
        else mesh.GableRoof(eaves, corniceSize with { Y = rise }, roof, plaster, overhang: 0.3f);
        if (detail == Detail.Far) return;

        var chimney = eaves + new Vector3(Width * 0.28f, 0, Depth * 0.2f);
        // Starts at the eaves and passes through the roof, so that its top stands 0.5 above the
        // height of the ridge.
        mesh.Walls(chimney, new(0.8f, rise + 0.5f, 0.6f), plaster);
        mesh.Box(chimney + new Vector3(0, rise + 0.5f, 0), new(1.05f, 0.18f, 0.85f), roof);
    }

    void DrawEntrance(MeshBuilder mesh, float width, Detail detail)
    {
        var bays = BuildingShapes.BaysIn(width, BayWidth);
        var size = new Vector2(width / bays, Storey);
        foreach (var (index, foot) in Facade.Bays(width, bays, floor: 0).Index())
        {
            // The door takes the middle bay, or the one right of the middle if the count is even:
            // bay 1 of 3, bay 2 of 4.
            if (index == bays / 2)
            {
                var door = new Surface(Doors[seed % Doors.Length], Smooth: 0.3f, Pattern: ShopWindows.PanelDoor);
                mesh.Ledge(foot, new(2, 3.1f, 0.1f), Finishes.Trim);
                // The door must clear the frame behind it, which stands out 0.1.
                mesh.Panel(foot + new Vector3(0, 0, 0.13f), 1.5f, 2.8f, door, BuildingShapes.WholePattern);
                continue;
            }
            // The ground floor is 4.2 high but the window picture only 3.1, so it is lifted and
            // ends at 3.7.
            var raised = foot + new Vector3(0, 0.6f, 0);
            var blossom = Finishes.Blossoms[seed % Finishes.Blossoms.Length];
            if (detail == Detail.Close) mesh.FlowerBox(mesh.Window(bay, raised, size), blossom);
            else
                mesh.Panel(
                    raised + new Vector3(0, 0, 0.04f), size.X, size.Y, plaster with { Pattern = bay.Pattern },
                    BuildingShapes.WholePattern);
        }
    }

    void DrawUpperFloors(MeshBuilder mesh, float width, Detail detail)
    {
        // Restarted on each call, so that flowers and balconies stay put when the level changes.
        // Each street side runs through the same sequence too.
        var random = new Random(seed);
        var bays = BuildingShapes.BaysIn(width, BayWidth);
        var size = new Vector2(width / bays, Storey);
        var blossom = random.Pick(Finishes.Blossoms);
        for (var floor = 0; floor < upperFloors; floor++)
        {
            // From the third floor up no number is drawn here, which is harmless to the sequence
            // because it depends on the floor and not on the detail.
            var hasBalconies = floor < 2 && random.Chance(0.55f);
            foreach (var (index, foot) in Facade.Bays(width, bays, Shopfront.Height + floor * Storey).Index())
            {
                // Symmetrical from both ends: 5 bays have balconies at 1 and 3, 4 bays at 0 and 3,
                // and 3 bays only in the middle.
                var hasBalcony = hasBalconies && Math.Min(index, bays - 1 - index) % 2 == bays % 2;
                // Chance comes first so that a number is drawn for each bay, balcony or not.
                // Swapping the two tests would shift the later choices.
                var hasFlowers = random.Chance(0.25f) && !hasBalcony;
                if (hasBalcony && ironwork) mesh.IronBalcony(foot + new Vector3(0, 0.36f, 0), size.X * 0.75f, detail);
                else if (hasBalcony) mesh.StoneBalcony(foot + new Vector3(0, 0.25f, 0), size.X * 0.75f);
                // Any random choice has to be made above this line, or Close would draw more
                // numbers than Middle and get another house.
                if (detail != Detail.Close) continue;
                var sill = mesh.Window(bay, foot, size);
                if (hasFlowers) mesh.FlowerBox(sill, blossom);
            }
        }
    }
}
