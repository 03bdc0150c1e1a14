/*
 * Draws hip, gable and flat roofs on top of walls. The two pitched kinds set up a frame in which
 * the eaves run along x and the roof climbs towards -z, then leave each face to Slope. FlatRoof
 * uses plain boxes and floors instead. Placements are undone by their using declarations, so a
 * frame lasts only for its own side.
 */
namespace Kerbside.Content;

/// <summary>Roofs over a rectangle. Their size is width, rise and depth, and a ridge runs along x.</summary>
public static class RoofShapes
{
    const float TileSize = 3.2f;

    static readonly Surface Felt = new(0x9a9890), Plant = new(0xb8bcc0, Pattern: Grains.Corrugated);

    /// <summary>Slopes on all four sides; a pyramid over a square.</summary>
    public static void HipRoof(this MeshBuilder mesh, Vector3 eaves, Vector3 size, in Surface surface)
    {
        // Half the shorter side, so all four slopes have one pitch. For 41 by 19 it is 9.5: the
        // long slopes narrow to a ridge of 22, the short ones to a point.
        var inset = Math.Min(size.X, size.Z) / 2;
        using var frame = mesh.At(eaves);
        for (var side = 0; side < 4; side++)
        {
            using var wall = mesh.OnSide(size, side, out var width);
            Slope(mesh, width, width - 2 * inset, new Vector3(0, size.Y, -inset), surface);
        }
    }

    /// <summary>Two slopes that reach past walls of the given size, with a gable at each end.</summary>
    public static void GableRoof(
        this MeshBuilder mesh, Vector3 eaves, Vector3 size, in Surface surface, in Surface gable, float overhang = 0.4f)
    {
        // How far the slope falls in crossing the overhang, which keeps the pitch unbroken past
        // the wall. With rise 5, depth 16 and overhang 0.4 it is 0.25.
        var drop = overhang * size.Y / (size.Z / 2);
        var climb = new Vector3(0, size.Y + drop, -size.Z / 2 - overhang);
        var width = size.X + 2 * overhang;
        for (var turn = 0; turn < 360; turn += 180)
        {
            using var half = mesh.At(eaves, turn);
            var end = size.X / 2;
            mesh.Polygon(gable, new(end, 0, size.Z / 2), new(end, 0, -size.Z / 2), new(end, size.Y, 0));
            using var edge = mesh.At(new Vector3(0, -drop, size.Z / 2 + overhang));
            Slope(mesh, width, width, climb, surface);
            // The slope's underside, seen below the overhang. Running its width backwards makes it
            // face down.
            mesh.Quad(new(width / 2, 0, 0), new(-width, 0, 0), climb, gable with { Pattern = null });
        }
    }

    /// <summary>A coping round a felt roof, with a stair head on it.</summary>
    public static void FlatRoof(
        this MeshBuilder mesh, Vector3 eaves, float width, float depth, in Surface coping, Detail detail)
    {
        const float Height = 0.7f, Overhang = 0.35f;
        if (detail == Detail.Far)
        {
            mesh.Walls(eaves, new(width, Height, depth), coping);
            mesh.Floor(eaves + new Vector3(0, Height, 0), width, depth, Felt);
            return;
        }
        mesh.Box(eaves, new(width + 2 * Overhang, Height, depth + 2 * Overhang), coping);
        // Raised 0.05 so that it does not flicker against the top of the coping.
        mesh.Floor(eaves + new Vector3(0, Height + 0.05f, 0), width - 0.6f, depth - 0.6f, Felt);
        mesh.Block(eaves + new Vector3(width / 5, Height, -depth / 8), new(width / 4, 2.4f, depth / 3), coping);
        mesh.Block(eaves + new Vector3(-width / 4, Height, depth / 6), new(2.4f, 1.3f, 1.8f), Plant, new(2, 2));
    }

    static void Slope(MeshBuilder mesh, float eavesWidth, float ridgeWidth, Vector3 climb, Surface surface)
    {
        // As climb goes towards -z, this points up and outwards.
        var normal = Vector3.Cross(Vector3.UnitX, climb);
        // The pattern is measured along the slope and not by height, so steep roofs do not stretch
        // their tiles.
        int Corner(float x, float up) => mesh.AddVertex(
            climb * up + new Vector3(x, 0, 0), normal, surface, new Vector2(x, -climb.Length() * up) / TileSize);

        mesh.AddQuad(
            Corner(-eavesWidth / 2, 0), Corner(eavesWidth / 2, 0), Corner(ridgeWidth / 2, 1),
            Corner(-ridgeWidth / 2, 1));
    }
}
