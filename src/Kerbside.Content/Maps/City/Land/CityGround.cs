/*
 * Paves each block with the surface of its district, decorates the island blocks, and then slopes
 * a strip of lawn down from the outer kerb. Blocks and kerb come from CityLand, where an island
 * also takes its middle so that later plots keep off it.
 */
namespace Kerbside.Content;

/// <summary>The ground of every block, and the shoulder where the ring road meets the country.</summary>
static class CityGround
{
    const float Shoulder = 3, ShoulderDrop = 0.45f;

    public static void Lay(CityLand land)
    {
        foreach (var block in land.Blocks)
        {
            var ground = Districts.GroundOf(block);
            land.Scenery.Pave(block.Outline, CityLand.Level, ground, ground == Finishes.Lawn ? Terrain.Grip : 1);
            if (block.IsIsland) Island(land, block);
        }
        Shoulders(land);
    }

    static void Island(CityLand land, StreetBlock island)
    {
        var centre = island.Centre.AtHeight(CityLand.Level);
        land.Take(new Pose(centre), 40, 40);
        land.Scenery.Place(centre.X < 0 ? Monuments.Fountain : Monuments.Obelisk, new Pose(centre));
        // Twenty shrubs at 18 degree intervals close a full ring of 8.5 m radius, alternating
        // between flowering kinds 0 and 2.
        for (var i = 0; i < 20; i++)
            land.Scenery.Place(Shrubs.Flowering[i % 2 * 2], new Pose(centre, i * 18).Shifted(forward: 8.5f));
    }

    static void Shoulders(CityLand land)
    {
        static Vector3 Toe(KerbPoint point) =>
            point.Back + (point.Back - point.Foot).Flat().Unit() * Shoulder - Vector3.UnitY * ShoulderDrop;

        var kerb = land.Outside.Kerb;
        // The modulo pairs the last kerb point with the first, so the strip has no gap where the
        // list wraps. A piece counts if either of its ends is a verge, and pieces that start on
        // the quay are left to the harbour's paving.
        var pieces = kerb.Select((point, i) => (From: point, To: kerb[(i + 1) % kerb.Count]))
            .Where(piece => piece.From.Street.Side == Roadside.Verge || piece.To.Street.Side == Roadside.Verge)
            .Where(piece => !CityHarbour.IsOnQuay(piece.From.Back));
        // Each mesh gathers the pieces that start in one chunk-sized square, so it stays local
        // instead of stretching round the whole town.
        foreach (var stretch in pieces.GroupBy(piece => Vector2.Round(piece.From.Back.Plan() / SceneryBatch.ChunkSize)))
        {
            var mesh = new MeshBuilder();
            foreach (var (from, to) in stretch) mesh.GroundQuad(from.Back, to.Back, Toe(to), Toe(from), Finishes.Lawn);
            land.Scenery.Lay(mesh.Build(), Terrain.Grip);
        }
    }
}
