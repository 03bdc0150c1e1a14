/*
 * Draws small scenes through the real renderer and checks the pixels that come out. The helpers
 * make shapes in plain colours, unlit unless a test asks for light, so that a snapshot can be
 * searched for red, green or blue. Look and Play, from the base class, both advance the engine by
 * whole frames, so the order of changes and looks is part of a test. Tests of freeing destroy the
 * camera, look once without a world, then add a new camera.
 */
namespace Kerbside.Tests;

public sealed class RendererTests(VirtualScreen screen) : WindowTest(screen)
{
    const int MiddleX = VirtualScreen.Width / 2;
    const int MiddleY = VirtualScreen.Height / 2;

    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0);
    /// <summary>
    /// Haze would tint distant colours beyond what Find tolerates.
    /// </summary>
    static readonly Weather NoHaze = Weather.Noon with { Visibility = 1e6f };
    static readonly TimeSpan LongEnough = TimeSpan.FromSeconds(5);
    static readonly Material Flat = new() { Unlit = true, TwoSided = true };

    [ScreenFact]
    public void Models_come_and_go_by_layer_distance_detail_and_what_stands_in_front()
    {
        var camera = AddCamera();
        var sign = Scene.Add(Block(Red, new Vector3(0, 0, 100), side: 5));
        sign.Layer = Layer.Traffic_Signs;
        Assert.NotEmpty(Look().Find(Red));

        // The sign stands 100 ahead, past the limit of 90 for its layer.
        camera.CullDistances[Layer.Traffic_Signs] = 90;
        Assert.Empty(Look().Find(Red));
        camera.CullDistances.Clear();

        // One level from 80 on, without a mesh, leaves nothing to draw at 100. It is removed again
        // so that only the wall can hide the sign.
        sign.Require<Model>().Details = [new DetailLevel(80, null)];
        Assert.Empty(Look().Find(Red));
        sign.Require<Model>().Details = [];

        var wall = Scene.Add(Block(Green, new Vector3(0, 0, 30), side: 20));
        Play();
        Assert.Empty(Look().Find(Red));
        var smokedGlass = new Material { Color = Color.Black.WithOpacity(0.5f), Blending = Blending.Transparent };
        wall.Require<Model>().Materials = [smokedGlass];
        Play();
        // Half of the sign's 255 comes through the glass, about 128. A renderer that still took
        // the wall for solid would drop the sign and its red.
        Assert.InRange(Look()[MiddleX, MiddleY].Red, 110, 150);
    }

    [ScreenFact]
    public void A_polished_floor_mirrors_what_stands_on_it_at_the_higher_quality_levels()
    {
        AddCamera().Transform.Position = Vector3.UnitY * 2;
        Scene.Add(Block(Red, new Vector3(0, 2, 12), side: 2));
        var floor = new MeshBuilder();
        floor.Quad(new Vector3(-50, 0, -50), Vector3.UnitZ * 100, Vector3.UnitX * 100, new Surface(Green));
        Scene.Add(new MirrorFloor(floor.Build(), polish: 0.99f));
        // The cube spans heights 1 to 3 above the floor at 0, so its image lies at -1 to -3 and
        // about doubles the red.
        var withMirrorImage = Look().Find(Red).Count();

        Quality.Level = 1;
        Assert.InRange(withMirrorImage / (float)Look().Find(Red).Count(), 1.7f, 2.6f);
    }

    [ScreenFact]
    public void A_mesh_that_the_renderer_alone_keeps_is_still_drawn_after_a_screen_without_the_world()
    {
        var camera = AddCamera();
        var drawn = 0;
        var mesh = Mesh.DrawnOnly(() =>
        {
            drawn++;
            return Cube(Red, side: 2);
        });
        var model = new Model(mesh, new Material { Unlit = true });
        Scene.Add(new Entity("Figure", model) { Transform = { LocalPosition = Vector3.UnitZ * 10 } });
        Assert.NotEmpty(Look().Find(Red));

        // The renderer frees every other mesh on the way, as the next scene may need the room.
        camera.Entity.Destroy();
        Look();
        Scene.Add(new Camera());
        Assert.NotEmpty(Look().Find(Red));
        // Still one: the figure came from the copy the renderer kept, not from a second run of the
        // function.
        Assert.Equal(1, drawn);

        // Its own triangles went with the upload, and are drawn again, the same, when they are read.
        Assert.Equal(Cube(Red, side: 2).Build().Vertices.ToArray(), mesh.Vertices.ToArray());
        // The expected cube was built directly and is not counted; reading mesh.Vertices made the
        // second run.
        Assert.Equal(2, drawn);
    }

    [ScreenFact]
    public void A_scene_gives_back_the_room_of_its_patterns_but_not_of_those_worn_by_what_outlives_it()
    {
        var blue = new Color(0, 0, 1);
        var camera = AddCamera();
        var figure = Mesh.DrawnOnly(() => Worn(Red));
        Scene.Add(new Entity("Figure", new Model(figure, Flat)) { Transform = { LocalPosition = new(-2, 0, 10) } });
        var street = Scene.Add(new Entity("Street", new Model(Worn(Green).Build(), Flat)));
        street.Transform.LocalPosition = new Vector3(2, 0, 10);
        var before = Look();
        Assert.NotEmpty(before.Find(Green));
        Assert.NotEmpty(before.Find(Red));

        street.Destroy();
        camera.Entity.Destroy();
        Look();
        Scene.Add(new Camera());
        // A new pattern may take the room just freed. Had the red one been freed too, the figure
        // could change and the exact count below would differ.
        var next = Scene.Add(new Entity("Next street", new Model(Worn(blue).Build(), Flat)));
        next.Transform.LocalPosition = new Vector3(2, 0, 10);
        var after = Look();
        Assert.NotEmpty(after.Find(blue));
        Assert.Equal(before.Find(Red).Count, after.Find(Red).Count);
    }

    [ScreenFact]
    public void Polish_shows_the_same_surroundings_after_their_variant_has_gone_and_the_weather_or_quality_changed()
    {
        var clear = NoHaze with { Clouds = 0 };
        var lighting = Scene.Add(new Lighting(clear));
        Scene.Add(new Camera());
        var floor = new MeshBuilder();
        floor.Quad(new Vector3(-50, -1, -50), Vector3.UnitZ * 100, Vector3.UnitX * 100, new Surface(Color.Black));
        Scene.Add(new Entity("Floor", new Model(floor.Build(), new Material { Metallic = 1, Smoothness = 1 })));
        SkiaSharp.SKColor Floor() => Look()[MiddleX, VirtualScreen.Height * 7 / 8];
        var before = Floor();
        Play(frames: 70);

        // Only a new weather paints the map of the surroundings again; another quality compiles every shader anew.
        lighting.Weather = Weather.Dusk;
        // Shows that the weather reaches the reflection at all; otherwise the final comparison
        // would pass on a map that never changed.
        Assert.NotEqual(before, Floor());
        lighting.Weather = clear;
        var level = Quality.Level;
        Quality.Level = level - 1;
        // A frame has to be drawn at the lower level, or the change and its undoing could cancel
        // out unseen.
        Play();
        Quality.Level = level;
        var after = Floor();
        Assert.InRange(after.Red, before.Red - 2, before.Red + 2);
        Assert.InRange(after.Blue, before.Blue - 2, before.Blue + 2);
    }

    [ScreenFact]
    public void A_plate_is_not_hidden_by_where_its_own_car_just_was()
    {
        AddCamera();
        var car = Scene.Add(Block(Green, new Vector3(0, 0, 10), side: 2));
        // The car's near face is 1 before its centre, so the plate sits on it and stands out by
        // 0.1.
        car.AddChild(Block(Red, -Vector3.UnitZ, side: 0.2f));
        Play();

        // The near face moves from 9 to 11 and the plate's front to 10.9, behind where the car's
        // face was a frame ago. Hiding judged by that older depth alone would lose the plate.
        car.Transform.Position += Vector3.UnitZ * 2;
        Assert.NotEmpty(Look().Find(Red));
    }

    [ScreenFact]
    public void The_sun_casts_shadows_near_and_far_and_a_lamp_lights_them()
    {
        var camera = AddCamera(NoHaze with { SunHeading = 90, SunHeight = 45 });
        // A cube of 1000 with its centre 500 down has its top at height 0, which serves as the
        // ground.
        Scene.Add(Block(Color.Hex(0x808080), new Vector3(0, -500, 0), side: 1000, unlit: false));
        // With the sun 45 degrees up, a block 20 high and 20 to the side throws its shadow on the
        // origin, the point in the middle of the picture.
        Scene.Add(Block(Green, new Vector3(20, 20, 0), side: 8));
        int Ground() => Look()[MiddleX, MiddleY].Green;

        foreach (var (distance, resolution) in new[] { (100, 1024), (10, 256), (10, 512) })
        {
            camera.Transform.Pose = Pose.Looking(new Vector3(0, distance / 2, -distance), Vector3.Zero);
            (RenderPipelineSettings.Shadows, RenderPipelineSettings.ShadowResolution) = (false, resolution);
            var sunny = Ground();
            RenderPipelineSettings.Shadows = true;
            // Shade must be at least 40 darker than the same spot without shadows, yet not fall to
            // black.
            Assert.InRange(Ground(), 20, sunny - 40);
        }

        var shade = Ground();
        var lamp = Scene.Add(new Light { SpotAngle = 50 });
        lamp.Transform.Pose = Pose.Looking(new Vector3(0, 3, 1), Vector3.Zero);
        Assert.True(Ground() > shade + 30);
        // Level now, and pointing about 88 degrees away from the origin, far outside a spot of 50,
        // so the ground must be exactly as it was without the lamp.
        lamp.Transform.Pose = Pose.Looking(lamp.Transform.Position, new Vector3(10, 3, 0));
        Assert.Equal(shade, Ground());
    }

    [ScreenFact]
    public void Only_what_glows_blooms_at_any_scale_and_window_size()
    {
        AddCamera(NoHaze with { Zenith = Color.Black, Horizon = Color.Black, Clouds = 0 });
        Scene.Add(new PostProcessing());
        var lamp = Scene.Add(Block(Red, new Vector3(0, 0, 20), side: 1)).Require<Model>().Materials[0];

        // Finished apart in a small window, and in the window's own corner in a larger one.
        foreach (var (width, height, scale) in new[] { (960, 540, 0.65f), (1280, 720, 0.98f) })
        {
            RenderPipelineSettings.RenderScale = scale;
            Window.Resize(width, height);
            // Just right of the lamp. The first check below, without glow, proves that the point
            // lies clear of the cube, so the red in the second is bloom.
            int Beside() => Look()[width / 2 + 20, height / 2].Red;

            lamp.Glow = 0;
            Assert.InRange(Beside(), 0, 8);
            lamp.Glow = 3;
            Assert.InRange(Beside(), 25, 200);
        }
    }

    [ScreenFact]
    public void Portraits_and_second_cameras_appear_upright_in_the_interface()
    {
        var builds = 0;
        Entity Subject()
        {
            builds++;
            return Stack();
        }

        var portrait = new Portrait(200, 200, Subject, Pose.Origin) { Weather = NoHaze };
        var monitor = new Texture(200, 200);
        Scene.Add(new Lighting(NoHaze));
        Scene.Add(new Camera { Target = monitor });
        Scene.Add(Stack());
        var picture = Widgets.Picture().Sized(200, 200).At(Anchor.Centre);
        Scene.Add(Widgets.ScreenLayer(LayerOrder.Menus, Widgets.Fill(Color.White, picture)));

        foreach (var texture in new[] { monitor, portrait })
        {
            picture.Sprite = texture;
            var frame = Look();
            // Rows count down from the top, so red stands above green when its largest Y is less
            // than green's smallest.
            Assert.True(frame.Find(Red).Max(pixel => pixel.Y) < frame.Find(Green).Min(pixel => pixel.Y));
            // Five pixels inside the corner of the 200 wide picture, the portrait is clear and
            // shows the white behind it, while the monitor shows its own background.
            Assert.Equal(texture == portrait, frame[MiddleX - 95, MiddleY - 95] == SkiaSharp.SKColors.White);
        }
        Assert.Equal(1, builds);
    }

    [ScreenFact]
    public void A_portrait_has_made_only_the_scenery_that_it_shows_or_that_may_shade_what_it_shows()
    {
        // Meshes may be made on several threads at once, and the bag keeps no order, hence the
        // sorting at the end.
        var made = new System.Collections.Concurrent.ConcurrentBag<string>();
        Entity Place()
        {
            var place = new Entity("Place");
            place.AddChild(Streamed(Red, new Vector3(0, 0, 60), () => made.Add("ahead")));
            // Out of sight, but near enough to cast a shadow into view; the one at 1500 is not.
            place.AddChild(Streamed(Green, new Vector3(0, 0, -30), () => made.Add("just behind")));
            place.AddChild(Streamed(Green, new Vector3(0, 0, -1500), () => made.Add("far behind")));
            return place;
        }

        var portrait = new Portrait(200, 200, Place, Pose.Origin) { Weather = NoHaze };
        var picture = Widgets.Picture(portrait).Sized(200, 200).At(Anchor.Centre);
        Scene.Add(Widgets.ScreenLayer(LayerOrder.Menus, Widgets.Fill(Color.White, picture)));

        Assert.NotEmpty(Look().Find(Red));
        Assert.Equal(["ahead", "just behind"], made.Order());
    }

    [ScreenFact]
    public void A_card_lets_go_of_its_preparation_once_the_cards_shown_wait_only_for_others()
    {
        using var carryOn = new ManualResetEventSlim();
        var slow = Task.Run(() => carryOn.Wait(LongEnough));
        List<string> letGo = [];
        Portrait Card(string name, Task preparation) => new(100, 100, Stack, Pose.Origin)
        {
            Weather = NoHaze,
            Preparation = () => preparation,
            AfterTaken = () => letGo.Add(name),
        };

        var cards = new[] { (Card("first", Task.CompletedTask), Anchor.Left), (Card("next", slow), Anchor.Right) };
        foreach (var (card, corner) in cards)
        {
            var picture = Widgets.Picture(card).Sized(100, 100).At(corner);
            Scene.Add(Widgets.ScreenLayer(LayerOrder.Menus, picture));
        }
        Play(2);
        Assert.Equal(["first"], letGo);

        carryOn.Set();
        // Setting the event only wakes the task, so its end is awaited before frames are counted.
        Assert.True(SpinWait.SpinUntil(() => slow.IsCompleted, LongEnough));
        Play(3);
        Assert.Equal(["first", "next"], letGo);
    }

    [ScreenFact]
    public void Text_painted_after_the_first_and_the_page_made_again_after_a_screen_without_the_world_both_show()
    {
        var camera = AddCamera();
        var title = Widgets.Hero("Kerb").Colored(Red).At(Anchor.Centre);
        Scene.Add(Widgets.ScreenLayer(LayerOrder.Menus, Widgets.Fill(Color.White, title)));
        var first = Look().Find(Red).Count;

        title.Text = "Kerbside";
        var longer = Look().Find(Red).Count;
        // Twice the letters give about twice the red. Were the new ones missing, the count would
        // stay near the first.
        Assert.InRange(longer, first * 1.5, first * 3);

        // Every copy goes back then, as the next scene may need the room.
        camera.Entity.Destroy();
        Assert.Equal(longer, Look().Find(Red).Count);
    }

    [ScreenFact]
    public void Scenery_is_asked_for_before_it_comes_within_reach_and_not_waited_for_at_the_edge_of_it()
    {
        var camera = AddCamera();
        camera.CullDistances[Layer.Buildings] = 200;
        using var carryOn = new ManualResetEventSlim();
        var blue = new Color(0, 0, 1);
        // About 212 away, past the limit of 200, so it is not shown but should be made in advance.
        var beyond = Scene.Add(Streamed(Red, new Vector3(-30, 0, 210), () => { }));
        // About 192 away, just inside the limit. If the frame waited for it, the wait would run
        // out after 5 seconds and green would show.
        var atTheEdge = Scene.Add(Streamed(Green, new Vector3(30, 0, 190), () => carryOn.Wait(LongEnough)));
        // Near at hand, where the frame does wait: it takes 200 ms and must still be in the first
        // picture.
        Scene.Add(Streamed(blue, new Vector3(20, 0, 50), () => Thread.Sleep(200)));

        var first = Look();
        Assert.NotEmpty(first.Find(blue));
        Assert.Empty(first.Find(Green));
        Assert.Empty(first.Find(Red));

        carryOn.Set();
        Assert.True(SpinWait.SpinUntil(() => IsMade(atTheEdge) && IsMade(beyond), LongEnough * 2));
        camera.CullDistances[Layer.Buildings] = 220;
        var then = Look();
        Assert.NotEmpty(then.Find(Green));
        Assert.NotEmpty(then.Find(Red));
        StreamedMesh.DropAll(_ => { });
    }

    [ScreenFact]
    public void A_streamed_mesh_whose_copy_takes_the_room_of_a_smaller_dropped_one_is_drawn_whole()
    {
        AddCamera();
        var gone = Scene.Add(Streamed(Pane, Flat, new Vector3(0, 0, 40), () => { }));
        Assert.NotEmpty(Look().Find(Red));
        gone.Destroy();
        Play(frames: 30);

        // Two boxes need more room than the one quad just dropped, so a copy cut to the old size
        // would lose part of them.
        var streamed = Scene.Add(Streamed(Pair, Flat, new Vector3(0, 0, 40), () => { }));
        var shown = Look();
        streamed.Destroy();
        Scene.Add(new Entity("Pair", new Model(Pair().Build(), Flat))).Transform.LocalPosition = Vector3.UnitZ * 40;

        Assert.Empty(shown.Find(Red));
        Assert.Equal(Look().Find(Green).Count(), shown.Find(Green).Count());
        StreamedMesh.DropAll(_ => { });
    }

    static bool IsMade(Entity streamed) => streamed.Require<Model>().TryMeshAt(0, out _);

    static Entity Streamed(Color color, Vector3 centre, Action delay) =>
        Streamed(() => Cube(color, side: 10), new Material { Unlit = true }, centre, delay);

    /// <summary>
    /// The extent is measured on a mesh drawn at once, without the delay, so only the streamed
    /// making runs that action.
    /// </summary>
    static Entity Streamed(Func<MeshBuilder> draw, Material material, Vector3 centre, Action delay)
    {
        var made = new StreamedMesh(() =>
        {
            delay();
            return draw();
        });
        var model = new StreamedModel(made, draw().Build().Bounds) { Materials = [material] };
        return new Entity("Streamed", model) { Layer = Layer.Buildings, Transform = { LocalPosition = centre } };
    }

    static MeshBuilder Pane()
    {
        var pane = new MeshBuilder();
        pane.Quad(new Vector3(-5, -5, 0), Vector3.UnitY * 10, Vector3.UnitX * 10, new Surface(Red));
        return pane;
    }

    /// <summary>
    /// The boxes cover x from -5 to -3 and from 3 to 5, leaving a gap where a remnant of the pane
    /// would show red.
    /// </summary>
    static MeshBuilder Pair()
    {
        var pair = new MeshBuilder();
        pair.Box(new Vector3(-4, -1, 0), new Vector3(2), new Surface(Green));
        pair.Box(new Vector3(4, -1, 0), new Vector3(2), new Surface(Green));
        return pair;
    }

    static Entity Stack()
    {
        var stack = new Entity("Stack");
        stack.AddChild(Block(Red, new Vector3(0, 1, 10), side: 1));
        stack.AddChild(Block(Green, new Vector3(0, -1, 10), side: 1));
        return stack;
    }

    static Camera AddCamera(Weather? weather = null)
    {
        Scene.Add(new Lighting(weather ?? NoHaze));
        return Scene.Add(new Camera());
    }

    static Entity Block(Color color, Vector3 centre, float side, bool unlit = true)
    {
        var model = new Model(Cube(color, side).Build(), new Material { Unlit = unlit });
        return new Entity("Block", model) { Transform = { LocalPosition = centre } };
    }

    // White, in a pattern of one colour.
    static MeshBuilder Worn(Color color)
    {
        var mesh = new MeshBuilder();
        // With the surface white, the colour can come only from the pattern; a lost pattern leaves
        // nothing to find.
        var pattern = new Pattern(canvas => canvas.Clear(color.ToSkia()));
        mesh.Box(-Vector3.UnitY, new Vector3(2), new Surface(Color.White, Pattern: pattern));
        return mesh;
    }

    static MeshBuilder Cube(Color color, float side)
    {
        var mesh = new MeshBuilder();
        // Box takes the middle of its underside, so it is lowered by half a side to centre the
        // cube on the origin.
        mesh.Box(-Vector3.UnitY * side / 2, new Vector3(side), new Surface(color));
        return mesh;
    }

    /// <summary>
    /// Has one mesh for all distances, so distance is ignored. The extent is passed in because it
    /// is needed before the mesh has been made.
    /// </summary>
    sealed class StreamedModel(StreamedMesh streamed, Bounds extent) : Model
    {
        public override Bounds? Extent => extent;

        public override bool Prepare(float distance) => streamed.Prepare();

        public override Mesh? MeshAt(float distance) => streamed.Mesh;

        public override bool TryMeshAt(float distance, out Mesh? mesh) => streamed.TryTake(out mesh);
    }
}
