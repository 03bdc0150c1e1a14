/*
 * Holds the surfaces that road meshes are built from, and the patterns drawn for them.
 * AddGroundVertex lays a pattern by map position, so separate meshes such as segments and
 * junctions line up, while strips along a kerb pass their own coordinates. Both divide metres by
 * Tile.
 */
namespace Kerbside.Content;

/// <summary>What roads are made of and painted with.</summary>
public static class RoadFinishes
{
    /// <summary>The metres that one tile of a road's patterns covers.</summary>
    public const float Tile = 4;

    static readonly Pattern Aggregate = Sketch.Of(sketch =>
    {
        sketch.Fill(0xf0f0f0);
        // Broad, faint blotches go first and fine grain over them, with the white chips last so
        // that nothing dulls them.
        sketch.Mottle(count: 60, radius: 38, opacity: 0.014f);
        sketch.Mottle(count: 7000, radius: 1.2f, opacity: 0.16f);
        sketch.Mottle(count: 3000, radius: 1, opacity: 0.8f, 0xffffff);
    });

    static readonly Pattern Scuffs = Sketch.Of(sketch => sketch.Mottle(count: 2600, radius: 1.5f, opacity: 0.14f));

    /// <summary>
    /// One stone per 64 rows, each with its own slight shade and a dark joint at its start.
    /// Pavements runs the picture's y along the kerb, so the joints lie across it.
    /// </summary>
    static readonly Pattern KerbJoints = Sketch.Of(sketch =>
    {
        for (var y = 0; y < Sketch.Size; y += 64)
        {
            sketch.Shade(0, y, Sketch.Size, 64, sketch.Chance.Range(0, 0.09f));
            sketch.Shade(0, y, Sketch.Size, 1.5f, 0.35f);
        }
    });

    /// <summary>
    /// Must stay below the patterns and above the surfaces derived from it, as static fields are
    /// set in order. Those copies change the colour, and one the glow, but keep the aggregate.
    /// </summary>
    public static readonly Surface Asphalt = new(0x66686e, Pattern: Aggregate);
    public static readonly Surface LamplitAsphalt = Asphalt with { Color = Color.Hex(0x7c6e5c), Glow = 0.45f };
    public static readonly Surface Repair = Asphalt with { Color = Color.Hex(0x5a5c62) };
    public static readonly Surface BikeLane = Asphalt with { Color = Color.Hex(0x549278) };
    public static readonly Surface Ironwork = new(0x45464a, Pattern: Grains.Bricks);
    public static readonly Surface White = new(0xf0f0ea, Glow: 0.1f, Pattern: Scuffs);
    public static readonly Surface Yellow = new(0xecbe3c, Glow: 0.1f, Pattern: Scuffs);
    public static readonly Surface Channel = new(0x92918e, Pattern: KerbJoints);
    public static readonly Surface Kerb = new(0xd2d0ca, Pattern: KerbJoints);
    public static readonly Surface Border = new(0xb8a48c, Pattern: Grains.Bricks);
    public static readonly Surface Paving = new(0xd8ccb8, Pattern: Grains.Flagstones);
    public static readonly Surface Shoulder = new(0xa89e8a, Pattern: Grains.Gravel);

    /// <summary>A vertex of flat ground, whose pattern is laid by its place on the map so that no seam shows.</summary>
    public static int AddGroundVertex(this MeshBuilder mesh, Vector3 at, in Surface surface, float shade = 1) =>
        mesh.AddVertex(at, Vector3.UnitY, surface, at.Plan() / Tile, shade);
}
