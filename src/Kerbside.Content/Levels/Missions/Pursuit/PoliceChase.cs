/*
 * Stages a chase over a closed lap of the level's route. The constructor sets out the three stunt
 * cars, adds the mission rule and prepares the arrest, then leaves the stage its intro shots and
 * Direct as the driver factory. Direct needs the level's fixtures, so the controller, the runner's
 * nerve and card, and the watch are joined up there. The accomplice and patrol follow a route of
 * their own into a side street and are switched off after the intro, while the runner stays on the
 * lap. When the watch reports a catch, the arrest plays as the finale.
 */
using static Kerbside.Content.StuntCars;
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>
/// The chase: two getaway cars and two patrols tear down the street, one pair peels off, and the other runner is the
/// player's. He laps the level's route, which has to end just short of its start, on four-lane streets.
/// </summary>
sealed class PoliceChase
{
    const float FlatOutKmh = 95, IntroKmh = 60, SwingSeconds = 2.6f, ExtrasLeaveAfter = 12;

    // Where the cars stand, in waypoints ahead of the player's.
    const int RunnerAhead = 5, PatrolAhead = 15, AccompliceAhead = 18;

    /// <summary>
    /// The index at which the player's car stands on the lap. The runner's place is counted from
    /// it.
    /// </summary>
    const int PlayerWaypoint = QVXPoliceChaseLevelController.FirstWaypoint - 1;

    readonly LevelStage stage;
    readonly StuntCar runner, accomplice, patrol;
    readonly QVXLevelRule rule;
    readonly Interlude arrest;
    readonly Entity rules;

    PoliceChase(LevelStage stage, string accompliceInto)
    {
        this.stage = stage;
        // The start is added again after the last point to bridge the gap between the route's end
        // and its beginning.
        var circuit = new RoadLine([.. stage.Path.Points, stage.Path.Start], closed: true);
        // Beginning this far before the start puts waypoint PlayerWaypoint on the start itself.
        Lap = AIWaypointRoute.Along(circuit, FlatOutKmh, from: -PlayerWaypoint * AIWaypointRoute.Spacing);
        var coupe = CarCatalogue.WithId(Fleet.Rumbler.Id);
        runner = AddTo(stage.Scene, coupe, Lap, PlayerWaypoint + RunnerAhead, FastLane, KerbLane, OncomingLane);
        runner.Pace = IntroKmh;

        // This route begins beside the player, so its waypoints count from 0 and need no
        // PlayerWaypoint added. The patrol at 15 is three behind the accomplice at 18.
        var getaway = AIWaypointRoute.Along(SideStreet(accompliceInto), FlatOutKmh);
        accomplice = AddTo(stage.Scene, CarCatalogue.WithId(Fleet.Dartline.Id), getaway, AccompliceAhead, KerbLane);
        patrol = AddTo(stage.Scene, Patrol, getaway, PatrolAhead, KerbLane);

        rule = stage.AddMissionRule(Rule.policeChase, 0, stage.Path.Length);
        arrest = new Interlude(stage.Drive, "Busted", "The runner is going nowhere", ArrestShot()) { IsFinale = true };
        stage.IntroShots = IntroShots();
        stage.OwnDriver = Direct;
        rules = stage.Scene.Add(nameof(PoliceChase));
    }

    AIWaypointRoute Lap { get; }

    /// <summary>
    /// Looked up at each use, so it may be read only once the player has a car. The shots and
    /// callbacks here do so when they run, not when they are built.
    /// </summary>
    static VehicleController Police => VehicleSceneManager.activePlayerCar!;

    /// <summary>Makes the level a chase round its route.</summary>
    public static void Stage(LevelStage stage, string accompliceInto) => _ = new PoliceChase(stage, accompliceInto);

    RoadLine SideStreet(string street)
    {
        const float OutOfSight = 260;
        var lane = stage.Route.Legs[0].Origin.Leaving[0];
        // Joins the lane at the point nearest the level's start, so that the side-street pair set
        // off from the same place as the chase.
        var start = new LaneSpot(lane, lane.Path.Nearest(stage.Path.Start.Plan()));
        return new Itinerary(start).Right(street).Finish(OutOfSight).Path;
    }

    /// <summary>
    /// Direct and SwingBehindPlayer pick cameras by counting back from the end, so the shot that
    /// follows the player has to stay last.
    /// </summary>
    CameraShot[] IntroShots()
    {
        const float CameraAlong = 134;
        var lowDown = stage.Path.PointAt(CameraAlong, right: FastLane) + Vector3.UnitY * 0.6f;
        return
        [
            CameraShot.Pan(seconds: 3.1f, lowDown, Between(accomplice.Transform, patrol.Transform)),
            CameraShot.Tracking(seconds: 2.8f, () => runner.Transform, new(-28, 6.5f, 0.9f), new(-12, 7.5f, 1.3f)),

            // This one follows the player's car by itself.
            new(SwingSeconds, _ => Pose.Origin),
        ];
    }

