/*
 * Lines both sides of the lap with kerbs, lawn, bannered walls and a catch fence, cut into short
 * panels so that each can be drawn at its own level of detail. Lay walks the panels of one side at
 * a time, hands over callbacks that draw them, and collects the wall pieces on the way. Once a
 * side is complete, MakeSolid turns those pieces into as few collision boxes as it can. Where
 * PitLane reports a gateway, wall, solid and lawn are left out but the kerb runs on.
 */
using static Kerbside.Content.Finishes;
using static Kerbside.Content.Speedway;

namespace Kerbside.Content;

/// <summary>What lines the whole lap: striped kerbs, mown grass, walls full of banners and the catch fence.</summary>
static class TrackEdges
{
    const float PanelLength = 9, WallHeight = 1.25f, WallThickness = 0.5f, FenceHeight = 4.2f;
    const int PanelsPerSponsor = 5;

    static readonly Surface RedKerb = RoadFinishes.White with { Color = Color.Hex(0xd03c34) };
    static readonly Surface PaleLawn = Lawn with { Color = Color.Hex(0x8cb45c) };
    static readonly Surface DarkLawn = Lawn with { Color = Color.Hex(0x649444) };

    public static void Lay(Street track, SceneryBatch scenery)
    {
        var line = track.Centre;
        // Rounded down to an even number, so that light and dark lawn still alternate where the
        // lap closes; the panels then stretch to fill it. A lap of 3000 gives 332 panels of about
        // 9.04.
        var panels = (int)(line.Length / PanelLength / 2) * 2;
        var step = line.Length / panels;
        foreach (var side in (int[])[-1, 1])
        {
            List<(Vector3 From, Vector3 To)> walls = [];
            for (var panel = 0; panel < panels; panel++)
            {
                // Copied for each round, because a callback that captured the loop's own variable
                // would see its later values.
                var (number, start) = (panel, panel * step);
                scenery.DrawNear(line.PointAt(start), Layer.Road, (mesh, detail) =>
                    DrawMargin(mesh, detail, track, start, step, side, number % 2 == 0 ? PaleLawn : DarkLawn));

                var from = line.PointAt(start, side * WallOffset);
                var to = line.PointAt(start + step, side * WallOffset);
                if (PitLane.IsGateway((from + to) / 2)) continue;
                walls.Add((from, to));
                // Five panels in a row share a name. The right side runs six names ahead of the
                // left, so facing walls differ: panel 12 shows entry 2 on the left and entry 0 on
                // the right.
                var sponsor = Sponsors.All[(panel / PanelsPerSponsor + side * 3 + 3) % Sponsors.All.Length];
                var facingTrack = Pose.Looking((from + to) / 2, to).Turned(-90 * side);
                scenery.Draw(facingTrack, Layer.Buildings, (mesh, detail) =>
                    DrawPanel(mesh, detail, Vector3.Distance(from, to), sponsor, isFenced: side > 0));
            }
            MakeSolid(walls, scenery);
        }
    }

    /// <summary>Panels in line become one box, since a scraping car would catch on every joint.</summary>
    static void MakeSolid(List<(Vector3 From, Vector3 To)> walls, SceneryBatch scenery)
    {
        // Needs at least one piece, and the pieces in order along the lap.
        var start = walls[0].From;
        foreach (var (i, (from, to)) in walls.Index())
        {
            // The wrap only keeps the index in range. The last piece always closes its box, so no
            // box runs across the start of the lap.
            var next = walls[(i + 1) % walls.Count];
            // The direction is measured from the start of the whole run, not from the last piece.
            // On a gentle bend small turns would otherwise pass one by one, and the box would
            // drift off the drawn wall.
            var goesOn = i < walls.Count - 1 && Vector3.Distance(to, next.From) < 0.1f
                && Vector3.Distance((to - from).Unit(), (next.To - start).Unit()) < 1e-4f;
            if (goesOn) continue;
            scenery.Add(Solid.Wall(start, to, FenceHeight, WallThickness));
            start = next.From;
        }
    }

