using static Kerbside.Content.Gestures;

namespace Kerbside.Content;

/// <summary>The two police checkouts. An officer at the roadside waves the player over to a bay.</summary>
public static class PoliceStops
{
    const float OpensFrom = 70;

    /// <summary>He comes to the window, salutes, goes through the papers and waves the car on.</summary>
    public static Level PoliceCheck(this Level level, string place) => level.Then(stage =>
    {
        var set = new StopSet(
            stage, place, RuleBook.PoliceSign, seconds: 8, "Police check", "Licence and papers, please");
        var officer = Post(stage, set, set.Entity.Add(new QVXPoliceCheckout(set.Fixtures)
        {
            policeSpawnpoint = set.Spot("Officer's mark", set.Stand(-1.7f, 2.4f, turn: 180)),
            circularProgress = StopScreens.Ring(stage.Drive),
            circularProgressSprite = Icon.CardAccountDetails,
        }));
        Vector3 window = set.At(-1.6f, 0.3f), clear = set.At(-2.2f, 1.5f);
        set.Film
            .Walk(0, 1.5f, officer, [set.At(-1.7f, 2.4f), window], thenFacing: set.At(0, -0.5f))
            .Act(1.4f, officer, Salute)
            .Act(2.3f, officer, lean: 34)
            .Act(3.2f, officer, Writing, Reading.Mirrored(), lean: 6)
            .Act(5.1f, officer, Salute)
            .Walk(5.7f, 6.7f, officer, [window, clear], thenFacing: set.At(0, 0.5f))
            .Act(5.7f, officer)
            .Act(6.7f, officer, WaveOn)
            .Act(8, officer);
        set.Shoot(from: 0,
            set.Dolly(2.6f, from: (-2.6f, 1.9f, -8), to: (-2.9f, 1.6f, -6), watching: (0, 1.1f, 1.5f)),
            set.Dolly(3, from: (-1.5f, 1.55f, -3.9f), to: (-2.2f, 1.55f, -3.3f), watching: (-1, 1.25f, 0.3f), lens: 38),
            set.Dolly(2.4f, from: (-0.6f, 1, 6.5f), to: (-0.2f, 1.9f, 8), watching: (-0.6f, 1, 0)));
    });

    /// <summary>He walks to the bonnet and listens to the engine, which the player has to rev.</summary>
    public static Level Inspection(this Level level, string place) => level.Then(stage =>
    {
        const float ShortOfPause = 4.4f, Revved = 5.3f;
        var set = new StopSet(
            stage, place, RuleBook.PoliceSign, seconds: 10.5f, "Vehicle inspection", "Let me hear that engine");
        var officer = Post(stage, set, set.Entity.Add(new QVXPoliceCheckoutService(set.Fixtures)
        {
            policeSpawnpoint = set.Spot("Officer's mark", set.Stand(-1.6f, -1.9f, turn: 90)),
            gasButton = StopScreens.RevPedal(stage.Drive, set.Film, answeredBy: Revved),
        }));
        Vector3 tyre = set.At(-1.6f, -1.9f), bonnet = set.At(-1.55f, 1.9f), clear = set.At(-2.5f, 2.6f);
        set.Film
            .Act(0, officer, Writing, Reading.Mirrored(), lean: 30)
            .Act(1.2f, officer)
            .Walk(1.4f, 4.1f, officer, [tyre, bonnet], thenFacing: set.At(0, 1.6f))
            .Act(ShortOfPause, officer, Circling)
            .Act(Revved, officer, OnHip, lean: 38)
            .Act(6.9f, officer, Writing, Reading.Mirrored(), lean: 6)
            .Act(8.2f, officer)
            .Walk(8.2f, 9.1f, officer, [bonnet, clear], thenFacing: set.At(0, 1.5f))
            .Act(9.1f, officer, WaveOn)
            .Act(10.5f, officer);
        set.Shoot(from: 0,
            set.Dolly(3.2f, from: (-1.6f, 1.1f, -7.5f), to: (-2.8f, 1.5f, -5.5f), watching: (0, 1.1f, 0)),
            set.Dolly(4.6f, from: (1.2f, 1.3f, 7), to: (0.2f, 1.5f, 6), watching: (-1.1f, 1.05f, 1), lens: 40),
            set.Dolly(2.7f, from: (-2.4f, 1.8f, -5.5f), to: (-2, 3, -7.5f), watching: (0, 1.1f, 2)));
    });

    /// <summary>Sets up what both kinds have, and returns the officer.</summary>
    static Actor Post(LevelStage stage, StopSet set, PoliceStop stop)
    {
        set.PassThrough(QVXLevelRule.Rule.policeAhead);
        stop.levelRuleCollider = stage.Tripwire(set.TurnsOffAt - OpensFrom).Add(new QVXLevelRuleCollider());
        stop.checkoutPath = set.Entity.AddChild(RoadsideProps.Funnel(set.WayIn));
        set.Add(PatrolCar.Parked(), set.Place(3.3f, 3.5f, turn: -8));
        foreach (var z in (float[])[-7, -4.5f, -2]) set.Add(RoadsideProps.Cone(), set.Place(2.6f, z));
        SeatedDriver.AddTo(set);

        var policeman = People.Standing(Wardrobe.Policeman, RoadsidePost(stage, set));
        var point = policeman.Entity.AddChild("Waving point");
        point.Add(new Animator { Enabled = false, Pose = _ => point.Transform.LocalPosition = WaveOver(Clock.Time) });
        stop.policeManController =
            policeman.Entity.Add(new QVXPoliceManController { rightHandFollowPoint = point.Transform });

        var officer = set.Add(Actor.Playing(policeman));
        officer.Left.Carried = officer.Entity.AddChild(HandProps.Clipboard());
        officer.Right.Carried = officer.Entity.AddChild(HandProps.Lollipop());
        set.Film.At(0, () => officer.Right.Carried.Active = false);
        set.Film.Stopped += _ => officer.Right.Carried.Active = true;
        return officer;
    }

    /// <summary>Just short of the way in, facing the traffic.</summary>
    static Pose RoadsidePost(LevelStage stage, StopSet set)
    {
        var kerb = stage.Kerbside(set.TurnsOffAt - 1, behindKerb: 0.3f);
        var isRaised = stage.LegAt(set.TurnsOffAt).Origin.Street.Side == Roadside.Pavement;
        return new Pose(kerb.Shifted(up: isRaised ? Street.KerbHeight : 0).Position, kerb.Forward.Heading() + 190);
    }
}
