/*
 * Builds the promenade, the pier and the boats at sea, and has Beach lay the sand in front of
 * them. The promenade advances along the parade in equal steps, and each step paves a piece,
 * decides on a railing or a ramp, and passes its number to Furnish, which picks the furniture from
 * it. IsByPier keeps railings and furniture, here and on the beach, clear of the pier. Places and
 * Walk give other code viewpoints and a walking line along the same front.
 */
namespace Kerbside.Content;

/// <summary>The promenade along the bay, the pier with its big wheel and the boats out at sea.</summary>
static class SeaFront
{
    /// <summary>The promenade is laid in steps. Its furniture repeats every bay; one step is a ramp.</summary>
    const int Step = 6, Bay = 14, Ramp = 9;

    const float PierX = 60, PierWidth = 14, PierRoot = -337.5f, PierNeck = -392, PierEnd = -440, HeadWidth = 56;

    /// <summary>A hair below the pavement, whose edge it runs under.</summary>
    const float Level = CityLand.Level - 0.01f;

    public static readonly Pose WheelStand = new(new Vector3(PierX, Level, -418), heading: -42);

    /// <summary>
    /// Looks at X alone, so it suits only points near the shore. A margin widens the band and a
    /// negative one narrows it: -1 leaves 6 m on each side of the pier's middle.
    /// </summary>
    public static bool IsByPier(Vector3 point, float margin = 0) => MathF.Abs(point.X - PierX) < PierWidth / 2 + margin;

    public static MapPlace[] Places(RoadNetwork roads)
    {
        // The viewpoint must have a lane near it in the given direction, since reading Value of a
        // null result throws. The second pose stands at the sight and faces back to the viewpoint.
        MapPlace Seen(string name, Vector3 sight, Vector3 viewpoint, Vector3 direction) => new(
            name, roads.NearestLane(viewpoint, direction)!.Value.Pose, Pose.Looking(sight, viewpoint));

        return
        [
            Seen("Lighthouse", CityCape.Lighthouse, viewpoint: new(-535, 0, -515), -Vector3.UnitZ),
            Seen("Big Wheel", WheelStand.Position, viewpoint: new(25, 0, -326), Vector3.UnitX),
            Seen("Beach", new(-90, 0, -350), viewpoint: new(-90, 0, -320), Vector3.UnitX),
            Seen("Marina", new(265, 0, -410), viewpoint: new(265, 0, -378), Vector3.UnitX),
            Seen("Container Quay", new(400, 0, -450), viewpoint: new(400, 0, -388), Vector3.UnitX),
        ];
    }

    /// <summary>Along the promenade, between the palms and the benches.</summary>
    public static RoadLine Walk(RoadNetwork roads)
    {
        const float Outwards = 14.8f, ShortOfEnds = 30;
        var parade = roads.Street(CityStreets.Parade).Centre;
        var middle = parade.Slice(ShortOfEnds, parade.Length - ShortOfEnds).Shifted(Outwards);
        // The road's own heights are replaced, so the line lies flat on the promenade.
        return new RoadLine(middle.Points.Select(point => point with { Y = Level }));
    }

    public static void Lay(CityLand land)
    {
        var (scenery, parade) = (land.Scenery, land.Roads.Street(CityStreets.Parade));
        Beach.Lay(scenery, parade.Centre);
        Promenade(scenery, parade);
        Pier(scenery);
        Offshore(scenery);
    }

    static void Promenade(SceneryBatch scenery, Street parade)
    {
        var random = new Random(12);
        var paving = Finishes.Paving with { Color = Color.Hex(0xe8c8a8) };
        var steps = (int)(parade.Centre.Length / Step);
        Vector3 At(float step, float outwards) =>
            parade.Centre.PointAt(parade.Centre.Length * step / steps, outwards) with { Y = Level };

        for (var step = 2; step < steps; step++)
        {
            Vector3 from = At(step, Beach.Top), to = At(step + 1, Beach.Top);
            var mesh = new MeshBuilder();
            mesh.GroundQuad(At(step, parade.Reach - 0.5f), At(step + 1, parade.Reach - 0.5f), to, from, paving);

            // Here and there the railing opens on a ramp down to the sand.
            var isOpen = step % Bay == Ramp;
            // A ramp's foot lies 4 m out at -0.5, where the sand is at about -0.41, so its edge is
            // buried. Other steps drop to the same depth within 0.3 m and form a low wall.
            var foot = Beach.Top + (isOpen ? 4 : 0.3f);
            mesh.GroundQuad(from, to, At(step + 1, foot) with { Y = -0.5f }, At(step, foot) with { Y = -0.5f }, paving);
            scenery.Lay(mesh.Build());
            if (!isOpen && !IsByPier((from + to) / 2, margin: -1))
                scenery.Railing(At(step, Beach.Top - 0.2f), At(step + 1, Beach.Top - 0.2f), Finishes.WhitePaint);

            if (!IsByPier(from, margin: 9))
                Furnish(scenery, Pose.Looking(At(step + 0.5f, parade.Reach), At(step + 0.5f, Beach.Top)), step, random);
        }
    }

