namespace Kerbside.Content;

// How the player is told what lies ahead: signs at the roadside and advice on the HUD.
public sealed partial class LevelStage
{
    const float NoticeSeconds = 5, LeastNotice = 55;

    readonly List<Advice> advice = [];
    readonly List<(Pose Foot, SignFace Metric, SignFace Imperial)> signs = [];

    public IReadOnlyList<Advice> AllAdvice => advice;

    /// <summary>Where something has to be announced for a driver at the limit to take it in and act.</summary>
    public float InGoodTime(float before) => before - Math.Max(LeastNotice, DrivenIn(NoticeSeconds, before - 1));

    /// <summary>How far a car gets in this time at the limit that holds there.</summary>
    public float DrivenIn(float seconds, float along) =>
        Route.LimitAt(along) / VehicleController.KmhPerMetreASecond * seconds;

    public void Advise(Advice next) => advice.Add(level.IsLesson ? next : next with { Keys = [] });

    /// <summary>
    /// Puts the rule book's advice for a rule on the HUD, from in good time until it has been passed.
    /// </summary>
    /// <param name="wording">In place of the rule book's.</param>
    public void Announce(QVXLevelRule rule, Func<bool>? isMoot = null, Advice? wording = null)
    {
        var placed = rules.First(candidate => candidate.Rule == rule);
        wording ??= RuleBook.For(rule.rule);
        Advise(wording with { From = InGoodTime(placed.From), To = placed.To, IsMoot = isMoot });
    }

    /// <summary>Tells a player who has driven past a bay that it can still be gone back to.</summary>
    public void AdviseIfMissed(Detour visit, SignFace sign, Func<bool> wasMade)
    {
        const float Stretch = 50;
        var advice = new Advice(sign.Picture, "You missed the stop", "Go back to keep your stars");
        Advise(advice with { From = visit.To, To = visit.To + Stretch, IsMoot = wasMade });
    }

    public void Signpost(float along, SignFace face, SignFace? inMiles = null)
    {
        const float BehindKerb = 0.8f;
        var leg = LegAt(along);
        signs.Add((Kerbside(Math.Clamp(along, leg.From, leg.To), BehindKerb), face, inMiles ?? face));
    }

    internal void StandSigns()
    {
        var (posts, metric, imperial) = (new SceneryBatch(), new MeshBuilder(), new MeshBuilder());
        foreach (var (foot, face, inMiles) in signs)
        {
            SignPost.StandBlank(posts, foot, face);
            using (metric.At(foot)) face.DrawFront(metric, SignPost.PlateCentre([face], 0));
            using (imperial.At(foot)) inMiles.DrawFront(imperial, SignPost.PlateCentre([face], 0));
        }
        if (Display.IsWatched) posts.Bake();
        var root = posts.AddTo(Scene);
        if (signs.Count > 0) RoadSigns.AddLimitFaces(root, metric.Build(), imperial.Build());
    }
}
