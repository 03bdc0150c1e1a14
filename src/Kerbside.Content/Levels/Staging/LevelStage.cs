using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>A rule, and the stretch of the route on which it is judged.</summary>
public sealed record PlacedRule(QVXLevelRule Rule, float From, float To);

/// <summary>
/// A level's scene as its steps see it: they walk the route with <see cref="Cursor"/> and place their things.
/// Distances are metres along the route.
/// </summary>
public sealed partial class LevelStage(Level level, DriveStage drive) : Component
{
    /// <summary>Wide enough to span any street from any of its lanes.</summary>
    public const float StreetWide = 26;

    readonly List<PlacedRule> rules = [];

    public Level Level => level;
    public DriveStage Drive => drive;
    public Scene Scene => drive.Scene;
    public RoadRoute Route => level.Route;
    public RoadLine Path => Route.Path;
    public IReadOnlyList<PlacedRule> Rules => rules;

    /// <summary>How far the steps so far have got. Each looks for its place from here on, and moves it on.</summary>
    public float Cursor { get; set; }

    /// <summary>
    /// What it takes to pass, beyond the rules of the road. The arrows on the road follow its detours.
    /// </summary>
    public Conduct Careful { get; } = new();

    /// <summary>How to break those rules that are not broken by mere carelessness.</summary>
    public Conduct Reckless { get; } = new();

    /// <summary>In place of the usual intro.</summary>
    public CameraShot[]? IntroShots { get; set; }

    /// <summary>Adds what moves in the intro to its timeline.</summary>
    public Action<Timeline>? DirectIntro { get; set; }

    /// <summary>False for a level that marks the way by guide paths of its own.</summary>
    public bool HasRoadArrows { get; set; } = true;

    /// <summary>False for a level that a mission ends by a sequence of its own.</summary>
    public bool HasFinishLine { get; set; } = true;

    public Errand? Errand { get; set; }

    /// <summary>In place of the line across the road.</summary>
    public QVXLevelCheckpoint? OwnFinish { get; set; }

    /// <summary>In place of the usual driver, its finish line and its arrows.</summary>
    public Func<LevelFixtures, CareerLevelDriver>? OwnDriver { get; set; }

    public RouteJunction NextJunction(Func<LaneLink, bool> fits, string wanted) => Route.Junctions
        .Where(junction => junction.From >= Cursor && fits(junction.Link)).Cast<RouteJunction?>().FirstOrDefault()
        ?? throw Lacks(wanted);

    public RouteFeature NextFeature(RoadFeatureKind kind) => Route.Features
        .Where(met => met.From >= Cursor && met.Feature.Kind == kind).Cast<RouteFeature?>().FirstOrDefault()
        ?? throw Lacks($"{kind}");

    /// <summary>The stretch between two junctions that a distance lies on, or comes to next.</summary>
    public RouteLeg LegAt(float along) => Route.Legs.FirstOrDefault(leg => along <= leg.To, Route.Legs[^1]);

    /// <summary>Beside the route, this far behind the right-hand kerb, facing the way of the route.</summary>
    public Pose Kerbside(float along, float behindKerb = 0)
    {
        var (arm, place) = (LegAt(along).Origin, Path.PointAt(along).Plan());
        return arm.Line.PoseAt(arm.Line.Nearest(place), arm.Street.HalfWidth + behindKerb);
    }

    /// <summary>
    /// Counts a rule towards the stars. Without a zone of its own it spans the street over the stretch.
    /// </summary>
    public QVXLevelRule AddRule(Rule kind, float from, float to, Entity? zone = null)
    {
        zone ??= Zone.Along(Path, from, to, StreetWide);
        zone.Name = $"Rule {kind}";
        var rule = Scene.Add(zone).Add(new QVXLevelRule { rule = kind });
        rules.Add(new PlacedRule(rule, from, to));
        return rule;
    }

    /// <summary>A rule with no zone, which only its mission can mark.</summary>
    public QVXLevelRule AddMissionRule(Rule kind, float from, float to) =>
        AddRule(kind, from, to, new Entity("Mission"));

    /// <summary>Where a car stands on a forecourt or in a lay-by, and the next detour that leads through it.</summary>
    public (Pose Mark, Detour Visit) WayThrough(string place)
    {
        var site = level.Map.Place(place);
        var line = site.DriveThrough ?? throw Lacks($"way into {place}");
        return (site.Stop, Detour.By(line, Path, Cursor));
    }

    /// <summary>A line across the street, for something that the player's car sets off.</summary>
    public Entity Tripwire(float along) => Scene.Add(Zone.At(Path.PoseAt(along), StreetWide, length: 1));

    /// <summary>Runs once, when the player's car first gets there.</summary>
    public void When(float along, Action cue)
    {
        var wire = Tripwire(along);
        wire.Add(new QVXLevelRuleCollider()).onLevelRuleEnter = () =>
        {
            wire.Active = false;
            cue();
        };
    }

    /// <summary>Shows a view of the rule's spot in the HUD's corner while the player is on the stretch.</summary>
    public void Watch(QVXLevelRule rule, float from, float to, Pose viewpoint)
    {
        const float Reach = 160;
        rule.ruleCamera = Scene.Add(new Camera { Target = drive.RulePicture, FieldOfView = 42, Far = Reach });
        rule.ruleCamera.Transform.Pose = viewpoint;
        rule.ruleCamera.Entity.Active = false;
        rule.levelRuleCameraCollider =
            Scene.Add(Zone.Along(Path, from, to, StreetWide / 2)).Add(new QVXLevelRuleCollider());
    }

    public InvalidOperationException Lacks(string wanted) => new($"{level.Name} has no {wanted} after {Cursor:0} m.");
}
