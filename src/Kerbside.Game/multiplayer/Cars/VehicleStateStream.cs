/*
 * Carries the state of a car from its owner to the copies of it on other clients. On the owner's
 * side QVXOnlineNetwork takes a snapshot with Of and sends it with Write. On a copy's side Read
 * limits the inputs and refuses an impossible pose, speed or indicator value, and Drive then
 * applies the accepted state on every physics step until a newer one replaces it. Read and Write
 * must handle the same values in the same order, and an object initialiser runs from top to
 * bottom, so the order of the assignments in Read matters as much as that of the calls in Write.
 */
using Kerbside.Rooms;

namespace Kerbside.Game;

/// <summary>The 23 values with which a car's owner keeps its copies up to date, in the order they travel.</summary>
public struct VehicleStateStream
{
    /// <summary>In metres a second: a third again as fast as the fastest car fully tuned, about 100.</summary>
    public const float HighestSpeed = 130;

    /// <summary>
    /// After Read these lie between 0 and 1, but for steerInput, which runs from -1 to 1.
    /// </summary>
    public float gasInput, brakeInput, steerInput, handbrakeInput, boostInput, clutchInput;
    /// <summary>
    /// Read turns direction into -1 or 1, with 0 counted as 1. It leaves gear as it came, because
    /// the number of gears is known only to the car that Drive is given.
    /// </summary>
    public int gear, direction;
    public bool changingGear, semiAutomaticGear;
    public float fuelInput;
    public bool engineRunning, lowBeamHeadLightsOn, highBeamHeadLightsOn;
    public VehicleController.Indicators indicatorsOn;
    /// <summary>
    /// Drive does not touch the position, rotation and velocity. QVXOnlineNetwork moves the copy by
    /// them, and judges by them whether the next update is within reach.
    /// </summary>
    public Vector3 correctPlayerPos;
    public Quaternion correctPlayerRot;
    public Vector3 currentVelocity;
    public bool espOn, tcsOn, absOn, hornOn, policeSirenOn;

    /// <summary>
    /// Also used by a copy on itself when it starts, so that it has its own pose to hold to before
    /// the first update. A siren in any mode but On counts as off.
    /// </summary>
    public static VehicleStateStream Of(VehicleController car, QVXVehicle vehicle) => new()
    {
        gasInput = car.throttleInput,
        brakeInput = car.brakeInput,
        steerInput = car.steerInput,
        handbrakeInput = car.handbrakeInput,
        boostInput = car.boostInput,
        clutchInput = car.clutchInput,
        gear = car.currentGear,
        direction = car.direction,
        changingGear = car.changingGear,
        semiAutomaticGear = car.semiAutomaticGear,
        fuelInput = car.fuelInput,
        engineRunning = car.engineRunning,
        lowBeamHeadLightsOn = car.lowBeamOn,
        highBeamHeadLightsOn = car.highBeamOn,
        indicatorsOn = car.indicators,
        correctPlayerPos = car.rigidbody.Pose.Position,
        correctPlayerRot = car.rigidbody.Pose.Rotation,
        currentVelocity = car.rigidbody.Velocity,
        espOn = car.esp,
        tcsOn = car.tcs,
        absOn = car.abs,
        hornOn = vehicle.IsHornOn,
        policeSirenOn = vehicle.PoliceSirenMode == QVX_PoliceSiren.SirenMode.On,
    };

    /// <summary>Throws <see cref="FormatException"/> for a stream that no car could have sent.</summary>
    /// <param name="last">Gives the horn and the siren, if the sender leaves those two out.</param>
    public static VehicleStateStream Read(StateStream stream, in VehicleStateStream last) => new VehicleStateStream
    {
        gasInput = Maths.Saturate(stream.ReadFloat()),
        brakeInput = Maths.Saturate(stream.ReadFloat()),
        steerInput = Math.Clamp(stream.ReadFloat(), -1, 1),
        handbrakeInput = Maths.Saturate(stream.ReadFloat()),
        boostInput = Maths.Saturate(stream.ReadFloat()),
        clutchInput = Maths.Saturate(stream.ReadFloat()),
        gear = stream.ReadInt(),
        direction = stream.ReadInt() < 0 ? -1 : 1,
        changingGear = stream.ReadBool(),
        semiAutomaticGear = stream.ReadBool(),
        fuelInput = Maths.Saturate(stream.ReadFloat()),
        engineRunning = stream.ReadBool(),
        lowBeamHeadLightsOn = stream.ReadBool(),
        highBeamHeadLightsOn = stream.ReadBool(),
        indicatorsOn = (VehicleController.Indicators)stream.ReadInt(),
        correctPlayerPos = stream.ReadVector(),
        correctPlayerRot = Quaternion.Normalize(stream.ReadRotation()),
        currentVelocity = stream.ReadVector(),
        espOn = stream.ReadBool(),
        tcsOn = stream.ReadBool(),
        absOn = stream.ReadBool(),
        hornOn = stream.HasMore ? stream.ReadBool() : last.hornOn,
        policeSirenOn = stream.HasMore ? stream.ReadBool() : last.policeSirenOn,
    }.Checked();

