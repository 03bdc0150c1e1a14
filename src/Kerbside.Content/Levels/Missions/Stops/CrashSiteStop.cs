using static Kerbside.Game.QVXCrashSite;

namespace Kerbside.Content;

/// <summary>An accident in a lay-by. The driver takes it in, reaches for a phone and calls for help.</summary>
public static class CrashSiteStop
{
    const string Calling = "Calling";
    const float Seconds = 17, GoesInside = InteriorAt + 0.3f, AtEarFrom = 9.5f;

    public static SignFace Sign { get; } = SignFace.Warning(Icon.CarEmergency);

    public static Level CrashSite(this Level level, string place) => level.Then(stage =>
    {
        var set = new StopSet(stage, place, Sign, Seconds, "An accident", "Stop safely, then call for help");
        var (driver, eyes) = (SeatedDriver.AddTo(set), set.Camera(fieldOfView: 52));
        set.Entity.Add(new QVXCrashSite(set.Fixtures)
        {
            specialRule = set.EndLevel(Sign, "Accident ahead", "Pull in behind the wrecks"),
            interiorCamera = eyes,
            policeCallAudio = set.Entity.Add(Speakers.Flat(WorldSounds.PhoneCall)),
            driverAnimator = driver.Animator.OnTrigger(CallTrigger, Calling),
            driver = driver.Entity,
        });
        Strew(set);
        MakeCall(set, driver);

        set.Film.At(0, () => StopSet.Car.indicators = VehicleController.Indicators.All);
        set.Shoot(from: 0,
            set.Dolly(GoesInside, from: (-5, 2.8f, 16), to: (-5, 2.2f, 10), watching: (1, 0.8f, 10)));
        set.Film.Shot(GoesInside, eyes);
        set.Shoot(from: AtEarFrom + 0.4f,
            new CameraShot(3.2f, t => FromPassengerSeat(driver, t)) { FieldOfView = 50 },
            set.Dolly(3.9f, from: (-2.6f, 1.2f, 3.2f), to: (-4.5f, 4.2f, -3), watching: (1.2f, 0.8f, 9)));
    }).Finish(place);

    static Pose FromPassengerSeat(Actor driver, float t) => Pose.Looking(
        driver.Transform.PointToWorld(new Vector3(float.Lerp(0.78f, 0.68f, t), 0.6f, 0.52f)),
        driver.Transform.PointToWorld(new Vector3(0, 0.58f, 0)));

    static void MakeCall(StopSet set, Actor driver)
    {
        const float InHandAfter = 0.9f;
        Vector3 console = new(0.33f, 0.25f, 0.3f), inView = new(0.17f, 0.6f, 0.42f), ear = new(0.12f, 0.57f, -0.11f);
        var phone = driver.Right.Carried = driver.Entity.AddChild(HandProps.Phone());
        var screen = phone.GetInChildren<WorldText>()!;
        phone.Active = false;
        Gesture handling = _ => driver.Animator.StateTime switch
        {
            < InHandAfter => console,
            < AtEarFrom - ReachesAt => inView,
            _ => ear,
        };
        set.Film
            .During(ReachesAt, Seconds, _ =>
            {
                if (driver.Animator.State == Calling) driver.Right.Gesture = handling;
            })
            .At(ReachesAt + InHandAfter, () => phone.Active = true)
            .During(AtEarFrom, AtEarFrom + 0.3f, t => phone.Transform.LocalRotation = Rotations.Yaw(90 * t));
        foreach (var (index, dialled) in ((string[])["1", "11", "112"]).Index())
            set.Film.At(ReachesAt + DiallingSeconds + index * 0.16f, () => screen.Text = dialled);
    }

    static void Strew(StopSet set)
    {
        set.Add(Wrecks.Crumpled(TrafficModels.Hatchback, paint: 0x2A78D0), set.Place(2.3f, 9.3f, turn: -118));
        set.Add(Wrecks.Overturned(TrafficModels.Compact, paint: 0xF2B824), set.Place(0.3f, 12.6f, turn: 52));
        set.Add(Wrecks.Debris(), set.Place(0.4f, 8.6f));
        set.Add(RoadsideProps.WarningTriangle(), set.Place(-1.4f, 5.2f));

        set.Add(Actor.Standing(Wardrobe.Townsfolk[8], set.Stand(-1.2f, 7.2f, turn: 170)))
            .Act(Gestures.WaveOver, Gestures.WaveOver.Mirrored());
        Gesture headInHands = time => new Vector3(0.1f, 1.62f + 0.015f * float.SinPi(time), 0.24f);
        set.Add(Actor.Standing(Wardrobe.Townsfolk[6], set.Stand(1.2f, 7.1f, turn: -150)))
            .Act(headInHands, headInHands.Mirrored(), lean: 12);
    }
}
