/*
 * Queues three patrols and a limousine in a side street, sends them after the player and films
 * them going by. The constructor works in order: it finds the junction, builds the street line and
 * the convoy, then makes the film, which the wiring and the rule both hang on. Before the film,
 * each physics step sets the convoy's pace by its gap to the player. Once it starts, Open moves
 * the cars to set places behind the player at full pace, and shortly after it stops they are
 * switched off.
 */
using static Kerbside.Content.StuntCars;
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>
/// A limousine and its escort wait in a side street, turn out behind the player with their sirens on, and sweep past
/// in a film. The player's street needs four lanes.
/// </summary>
sealed class PoliceConvoy : Component
{
    const float PullsOverAfter = 62, NearTheKerb = 0.5f, PullingOverKmh = 16;
    const float SweepingKmh = 58, Headway = 13, FilmStartsBehind = 36, RoadAhead = 320;

    /// <summary>Until the film, the convoy slows between these distances so as not to overtake too soon.</summary>
    const float HangsBackFrom = 45, HangsBackTo = 18;

    readonly LevelStage stage;
    readonly StuntCar[] convoy;
    readonly RoadLine street;
    readonly Timeline film;
    readonly float pullOver;

    public PoliceConvoy(LevelStage stage, string waitsIn)
    {
        var junction = stage.NextJunction(link => link.Junction.Joins(waitsIn), $"junction with {waitsIn}");
        (this.stage, pullOver) = (stage, junction.To + PullsOverAfter);
        var onwards = new Itinerary(new LaneSpot(junction.Link.To, 0)).Finish(RoadAhead).Path;
        // Starts 26 m before the junction and runs on beyond it, so that Open can place the player
        // and the cars behind them on one line.
        street = RoadLine.Join([stage.Path.Slice(junction.From - Headway * 2, junction.To), onwards]);
        convoy = LineUp(junction.Link.To.Entries.First(link => link.From.Street.Name == waitsIn), onwards);

        var camera = stage.Scene.Add(new VirtualCamera { Enabled = false });
        film = stage.Scene.Add(CameraShot.Sequence(camera, Shots()));
        film.At(0, () => Open(camera));
        Wire(camera, releasedAt: junction.To);
        Instruct(from: junction.To);
    }

    static Transform Player => VehicleSceneManager.activePlayerCar!.Transform;

    protected override void OnPhysicsStep()
    {
        // Once the film runs, Open has set the pace, and this must not slow the cars again.
        if (film.Time > 0 || VehicleSceneManager.activePlayerCar is null) return;
        var gap = Vector3.Distance(convoy[0].Transform.Position, Player.Position);
        // Full pace at a gap of 45 m, 29 km/h at 31.5 m and standstill at 18 m.
        foreach (var car in convoy) car.Pace = SweepingKmh * Maths.Fraction(HangsBackTo, HangsBackFrom, gap);
    }

    StuntCar[] LineUp(LaneLink turn, RoadLine onwards)
    {
        const int WaypointsApart = 2;
        var limousine = CarCatalogue.WithId(Fleet.Sovera.Id) with { FactoryPaint = (0xE9E4D6, Metallic: 0.4f) };
        // The order matters: the first car leads and is the one the gap is measured from, and
        // Shots films the limousine by its index, 2.
        PlayableCar[] cars = [Patrol, Patrol, limousine, Patrol];
        var queue = cars.Length * WaypointsApart * AIWaypointRoute.Spacing;
        // Begins one queue's length before the turn. The leader gets waypoint 6 and those behind
        // it 4, 2 and 0, so all of them wait in the side street.
        var way = RoadLine.Join([turn.From.Path.Slice(turn.From.Length - queue, turn.From.Length), turn.Path, onwards]);
        var route = AIWaypointRoute.Along(way, SweepingKmh);
        return [.. cars.Select((kind, i) =>
            AddTo(stage.Scene, kind, route, waypoint: (cars.Length - 1 - i) * WaypointsApart, KerbLane))];
    }

