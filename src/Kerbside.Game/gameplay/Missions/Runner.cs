namespace Kerbside.Game;

/// <summary>
/// The driver on the run. He bolts when the police close in and eases off when he thinks that he has lost them. Being
/// tailed wears his nerve down, being rammed more so, and when it is gone he pulls over.
/// </summary>
public sealed class Runner : Component
{
    public const float TailedWithin = 26;

    const float SecondsOfNerve = 40, NervePerKnock = 0.2f, SecondsBetweenKnocks = 1, LeastKnock = 1;
    const float BoltingKmh = 88, CruisingKmh = 62, DawdlingKmh = 28;
    const float BoltsWithin = 10, CruisesAt = 40, DawdlesBeyond = 130;

    /// <summary>The share of his pace that is left just before he gives up.</summary>
    const float SpentPace = 0.7f;

    const float SlowingKmhASecond = 14, AtTheKerb = 0.5f, SmokesBelow = 0.6f, ThickestSmoke = 40;

    public required StuntCar stunt;

    /// <summary>Thickens as his nerve goes.</summary>
    public required Particles smoke;

    /// <summary>Until its pursuit he keeps the pace that the intro gives him.</summary>
    public required QVXPoliceChaseLevelController chase;

    double knockedAt;

    /// <summary>From 1 down to 0.</summary>
    public float Nerve { get; private set; } = 1;

    /// <summary>Metres to the player's car.</summary>
    public float Lead { get; private set; }

    protected override void OnCreated() => stunt.Car.Collided += OnKnock;

    protected override void OnPhysicsStep()
    {
        if (VehicleSceneManager.activePlayerCar is not { } police) return;
        Lead = Vector3.Distance(police.Transform.Position, Transform.Position);
        smoke.Rate = ThickestSmoke * Maths.Fraction(SmokesBelow, 0, Nerve);
        if (!chase.isInPursuit) return;
        if (Lead < TailedWithin) Nerve = Maths.Approach(Nerve, 0, Clock.Delta / SecondsOfNerve);
        if (Nerve > 0) Flee();
        else GiveUp();
    }

    void Flee()
    {
        var kmh = Lead < CruisesAt
            ? Maths.Blend(BoltingKmh, CruisingKmh, Maths.Fraction(BoltsWithin, CruisesAt, Lead))
            : Maths.Blend(CruisingKmh, DawdlingKmh, Maths.Fraction(CruisesAt, DawdlesBeyond, Lead));
        stunt.Pace = kmh * float.Lerp(SpentPace, 1, Nerve);
    }

    void GiveUp()
    {
        stunt.Pace = Maths.Approach(stunt.Pace, 0, SlowingKmhASecond * Clock.Delta);
        if (stunt.Pace < DawdlingKmh) stunt.HeldLane = AtTheKerb;
        stunt.Car.indicators = VehicleController.Indicators.All;
    }

    void OnKnock(Contact contact)
    {
        var isByPolice = contact.Other.Body == VehicleSceneManager.activePlayerCar?.rigidbody;
        if (!isByPolice || contact.Speed < LeastKnock || Clock.Elapsed < knockedAt + SecondsBetweenKnocks) return;
        (knockedAt, Nerve) = (Clock.Elapsed, Maths.Approach(Nerve, 0, NervePerKnock));
    }
}
