namespace Kerbside.Driving;

// What the car is made of: the values that templates author, and that tuning and the driving mode change.
public sealed partial class VehicleController
{
    public enum DriveType { FWD, RWD, AWD, BIASED }

    public required VehicleWheelCollider frontLeftWheel, frontRightWheel, rearLeftWheel, rearRightWheel;

    /// <summary>A child of the car. Moving it moves the body's centre of mass.</summary>
    public required Transform centreOfMass;

    /// <summary>Where the driver's eyes and the tow ball are, in the car's frame.</summary>
    public Vector3 eyePoint, towPoint;

    /// <summary>Width, height and length.</summary>
    public Vector3 size;

    /// <summary>In newton metres.</summary>
    public float maxEngineTorque = 250;

    public float idleRpm = 850;
    public float maxTorqueRpm = 4500;
    public float maxRpm = 6500;
    public bool isElectric;
    public bool useRevLimiter = true;
    public bool useNitro;
    public bool useExhaustFlame;

    /// <summary>In kg m². A heavier engine revs more lazily and takes up the throttle more gently.</summary>
    public float engineInertia = 0.04f;

    /// <summary>In km/h.</summary>
    public float maxSpeed = 200;

    /// <summary>Frontal area times drag coefficient, in m².</summary>
    public float dragArea = 0.65f;

    public DriveType driveType;

    /// <summary>The rear axle's share of a biased drive.</summary>
    public float rearBias = 0.7f;

    public int totalGears = 6;
    public Gear[] gears = [];

    /// <summary>Seconds without drive in each shift.</summary>
    public float shiftDelay = 0.35f;

    /// <summary>The share of the top speed over which the gears' shift targets are spread.</summary>
    public float shiftThreshold = 0.8f;

    public float shiftUpRpm = 6200;
    public float shiftDownRpm = 3200;

    /// <summary>The pedals choose between first and reverse even while the driver shifts by hand.</summary>
    public bool semiAutomaticGear;

    /// <summary>The mean over the four wheels, in newton metres.</summary>
    public float brakeTorque = 1000;

    /// <summary>In degrees, when parking.</summary>
    public float maxSteerAngle = 33;

    /// <summary>From 0, calm, to 1, eager.</summary>
    public float steeringSensitivity = 1;

    public bool abs = true;
    public bool tcs = true;
    public bool esp = true;
    public bool steeringHelper = true;

    public VehicleWheelCollider[] allWheels =>
        field ??= [frontLeftWheel, frontRightWheel, rearLeftWheel, rearRightWheel];

    public float Wheelbase => frontLeftWheel.Transform.LocalPosition.Z - rearLeftWheel.Transform.LocalPosition.Z;

    /// <summary>
    /// The drag area with which the engine, flat out, just passes the top speed: it gets there, but the last of it
    /// comes slowly, as the air takes ever more of what the engine has.
    /// </summary>
    public float DragAreaForTopSpeed()
    {
        const float JustPast = 1.01f;
        return drivetrain.DragAreaToBalanceAt(maxSpeed * JustPast);
    }

    /// <summary>Rebuilds the gear table for the present number of gears, top speed and shift threshold.</summary>
    public void InitGears()
    {
        gears = GearTables.Build(totalGears, maxSpeed, shiftThreshold);
        currentGear = Math.Min(currentGear, gears.Length - 1);
    }

    public void SetFrontSuspensionDistance(float distance) =>
        frontLeftWheel.suspensionDistance = frontRightWheel.suspensionDistance = distance;

    public void SetRearSuspensionDistance(float distance) =>
        rearLeftWheel.suspensionDistance = rearRightWheel.suspensionDistance = distance;

    public void SetFrontCamber(float degrees) => frontLeftWheel.camber = frontRightWheel.camber = degrees;

    public void SetRearCamber(float degrees) => rearLeftWheel.camber = rearRightWheel.camber = degrees;

    /// <summary>Replaces each visible wheel with a copy of this one. One to be sized is 1 m in radius.</summary>
    public static void ChangeWheels(VehicleController car, Entity wheel, bool applyRadius)
    {
        foreach (var corner in car.allWheels)
        {
            var copy = wheel.Copy();
            var scale = applyRadius ? new Vector3(corner.radius) : Vector3.One;
            copy.Transform.Pose = Pose.Origin;
            copy.Transform.LocalScale = corner.Side > 0 ? scale with { X = -scale.X } : scale;
            copy.Active = true;
            corner.wheelModel.DestroyChildren();
            corner.wheelModel.AddChild(copy);
        }
    }

    /// <summary>One row of the gear table. Speeds are in km/h.</summary>
    public sealed class Gear
    {
        public float maxRatio;
        public int maxSpeed;
        public int targetSpeedForNextGear;

        public void SetGear(float ratio, int speed, int targetSpeed) =>
            (maxRatio, maxSpeed, targetSpeedForNextGear) = (ratio, speed, targetSpeed);
    }
}
