/*
 * Builds a tunnel by sweeping open cross-sections along the road: the vault, side walls, outer
 * shell and floor. It then adds solid side walls, rows of lamps and a portal at each end. The
 * vault's points are the shared measure: lamps hang from two of them, and Portal cuts its opening
 * along the same curve, so tube and portal fit at any street width.
 */
namespace Kerbside.Content;

/// <summary>A lit, vaulted tube with a stone portal at each end. The map's terrain must leave room for it.</summary>
public static class RoadTunnel
{
    /// <summary>How high the outside of the tube, and each portal, stands above the road.</summary>
    public const float RoofHeight = 9;

    /// <summary>How far a portal reaches beyond the back of each verge.</summary>
    public const float PortalWing = 7;

    const float WallHeight = 3, VaultRise = 4, Thickness = 1, LampSpacing = 9, PortalDepth = 1.5f;
    const int VaultSteps = 10;

    static readonly Surface Tiles = new(0xf0dcb0, Glow: 0.35f, Pattern: Grains.Flagstones);
    static readonly Surface Vault = new(0xb0a088, Glow: 0.2f);

    internal static void Build(RoadFeature tunnel, SceneryBatch batch)
    {
        var (line, half) = (tunnel.Street.Centre, tunnel.Street.Reach);
        // Eleven points run from the right wall over the crown, 7 m up, to the left wall. In that
        // direction the faces look down into the tunnel, and Portal relies on the same order.
        var vault = Enumerable.Range(0, VaultSteps + 1).Select(step => step / (float)VaultSteps)
            .Select(turn => new Vector2(float.CosPi(turn) * half, WallHeight + float.SinPi(turn) * VaultRise))
            .ToArray();
        Vector2[] wall = [new(half, -0.2f), new(half, WallHeight)];
        // The shell runs outwards and then down, so its faces look away from the tube, while the
        // wall runs upwards and faces the road.
        Vector2[] shell = [new(0, RoofHeight), new(half + Thickness, RoofHeight), new(half + Thickness, -1)];
        batch.Sweep(tunnel, Vault, vault);
        foreach (var (surface, section) in new[] { (Tiles, wall), (Finishes.Concrete, shell) })
        {
            batch.Sweep(tunnel, surface, section);
            batch.Sweep(tunnel, surface, section.Mirrored());
        }

        // A floor of its own, which unlike the road's does not shine in the rain.
        Vector2[] floor = [new(-half, RoadPaint.UnderPaint), new(half, RoadPaint.UnderPaint)];
        // UnderPaint lifts the floor just clear of the asphalt yet keeps it below the lane
        // markings, which stay visible.
        batch.Sweep(tunnel, RoadFinishes.LamplitAsphalt, floor);
        batch.WallIn(tunnel, half, RoofHeight, Thickness);

        for (var along = tunnel.From + LampSpacing / 2; along < tunnel.To; along += LampSpacing)
        {
            // The fourth point from either end gives a matching pair, about 0.59 of the half-width
            // from the centre and 6.2 m up.
            foreach (var at in new[] { vault[3], vault[^4] })
            {
                batch.Draw(line.PoseAt(along, at.X).Shifted(up: at.Y - 0.35f), Layer.Buildings, mesh =>
                    mesh.Box(default, new(0.35f, 0.2f, 2.2f), new Surface(0xffd890, Glow: 3)), upTo: Detail.Middle);
            }
        }
        Portal(batch, new Pose(line.PointAt(tunnel.From), line.DirectionAt(tunnel.From).Heading()), vault);
        // Turning the far portal by 180 degrees makes its front, which looks along negative z,
        // face out of the tunnel too.
        Portal(batch, new Pose(line.PointAt(tunnel.To), line.DirectionAt(tunnel.To).Heading() + 180), vault);
    }

    static void Portal(SceneryBatch batch, Pose mouth, Vector2[] vault)
    {
        var half = vault[0].X;
        var wingSize = new Vector3(PortalWing, RoofHeight + 2, PortalDepth);
        // Each wing reaches 0.05 m into the opening, which hides the joint with the side walls.
        // Starting 2 m below the road, it ends level with the roof.
        Vector3[] wings = [new(-half - PortalWing / 2 + 0.05f, -2, 0.5f), new(half + PortalWing / 2 - 0.05f, -2, 0.5f)];
        foreach (var wing in wings) batch.Add(Solid.Box(wing, wingSize).Within(mouth));
        batch.Draw(mouth, Layer.Buildings, mesh =>
        {
            foreach (var wing in wings) mesh.Box(wing, wingSize, Finishes.Stone, tile: new(4, 4));
            mesh.Box(
                new(0, RoofHeight, 0.5f), new((half + PortalWing) * 2 + 0.4f, 0.6f, PortalDepth + 0.5f), Finishes.Trim);
            int Corner(Vector2 at) =>
                mesh.AddVertex(new Vector3(at, 0), -Vector3.UnitZ, Finishes.Stone, at / RoadFinishes.Tile);
            // Each quad fills the stone between one step of the vault and the roof line. The vault
            // runs from right to left, so the first point of a pair is the right one.
            foreach (var (right, left) in vault.Zip(vault.Skip(1)))
                mesh.AddQuad(Corner(left), Corner(left with { Y = RoofHeight }), Corner(right with { Y = RoofHeight }),
                    Corner(right));
        });
    }
}