    static void DrawMargin(
        MeshBuilder mesh, Detail detail, Street track, float start, float length, int side, Surface lawn)
    {
        const int Stripes = 4;
        void Patch(float from, float to, float inner, float outer, float height, Surface surface)
        {
            Vector3 Corner(float along, float right) => track.Centre.PointAt(along, side * right) with { Y = height };

            mesh.GroundQuad(Corner(from, inner), Corner(to, inner), Corner(to, outer), Corner(from, outer), surface);
        }

        // The lawn starts 0.2 inside the track's reach and lies lower than the kerb, which ends
        // 0.1 outside it. This overlap leaves no gap between them.
        if (!PitLane.IsGateway(track.Centre.PointAt(start + length / 2, side * WallOffset)))
            Patch(start, start + length, track.Reach - 0.2f, WallOffset, height: -0.02f, lawn);
        // Both counts are even, so each margin starts red and ends white, and the pattern carries
        // on into the next.
        var count = detail == Detail.Far ? 2 : Stripes;
        for (var stripe = 0; stripe < count; stripe++)
        {
            var from = start + length * stripe / count;
            var paint = stripe % 2 == 0 ? RedKerb : RoadFinishes.White;
            Patch(
                from, from + length / count, track.HalfWidth - 0.1f, track.Reach + 0.1f, RoadPaint.PaintHeight, paint);
        }
    }

    static void DrawPanel(MeshBuilder mesh, Detail detail, float length, Signboard sponsor, bool isFenced)
    {
        const float Sunk = 0.2f;
        var banner = new Surface(0xffffff, Glow: 0.2f, Pattern: sponsor.Sheet);
        if (detail == Detail.Far)
        {
            // Kilometres of wall are in view at once, and from afar the banners hide all of it but the top.
            var corner = new Vector3(-length / 2, WallHeight, WallThickness / 2);
            mesh.Quad(corner, length * Vector3.UnitX, -WallThickness * Vector3.UnitZ, WhitePaint);
            BothSides(new Vector3(0, 0, WallThickness / 2), length, WallHeight);
            return;
        }

        // The extra length closes the joints between panels that meet at an angle, and the sunk
        // foot hides any gap at the ground.
        mesh.Block(new(0, -Sunk, 0), new(length + 0.03f, WallHeight + Sunk, WallThickness), WhitePaint);
        // The banner stands 0.04 proud of the wall and stops short of its edges, which leaves a
        // white rim.
        BothSides(new Vector3(0, 0.06f, WallThickness / 2 + 0.04f), length - 0.2f, WallHeight - 0.14f);
        if (isFenced) DrawFence(mesh, detail, length);

        void BothSides(Vector3 foot, float width, float height)
        {
            foreach (var turn in (int[])[0, 180])
            {
                using (mesh.At(default, turn)) mesh.Panel(foot, width, height, banner, sponsor.Region);
            }
        }
    }

    static void DrawFence(MeshBuilder mesh, Detail detail, float length)
    {
        // Posts rise straight to 3.3, then lean forward at 45 degrees up to the fence's full
        // height.
        const float Lean = 0.9f;
        foreach (var foot in Facade.Bays(length, count: 2, WallHeight))
        {
            var knee = foot with { Y = FenceHeight - Lean };
            mesh.Beam(foot, knee, 0.12f, Steel);
            mesh.Beam(knee, knee + new Vector3(0, Lean, Lean), 0.1f, Steel);
        }
        // The last wire is always at the knee, 3.3 up, and is the thickest. With five the lowest
        // is at 1.66; with one, only the knee wire remains.
        var wires = detail == Detail.Close ? 5 : 1;
        for (var wire = 1; wire <= wires; wire++)
        {
            var y = float.Lerp(WallHeight, FenceHeight - Lean, wire / (float)wires);
            mesh.Beam(new(-length / 2, y, 0), new(length / 2, y, 0), wire == wires ? 0.07f : 0.03f, Steel);
        }
    }
}
