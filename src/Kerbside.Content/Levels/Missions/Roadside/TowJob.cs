using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>
/// A loaded trailer waits in the lane. The player pulls in ahead of it, backs up to it, and tows it to the finish.
/// Until then traffic is kept away from the trailer and the start, but not from the rest of the town.
/// </summary>
sealed class TowJob
{
    const float PassingRoom = 3.3f, PassesFrom = 6, PullsInOver = 10, StopsAhead = 24, ZoneReach = 16;
    const float ManoeuvringKmh = 14, LoadingSeconds = 4;

    readonly LevelStage stage;
    readonly VehicleTrailer trailer = TowTrailer.Create();
    readonly Pose mark;
    readonly float at;

    TowJob(LevelStage stage, float at, PlayableCar cargo)
    {
        (this.stage, this.at, mark) = (stage, at, stage.Path.PoseAt(at));
        var load = new TrailerLoad(trailer.Entity, cargo);
        trailer.Transform.Pose = mark;
        stage.Scene.Add(trailer.Entity);
        stage.IntroShots = IntroShots();

        var passing = Detour.Aside(stage.Path, at - PassesFrom, at + PassesFrom / 2, -PassingRoom, PullsInOver);
        var rule = stage.AddMissionRule(Rule.special, at, at + StopsAhead);
        var tow = Wire(passing);
        stage.DirectIntro = film =>
        {
            load.Load(film, LoadingSeconds, stowedAt: LoadingSeconds + 0.5f);
            film.At(0, () => tow.pathToTrailer.Entity.Active = false);
            film.Stopped += _ => tow.pathToTrailer.Entity.Active = true;
        };
        Instruct(rule, passing);
        Watch = new TrailerWatch
        {
            tow = tow,
            rule = rule,
            mark = mark,
            start = stage.Path.Start,
            coupling = TowTrailerModel.Coupling,
            notifications = stage.Drive.Notifications,
        };
    }

    TrailerWatch Watch { get; }

    Vector3 Coupling => mark.PointToWorld(TowTrailerModel.Coupling);

    /// <summary>Stages the tow some metres along the route, and the rules that it plays by.</summary>
    public static void Stage(LevelStage stage, float at, PlayableCar cargo) =>
        stage.Scene.Add(new TowJob(stage, at, cargo).Watch);

    CameraShot[] IntroShots() =>
    [
        CameraShot.Orbit(LoadingSeconds + 0.4f, mark.Shifted(forward: -1.5f), -125, -50, radius: 8.5f, height: 1.8f),
        CameraShot.Orbit(seconds: 2.4f, stage.Path.PoseAt(0), fromAngle: -25, toAngle: -125, radius: 7, height: 1.5f),
    ];

    QVX_LevelTow Wire(Detour passing)
    {
        var approach = new Course(stage.Path.Slice(0, at + StopsAhead), [passing]).Line;
        var coupling = trailer.Entity.AddChild("Coupling", TowTrailerModel.Coupling);
        stage.HasRoadArrows = false;
        return stage.Scene.Add(new QVX_LevelTow
        {
            pathToTrailer = GuidePath.AddTo(stage.Scene, approach, Theme.Gold),
            pathToTarget = GuidePath.AddTo(stage.Scene, stage.Path.Slice(at, stage.Path.Length), Theme.Accent),
            trailerLocationCollider = stage.Scene
                .Add(Zone.At(mark.Shifted(forward: ZoneReach - 1), LevelStage.StreetWide, ZoneReach * 2))
                .Add(new QVXLevelRuleCollider()),
            targetArrow = HoveringArrow.Above(coupling, height: 0.5f, Theme.Gold),
            trailer = trailer,
        });
    }

    void Instruct(QVXLevelRule rule, Detour passing)
    {
        var (sign, stop) = (RuleBook.TrailerSign.Picture, at + StopsAhead);
        stage.Advise(new Advice(sign, "The trailer", "Pass it and pull in ahead")
        {
            From = stage.InGoodTime(at),
            To = at + PassesFrom,
        });
        stage.Advise(new Advice(sign, "Back up to it", "Hold the brake to reverse")
        {
            From = at + PassesFrom,
            To = stage.Path.Length,
            IsMoot = () => trailer.attached,
        });
        stage.Errand = new Errand(stop, "You left the trailer", IsDone: () => trailer.attached);
        var aboveTheGap = mark.Shifted(right: -6, up: 6, forward: 7).Position;
        stage.Watch(rule, at + PassesFrom, stop, Pose.Looking(aboveTheGap, mark.Shifted(forward: 6).Position));

        stage.Careful.Add(new Pace(passing.From, stop, ManoeuvringKmh));
        stage.Careful.Add(passing);
        stage.Careful.Add(new Halt(stop, Until: () => trailer.attached));
        stage.Careful.Add(new BackUp(stop, Coupling, Until: () => trailer.attached));
        stage.Cursor = stop;
    }
}
