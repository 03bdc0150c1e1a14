/*
 * Models a shelter once, round its own origin, and stands a copy at a stop. Draw puts x away from
 * the road and z along it, and the Prop pairs that mesh with a single solid box. Build only works
 * out the pose, so the model must keep its back at positive x.
 */
namespace Kerbside.Content;

/// <summary>A roofed bench with a poster, at the back of the pavement beside a bus stop.</summary>
static class BusShelter
{
    const float Length = 4.6f, Depth = 1.4f, Height = 2.5f;

    static readonly Surface Roof = new(0x1c74b8, Smooth: 0.5f), Pane = new(0x9cc4d4, Metal: 0.2f, Smooth: 0.8f);

    static readonly Surface Poster = new(0xffffff, Glow: 0.25f, Pattern: Sketch.Of(sketch =>
    {
        sketch.Fade(new Rect(0, 0, 256, 150), 0xf8885c, 0xffdc90);
        sketch.Disc(128, 150, 56, 0xfff6d8);
        sketch.Fade(new Rect(0, 150, 256, 106), 0x2c9cc0, 0x14507c);
        sketch.Text("SEASIDE LINE", new Rect(20, 196, 216, 26), 0xffffff);
    }));

    static readonly Prop Shelter = new(Layer.Obstacles, (mesh, _) => Draw(mesh))
    {
        Solids = [Solid.Box(default, new(Depth, Height, Length))],
    };

    /// <summary>
    /// Half the depth and another 0.1 m come off the reach, so the shelter's back wall stands 0.1 m
    /// inside the street's outer limit.
    /// </summary>
    public static void Build(RoadFeature stop, SceneryBatch batch) =>
        batch.Place(Shelter, stop.Pose.Shifted(right: stop.Street.Reach - Depth / 2 - 0.1f, up: Street.KerbHeight));

    static void Draw(MeshBuilder mesh)
    {
        mesh.Box(new(-0.15f, Height, 0), new(Depth + 0.5f, 0.14f, Length + 0.4f), Roof);
        mesh.Box(new(Depth / 2 - 0.05f, 0.3f, 0), new(0.04f, Height - 0.55f, Length), Pane);
        mesh.Box(new(0, 0.3f, Length / 2), new(Depth - 0.1f, Height - 0.45f, 0.12f), Poster, tile: new(Depth, Height));
        mesh.Box(new(0.35f, 0.44f, 0), new(0.42f, 0.06f, Length - 1), Finishes.Timber);
        foreach (var z in new[] { -Length / 2, 0, Length / 2 })
        {
            mesh.Box(new(Depth / 2 - 0.05f, 0, z), new(0.09f, Height, 0.14f), Finishes.Iron);
            // The middle post stands at the back only, which leaves the front open between the two
            // end posts.
            if (z != 0) mesh.Box(new(-Depth / 2 + 0.05f, 0, z), new(0.09f, Height, 0.14f), Finishes.Iron);
            mesh.Box(new(0.35f, 0, z * 0.6f), new(0.3f, 0.44f, 0.06f), Finishes.Iron);
        }
    }
}