    /// <param name="back">The back of the pavement, facing the sea.</param>
    static void Furnish(SceneryBatch scenery, Pose back, int step, Random random)
    {
        void Stand(Prop prop, float outwards, float turn = 0) =>
            scenery.Place(prop, back.Shifted(forward: outwards).Turned(turn));

        // Bay is even, so an even step always has an even place in its bay. Palms therefore share
        // their steps with benches, kiosks and flags, but stand nearer the road.
        if (step % 2 == 0) Stand(random.Pick(Palms.All), 0.6f, turn: random.Range(0f, 360f));
        var (bay, within) = Math.DivRem(step, Bay);
        var hasCafe = bay % 2 == 0;
        // Only even bays have a café, so bay / 2 numbers the cafés and the kiosks follow in turn:
        // step 32 is place 4 of bay 2 and asks for kiosk 1.
        if (hasCafe && within == 4) Stand(BeachThings.Kiosks[bay / 2 % BeachThings.Kiosks.Length], 3.5f, turn: 180);
        else if (hasCafe && within is 3 or 5 or 6) Stand(random.Pick(StreetFurniture.CafeTables), 3.3f);
        else if (within is Ramp - 1 or Ramp + 1) Stand(random.Pick(StreetFurniture.Flags), 4.7f);
        else if (step % 2 == 0) Stand(StreetFurniture.Bench, 4.1f);
        else if (within != Ramp) Stand(random.Pick(StreetFurniture.Planters), 0.8f);
    }

    static void Pier(SceneryBatch scenery)
    {
        // A centimetre below the promenade, so the two surfaces don't lie in one plane where they
        // meet.
        const float Deck = Level - 0.01f;
        (float Half, float Z)[] side =
            [(PierWidth / 2, PierRoot), (PierWidth / 2, PierNeck), (HeadWidth / 2, PierNeck), (HeadWidth / 2, PierEnd)];
        // One half of the T is listed from shore to sea, and its mirror image is reversed to lead
        // back, which makes eight corners in order round the deck.
        Vector2[] outline =
        [
            .. side.Select(point => new Vector2(PierX + point.Half, point.Z)),
            .. side.Select(point => new Vector2(PierX - point.Half, point.Z)).Reverse(),
        ];
        scenery.Pave(outline, Deck, new Surface(0xc8a478, Pattern: Grains.Planks));
        // Pairing each corner with the next leaves out the closing edge, from the last corner to
        // the first. That is the shore end, which stays open for people to walk on.
        foreach (var (from, to) in outline.Zip(outline.Skip(1), (a, b) => (a.AtHeight(Deck), b.AtHeight(Deck))))
        {
            scenery.Railing(from, to, Finishes.WhitePaint);
            scenery.DrawNear(from, Layer.Buildings, mesh =>
            {
                mesh.Beam(from - Vector3.UnitY * 0.3f, to - Vector3.UnitY * 0.3f, 0.55f, Finishes.WhitePaint);
                for (var along = 0f; along < Vector3.Distance(from, to); along += 5)
                    mesh.Walls(Maths.Approach(from, to, along) with { Y = -3 }, new(0.5f, 3, 0.5f), new(0x6c5844));
            });
        }
        scenery.Place(BigWheel.Stand, WheelStand);
        for (var i = 0; i < 10; i++)
        {
            var left = i % 2 == 0;
            // Dividing i by 2 as a whole number puts two flags at the same distance, one on each
            // side, in five pairs from Z -343.5 to -383.5.
            var foot = new Vector3(PierX + (left ? -1 : 1) * (PierWidth / 2 - 0.8f), Deck, PierRoot - 6 - i / 2 * 10);
            scenery.Place(StreetFurniture.Flags[i / 2], new Pose(foot));
        }
        scenery.Place(BeachThings.Kiosks[0], new Pose(new Vector3(PierX - 21, Deck, PierNeck - 6), heading: 90));
        scenery.Place(BeachThings.Kiosks[3], new Pose(new Vector3(PierX + 23, Deck, PierEnd + 6), heading: -45));
    }

    static void Offshore(SceneryBatch scenery)
    {
        var random = new Random(31);
        // Ten sailing boats, 62 m apart in X, with only their distance from shore, kind and
        // heading left to chance.
        for (var x = -400f; x < 160; x += 62)
        {
            var afloat = new Vector3(x, OceanCity.SeaLevel, random.Range(-670f, -480f));
            scenery.Place(random.Pick(Boats.Sailing), new Pose(afloat, random.Range(50f, 130f)));
        }
        scenery.Place(Boats.Liner, new Pose(new Vector3(-60, OceanCity.SeaLevel, -1050), heading: 75));
    }
}
