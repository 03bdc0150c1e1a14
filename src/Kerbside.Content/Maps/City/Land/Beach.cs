/*
 * Lays the sand, the rocks and the beach furniture into the scenery, and draws the tinted water as
 * a separate entity. Lay does the first three, while Shallows builds the water mesh on its first
 * call and keeps it. Sand and water are both strips between cross-sections of the road: a table
 * gives the rows outwards, a local Corner turns a step and a row into a vertex, and AddStrip joins
 * the vertices. PointAt shapes the sand, the outline of the water and the footing of the
 * furniture, so a change there moves all three.
 */
namespace Kerbside.Content;

/// <summary>The sand of the bay and the pale water off it. Both follow the curve of the sea-front road.</summary>
static class Beach
{
    /// <summary>In metres from the road's centre line.</summary>
    public const float Top = 18.5f, Waterline = 41;

    const float Step = 12, GroyneEnd = 86, TopHeight = -0.2f;

    /// <summary>
    /// The rows must stay in order of rising Out, because PointAt looks for the last row at or
    /// before a distance and interpolates towards the next.
    /// </summary>
    static readonly (float Out, float Height, float Shade)[] Profile =
    [
        (Top, TopHeight, 1), (34, -1, 1), (37.5f, -1.3f, 0.84f), (Waterline, OceanCity.SeaLevel, 0.78f),
        (53, -3.4f, 0.7f),
    ];

    static readonly (float Out, Color Colour)[] Water =
    [
        (Waterline - 2, Color.White), (Waterline + 1.6f, Color.White), (Waterline + 3, Color.Hex(0x84dcd0)),
        (Waterline + 7, Color.Hex(0x58d0cc)), (Waterline + 8, Color.Hex(0xd4f4f0)),
        (Waterline + 10, Color.Hex(0x40c4c8)), (Waterline + 50, Color.Hex(0x20a0b8)), (Waterline + 150, Sea.Deep),
    ];

    static Mesh? shallows;

    public static void Lay(SceneryBatch scenery, RoadLine parade)
    {
        const int StepsInPiece = 8;
        var steps = (int)(parade.Length / Step);
        // Each step reaches to the next one, so numbers 1 to steps - 1 end exactly at the end of
        // the road and leave its first 12 m or so bare. Eight steps make one mesh of roughly 96 m.
        foreach (var piece in Enumerable.Range(1, steps - 1).Chunk(StepsInPiece))
        {
            var mesh = new MeshBuilder();
            int Corner(int step, int row)
            {
                var point = PointAt(parade, parade.Length * step / steps, Profile[row].Out);
                return mesh.AddVertex(point, Vector3.UnitY, Finishes.Sand, point.Plan() / 8, Profile[row].Shade);
            }

            foreach (var step in piece) AddStrip(mesh, step, Profile.Length, Corner);
            scenery.Lay(mesh.Build(), grip: 0.6f);
        }
        Furnish(scenery, parade);
        Groyne(scenery, parade);
    }

    public static Entity Shallows(RoadNetwork roads)
    {
        // The mesh comes from the first network passed in. Later calls reuse it whatever network
        // they give, and only the entity round it is new.
        shallows ??= DrawShallows(roads.Street(CityStreets.Parade).Centre);
        return new Entity("Shallows", new Model(shallows, Sea.Water) { CastsShadows = false });
    }

    /// <summary>On the sand, so far along the road and so far out from it.</summary>
    static Vector3 PointAt(RoadLine parade, float along, float outwards)
    {
        // At 36 m out the row found is the one at 34, so the height lies 2 / 3.5 of the way from
        // -1 to -1.3, about -1.17. The clamp leaves a next row to read even beyond the last one.
        var row = Math.Clamp(Array.FindLastIndex(Profile, next => next.Out <= outwards), 0, Profile.Length - 2);
        var (near, far) = (Profile[row], Profile[row + 1]);
        // The wave is nil at Top, which keeps the sand flush with the promenade, and grows to 2.5
        // m either way at the waterline.
        var scallop = MathF.Sin(along / 23) * 2.5f * Maths.Fraction(Top, Waterline, outwards);
        return parade.PointAt(along, outwards + scallop) with
        {
            Y = float.Lerp(near.Height, far.Height, Maths.Fraction(near.Out, far.Out, outwards)),
        };
    }

