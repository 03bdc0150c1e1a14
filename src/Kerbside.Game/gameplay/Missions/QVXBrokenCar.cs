namespace Kerbside.Game;

/// <summary>Breaks the player's car for the rest of the scene when it enters a zone.</summary>
public sealed class QVXBrokenCar : Component
{
    const float BrokenTorque = 150, BrokenShiftDelay = 0.5f;
    const float ShortCut = 0.3f, LongCut = 0.5f;

    public QVXLevelRuleCollider? activationCollider;

    /// <summary>How long the shake lasts, in seconds of the frames in which it moves.</summary>
    public float _time = 2;

    /// <summary>How far the shake throws the centre of mass forwards and backwards, in metres.</summary>
    public float _distance = 5;

    Vector3 _startPos;
    Vector3 _randomPos;
    float _timer;
    Transform? shaken;

    /// <summary>In seconds; 0 shakes in every frame.</summary>
    public float _delayBetweenShakes
    {
        get => Math.Min(field, _time);
        set;
    }

    public void BrakeCar(VehicleController car)
    {
        (car.maxEngineTorque, car.shiftDelay) = (BrokenTorque, BrokenShiftDelay);
        foreach (var exhaust in car.Entity.GetAllInChildren<VehicleExhaust>()) MakeSmoke(exhaust);
        if (car.Entity.Get<QVXVehicle>() is { } vehicle)
        {
            vehicle.playerEngineSoundRig?.GetAllInChildren<EngineSound>(includeInactive: true).ForEach(MakeStutter);
            LockSportMode();
            Scenes.Find<QVX_UIDashboardDisplay>()?.StartCheckEngine(true);
        }
        BeginBraking(car);
        BeginShake(car.centreOfMass);
    }

    public void BeginBraking(VehicleController car) => StartRoutine(BrakeingWaves(car));

    /// <summary>A shake that is under way starts over, and still ends where the centre of mass belongs.</summary>
    public void BeginShake(Transform centreOfMass)
    {
        _timer = 0;
        if (shaken == centreOfMass) return;
        (shaken, _startPos) = (centreOfMass, centreOfMass.LocalPosition);
        StartRoutine(Shake(centreOfMass));
    }

    protected override void OnStarted() => activationCollider?.onLevelRuleEnter += OnColliderEnter;

    static void MakeSmoke(VehicleExhaust exhaust)
    {
        exhaust.Enabled = false;
        if (exhaust.Entity.Get<QVXBrokenVehicleExhaust>() is not null) return;
        exhaust.Entity.Add(new QVXBrokenVehicleExhaust
        {
            minSpeed = 0.5f,
            maxSpeed = 2,
            minEmission = 10,
            maxEmission = 45,
            minSize = 1,
            maxSize = 10,
        });
    }

    static void MakeStutter(EngineSound sound)
    {
        sound.engineShake = EngineSound.EngineShake.AlwaysOn;
        sound.shakeLength = 4;
        sound.shakeRate = 70;
        sound.shakeVolumeChange = 0.7f;
    }

    static void LockSportMode()
    {
        if (Scenes.Find<QVXUIDashboardButtons>(includeInactive: true) is not { } buttons) return;
        buttons.ToggleSportMode(false);
        buttons.EnableSportButton(false);
        buttons.sport.ChangeIsOn(false);
    }

    static IEnumerable<Wait> BrakeingWaves(VehicleController car)
    {
        car.canControl = false;
        yield return Wait.Seconds(ShortCut);
        car.canControl = true;
        yield return Wait.Seconds(ShortCut);
        car.canControl = false;
        yield return Wait.Seconds(LongCut);
        car.canControl = true;
    }

    /// <summary>One coordinate of a point picked evenly from inside the unit sphere.</summary>
    static float DepthInSphere() => 2 * MathF.Sin(MathF.Asin(Dice.Range(-1f, 1f)) / 3);

    void OnColliderEnter()
    {
        if (VehicleSceneManager.activePlayerCar is { } car) BrakeCar(car);
    }

    IEnumerable<Wait> Shake(Transform centreOfMass)
    {
        while (_timer < _time)
        {
            _timer += Clock.Delta;
            _randomPos = _startPos + Vector3.UnitZ * DepthInSphere() * _distance;
            centreOfMass.LocalPosition = _randomPos;
            yield return _delayBetweenShakes > 0 ? Wait.Seconds(_delayBetweenShakes) : Wait.NextFrame;
        }
        centreOfMass.LocalPosition = _startPos;
        shaken = null;
    }
}
