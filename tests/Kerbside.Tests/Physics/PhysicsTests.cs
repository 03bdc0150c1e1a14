/*
 * Checks the engine's physics through small scenes of unit boxes, with hand-worked distances and
 * times as the expected values. Tests build their bodies with Crate, let simulated time pass with
 * Seconds or Frames, and then read positions or the counts that a Listener has gathered on the
 * same entity as the collider or body it watches.
 */
namespace Kerbside.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void A_body_lands_on_a_mesh_once_and_falls_on_when_the_mesh_goes()
    {
        var floor = Scene.Add(new MeshCollider([new(-9, 0, -9), new(0, 0, 9), new(9, 0, -9)], [0, 1, 2]));
        var crate = Crate(new Vector3(0, 2, 0));
        // Moved off the middle so that a Position wrongly taken from the centre of mass would be
        // 0.3 out, ten times the tolerance below.
        crate.CentreOfMass = new Vector3(0, -0.3f, 0);
        var heard = crate.Entity.Add(new Listener());
        Seconds(3);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);
        var landing = Assert.Single(heard.Contacts);
        Assert.Equal((floor, 1), (landing.Other, MathF.Round(landing.Normal.Y)));
        // The unit crate comes to rest with its middle at 0.5, so it has fallen 1.5 from its start
        // at 2: the square root of 2 × 9.8 × 1.5 is about 5.4.
        Assert.InRange(landing.Speed, 5, 6);

        floor.Entity.Active = false;
        Seconds(1);
        Assert.True(crate.Transform.Position.Y < -3);
    }

    [Fact]
    public void Triggers_notice_teleports_and_things_switched_on_off_and_destroyed()
    {
        var zone = Scene.Add(new BoxCollider { Size = new Vector3(4), IsTrigger = true });
        var heard = zone.Entity.Add(new Listener());
        var crate = Crate(new Vector3(50, 0, 0));
        crate.IsKinematic = true;
        // The steps alternate between bringing the two together and parting them, and each builds
        // on the state the last one left. The third, for instance, takes the zone to where the
        // second put the crate.
        Action[] toggles =
        [
            () => crate.Teleport(Pose.Origin), () => crate.Transform.Position = new Vector3(0, 0, 80),
            () => zone.Transform.Position = new Vector3(0, 0, 80), () => zone.Enabled = false,
            () => zone.Enabled = true, () => crate.Entity.Active = false,
            () => crate.Entity.Active = true, () => crate.Entity.Destroy(),
        ];
        for (var i = 0; i < toggles.Length; i++)
        {
            toggles[i]();
            Frames(4);
            // Even steps add an entry and odd ones an exit: (1, 0) after step 0, (1, 1) after step
            // 1, (2, 1) after step 2, and (4, 4) at the end. A missed or doubled notice shows at
            // the step that caused it.
            Assert.Equal((i / 2 + 1, (i + 1) / 2), (heard.Entries, heard.Exits));
        }
    }

    [Fact]
    public void Queries_respect_layers_skip_triggers_follow_moved_scenery_and_allocate_nothing()
    {
        Scene.Add("Zone", new Vector3(0, 0, 2)).Add(new BoxCollider { IsTrigger = true });
        var post = Scene.Add("Post", new Vector3(0, 0, 5)).Add(new CapsuleCollider());
        var wall = Scene.Add("Wall", new Vector3(0, 0, 9)).Add(new BoxCollider());
        wall.Entity.Layer = Layer.Buildings;
        // Gives the distance to the first hit along Z, or -1 for a miss. Shapes are half a unit
        // deep on the near side, so the post at 5 is met at 4.5; the trigger at 2 must not count.
        float Reach(LayerSet? layers = null, Entity? ignore = null) =>
            Physics.CastRay(default, Vector3.UnitZ, 20, out var hit, layers, ignore) ? hit.Distance : -1;

        Assert.Equal(4.5f, Reach(), 0.01f);
        Assert.Equal(8.5f, Reach(ignore: post.Entity), 0.01f);
        wall.Transform.Position = new Vector3(0, 0, 12);
        Assert.Equal(11.5f, Reach(LayerSet.Of(Layer.Buildings)), 0.01f);
        // The box at 4 overlaps the post, which begins at 4.5, while the one at 2 overlaps nothing
        // but the trigger zone.
        Assert.True(Physics.IsOccupied(new Pose(new Vector3(0, 0, 4)), new Vector3(1.2f)));
        Assert.False(Physics.IsOccupied(new Pose(new Vector3(0, 0, 2)), Vector3.One));

        Assert.Equal(0, BytesAllocatedBy(() => Reach()));
    }

    [Fact]
    public void A_moving_body_is_drawn_at_an_even_pace_between_steps()
    {
        var crate = Crate(default);
        crate.Velocity = new Vector3(60, 0, 0);
        Frames(5);
        for (var i = 0; i < 12; i++)
        {
            var before = crate.Transform.Position.X;
            Frames();
            // At 60 units a second and 60 frames a second, a frame is worth exactly 1 unit.
            // Drawing the bare physics steps would give uneven moves. X is compared because
            // gravity changes only Y.
            Assert.Equal(1, crate.Transform.Position.X - before, 0.01f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_joint_holds_a_body_until_it_is_switched_off(float length)
    {
        var hook = Crate(new Vector3(0, 1, 0));
        hook.IsKinematic = true;
        var crate = Crate(default);
        var joint = crate.Entity.Add(new Joint { Other = hook, OtherAnchor = Vector3.Zero, Length = length });
        Seconds(3);
        // The hook is at 1, so length 0 pulls the crate up from 0 to 1 and length 3 lets it down
        // to -2.
        Assert.Equal(1 - length, crate.Transform.Position.Y, 0.1f);
        // The hook goes as well, because at length 0 the two boxes share one place and it could
        // still hold up the crate.
        joint.Enabled = hook.Entity.Active = false;
        Seconds(2);
        Assert.True(crate.Transform.Position.Y < -10);
    }

    /// <summary>
    /// The position is set before the entity joins the scene, so the body never spends a step at
    /// the origin.
    /// </summary>
    static Body Crate(Vector3 position)
    {
        var entity = new Entity("Crate", new BoxCollider(), new Body()) { Transform = { Position = position } };
        return Scene.Add(entity).Require<Body>();
    }

    sealed class Listener : Component
    {
        public int Entries { get; private set; }
        public int Exits { get; private set; }
        public List<Contact> Contacts { get; } = [];

        protected override void OnTriggerEntered(Collider other) => Entries++;

        protected override void OnTriggerLeft(Collider other) => Exits++;

        protected override void OnContact(Contact contact) => Contacts.Add(contact);
    }
}