    static Mesh DrawShallows(RoadLine parade)
    {
        // Clear of the open sea's surface, and fading into its colour beyond the rocks at both ends.
        const float Lift = 0.06f, Fade = 40;
        var mesh = new MeshBuilder();
        var steps = (int)(parade.Length / Step);
        int Corner(int step, int row)
        {
            var along = parade.Length * step / steps;
            // Rows nearer than the end of the rocks keep their full colour. Further out the colour
            // depends on the nearer end of the road: 10 m from it, the row at 91 m has a quarter
            // of its own colour and the rest is open sea.
            var fromEnd = Water[row].Out < GroyneEnd ? Fade : Math.Min(along, parade.Length - along);
            var colour = Color.Blend(Sea.Deep, Water[row].Colour, fromEnd / Fade);
            var point = PointAt(parade, along, Water[row].Out) with { Y = OceanCity.SeaLevel + Lift };
            return mesh.AddVertex(point, Vector3.UnitY, new Surface(colour));
        }

        for (var step = 0; step < steps; step++) AddStrip(mesh, step, Water.Length, Corner);
        return mesh.Build();
    }

    static void AddStrip(MeshBuilder mesh, int step, int rows, Func<int, int, int> corner)
    {
        for (var row = 0; row < rows - 1; row++)
            mesh.AddQuad(corner(step, row), corner(step + 1, row), corner(step + 1, row + 1), corner(step, row + 1));
    }

    /// <summary>The line of rocks that parts the beach from the marina.</summary>
    static void Groyne(SceneryBatch scenery, RoadLine parade)
    {
        // Sets 26 boulders from 20.5 to 85.5 m out, with sines of the distance varying their line
        // and size, so no random numbers are used.
        for (var outwards = Top + 2; outwards < GroyneEnd; outwards += 2.6f)
        {
            var foot = parade.PointAt(parade.Length + MathF.Sin(outwards), outwards) with { Y = -1.5f };
            scenery.Place(
                Shrubs.Boulder, new Pose(foot, heading: outwards * 77), 1.8f + MathF.Sin(outwards * 3) * 0.3f);
        }
    }

    static void Furnish(SceneryBatch scenery, RoadLine parade)
    {
        const float Spacing = 6.5f, ClubLength = 78;
        var random = new Random(8);
        for (var along = 60f; along < parade.Length - 15; along += Spacing)
        {
            Pose At(float outwards) => new(PointAt(parade, along, outwards), parade.RightAt(along).Heading());

            if (SeaFront.IsByPier(At(Top).Position, margin: 8)) continue;
            // A club is 12 places of 6.5 m. Place 0 has the lifeguard tower; in every third club
            // places 1 to 6 have huts; otherwise places 4 to 8 have two rows of sunbeds. The first
            // place, at 60 m, is number 9 of club 0, so it stays empty.
            var (club, within) = Math.DivRem((int)(along / Spacing), (int)(ClubLength / Spacing));
            if (within == 0) scenery.Place(BeachThings.LifeguardTower, At(32));
            else if (club % 3 == 1 && within < 7)
                scenery.Place(BeachThings.Huts[within % BeachThings.Huts.Length], At(23));
            else if (within is > 3 and < 9)
            {
                var sunbed = BeachThings.Sunbeds[club % BeachThings.Sunbeds.Length];
                foreach (var row in (float[])[25, 31]) scenery.Place(sunbed, At(row).Turned(random.Range(-15f, 15f)));
            }
        }
    }
}
