/*
 * Lays out road works on one side of a street, either in its outermost lane or beside the lanes.
 * Build first picks a line whose right-hand side is the side of the works, then measures
 * everything along and across that line. Cones lead in, barriers fence the long side and both
 * ends, and the ground, spoil and pipes go inside. Cone and Barrier are shared props, placed many
 * times.
 */
namespace Kerbside.Content;

/// <summary>A trench with its spoil and pipes, fenced with barriers and cones.</summary>
static class WorksSite
{
    const float TaperLength = 12, ConeSpacing = 3, BarrierLength = 2;

    static readonly Surface Orange = new(0xff6a1c, Smooth: 0.3f, Glow: 0.1f);
    static readonly Surface Earth = new(0x8c6c4c, Pattern: Grains.Gravel);
    static readonly Surface Trench = new(0x44342a, Pattern: Grains.Gravel);

    /// <summary>
    /// Each band of colour starts at the radius and height where the last one ended, so the cone
    /// has no gaps.
    /// </summary>
    public static readonly Prop Cone = new(Layer.Obstacles, (mesh, _) =>
    {
        mesh.Box(default, new(0.44f, 0.05f, 0.44f), Finishes.Iron);
        mesh.Lathe(default, [new(0.18f, 0.05f), new(0.125f, 0.35f)], Orange, sides: 8);
        mesh.Lathe(default, [new(0.125f, 0.35f), new(0.085f, 0.56f)], Finishes.WhitePaint, sides: 8);
        mesh.Lathe(default, [new(0.085f, 0.56f), new(0.04f, 0.8f), new(0, 0.8f)], Orange, sides: 8);
    })
    { Solids = [Solid.Post(0.14f, 0.8f)] };

    /// <summary>
    /// Five stripes of 0.38 m make boards 1.9 m long, just under the 2 m at which barriers are set
    /// out.
    /// </summary>
    static readonly Prop Barrier = new(Layer.Obstacles, (mesh, _) =>
    {
        for (var stripe = 0; stripe < 5; stripe++)
        {
            var paint = stripe % 2 == 0 ? Finishes.RedPaint : Finishes.WhitePaint;
            foreach (var y in new[] { 0.4f, 0.85f })
                mesh.Box(new(0, y, (stripe - 2) * 0.38f), new(0.05f, 0.24f, 0.38f), paint);
        }
        foreach (var z in new[] { -0.8f, 0.8f })
        {
            mesh.Box(new(0, 0, z), new(0.08f, 1.15f, 0.06f), Finishes.Steel);
            mesh.Box(new(0, 0, z), new(0.45f, 0.1f, 0.18f), Finishes.Iron);
        }
        mesh.Pebble(new(0, 1.24f, 0.8f), new(0.1f), new Surface(0xffb020, Glow: 1.2f), roundness: 1, steps: 3);
    })
    { Solids = [Solid.Box(default, new(0.2f, 1.1f, BarrierLength))] };

    public static void Build(RoadFeature works, SceneryBatch batch)
    {
        var street = works.Street;
        var line = works.Side > 0 ? street.Centre : street.Centre.Reversed();
        // Distances run the other way on the reversed line. On a 200 m line, works from 50 to 80
        // become 120 to 150.
        float from = works.Side > 0 ? works.From : line.Length - works.To, to = from + works.Length;
        var closesLane = street.Lanes > 1;
        // Lane 0 is the one nearest the kerb. With several lanes the fence stands 0.7 m inside
        // that lane's left edge; with just one, the works keep outside it and the lane stays open.
        var inner = closesLane ? street.LaneOffset(0) - street.LaneWidth / 2 + 0.7f : street.LanesHalfWidth + 0.2f;
        var middle = inner + 1.6f;
        var floor = closesLane ? 0 : Street.KerbHeight;

        // Four cones, 12, 9, 6 and 3 m ahead of the works, move in from the road's edge towards
        // the fence line.
        for (var along = from - TaperLength; along < from; along += ConeSpacing)
            batch.Place(
                Cone, line.PoseAt(along, float.Lerp(inner, street.HalfWidth - 0.3f, (from - along) / TaperLength)));
        for (var along = from + BarrierLength / 2; along < to; along += BarrierLength)
            batch.Place(Barrier, line.PoseAt(along, inner));
        // A barrier's length runs along the road, so the two that close the ends are turned across
        // it.
        foreach (var end in new[] { from, to })
            batch.Place(Barrier, line.PoseAt(end, middle - 0.3f).Shifted(up: floor).Turned(90));
        if (closesLane) SignPost.Stand(batch, line.PoseAt(from + 0.4f, middle).Shifted(up: -0.8f), SignFace.KeepLeft);

        var paint = new RoadPaint(line, batch);
        paint.Band(from + 1, to - 1, middle, 2.4f, Earth, floor + 0.03f);
        // The trench lies 0.015 m above the earth so that the two surfaces do not flicker. It
        // keeps 7 m from each end, clear of the spoil and pipes, and works of 14 m or less get no
        // trench.
        paint.Band(from + 7, to - 7, middle, 1.3f, Trench, floor + 0.045f);
        batch.Draw(line.PoseAt(from + 4, middle).Shifted(up: floor), Layer.Obstacles, mesh =>
            mesh.Lathe(default, [new(1.25f, 0), new(0.7f, 0.65f), new(0.25f, 1), new(0, 1.05f)], Earth, sides: 9));
        batch.Draw(line.PoseAt(to - 4, middle).Shifted(up: floor), Layer.Obstacles, mesh =>
        {
            foreach (var (x, y) in new[] { (-0.27f, 0.27f), (0.27f, 0.27f), (0, 0.72f) })
                mesh.Pebble(new(x, y, 0), new(0.26f, 0.26f, 2), new Surface(0x2c78c0, Smooth: 0.5f), roundness: 0.7f);
        });
    }
}
