using static Kerbside.Content.StuntCars;
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>
/// The chase: two getaway cars and two patrols tear down the street, one pair peels off, and the other runner is the
/// player's. He laps the level's route, which has to end just short of its start, on four-lane streets.
/// </summary>
public sealed class PoliceChase : Component
{
    const float FlatOutKmh = 95, IntroKmh = 60, SwingSeconds = 2.6f, ExtrasLeaveAfter = 12, ArrestSetRadius = 30;

    // Where the cars stand, in waypoints ahead of the player's.
    const int RunnerAhead = 5, PatrolAhead = 15, AccompliceAhead = 18;

    const int PlayerWaypoint = QVXPoliceChaseLevelController.FirstWaypoint - 1;

    readonly LevelStage stage;
    readonly StuntCar runner, accomplice, patrol;
    readonly QVXLevelRule rule;
    readonly Interlude arrest;
    QVXPoliceChaseLevelController driver = null!;
    double nextLookAt;

    internal PoliceChase(LevelStage stage, string accompliceInto)
    {
        this.stage = stage;
        var circuit = new RoadLine([.. stage.Path.Points, stage.Path.Start], closed: true);
        Lap = AIWaypointRoute.Along(circuit, FlatOutKmh, from: -PlayerWaypoint * AIWaypointRoute.Spacing);
        var coupe = CarCatalogue.WithId(Fleet.Rumbler.Id);
        runner = AddTo(stage.Scene, coupe, Lap, PlayerWaypoint + RunnerAhead, FastLane, KerbLane, OncomingLane);
        runner.Pace = IntroKmh;

        var getaway = AIWaypointRoute.Along(SideStreet(accompliceInto), FlatOutKmh);
        accomplice = AddTo(stage.Scene, CarCatalogue.WithId(Fleet.Dartline.Id), getaway, AccompliceAhead, KerbLane);
        patrol = AddTo(stage.Scene, Patrol, getaway, PatrolAhead, KerbLane);

        rule = stage.AddMissionRule(Rule.policeChase, 0, stage.Path.Length);
        arrest = new Interlude(stage.Drive, "Busted", "The runner is going nowhere", ArrestShot()) { IsFinale = true };
        stage.IntroShots = IntroShots();
        stage.OwnDriver = Direct;
    }

    public AIWaypointRoute Lap { get; }

    static VehicleController Police => VehicleSceneManager.activePlayerCar!;

    protected override void OnPhysicsStep()
    {
        // The intro's cars set off while the screen is still black, before the level has cleared the street.
        if (!driver.isInPursuit) TrafficSystem.ClearTrafficOnArea(stage.Path.Start, float.PositiveInfinity);
        else if (Clock.Elapsed >= nextLookAt) KeepRunnerInReach();
        if (!driver.isChasedCarBusted) return;

        // Or a lorry that has stopped beside them would fill the picture.
        TrafficSystem.ClearTrafficOnArea(runner.Transform.Position, ArrestSetRadius);
        if (arrest.Film is { Time: 0, IsPlaying: false })
        {
            driver.targetArrow.Active = false;
            arrest.Play();
        }
        runner.Pace = 0;
        Police.brakeInput = runner.Car.brakeInput = 1;
    }

    /// <summary>Shows the way to him once he is out of sight, and fetches him back from the sea.</summary>
    void KeepRunnerInReach()
    {
        const float SecondsBetweenLooks = 2, OutOfSight = 90, Sunk = 3;
        nextLookAt = Clock.Elapsed + SecondsBetweenLooks;
        var (place, onLap) = (runner.Transform.Position, Lap.PoseAt(runner.Driver.waypointIndex));
        if (place.Y < onLap.Position.Y - Sunk)
            VehicleSceneManager.Transport(runner.Car, onLap.Position, onLap.Rotation);
        if (Vector3.Distance(place, Police.Transform.Position) > OutOfSight)
            stage.Drive.Navigator.SetTargetPoint(place);
        else
            stage.Drive.Navigator.Clear();
    }

    RoadLine SideStreet(string street)
    {
        const float OutOfSight = 260;
        var lane = stage.Route.Legs[0].Origin.Leaving[0];
        var start = new LaneSpot(lane, lane.Path.Nearest(stage.Path.Start.Plan()));
        return new Itinerary(start).Right(street).Finish(OutOfSight).Path;
    }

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

    static Func<Vector3> Between(Transform one, Transform other) =>
        () => (one.Position + other.Position) / 2 + Vector3.UnitY * 0.7f;

    CameraShot ArrestShot() => new(Seconds: 3, t =>
    {
        var middle = Between(runner.Transform, Police.Transform)();
        var eye = new Pose(middle, runner.Transform.Forward.Heading() + float.Lerp(-30, -75, Maths.Ease(0, 1, t)));
        return Pose.Looking(eye.Shifted(up: 2 + t, forward: 11.5f).Position, middle);
    });

    QVXPoliceChaseLevelController Direct(LevelFixtures fixtures)
    {
        var (film, drive) = (fixtures.Intro.Director, stage.Drive);
        SwingBehindPlayer(fixtures.Intro);
        film.At(0, () =>
        {
            runner.Car.lowBeamOn = accomplice.Car.lowBeamOn = patrol.Car.lowBeamOn = true;
            Police.Entity.Require<VehicleAIDriver>().TopSpeed = IntroKmh;
            drive.Toggles.ToggleSeatbealt(true);
            drive.Toggles.seatbelt.ChangeIsOn(true);
        });
        film.Stopped += _ =>
            After(Wait.Seconds(ExtrasLeaveAfter), () => accomplice.Entity.Active = patrol.Entity.Active = false);

        runner.Entity.Add(new OpponentMapMarker());
        RunnerCard.AddTo(drive, runner.Entity.Add(new Runner(runner) { IsPursued = () => driver.isInPursuit }));
        return driver = new QVXPoliceChaseLevelController
        {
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
    }

    /// <summary>The last two cameras make one swing, since a blend between them would fall behind the car.</summary>
    static void SwingBehindPlayer(IntroFilm intro)
    {
        var (atTheGrille, end) = (new Vantage(Angle: -25, Radius: 5.5f, Height: 0.9f), intro.Director.Duration);
        var cameras = intro.Cameras[^2..];
        intro.LastCamera.BlendSeconds = 0;
        intro.Director.During(end - IntroFilm.HandOverSeconds - SwingSeconds, end, t =>
        {
            var vantage = atTheGrille.Towards(Vantage.Behind, t);
            foreach (var camera in cameras)
            {
                (camera.FollowOffset, camera.LookOffset) = (vantage.Offset, Vector3.UnitY * vantage.LooksAtHeight);
                camera.FieldOfView = VehicleSceneManager.playerCamera!.FieldOfView;
            }
        }, Easing.Smooth);
    }
}
