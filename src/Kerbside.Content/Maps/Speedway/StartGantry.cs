/*
 * Builds the start lights in two parts that must line up. Draw makes everything that stays the
 * same, dark lenses included, while AddLamps makes one glowing entity per lens, which shows only
 * while it is active. Both take their positions from Lenses, so a change to the pitch or the
 * heights moves dark and lit lenses together. The grid is on the negative z side.
 */
namespace Kerbside.Content;

/// <summary>The model of the start lights: five columns of red over yellow over green, seen from the grid.</summary>
static class StartGantry
{
    public const float MiddleHeight = 6.6f;

    const int Columns = 5;
    const float ColumnPitch = 1.55f, RowPitch = 1.15f, LensRadius = 0.48f, Face = -0.95f, GirderHeight = 7;
    const float Unlit = 0.22f, Brightness = 2.2f;

    public static readonly Row Red = new(Color.Hex(0xff2014), MiddleHeight + RowPitch);
    public static readonly Row Yellow = new(Color.Hex(0xffb010), MiddleHeight);
    public static readonly Row Green = new(Color.Hex(0x10f050), MiddleHeight - RowPitch);

    static readonly Signboard Advice = Signboard.Painted(("STOP IN THE BOX TO RACE", 0x2880b8, 0xffffff))[0];

    public readonly record struct Row(Color Colour, float Height);

    /// <summary>A row's lit lenses from left to right, all switched off.</summary>
    public static Entity[] AddLamps(Entity gantry, Row row)
    {
        var mesh = new MeshBuilder();
        // Modelled round the origin, since each lamp entity brings its own position and all lamps
        // of a row share this one mesh.
        Lens(mesh, default, new Surface(row.Colour, Glow: Brightness));
        var lens = mesh.Build();
        // Each lamp sits 0.04 nearer the grid than the dark lens it covers; in the same place the
        // two surfaces would fight.
        return
        [
            .. Lenses(row).Select(centre => gantry.AddChild(new Entity("Lamp", new Model(lens) { CastsShadows = false })
            {
                Active = false,
                Transform = { LocalPosition = centre - Vector3.UnitZ * 0.04f },
            })),
        ];
    }

    /// <summary>The frame, the housings and the dark lenses.</summary>
    public static void Draw(MeshBuilder mesh, Detail detail)
    {
        const float Housing = 3 * RowPitch + 0.3f, AdviceWidth = 9;
        var casing = new Surface(0x181a20);
        mesh.Portal(Speedway.WallOffset + 1, GirderHeight, Finishes.WhitePaint, detail);
        // Five columns and the margin make it 7.95 wide, and it stands 0.3 taller than the
        // housings, so that it shows round them.
        var backboard = new Vector3(Columns * ColumnPitch + 0.2f, Housing + 0.3f, 0.1f);
        mesh.Box(new(0, MiddleHeight - backboard.Y / 2, -0.6f), backboard, Finishes.Iron);
        // The yellow row is the middle one, so half a housing below it is the foot of a box that
        // holds all three lenses: 3.75 tall, from 4.725 to 8.475.
        foreach (var centre in Lenses(Yellow))
            mesh.Box(centre + new Vector3(0, -Housing / 2, 0.17f), new(ColumnPitch - 0.25f, Housing, 0.3f), casing);
        foreach (var row in (Row[])[Red, Yellow, Green])
        {
            foreach (var centre in Lenses(row)) Lens(mesh, centre, new Surface(row.Colour.Shaded(Unlit), Smooth: 0.4f));
        }

        // Lasts to the end of the method. Under this half turn a positive z lies on the grid's
        // side, so anything drawn after it is turned as well.
        using var facingGrid = mesh.At(default, 180);
        foreach (var x in (float[])[-8.8f, 8.8f]) Advice.Draw(mesh, new(x, GirderHeight + 0.15f, 0.6f), AdviceWidth);
        Sponsors.Venue.Draw(mesh, new(0, MiddleHeight + Housing / 2 + 0.25f, 0.55f), width: 14);
    }

    /// <summary>
    /// Integer division makes the first column -2, so the columns run from -2 to 2 and x from -3.1
    /// to 3.1. Only an odd number of columns comes out centred.
    /// </summary>
    static IEnumerable<Vector3> Lenses(Row row) =>
        Enumerable.Range(-Columns / 2, Columns).Select(column => new Vector3(column * ColumnPitch, row.Height, Face));

    static void Lens(MeshBuilder mesh, Vector3 centre, Surface glass) =>
        mesh.Pebble(centre, new(LensRadius, LensRadius, 0.1f), glass, roundness: 1, steps: 10);
}
