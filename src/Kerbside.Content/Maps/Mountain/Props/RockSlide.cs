/*
 * Lodges a dozen rocks in the slope left of the road and lets them go one after another once the
 * supports entity is inactive. Create places the rocks, a chock under each and the trigger zone,
 * which is handed the supports. Slide then waits on that entity, plays the sound and starts a Fall
 * routine for each rock. LayRubble is separate, fixed scenery that takes no part in the fall.
 */
namespace Kerbside.Content;

/// <summary>
/// Rocks lodged in the cliff on the left of the road. When their supports go they come down, bound across the road
/// and go over the edge. Any that stop short crumble, because traffic would wait behind them for ever.
/// </summary>
public sealed class RockSlide : Component
{
    const int RockCount = 12;
    const float Spread = 9, Interval = 0.11f, RollSeconds = 7, CrumbleSeconds = 0.6f, Density = 220;

    static readonly ParticleStyle Cloud = ParticleStyle.Dust with
    {
        Color = Color.Hex(0xb8ac98, 0.5f),
        Size = 2.2f,
        Life = 2,
        Rate = 9,
    };

    readonly List<Body> rocks = [];
    readonly Entity supports = new("Supports");

    /// <summary>Those that have not crumbled yet.</summary>
    public IEnumerable<Body> Rocks => rocks.Where(rock => !rock.IsDestroyed);

    internal static Entity Create(LandMesh land, RoadSpot spot, Entity zone)
    {
        // The fixed seed gives the same rocks in the same places each time. Placement and rock
        // shapes draw from this one generator, so an extra draw anywhere in the loop changes all
        // that follow.
        var (slide, random) = (new RockSlide(), new Random(6));
        var root = new Entity("Rock slide", slide, Speakers.Placed(WorldSounds.Rockfall, near: 60, far: 260));
        // The root takes the road's pose, so that its right points across the road, the way Fall
        // throws the rocks.
        var road = root.Transform.Pose = spot.Street.Centre.PoseAt(spot.Along);
        for (var i = 0; i < RockCount; i++)
        {
            var radius = random.Range(0.45f, 1.05f);
            var lodging =
                road.Shifted(-spot.Street.Reach - random.Range(5f, 9), forward: random.Range(-Spread, Spread));
            var (point, normal) = land.SurfaceAt(lodging.Position.Plan());
            var rock = root.AddChild(Rock(radius, random));
            // Lifting the centre by one radius along the normal rests the sphere on the slope
            // without sinking into it.
            rock.Transform.Position = point + normal * radius;
            slide.rocks.Add(rock.Require<Body>());
            // The position is local to the root. It holds for the chock as well because supports
            // is later added to that root without an offset.
            var chock = slide.supports.AddChild("Chock", rock.Transform.LocalPosition - Vector3.UnitY * radius);
            chock.Add(new BoxCollider { Size = new(radius, 0.2f, radius) });
        }
        root.AddChild(slide.supports);
        zone.Add(new QVXTriggerRocks { rocksSupportColliders = slide.supports });
        // The zone was laid out in world space, so it must keep its pose or the root's own would
        // shift it.
        zone.SetParent(root, keepWorldPose: true);
        return root;
    }

    /// <summary>What earlier falls have left beside the road.</summary>
    internal static void LayRubble(LandMesh land, SceneryBatch scenery, RoadSpot spot)
    {
        var random = new Random(2);
        for (var i = 0; i < 26; i++)
        {
            var beside = spot.Street.Centre.PointAt(
                spot.Along + random.Range(-30f, 30), -spot.Street.Reach - random.Range(0.2f, 1.4f));
            var (pose, size) = (new Pose(land.PointAt(beside.Plan()), i * 77), random.Range(0.15f, 0.5f));
            // A fresh generator with the same seed gives each stone the same shape, so variety
            // comes from size, colour and the turn of 77 degrees per stone.
            scenery.Draw(pose, Layer.Obstacles,
                mesh => mesh.Rock(new(size), MountainGround.RockAt(beside), new Random(1)), upTo: Detail.Middle);
        }
    }

    protected override void OnStarted() => StartRoutine(Slide());

    static Entity Rock(float radius, Random random)
    {
        var mesh = new MeshBuilder();
        mesh.Rock(new Vector3(radius * 1.2f), Color.Hex(0xb0a490), random);

        // Held still until they go, so that they cost nothing and cannot creep off by themselves.
        var body = new Body { IsKinematic = true, Mass = Density * radius * radius * radius, Bounciness = 0.4f };
        var dust = new Particles(Cloud) { Emitting = false };
        return new Entity("Rock", new Model(mesh.Build()), body, new SphereCollider { Radius = radius }, dust)
        {
            Layer = Layer.Obstacles,
        };
    }

    IEnumerable<Wait> Slide()
    {
        yield return Wait.Until(() => !supports.Active);
        Entity.Require<SoundSource>().Play();
        foreach (var rock in rocks)
        {
            StartRoutine(Fall(rock));
            // The last of the 12 rocks goes 11 * 0.11 = 1.21 seconds after the first.
            yield return Wait.Seconds(Interval);
        }
    }

    IEnumerable<Wait> Fall(Body rock)
    {
        var dust = rock.Entity.Require<Particles>();
        rock.IsKinematic = false;
        rock.Velocity = Transform.Right * Dice.Range(2.5f, 4);
        rock.AngularVelocity = Transform.Forward * -Dice.Range(4f, 7);
        dust.Emitting = true;
        yield return Wait.Seconds(RollSeconds);

        // Each rock ends this way, wherever it has got to. The collider goes first so that nothing
        // is held up during the 0.6 seconds before the rock is destroyed.
        rock.Entity.Require<Collider>().Enabled = false;
        dust.Burst(6);
        rock.Entity.Destroy(afterSeconds: CrumbleSeconds);
    }
}
