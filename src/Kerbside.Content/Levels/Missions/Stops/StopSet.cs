using Offset = (float X, float Up, float Z);
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>
/// The set of a stop at a forecourt or a lay-by: the way in, the bay, and a film to be filled. Places are given from
/// the car's mark: x to its right, z ahead of it.
/// </summary>
sealed class StopSet
{
    const float ApproachKmh = 22;

    readonly LevelStage stage;
    readonly Detour visit;

    public StopSet(LevelStage stage, string place, SignFace sign, float seconds, string title, string subtitle)
    {
        this.stage = stage;
        (Mark, visit) = stage.WayThrough(place);
        WayIn = visit.Line.Slice(0, visit.Line.Nearest(Mark.Position.Plan()));

        Entity = stage.Scene.Add(place);
        Film = Entity.Add(new Timeline(seconds));
        Cutscene = Entity.AddChild("Cutscene");
        Fixtures = new StopFixtures(
            StopBay.AddTo(stage.Scene, Mark, sign), stage.Drive.BlackPanel.Entity, Spot("Mark", Mark),
            stage.Drive.Camera, Film, Cutscene, Letterbox.AddTo(stage.Scene, title, subtitle));
        stage.Careful.Add(new Pace(visit.From, visit.To, ApproachKmh));
        Film.At(0, () => ShowArrows(false));
        Film.Stopped += _ => ShowArrows(stage.HasFinishLine);
    }

    public Entity Entity { get; }
    public Timeline Film { get; }
    public StopFixtures Fixtures { get; }

    /// <summary>Holds what only the film shows.</summary>
    public Entity Cutscene { get; }

    /// <summary>Where the car stands.</summary>
    public Pose Mark { get; }

    /// <summary>From the lane to the mark.</summary>
    public RoadLine WayIn { get; }

    /// <summary>How far along the route the way in leaves it.</summary>
    public float TurnsOffAt => visit.From;

    /// <summary>Known only once the film runs.</summary>
    public static VehicleController Car => VehicleSceneManager.activePlayerCar!;

    public CarDesign CarDesign => field ??= CarCatalogue.WithId(Car.Entity.Require<QVXVehicle>().uniqueID).Design;

    public Vector3 At(float x, float z, float up = 0) => Mark.PointToWorld(new Vector3(x, up, z));

    /// <summary>Lying on the ground, turned from the car's heading.</summary>
    public Pose Place(float x, float z, float turn = 0) => Mark.Shifted(x, 0, z).Turned(turn);

    /// <summary>Upright, however the ground slopes.</summary>
    public Pose Stand(float x, float z, float turn = 0) => new(At(x, z), Mark.Forward.Heading() + turn);

    /// <summary>Puts something on the set for the whole level.</summary>
    public T Add<T>(T piece) where T : Component
    {
        Entity.AddChild(piece.Entity);
        return piece;
    }

    public Entity Add(Entity piece, Pose pose)
    {
        piece.Transform.Pose = pose;
        return Entity.AddChild(piece);
    }

    public Transform Spot(string name, Pose pose) => Add(new Entity(name), pose).Transform;

    public VirtualCamera Camera(float fieldOfView) =>
        Cutscene.AddChild("Shot").Add(new VirtualCamera { FieldOfView = fieldOfView });

    /// <param name="lens">The field of view.</param>
    public CameraShot Dolly(float seconds, Offset from, Offset to, Offset watching, float lens = 45) =>
        CameraShot.Dolly(seconds, At(from), At(to), At(watching)) with { FieldOfView = lens };

    /// <summary>Cuts to shots one after another.</summary>
    public void Shoot(float from, params CameraShot[] shots)
    {
        foreach (var shot in shots)
        {
            var camera = Camera(shot.FieldOfView);
            Film.Shot(from, camera).During(from, from + shot.Seconds, t => camera.Transform.Pose = shot.PoseAt(t));
            from += shot.Seconds;
        }
    }

    /// <summary>
    /// The level goes on afterwards. Its rule is kept by driving on from the bay, once the car has stopped at the mark
    /// and the film has run.
    /// </summary>
    public void PassThrough(Rule kind)
    {
        const float ZoneWidth = 3, ZoneLength = 12;
        var zone = Zone.At(Mark.Shifted(forward: ZoneLength / 2 - 1), ZoneWidth, ZoneLength);
        var rule = stage.AddRule(kind, visit.From, (visit.From + visit.To) / 2, zone);
        rule.additionalRules = [StopMade()];
        stage.Announce(rule, isMoot: () => Film.Time > 0);
        stage.AdviseIfMissed(visit, RuleBook.SignOf(kind), wasMade: () => Film.Time > 0);
        Lead(visit, RuleBook.SignOf(kind));
        stage.Reckless.AddRange([PastTheMark(), new Pace(visit.From, visit.To, ApproachKmh)]);
    }

    /// <summary>The level ends here, with a rule that only the stop itself can mark.</summary>
    public QVXLevelRule EndLevel(SignFace sign, string headline, string detail)
    {
        stage.HasFinishLine = false;
        stage.Advise(new Advice(sign.Picture, headline, detail)
        {
            From = stage.InGoodTime(visit.From),
            To = stage.Path.Length,
        });
        Lead(new Detour(visit.From, stage.Path.Length, WayIn), sign);
        return stage.AddMissionRule(Rule.special, visit.From, stage.Path.Length);
    }

    Vector3 At(Offset offset) => At(offset.X, offset.Z, offset.Up);

    /// <summary>Counts for nothing by itself: marked once the film has run, for the bay's rule to ask after.</summary>
    QVXLevelRule StopMade()
    {
        var made = Entity.AddChild("Stop made").Add(new QVXLevelRule { rule = Rule.special });
        Film.Stopped += _ => made.ValidatelRule(Rule.special);
        return made;
    }

    /// <summary>The way through, but a car's width clear of the mark, cutting back in beyond it.</summary>
    Detour PastTheMark()
    {
        const float Aside = -4, Before = 9, After = 2, Ramp = 7;
        var (line, mark) = (visit.Line, visit.Line.Nearest(Mark.Position.Plan()));
        var swerve = Detour.Aside(line, mark - Before, mark + After, Aside, Ramp);
        return visit with
        {
            Line = RoadLine.Join([line.Slice(0, swerve.From), swerve.Line, line.Slice(swerve.To, line.Length)]),
        };
    }

    void ShowArrows(bool shown)
    {
        stage.Scene.Find<RoadArrows>(includeInactive: true)?.Entity.Active = shown;
        stage.Scene.Find<TurnArrows>(includeInactive: true)?.Entity.Active = shown;
    }

    void Lead(Detour detour, SignFace sign)
    {
        const float SignedAhead = 14;
        stage.Signpost(detour.From - SignedAhead, sign);
        stage.Careful.Add(detour);
        stage.Cursor = detour.To;
    }
}