    /// <summary>
    /// Returns a function, not a point, so that the camera's aim keeps up with both cars as they
    /// move.
    /// </summary>
    static Func<Vector3> Between(Transform one, Transform other) =>
        () => (one.Position + other.Position) / 2 + Vector3.UnitY * 0.7f;

    CameraShot ArrestShot() => new(Seconds: 3, t =>
    {
        var middle = Between(runner.Transform, Police.Transform)();
        // As t goes from 0 to 1 the eye swings from 30 to 75 degrees off the runner's heading and
        // climbs from 2 m to 3 m, staying 11.5 m out.
        var eye = new Pose(middle, runner.Transform.Forward.Heading() + float.Lerp(-30, -75, Maths.Ease(0, 1, t)));
        return Pose.Looking(eye.Shifted(up: 2 + t, forward: 11.5f).Position, middle);
    });

    QVXPoliceChaseLevelController Direct(LevelFixtures fixtures)
    {
        var (film, drive) = (fixtures.Intro.Director, stage.Drive);
        SwingBehindPlayer(fixtures.Intro);
        film.At(0, () =>
        {
            // The player's AI driver is held to the runner's intro pace, so the gap between them
            // keeps through the film.
            runner.Car.lowBeamOn = accomplice.Car.lowBeamOn = patrol.Car.lowBeamOn = true;
            Police.Entity.Require<VehicleAIDriver>().TopSpeed = IntroKmh;
            drive.Toggles.ToggleSeatbealt(true);
            drive.Toggles.seatbelt.ChangeIsOn(true);
        });
        // Counted from the film's end, which gives the pair time to get away down the side street
        // before they vanish.
        film.Stopped += _ => film.After(
            Wait.Seconds(ExtrasLeaveAfter), () => accomplice.Entity.Active = patrol.Entity.Active = false);

        runner.Entity.Add(new OpponentMapMarker());
        var driver = new QVXPoliceChaseLevelController
        {
            level = fixtures.Listing,
            rules = fixtures.Rules,
            policeChaseRule = rule,
            playerCamera = drive.Camera,
            director = film,
            followCamera = fixtures.Intro.Cameras[^2],
            lastCamera = fixtures.Intro.LastCamera,
            delayToEndCutscene = film.Duration - 1.5f,
            cinematicLines = fixtures.Letterbox,
            finishPanel = fixtures.FinishPanel,
            blackPanel = drive.BlackPanel.Entity,
            chasedCar = runner.Car,
            cityChasedCar = accomplice.Car,
            cityChasePoliceCar = patrol.Entity.Require<QVXVehicle>(),
            chaseCarWaypoints = Lap,
            targetArrow = HoveringArrow.Above(runner.Entity, height: 2, Theme.Bad),
        };
        // Both this and the watch take the controller, so they can only be made after it.
        var nerve = new Runner { stunt = runner, smoke = BonnetSteam.AddTo(runner.Car), chase = driver };
        RunnerCard.AddTo(drive, runner.Entity.Add(nerve));
        var watch = rules.Add(new ChaseWatch
        {
            chase = driver,
            runner = runner,
            lap = Lap,
            navigator = drive.Navigator,
            start = stage.Path.Start,
        });
        // The arrow goes first, or it would hang over the runner in the arrest shot.
        watch.Caught += () =>
        {
            driver.targetArrow.Active = false;
            arrest.Play();
        };
        return driver;
    }

    /// <summary>The last two cameras make one swing, since a blend between them would fall behind the car.</summary>
    static void SwingBehindPlayer(IntroFilm intro)
    {
        var (atTheGrille, end) = (new Vantage(Angle: -25, Radius: 5.5f, Height: 0.9f), intro.Director.Duration);
        var cameras = intro.Cameras[^2..];
        // Without a blend this is a plain cut, and it goes unnoticed because both cameras are
        // given the same view.
        intro.LastCamera.BlendSeconds = 0;
        // Starts early enough to cover the last shot's 2.6 s as well as the hand-over, as one
        // unbroken movement.
        intro.Director.During(end - IntroFilm.HandOverSeconds - SwingSeconds, end, t =>
        {
            var vantage = atTheGrille.Towards(Vantage.Behind, t);
            foreach (var camera in cameras)
            {
                (camera.FollowOffset, camera.LookOffset) = (vantage.Offset, Vector3.UnitY * vantage.LooksAtHeight);
                // Matches the player's own camera, so the picture does not jump in width when that
                // takes over.
                camera.FieldOfView = VehicleSceneManager.playerCamera!.FieldOfView;
            }
        }, Easing.Smooth);
    }
}
