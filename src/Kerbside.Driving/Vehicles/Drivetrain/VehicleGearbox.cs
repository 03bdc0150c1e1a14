namespace Kerbside.Driving;

/// <summary>Chooses and changes gears. The final drive follows from the top speed, so any ratios reach it.</summary>
public sealed class VehicleGearbox(VehicleController car)
{
    /// <summary>The share of the highest revs at which top gear does the top speed.</summary>
    const float RevsAtTopSpeed = 0.95f;

    // A pedal held to the floor asks for all the power, whatever the driving mode's shift point: up near the red line.
    const float FlooredShiftRevs = 0.95f;

    const float SettlingTime = 0.5f;

    // With the throttle up, shifts come at this share of the speeds that full throttle waits for.
    const float Cruising = 0.62f;

    float sinceShift = float.MaxValue;
    float urgency;
    float pedalHeldFor;

    /// <summary>Raised as a shift begins, with 1 for up and -1 for down.</summary>
    public event Action<int>? Shifted;

    /// <summary>Reverse was chosen with the lever and not the brake pedal, so the pedals keep their jobs.</summary>
    internal bool IsReversedByLever { get; private set; }

    internal bool IsAutomatic => VehicleControllerSettings.automaticGear || car.externalControl;

    /// <summary>Engine revs for each metre a second, in the present gear.</summary>
    internal float RevsPerSpeed => RevsPerSpeedIn(car.currentGear);

    /// <summary>Engine revs for each metre a second, in top gear.</summary>
    internal float RevsPerSpeedInTopGear =>
        car.maxRpm * RevsAtTopSpeed * VehicleController.KmhPerMetreASecond / car.maxSpeed;

    /// <summary>Newtons at the tread for each newton metre of the engine's, in the present gear.</summary>
    internal float Leverage => RevsPerSpeed * MathF.Tau / 60;

    public void ShiftUp()
    {
        if (car.direction > 0) Shift(1);
        else if (IsNearlyStill) Select(direction: 1);
    }

    public void ShiftDown()
    {
        if (car.currentGear > 0) Shift(-1);
        else if (IsNearlyStill) Select(direction: -1, byLever: true);
    }

    /// <summary>Takes first gear or reverse.</summary>
    public void Select(int direction, bool byLever = false)
    {
        if (direction != car.direction) Shifted?.Invoke(direction);
        (car.direction, car.currentGear, car.changingGear) = (direction, 0, false);
        IsReversedByLever = byLever;
    }

    internal void Step()
    {
        const float CalmingTime = 2.5f;
        car.currentGear = Math.Clamp(car.currentGear, 0, car.gears.Length - 1);
        sinceShift += Clock.PhysicsStep;
        urgency = MathF.Max(car.throttleInput, urgency - Clock.PhysicsStep / CalmingTime);
        pedalHeldFor = car.throttleInput > 0.8f || car.brakeInput > 0.5f ? pedalHeldFor + Clock.PhysicsStep : 0;
        if (sinceShift >= car.shiftDelay) car.changingGear = false;
        if (!IsAutomatic || car.direction < 0 || car.neutralGear) return;
        if (IsNearlyStill) car.currentGear = 0;
        else if (sinceShift < car.shiftDelay + SettlingTime) return;
        else if (WantsToLeave(car.currentGear, margin: 1)) Shift(1);
        else if (car.currentGear > 0 && Labours && !WantsToLeave(car.currentGear - 1, margin: 1.15f)) Shift(-1);
    }

    bool IsNearlyStill => MathF.Abs(car.ForwardSpeed) < 1.5f;

    static bool HoldsGears => VehicleControllerSettings.selectedHandlingPreset.InvitesSlides;

    float Eagerness => Maths.Blend(Cruising, 1, urgency);

    // Only a pedal that stays down kicks down: the taps that hold a speed would otherwise set the box hunting.
    bool IsKickingDown => pedalHeldFor > car.Engine.ResponseTime * 1.6f;

    float LowestRevs => HoldsGears ? car.maxRpm / 2 : car.shiftDownRpm * (IsKickingDown ? 1 : Cruising);

    // Held for as long as the throttle takes to open, the pedal is meant.
    bool IsFloored => car.throttleInput > 0.8f && pedalHeldFor > car.Engine.ResponseTime;

    float ShiftUpRevs => IsFloored ? MathF.Max(car.shiftUpRpm, car.maxRpm * FlooredShiftRevs) : car.shiftUpRpm;

    bool Labours => RoadRevsIn(car.currentGear, car.speed) < LowestRevs;

    // Road speed decides, not the engine's: wheelspin must not shift up.
    bool WantsToLeave(int gear, float margin)
    {
        var speed = car.speed * margin;
        var revs = RoadRevsIn(gear, speed);
        if (HoldsGears) return revs > car.maxRpm * 0.8f;
        var strongEnough = RoadRevsIn(gear + 1, speed) > car.idleRpm * 1.7f;
        return revs > car.maxRpm * 0.96f || (strongEnough && revs > ShiftUpRevs * Eagerness
            && speed >= car.gears[gear].targetSpeedForNextGear * Eagerness);
    }

    float RoadRevsIn(int gear, float kmh) => RevsPerSpeedIn(gear) * kmh / VehicleController.KmhPerMetreASecond;

    float RevsPerSpeedIn(int gear) =>
        RevsPerSpeedInTopGear * car.gears[Math.Min(gear, car.gears.Length - 1)].maxRatio / car.gears[^1].maxRatio;

    void Shift(int by)
    {
        var gear = car.currentGear + by;
        if (gear >= car.gears.Length) return;
        (car.currentGear, car.changingGear, sinceShift) = (gear, true, 0);
        Shifted?.Invoke(by);
    }
}
