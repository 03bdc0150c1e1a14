/*
 * Paves the quays, walls their water's edge, and fills them with jetties, boats, cranes and
 * containers. Edge is the shared outline: Lay closes it with points from the outer kerb to make
 * the paving, runs a wall along each of its stretches, and hangs the jetties on its last one.
 * Marina and Terminal each have a random generator with a fixed seed, so the layout repeats, and a
 * change to one leaves the other as it was.
 */
namespace Kerbside.Content;

/// <summary>
/// The quays: a marina beside the harbour road, then the container terminal with its cranes and a ship.
/// </summary>
static class CityHarbour
{
    const float Level = CityLand.Level - 0.01f, Berth = -462;

    /// <summary>The water's edge, from the east end back to the promenade.</summary>
    public static readonly Vector2[] Edge =
        [new(590, -335), new(590, Berth), new(345, Berth), new(345, -401), new(296, -401), new(175.1f, -367.8f)];

    public static bool IsOnQuay(Vector3 point) => point.X > 176 && point.Z < -335;

    public static void Lay(CityLand land)
    {
        var scenery = land.Scenery;
        // Points a fifth of the way from the back of the pavement to its foot tuck the concrete
        // under the pavement, which lies 1 cm higher. Sorting by X runs them west to east, so that
        // Edge can carry on from the east end and close the outline without crossing itself.
        var roadside = land.Outside.Kerb.Where(point => IsOnQuay(point.Back))
            .Select(point => Vector3.Lerp(point.Back, point.Foot, 0.2f).Plan()).OrderBy(point => point.X);
        scenery.Pave(
            [new(177, -361), .. roadside.Where(point => point.X > 180).Distinct(), .. Edge], Level, Finishes.Concrete);
        foreach (var (from, to) in Edge.Zip(Edge.Skip(1))) QuayWall(scenery, from.AtHeight(Level), to.AtHeight(Level));
        scenery.Railing(Edge[0].AtHeight(Level), Edge[1].AtHeight(Level), Finishes.Iron, height: 1.6f);
        Marina(scenery);
        Terminal(scenery);
    }

    /// <summary>A block of containers, side by side across the pose and up to some tiers high.</summary>
    public static void Stack(SceneryBatch scenery, Pose centre, int rows, int tallest, Random random)
    {
        var size = DockThings.ContainerSize;
        for (var row = 0; row < rows; row++)
        {
            // Next gives 0 to tallest - 1 and the loop counts down through 0, so a row holds at
            // least one container and at most tallest.
            for (var tier = random.Next(tallest); tier >= 0; tier--)
            {
                // Subtracting half of rows - 1 centres the block on the pose: four rows stand at
                // -1.5, -0.5, 0.5 and 1.5 widths.
                var place = centre.Shifted(right: (row - (rows - 1) / 2f) * (size.X + 0.15f), up: tier * size.Y);
                scenery.Place(random.Pick(DockThings.Containers), place);
            }
        }
    }

    static void QuayWall(SceneryBatch scenery, Vector3 from, Vector3 to)
    {
        const float Depth = 4, BollardSpacing = 12;
        var wall = Solid.Wall(from - Vector3.UnitY * Depth, to - Vector3.UnitY * Depth, Depth + 0.04f, thickness: 1);
        scenery.Add(wall);
        scenery.Draw(
            wall.Foot, Layer.Road, mesh => mesh.Block(default, wall.Size, Finishes.Stone, new(4, 4), footShade: 0.3f));
        // Starting half a spacing in keeps bollards off the corners. A wall of 61 m gets five, at
        // 6, 18, 30, 42 and 54 m.
        for (var along = BollardSpacing / 2; along < wall.Size.Z; along += BollardSpacing)
            scenery.Place(DockThings.Bollard, new Pose(Maths.Approach(from, to, along)));
    }

    static void Marina(SceneryBatch scenery)
    {
        // This Berth is the spacing of the boats along a jetty and hides the class's own Berth,
        // which is the Z of the terminal's edge.
        const float Length = 48, Berth = 5.5f;
        var random = new Random(17);
        foreach (var share in (float[])[0.2f, 0.47f, 0.74f, 0.98f])
        {
            var root = Vector2.Lerp(Edge[^1], Edge[^2], share).AtHeight(OceanCity.SeaLevel);
            var jetty = new Pose(root, heading: 194);
            var deck = new Solid(jetty.Shifted(forward: Length / 2), new Vector3(2.4f, 0.8f, Length));
            scenery.Add(deck);
            scenery.Draw(
                deck.Foot, Layer.Buildings, mesh => mesh.Block(default, deck.Size, Finishes.Timber, new(3, 3)));
            for (var along = Berth; along < Length; along += Berth)
            {
                // The filter runs lazily, so for each side the chance is drawn just before the
                // boat is picked. Turning it into a list first would reorder the draws and change
                // the marina.
                foreach (var side in ((int[])[-1, 1]).Where(_ => random.Chance(0.75f)))
                    scenery.Place(
                        random.Pick(Boats.Moored), jetty.Shifted(right: side * 7, forward: along).Turned(side * 90));
            }
        }
    }

    static void Terminal(SceneryBatch scenery)
    {
        var random = new Random(19);
        foreach (var x in (float[])[400, 455, 530])
            scenery.Place(DockThings.Crane, new Pose(new Vector3(x, Level, Berth + 10), 180));
        scenery.Place(Boats.Freighter, new Pose(new Vector3(440, OceanCity.SeaLevel, Berth - 12), heading: -90));
        for (var x = 365; x < 580; x += 15)
        {
            // As x goes up by 15, it divides by 4 at every fourth stop: 380, 440, 500 and 560 get
            // crates, and the other eleven stops get stacks.
            if (x % 4 != 0)
                Stack(scenery, new Pose(new Vector3(x, Level, -425), heading: 90), rows: 4, tallest: 4, random);
            else scenery.Place(DockThings.Crates, new Pose(new Vector3(x, Level, -405), x));
        }
    }
}
