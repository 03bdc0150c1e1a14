using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Content;

/// <summary>The engine blows. The car drives itself through a film of that, and the player limps on with it.</summary>
static class Breakdown
{
    public static readonly SignFace Sign = SignFace.Warning(Icon.Engine);

    const float FilmStartsBefore = 14, FilmLength = 160, RollingKmh = 45, AdvisedFor = 170;
    const float Gush = 170, Trickle = 8, GushSeconds = 5.5f;

    static VehicleController Car => VehicleSceneManager.activePlayerCar!;

    public static void Stage(LevelStage stage, float at)
    {
        var zone = stage.Tripwire(at).Add(new QVXLevelRuleCollider());
        stage.Scene.Add(new QVXBrokenCar { activationCollider = zone });
        zone.onLevelRuleEnter += BlowGasket;

        var interlude = new Interlude(stage.Drive, "Engine trouble", "That did not sound good", Shots());
        var road = AIWaypointRoute.Along(stage.Path.Slice(at, at + FilmLength), RollingKmh);
        interlude.Film.At(0, () => Car.Entity.Add(new VehicleAIDriver { route = road }));
        interlude.Film.Stopped += _ => Car.Entity.Require<VehicleAIDriver>().Destroy();
        stage.When(at - FilmStartsBefore, interlude.Play);

        stage.Advise(new Advice(Sign.Picture, "Engine trouble", "Nurse the car to the garage")
        {
            From = at,
            To = at + AdvisedFor,
        });
        stage.AddRule(Rule.special, at + AdvisedFor - 1, at + AdvisedFor);
        stage.Cursor = at + FilmLength / 2;

        void BlowGasket()
        {
            zone.onLevelRuleEnter -= BlowGasket;
            var steam = BonnetSteam.AddTo(Car);
            Tween.Value(steam.Entity, Gush, Trickle, GushSeconds, rate => steam.Rate = rate);
            steam.Entity.Add(Speakers.Flat(CarSounds.Blowout)).Play();
        }
    }

    static CameraShot[] Shots() =>
    [
        CameraShot.Tracking(seconds: 3, () => Car.Transform, new(-18, 6.5f, 1), new(-48, 6.5f, 1.3f)),
        CameraShot.Tracking(seconds: 2.6f, () => Car.Transform, new(-115, 7, 1), Vantage.Behind)
            with { FieldOfView = 54 },
    ];
}
