/*
 * Checks pedestrians: where a generator starts them, how their animation follows their speed,
 * whether hands and feet stay on what they carry or ride, and how they dodge a car. Walkers are
 * built through People and must be added to the scene before time is stepped. Movement comes from
 * a PathMover, which the tests start directly or through a trigger zone.
 */
namespace Kerbside.Tests;

public sealed class PedestrianTests : DrivingTest
{
    static readonly WaypointPath Pavement = new([.. Enumerable.Range(0, 30).Select(i => new Vector3(i - 5, 0, 30))]);

    /// <summary>
    /// Runs after the base constructors, so the people are registered in the run those have
    /// started.
    /// </summary>
    public PedestrianTests() => People.Register();

    [Theory]
    [InlineData(9, 10, 9)]
    [InlineData(25, 10, 9)]
    [InlineData(3, 1, 1)]
    public void Start_points_are_shared_only_once_they_have_run_out(int count, int positions, int distinct)
    {
        var generator = Scene.Add(new QVXPedestrianGenerator
        {
            pedestrians = [new(People.PasserBy(Wardrobe.Anyone()))],
            numberOfPedestrians = count,
            maximumPositions = positions,
            pathContainer = Pavement,
        });
        var movers = generator.Entity.GetAllInChildren<PathMover>();
        Assert.Equal(count, movers.Count);
        // Start points count up from 0. Ten positions give nine of them, 0 to 8, so nine walkers
        // each get their own and 25 must share. A single position still gives one.
        Assert.Equal(Enumerable.Range(0, distinct), movers.Select(mover => mover.StartPoint).Distinct().Order());
    }

    [Theory]
    [InlineData(1.4f, 0)]
    [InlineData(3.5f, 0.5f)]
    [InlineData(6, 1.33f)]
    public void The_animation_follows_the_speed(float speed, float horizontal)
    {
        // The horizontal value is not proportional to speed: going from 1.4 to 3.5 adds 0.5, and
        // from there to 6 adds 0.83.
        var walker = People.Walker(Wardrobe.Anyone(), Pavement, speed);
        Scene.Add(walker.Entity);
        Frames(3);
        Assert.Equal((0, 0), (walker.animator!.Number("vertical"), walker.animator.Number("horizontal")));
        walker.StartMove();
        Frames(3);
        Assert.Equal(1, walker.animator.Number("vertical"));
        Assert.Equal(horizontal, walker.animator.Number("horizontal"), tolerance: 0.01f);
        walker.StopMove();
        Frames(3);
        Assert.Equal(0, walker.animator.Number("vertical"));
    }

    [Theory]
    [InlineData(Belonging.Umbrella, 1)]
    [InlineData(Belonging.Scooter, 4)]
    public void Hands_and_feet_stay_on_their_prop(Belonging belonging, int grips)
    {
        var walker = People.Walker(Wardrobe.Townsfolk[0], Pavement, belonging: belonging);
        Scene.Add(walker.Entity);
        walker.StartMove();
        Seconds(1);
        // Looks the parts up anew on each call, so the positions are those of the current pose.
        Vector3[] Places(string name) =>
            [.. walker.Entity.Tree().Where(part => part.Name == name).Select(part => part.Transform.Position)];

        // Counts the grips that have the end of a limb within 0.05, after a second of movement has
        // had the chance to pull them apart.
        Assert.Equal(
            grips, Places("Grip").Count(grip => Places("End").Any(end => Vector3.Distance(end, grip) < 0.05f)));
    }

    [Fact]
    public void A_walker_in_the_cars_way_jumps_clear_yet_counts_as_hit()
    {
        var car = Spawn(Fleet.Sprig);
        // The walker's path runs from Z = 40 back towards the car, slightly to one side of its
        // line.
        var walker = People.Walker(Wardrobe.Anyone(), new WaypointPath(new Vector3(0.2f, 0, 40), new(0.2f, 0, 0)));
        Scene.Add(walker.Entity);
        Scene.Add(Zone.At(new Pose(new Vector3(0, 0, 10)), 10, 2))
            .Add(new QVXPedestrianTrigger { pedestrians = [walker.pathMover!] });
        var (hits, closest) = (0, float.MaxValue);
        walker.Entity.GetInChildren<QVXColliderHit>()!.onHitByPlayer += () => hits++;

        Hold(Key.W);
        Until(() =>
        {
            // Until evaluates its condition before each frame, so this also samples the distance
            // all along the drive.
            closest = Math.Min(closest, Vector3.Distance(car.Transform.Position, walker.Transform.Position));
            return car.Transform.Position.Z > 60;
        });
        // Shows that the zone did set the walker moving.
        Assert.True(walker.pathMover!.Distance > 0.5f);
        Assert.Equal(1, hits);
        // The lower bound shows the walker got clear of the car, the upper one that it was a near
        // miss.
        Assert.InRange(closest, 1.3f, 2);
    }
}
