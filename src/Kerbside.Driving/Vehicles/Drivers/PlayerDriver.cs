namespace Kerbside.Driving;

/// <summary>
/// Turns the player's controls into the car's inputs. At rest, the brake pedal is also reverse. Keys, which are only
/// ever up or down, are eased in; a trigger, stick, tilt or wheel already says how far, and goes straight through.
/// </summary>
sealed class PlayerDriver(VehicleController car)
{
    // Seconds for the steering to go from the middle to the end, and to come back.
    const float CalmSteering = 0.24f, EagerSteering = 0.18f;
    const float Recentring = 0.1f;

    // Seconds to full braking: gentler in town, where a tap should only trim the speed, and prompt at speed.
    const float TownBraking = 0.2f, FastBraking = 0.1f;
    const float TownSpeed = 45, FastSpeed = 95;
    const float BrakeRelease = 0.08f;

    // A driver who brakes to a stop gets a moment to let go before the car backs away.
    const float PauseBeforeReverse = 0.7f;
    const float StandsBelow = 0.5f;

    static readonly DriveInputs HandsOff = new();

    float brake;
    float brakedAtRest;
    bool brakeWasAnalogue, steerWasAnalogue;

    public void Step()
    {
        var inputs = car.canControl && car == VehicleSceneManager.activePlayerCar ? TouchControls.Poll() : HandsOff;
        ChooseDirection(inputs);
        var swapped = car.direction < 0 && !car.Gearbox.IsReversedByLever;
        var pedal = swapped ? inputs.throttleInput : inputs.brakeInput;
        var isAnalogue = swapped ? inputs.throttleIsAnalogue : inputs.brakeIsAnalogue;
        Brake(pedal, Analogue(ref brakeWasAnalogue, isAnalogue, pedal));
        car.throttleInput = swapped ? inputs.brakeInput : inputs.throttleInput;
        car.IsThrottleAnalogue = swapped ? inputs.brakeIsAnalogue : inputs.throttleIsAnalogue;
        car.handbrakeInput = inputs.handbrakeInput;
        car.boostInput = inputs.boostInput;
        Steer(inputs.steerInput, Analogue(ref steerWasAnalogue, inputs.steerIsAnalogue, inputs.steerInput));
    }

    // Let go, a control is still what it was: a trigger springs back at once, and a key eases off.
    static bool Analogue(ref bool was, bool isAnalogue, float value) => value == 0 ? was : was = isAnalogue;

    void ChooseDirection(DriveInputs inputs)
    {
        var (gas, braking) = (inputs.throttleInput > 0.1f, inputs.brakeInput > 0.1f);
        if (car.ForwardSpeed > StandsBelow || gas) brakedAtRest = 0;
        else brakedAtRest = braking ? brakedAtRest + Clock.PhysicsStep : PauseBeforeReverse;

        var pedalsChoose = car.Gearbox.IsAutomatic || (car.semiAutomaticGear && !car.Gearbox.IsReversedByLever);
        if (!pedalsChoose || !car.engineRunning || car.neutralGear || inputs.handbrakeInput > 0.5f) return;
        if (car.direction > 0 && braking && brakedAtRest >= PauseBeforeReverse) car.Gearbox.Select(direction: -1);
        else if (car.direction < 0 && gas && car.ForwardSpeed > -StandsBelow) car.Gearbox.Select(direction: 1);
    }

    void Brake(float pedal, bool isAnalogue)
    {
        if (isAnalogue)
        {
            car.brakeInput = brake = pedal;
            return;
        }
        var pressing = float.Lerp(TownBraking, FastBraking, Maths.Fraction(TownSpeed, FastSpeed, car.speed));
        var seconds = pedal > brake ? pressing : BrakeRelease;
        car.brakeInput = brake = Maths.Approach(brake, pedal, Clock.PhysicsStep / seconds);
    }

    void Steer(float wanted, bool isAnalogue)
    {
        car.IsSteeringAnalogue = isAnalogue;
        if (isAnalogue)
        {
            car.steerInput = wanted;
            return;
        }
        var outwards = wanted * car.steerInput >= 0 && MathF.Abs(wanted) > MathF.Abs(car.steerInput);
        var building = Maths.Blend(CalmSteering, EagerSteering, car.steeringSensitivity)
            / VehicleControllerSettings.Usable(VehicleControllerSettings.buttonSensitivity);
        var seconds = outwards ? building : MathF.Min(Recentring, building * 0.8f);
        car.steerInput = Maths.Approach(car.steerInput, wanted, Clock.PhysicsStep / seconds);
    }
}