    /// <summary>The camera still looks ahead, so the convoy can take its marks unseen.</summary>
    void Open(VirtualCamera camera)
    {
        camera.Enabled = true;
        var abreast = street.Nearest(Player.Position.Plan());
        // FastLane is a negative offset, hence the minus sign. A player within 70% of that offset
        // from the fast lane counts as blocking it, and the convoy passes in the oncoming lane
        // instead.
        var isInTheWay = MathF.Abs(street.OffsetOf(Player.Position.Plan(), abreast) - FastLane) < -FastLane * 0.7f;
        var lane = street.Shifted(isInTheWay ? OncomingLane : FastLane);
        foreach (var (i, car) in convoy.Index())
        {
            car.Pace = SweepingKmh;
            // The leader starts 36 m behind the player and the rest at 49, 62 and 75 m.
            car.Launch(AIWaypointRoute.Along(lane, SweepingKmh, abreast - FilmStartsBehind - i * Headway), SweepingKmh);
        }
    }

    /// <summary>
    /// The targets are read while the film plays, so the shots can be built before the player has a
    /// car. The first moves only a third of the way from the player's camera towards the overhead
    /// view, as t * t / 3 ends at 1/3.
    /// </summary>
    CameraShot[] Shots()
    {
        var lookingBack = new Vantage(Angle: -8, Radius: 8, Height: 1.7f, LooksAtHeight: 1.1f);
        var fromTheKerb = lookingBack with { Angle = 18, Height = 1.2f };
        var overhead = new Vantage(Angle: -175, Radius: 9, Height: 5.5f, LooksAtHeight: 3);
        return
        [
            new(Seconds: 0.9f, t => Pose.Blend(stage.Drive.Camera.Transform.Pose, overhead.On(Player), t * t / 3))
            {
                FieldOfView = 52,
            },
            CameraShot.Tracking(seconds: 2.9f, () => Player, lookingBack, fromTheKerb),
            CameraShot.Tracking(seconds: 2, () => convoy[2].Transform, new(-48, 7.5f, 1), new(-22, 8, 1.4f)),
            CameraShot.Tracking(seconds: 1.8f, () => Player, new(-160, 7, 1.6f, 1.2f), overhead),
        ];
    }

    /// <summary>
    /// Sets one tripwire just past the junction, for the rule, and another at the pull-over point,
    /// for the camera switch. The spawnpoint lies at that second distance too, close to the kerb.
    /// </summary>
    void Wire(VirtualCamera camera, float releasedAt)
    {
        var spawnpoint = stage.Scene.Add("After the convoy").Transform;
        spawnpoint.Pose = stage.Path.PoseAt(pullOver, NearTheKerb);
        stage.Scene.Add(new QVX_LevelGWTPolice
        {
            vehicles = [.. convoy.Select(car => car.Driver)],
            ruleCollider = stage.Tripwire(releasedAt).Add(new QVXLevelRuleCollider()),
            blackPanel = stage.Drive.BlackPanel.Entity,
            spawnpoint = spawnpoint,
            playerCamera = stage.Drive.Camera,
            director = film,
            vehicleCamera = camera,
            cinematicLines = Letterbox.AddTo(stage.Scene, "Make way", "A police escort comes through"),
            cameraSwitchCollider = stage.Tripwire(pullOver).Add(new QVXTrigger()),
        });
    }

    void Instruct(float from)
    {
        const float SlowsOver = 12, CountsAt = 5.5f, GoneAfter = 1.5f;
        var rule = stage.AddMissionRule(Rule.giveWayToPolice, from, pullOver);
        // The advice covers the road from the junction to the bay, and lapses as soon as the film
        // begins.
        stage.Advise(RuleBook.For(rule.rule) with { From = from, To = pullOver, IsMoot = () => film.Time > 0 });
        var bay = StopBay.Outline(stage.Scene, stage.Path.PoseAt(pullOver - 2, NearTheKerb), RuleBook.SirenSign);

        // The shots last 7.6 s in all, so the rule is met during the third, with the limousine in
        // view.
        film.At(0, () => bay.Active = false).At(CountsAt, () => rule.ValidatelRule(Rule.giveWayToPolice));
        film.Stopped += _ =>
            After(Wait.Seconds(GoneAfter), () => Array.ForEach(convoy, car => car.Entity.Active = false));
        // The last 12 m before the bay are to be driven at 16 km/h.
        stage.Careful.Add(new Pace(pullOver - SlowsOver, pullOver, PullingOverKmh));
        // Whatever is staged next then lies beyond the pull-over.
        stage.Cursor = pullOver;
    }
}
