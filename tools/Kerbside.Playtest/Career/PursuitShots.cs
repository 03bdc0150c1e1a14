/*
 * Takes pictures of four career levels, both in their films and on the road. A shot opens its
 * level, lets the run's pilot or a Pursuer drive until a condition holds, and calls snap with the
 * picture's name. Films go through Watch, which only waits for film time and leaves the car alone,
 * while DriveUpTo stops the driving at a distance from a place. The order of the steps matters,
 * since neither film nor drive goes back.
 */
namespace Kerbside.Playtest;

/// <summary>The chase, the convoy, the tow and the breakdown: their films, and the driving between.</summary>
sealed class PursuitShots : ShotSet
{
    public override IEnumerable<Shot> Shots() =>
    [
        new("mission-chase", Chase),
        new("mission-convoy", Convoy),
        new("mission-tow", Tow),
        new("mission-breakdown", Breakdown),
    ];

    static void Chase(Player player, Snap snap)
    {
        var run = LevelRun.Open(player, "Hot Pursuit");
        var chase = (QVXPoliceChaseLevelController)run.Driver;
        // The intro is photographed before WatchIntro sees it out; the other way round its moments
        // would have passed.
        Watch(player, chase.director, snap, (2.1f, "opening"), (4.6f, "middle"), (6.6f, "police"));
        run.WatchIntro();
        var (pursuer, start) = (new Pursuer(player, chase), Clock.Time);
        pursuer.DriveUntil(() => Clock.Time > start + 9, "the pursuit");
        snap("pursuit");
        pursuer.DriveUntil(() => chase.chasedCar!.indicators == VehicleController.Indicators.All, "the surrender");
        snap("giving-up");
        pursuer.DriveUntil(() => chase.isChasedCarBusted, "the arrest");
        player.Wait(1.6f);
        snap("arrest");
    }

    static void Convoy(Player player, Snap snap)
    {
        var run = LevelRun.Open(player, "Make Way").WatchIntro();
        var mission = player.WaitFor<QVX_LevelGWTPolice>();
        DriveUpTo(run, mission.spawnpoint, metres: 22);
        snap("approach");
        run.Pilot.DriveUntil(() => mission.director.IsPlaying, "the convoy");
        Watch(player, mission.director, snap,
            (0.7f, "opening"), (2.4f, "middle"), (4.8f, "limousine"), (6.6f, "ending"));
    }

    static void Tow(Player player, Snap snap)
    {
        var run = LevelRun.Open(player, "Precious Cargo");
        var trailer = player.WaitFor<VehicleTrailer>();
        Watch(player, run.Driver.director, snap, (2, "middle"));
        DriveUpTo(run.WatchIntro(), trailer.Transform, metres: 26);
        snap("approach");
        // Reverse gear is awaited before the 10 metre mark, because driving past the trailer
        // forwards could also bring the car that close.
        run.Pilot.DriveUntil(() => Car.direction < 0, "reverse");
        DriveUpTo(run, trailer.Transform, metres: 10);
        snap("reversing");
        // To is the end of the first right turn along the route, so the picture comes once the car
        // is through it. A route without a right turn makes First throw.
        var turn = run.Stage.Route.Junctions.First(junction => junction.Link.Turn == TurnKind.Right);
        run.Pilot.DriveUntil(() => run.Pilot.Along > turn.To, "the first corner");
        snap("corner");
    }

    static void Breakdown(Player player, Snap snap)
    {
        var run = LevelRun.Open(player, "Limping Home").WatchIntro();
        run.Pilot.DriveUntil(() => Scenes.FindAll<Timeline>().Any(film => film.IsPlaying), "the breakdown");
        Watch(player, Scenes.FindAll<Timeline>().First(film => film.IsPlaying), snap, (2, "middle"), (3.8f, "ending"));
        var start = Clock.Time;
        run.Pilot.DriveUntil(() => Clock.Time > start + 5, "the road beyond");
        snap("limping");
    }

    /// <summary>
    /// The distance is a straight line, not measured along the road. If the car is already near
    /// enough, the condition holds from the start.
    /// </summary>
    static void DriveUpTo(LevelRun run, Transform place, float metres) => run.Pilot.DriveUntil(
        () => Vector3.Distance(CarPosition, place.Position) < metres,
        place.Entity.Name);

    /// <summary>
    /// Moments have to be listed in rising order. The test is "at or past", so a moment of 2
    /// seconds listed after one of 4 would be snapped at 4.
    /// </summary>
    static void Watch(Player player, Timeline film, Snap snap, params (float Time, string Name)[] moments)
    {
        foreach (var (time, name) in moments)
        {
            player.WaitUntil(() => film.Time >= time, $"the film's {name}");
            snap(name);
        }
    }
}
