/*
 * Builds a level crossing with its trigger zone, train, two barriers and two warning signs, and
 * keeps the lamps and road traffic in step with the barriers. Create gathers these under one
 * entity and hands them to the train controller, which works the barriers. This component only
 * reads their state: each frame it passes it to the traffic signals and sets the lamp materials.
 */
namespace Kerbside.Content;

/// <summary>Two barriers and their lamps. While the barriers are down the lamps flash and the traffic waits.</summary>
public sealed class LevelCrossing : Component
{
    /// <summary>How far along the road the player sets the train off.</summary>
    public const float Approach = 65;

    const float FlashSeconds = 0.5f;

    static readonly Color LampLit = Color.Hex(0xff3020), LampDark = Color.Hex(0x481414);

    /// <summary>
    /// Indexed by surface slot. Slot 0 covers the rest of the sign, and slots 1 and 2 are the
    /// lamps.
    /// </summary>
    readonly Material[] lamps = [new(), new(), new()];
    /// <summary>
    /// Stays null in a scene without traffic signals, and the crossing then works without holding
    /// traffic.
    /// </summary>
    TrafficSignals? signals;

    LevelCrossing(RoadFeature road) => Road = road;

    public RoadFeature Road { get; }
    public QVXTriggeredTrainController Controller => Entity.Require<QVXTriggeredTrainController>();
    public PathMover Train => Controller.train.Require<PathMover>();
    /// <summary>
    /// Judged by the first barrier alone, which stands for both.
    /// </summary>
    public bool IsClosed => Controller.barrier1.State == BoomBarrier.Lowered;

    internal static LevelCrossing Create(RoadFeature road, Entity train)
    {
        var (crossing, street) = (new LevelCrossing(road), road.Street);
        var zone = Zone.Along(street.Centre, road.Middle - Approach, road.Middle + Approach, street.HalfWidth * 2);
        var root = new Entity("Level crossing", crossing);
        // Called with turns of 0 and 180, which put the second barrier on the opposite side of
        // both road and track. Each call also adds a warning sign 1.2 further out.
        Animator Barrier(float turn)
        {
            var kerb = street.Side == Roadside.Pavement ? Street.KerbHeight : 0;
            var post = road.Pose.Turned(turn).Shifted(street.HalfWidth + 0.8f, kerb, forward: -4.5f);
            root.AddChild(crossing.Warning(post.Shifted(forward: -1.2f).Turned(180)));
            var barrier = BoomBarrier.Create("Crossing barrier", post, street.HalfWidth + 0.6f);
            root.AddChild(barrier.Entity);
            return barrier;
        }

        var controller = root.Add(new QVXTriggeredTrainController
        {
            trainTrigger = root.AddChild(zone).Add(new QVXLevelRuleCollider()),
            train = root.AddChild(train),
            barrier1 = Barrier(turn: 0),
            barrier2 = Barrier(turn: 180),
        });
        // Only one barrier carries the bell, so it is not heard twice.
        controller.barrier1.Entity.Add(Speakers.Placed(WorldSounds.CrossingBell, near: 40, far: 160));
        return crossing;
    }

    protected override void OnStarted() => signals = Scenes.Find<TrafficSignals>();

    protected override void OnFrame()
    {
        signals?.SetCrossingClosed(Road, IsClosed);
        // Slot 0 means that neither lamp is lit. When closed, 1.7 seconds gives 3 whole flashes,
        // remainder 1, so slot 2 is lit.
        var litSlot = IsClosed ? 1 + (int)(Clock.Elapsed / FlashSeconds) % 2 : 0;
        for (var slot = 1; slot < lamps.Length; slot++)
            (lamps[slot].Color, lamps[slot].Glow) = slot == litSlot ? (LampLit, 3.5f) : (LampDark, 0);
    }

    /// <summary>A saltire over two lamps, which are slots 1 and 2.</summary>
    Entity Warning(Pose foot)
    {
        var mesh = new MeshBuilder();
        mesh.Tube(-Vector3.UnitY, new(0, 4.2f, 0), 0.07f, Finishes.WhitePaint, sides: 5);
        mesh.Box(new(0, 2.35f, 0.1f), new(1.3f, 0.6f, 0.1f), Finishes.Iron);
        foreach (var (index, side) in ((int[])[-1, 1]).Index())
        {
            // The two arms differ in depth by 0.04, so they do not share a plane where they cross.
            Vector3 middle = new(0, 3.7f, 0.15f + side * 0.02f), arm = new(0.75f, side * 0.5f, 0);
            mesh.Beam(middle - arm, middle + arm, 0.17f, Finishes.RedPaint);
            // Shorter and thicker than the red beam, so it covers the middle and leaves red ends.
            mesh.Beam(middle - arm * 0.6f, middle + arm * 0.6f, 0.2f, Finishes.WhitePaint);
            var lens = new Surface(0xffffff) { Slot = index + 1 };
            mesh.Pebble(new(side * 0.34f, 2.65f, 0.16f), new(0.21f, 0.21f, 0.06f), lens, roundness: 1, steps: 5);
        }
        var post = Solid.Post(radius: 0.1f, height: 4).Within(foot).NewEntity();
        // Both signs of a crossing get the same materials, so setting a lamp once changes it on
        // both.
        post.Add(new Model(mesh.Build(), lamps));
        return post;
    }
}
