/*
 * Makes the sea twice over: as an entity with open water and a tinted sheet over the shallows, and
 * as flat shapes for the minimap. Both take the land from CausewayIslands and the crossings from
 * CausewayBridges, so they follow when those change. The sheet's mesh is built on first use and
 * then shared by every entity that Create returns.
 */
using static Kerbside.Content.Causeway;
using static Kerbside.Content.CausewayIslands;
using static Kerbside.Content.SpeedCourse;

namespace Kerbside.Content;

/// <summary>The sea round the causeway, in the world and on the minimap.</summary>
static class CausewayWaters
{
    static readonly Color Lagoon = Color.Hex(0x58d0c0);
    static readonly Lazy<Mesh> Shallows = Mesh.OnDemand(DrawShallows);

    public static Entity Create()
    {
        var waters = new Entity("Waters");
        waters.AddChild("Sea", new Vector3(0, SeaLevel, RoadLength / 2)).Add(Sea.Create());
        // Without a watched display the mesh is never asked for, which saves sampling the banks at
        // every cell.
        if (Display.IsWatched) waters.Add(new Model(Shallows.Value, Sea.Water) { CastsShadows = false });
        return waters;
    }

    public static MapLand Chart()
    {
        const float Bank = 30;
        var (first, second) = (CausewayBridges.Stayed, CausewayBridges.Arched);
        // Water covers the whole offing, so it is listed before the sand that lies on it. The sand
        // strips break off at each bridge: -110 to 940, 1660 to 2140, and 2860 to the road's end.
        return new MapLand(
        [
            Strip(MapArea.Water, Offing.Right, Offing.Y, Offing.Bottom),
            Strip(MapArea.Sand, Bank, Cays[0].Along, first.From),
            Strip(MapArea.Sand, Bank, first.To, second.From),
            Strip(MapArea.Sand, Bank, second.To, RoadLength),
            .. Cays.Select(cay => Disc(At(cay.Along), cay.Radius + Bank / 2)),
        ]);
    }

    static MapArea Strip(Color color, float halfWidth, float from, float to) =>
        new(color, new(-halfWidth, from), new(-halfWidth, to), new(halfWidth, to), new(halfWidth, from));

    static MapArea Disc(Pose centre, float radius) => new(
        MapArea.Sand,
        [.. Every(15, 0, 345).Select(turn => centre.Turned(turn).Shifted(forward: radius).Position.Plan())]);

    /// <summary>Just clear of the open sea, and fading into its colour with depth.</summary>
    static void DrawShallows(MeshBuilder mesh)
    {
        const float Cell = 16, Level = SeaLevel + 0.08f;
        foreach (var x in Every(Cell, Banks.X, Banks.Right))
        {
            foreach (var z in Every(Cell, Banks.Y, Banks.Bottom))
            {
                Vector2[] corners = [new(x, z), new(x, z + Cell), new(x + Cell, z + Cell), new(x + Cell, z)];
                float[] shoals = [.. corners.Select(corner => Maths.Fraction(SeaBed, SeaLevel, BankHeight(corner)))];
                // All four corners at sea bed depth would only show the open sea's colour, so the
                // cell is left out.
                if (shoals.Max() == 0) continue;
                var last = 0;
                foreach (var (corner, shoal) in corners.Zip(shoals))
                    last = mesh.AddVertex(
                        corner.AtHeight(Level), Vector3.UnitY, new(Color.Blend(Sea.Deep, Lagoon, shoal)));
                // Relies on the four vertices having just been added one after another, with last
                // as the index of the fourth.
                mesh.AddQuad(last - 3, last - 2, last - 1, last);
            }
        }
    }
}
