/*
 * Checks the rules by which entities and components come to life, run, are copied and end. Probe
 * writes its callbacks into the shared calls list, whose order the tests compare, and can run an
 * action on creation or in each frame. Link does nothing itself: it holds references to entities,
 * or serves as the owner of a routine or a load.
 */
namespace Kerbside.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> calls = [];

    sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Creating { get; init; }
        public Action? EachFrame { get; init; }

        protected override void OnCreated()
        {
            calls.Add($"{name} created");
            Creating?.Invoke();
        }

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStarted() => calls.Add($"{name} started");

        protected override void OnFrame() => EachFrame?.Invoke();

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }

    sealed class Link : Component
    {
        public List<Entity> Targets { get; init; } = [];
    }

    [Fact]
    public void A_scene_is_wired_whole_before_anything_is_created_and_only_survivors_outlive_it()
    {
        Link? found = null;
        Scenes.Register("first", scene =>
        {
            // This probe comes first, yet must find the Link added last, so nothing may be created
            // until the whole scene function has run.
            scene.Add(new Probe("a", calls) { Creating = () => found = Scenes.Find<Link>() });
            // An inactive entity gets no callback, not even when its scene goes, so "off" is
            // missing from the expected calls.
            scene.Add(new Entity("off", new Probe("off", calls)) { Active = false });
            scene.Add(new Entity("b", new Probe("b", calls), new Link()));
        });
        Scenes.Register("second", _ => { });

        Scenes.Load("first");
        // Keeps the whole entity "b", so its probe is neither disabled nor destroyed by the second
        // load.
        found!.Entity.SurviveSceneChanges();
        Frames();
        var load = Scenes.LoadAsync("second");
        Until(() => load.IsDone);

        Assert.Equal(
            ["a created", "a enabled", "b created", "b enabled", "a started", "b started", "a disabled", "a destroyed"],
            calls);
        Assert.Same(found, Scenes.Find<Link>());
    }

    [Fact]
    public void A_throwing_callback_is_recorded_once_and_the_frame_goes_on()
    {
        var frames = 0;
        // Faults are recorded even with the log off.
        Log.Enabled = false;
        // Added before the good probe, so the frame has to carry on past the exception for that
        // one to count.
        Scene.Add(new Probe("bad", calls) { EachFrame = () => throw new InvalidOperationException() });
        var good = Scene.Add(new Probe("good", calls) { EachFrame = () => frames++ });
        // Switching off and on again must not enter the probe twice: three frames still count
        // three.
        good.Enabled = false;
        good.Enabled = true;

        Frames(3);

        Assert.Equal(3, frames);
        Assert.IsType<InvalidOperationException>(Assert.Single(Faults.Take()).Exception);
    }

    [Fact]
    public void A_routine_starts_at_once_freezes_in_a_pause_and_stops_with_its_entity()
    {
        var steps = 0;
        IEnumerable<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Seconds(1);
            }
        }

        var owner = Scene.Add(new Link());
        owner.StartRoutine(Count());
        // The routine has run to its first wait inside StartRoutine, before any frame.
        Assert.Equal(1, steps);

        Clock.Scale = 0;
        // Waits follow the scaled clock, so these three seconds count for nothing. Of the 1.5
        // after them, one second ends the first wait and the second is still running.
        Seconds(3);
        Clock.Scale = 1;
        Seconds(1.5f);
        Assert.Equal(2, steps);

        owner.Entity.Active = false;
        // Switching the entity off ended the routine for good; switching it on does not resume it.
        owner.Entity.Active = true;
        Seconds(3);
        Assert.Equal(2, steps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_arrives_unless_its_component_was_destroyed(bool destroyed)
    {
        Assets.Register("greeting", () => "hello");
        var owner = Scene.Add(new Link());
        string? arrived = null;
        async Task Load() => arrived = await owner.WhileAlive(Assets.LoadAsync<string>("greeting"));

        Frames();
        Load().Forget();
        // The load is under way but has not arrived. With its owner gone, the assignment is never
        // reached.
        if (destroyed) owner.Entity.DestroyNow();
        Frames(3);

        Assert.Equal(destroyed ? null : "hello", arrived);
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_what_lies_outside()
    {
        var outside = Scene.Add("outside");
        var original = Scene.Add("original");
        // One target inside the copied tree and one outside it. In the copy the first must become
        // the copy's own child, while the second stays the same entity.
        original.Add(new Link { Targets = [original.AddChild("part"), outside] });

        var copy = Scene.Add(original.Copy());

        Assert.Equal([copy.Children[0], outside], copy.Require<Link>().Targets);
        Assert.Same(original.Children[0], original.Require<Link>().Targets[0]);
    }

    [Fact]
    public void A_positive_yaw_turns_right_and_reparenting_can_keep_the_world_pose()
    {
        var parent = Scene.Add("parent", new Vector3(10, 0, 0));
        var child = parent.AddChild("child", new Vector3(0, 0, 2));
        // The child lies two ahead of the parent on Z. A quarter turn to the right swings it to X,
        // from (10, 0, 2) to (12, 0, 0), where it must stay under its new parent.
        parent.Transform.Rotation = Rotations.Yaw(90);

        child.SetParent(Scene.Add("other", new Vector3(-3, 1, 0)), keepWorldPose: true);

        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), child.Transform.Position) < 1e-4f);
        Assert.Equal(90, child.Transform.Forward.Heading(), 0.01f);
    }
}
