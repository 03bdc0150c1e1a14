/*
 * Builds the finish as one zone at the route's end, as wide as the last street, so that gantry,
 * word and glow all hang on a single entity. AddTo places the zone and dresses it with the meshes
 * from Gantry and Curtain, which work in its local space: x across the street, y up, z along it.
 * The checkpoint it returns puts out the curtain when reached and leaves the gantry standing.
 */
namespace Kerbside.Content;

/// <summary>The end of a route: a chequered line under a banner, in a curtain of light.</summary>
static class FinishLine
{
    const float BannerFoot = 5.2f, BannerHeight = 1.3f, Square = 0.55f, CurtainHeight = 5, BeaconHeight = 70;

    static readonly Surface Dark = new(Theme.Card), Light = new(Color.White, Glow: 0.25f);
    static readonly Surface Neon = new(Theme.Accent, Glow: 2);

    public static QVXLevelCheckpoint AddTo(LevelStage stage)
    {
        var halfWidth = stage.Route.Legs[^1].Origin.Street.HalfWidth;
        // Counted from the kerb, so minus half the width lands in the middle of the street.
        var middle = stage.Kerbside(stage.Route.Length, behindKerb: -halfWidth);
        var finish = stage.Scene.Add(Zone.At(middle, halfWidth * 2, length: 1));
        finish.Name = "Finish";
        finish.Add(new Model(Gantry(halfWidth)));
        finish.AddChild("Word", new Vector3(0, BannerFoot + BannerHeight / 2, -0.14f))
            .Add(new WorldText(width: 4.4f, BannerHeight * 0.95f, "FINISH") { Unlit = true });
        var curtain = LightCurtain.AddTo(finish, Curtain(halfWidth));
        return finish.Add(new QVXLevelCheckpoint { onLevelCheckpointReached = _ => curtain.Active = false });
    }

    static Mesh Gantry(float halfWidth)
    {
        var mesh = new MeshBuilder();
        var reach = halfWidth + 0.4f;
        mesh.Box(new(0, BannerFoot, 0), new(reach * 2, BannerHeight, 0.2f), Dark);
        foreach (var y in new[] { BannerFoot - 0.1f, BannerFoot + BannerHeight })
            mesh.Box(new(0, y, 0), new(reach * 2, 0.1f, 0.26f), Neon);
        foreach (var side in new[] { -1, 1 })
        {
            // Sunk 0.5 into the ground and 7.1 tall, so the tops end at 6.6, level with the upper
            // neon strip.
            mesh.Box(new(side * reach, -0.5f, 0), new(0.34f, BannerFoot + BannerHeight + 0.6f, 0.34f), Dark);
            mesh.Box(new(side * reach, 0.3f, 0), new(0.1f, BannerFoot - 0.6f, 0.38f), Neon);
            Chequer(mesh, new(side * (reach - 1.15f) - Square * 1.5f, BannerFoot + 0.1f, -0.12f), Vector3.UnitY, 3, 2);
        }
        // The cast drops the part square: a half width of 4 gives 14 squares, 7.7 across, centred
        // with 0.15 bare at each side.
        var columns = (int)(halfWidth * 2 / Square);
        Chequer(mesh, new(-columns * Square / 2, 0.04f, -Square * 1.5f), Vector3.UnitZ, columns, rows: 3);
        return mesh.Build();
    }

    static void Chequer(MeshBuilder mesh, Vector3 corner, Vector3 rowStep, int columns, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // Starts at the square's far edge and runs back along x, so that one winding
                // serves both uses: -X × Z points up from the road, and -X × Y points to -z, the
                // side that bears the word.
                var origin = corner + (Vector3.UnitX * (column + 1) + rowStep * row) * Square;
                mesh.Quad(origin, -Vector3.UnitX * Square, rowStep * Square, (row + column) % 2 == 0 ? Light : Dark);
            }
        }
    }

    /// <summary>With a beam above the banner that shows over the roofs.</summary>
    static Mesh Curtain(float halfWidth)
    {
        const float BeamRadius = 0.7f;
        var mesh = new MeshBuilder();
        mesh.LightSheet(Vector3.Zero, Vector3.UnitX * halfWidth, CurtainHeight);
        // Two crossed sheets, so the beam is not lost when one is seen edge-on.
        foreach (var across in new[] { Vector3.UnitX, Vector3.UnitZ })
            mesh.LightSheet(Vector3.UnitY * (BannerFoot + BannerHeight), across * BeamRadius, BeaconHeight);
        return mesh.Build();
    }
}