    /// <summary>
    /// Read tells the values apart only by their place. If gear 3 and direction -1 were swapped
    /// here, Read would take -1 as the gear, which Drive raises to 0, and 3 as the direction, which
    /// becomes 1.
    /// </summary>
    public readonly void Write(StateStream stream)
    {
        stream.Write(gasInput);
        stream.Write(brakeInput);
        stream.Write(steerInput);
        stream.Write(handbrakeInput);
        stream.Write(boostInput);
        stream.Write(clutchInput);
        stream.Write(gear);
        stream.Write(direction);
        stream.Write(changingGear);
        stream.Write(semiAutomaticGear);
        stream.Write(fuelInput);
        stream.Write(engineRunning);
        stream.Write(lowBeamHeadLightsOn);
        stream.Write(highBeamHeadLightsOn);
        // Read casts the number back, and Checked refuses one that the enum does not define.
        stream.Write((int)indicatorsOn);
        stream.Write(correctPlayerPos);
        stream.Write(correctPlayerRot);
        stream.Write(currentVelocity);
        stream.Write(espOn);
        stream.Write(tcsOn);
        stream.Write(absOn);
        // The horn and siren come last because Read treats them as optional: a stream that ends
        // before them keeps their previous values.
        stream.Write(hornOn);
        stream.Write(policeSirenOn);
    }

    /// <summary>Works the car's pedals and switches as its owner has them. The pose is left to the caller.</summary>
    public readonly void Drive(VehicleController car, QVXVehicle vehicle)
    {
        // Must come before engineRunning is copied below, after which the two would be equal and
        // the change from stopped to running could not be seen.
        if (engineRunning && !car.engineRunning) car.StartEngine();
        (car.throttleInput, car.brakeInput, car.steerInput) = (gasInput, brakeInput, steerInput);
        (car.handbrakeInput, car.boostInput, car.clutchInput) = (handbrakeInput, boostInput, clutchInput);

        // Until its tuning has arrived, a copy may have fewer gears than its owner's car.
        (car.currentGear, car.direction) = (Math.Clamp(gear, 0, car.gears.Length - 1), direction);
        (car.changingGear, car.semiAutomaticGear) = (changingGear, semiAutomaticGear);
        (car.fuelInput, car.engineRunning) = (fuelInput, engineRunning);
        (car.lowBeamOn, car.highBeamOn, car.indicators) = (lowBeamHeadLightsOn, highBeamHeadLightsOn, indicatorsOn);
        (car.esp, car.tcs, car.abs) = (espOn, tcsOn, absOn);
        vehicle.SetPoliceSiren(policeSirenOn, withAudio: true);
        vehicle.SetHornOn(hornOn);
    }

    /// <summary>
    /// Lengths are compared, not components: a velocity of (100, 0, 90) has a length of about 134.5
    /// and is refused. NaN fails the comparisons too, which also catches a rotation of all zeros,
    /// as normalising it gives NaN. The exception leaves Read before QVXOnlineNetwork stores
    /// anything, so the copy keeps its last good state.
    /// </summary>
    readonly VehicleStateStream Checked() =>
        correctPlayerPos.Length() < Limits.FurthestPosition && currentVelocity.Length() < HighestSpeed
        && MathF.Abs(correctPlayerRot.Length() - 1) < 0.01f && Enum.IsDefined(indicatorsOn)
            ? this
            : throw new FormatException("The stream holds no possible state of a car.");
}
