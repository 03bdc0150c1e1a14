namespace Kerbside.Content;

/// <summary>Makes an entity drivable: body, hull, wheels and controller, from a car's figures.</summary>
public static class RunningGear
{
    /// <summary>The height of every tow ball, and so of a trailer's coupling.</summary>
    public const float TowHeight = 0.45f;

    // The hull clears a kerb even with the springs pushed right in.
    const float Underside = 0.3f;

    /// <summary>Each wheel's <c>wheelModel</c> is left empty, for the visible wheel to be added as its child.</summary>
    /// <param name="bodyCentre">How far the middle of the body lies ahead of the middle of the wheelbase.</param>
    public static VehicleController Fit(Entity car, CarFigures figures, float bodyCentre = 0)
    {
        var (length, width, height) = figures.Size;
        car.Layer = Layer.Vehicles;
        car.Add(new Body
        {
            Mass = figures.Weight.Mass,
            InertiaBox = new Vector3(width, height * 0.85f, length * 0.9f),
            Friction = 0.15f,
            Bounciness = 0.1f,
            IsFast = true,
            IsSelfPropelled = true,
        });

        // On a child, because triggers know a car by the tag of a collider's ancestors.
        car.AddChild("Hull", Vector3.UnitZ * bodyCentre).Add(new MeshCollider(Hull(length / 2, width / 2, height)));

        var centreOfMass = new Vector3(0, figures.Weight.Height, (figures.Weight.OnFront - 0.5f) * figures.Wheels.Base);
        var controller = car.Add(new VehicleController
        {
            frontLeftWheel = Wheel(car, figures, "Front Left", side: -1, front: true),
            frontRightWheel = Wheel(car, figures, "Front Right", side: 1, front: true),
            rearLeftWheel = Wheel(car, figures, "Rear Left", side: -1, front: false),
            rearRightWheel = Wheel(car, figures, "Rear Right", side: 1, front: false),
            centreOfMass = car.AddChild("Centre of Mass", centreOfMass).Transform,
            size = new Vector3(width, height, length),
            eyePoint = new Vector3(-width * 0.2f, height * 0.8f, -0.15f),
            towPoint = new Vector3(0, TowHeight, bodyCentre - length / 2 - 0.15f),
            maxEngineTorque = figures.Engine.Torque,
            maxTorqueRpm = figures.Engine.AtRpm,
            maxRpm = figures.Engine.MaxRpm,
            idleRpm = figures.IsElectric ? 0 : 850,
            isElectric = figures.IsElectric,
            maxSpeed = figures.TopSpeed,
            driveType = figures.Drive,
            totalGears = figures.Gearbox.Gears,
            shiftDelay = figures.Gearbox.ShiftDelay,
            shiftUpRpm = figures.Engine.MaxRpm * 0.95f,
            shiftDownRpm = figures.Engine.MaxRpm * 0.55f,
            brakeTorque = figures.Braking * figures.Weight.Mass * Physics.Gravity * figures.Wheels.Radius / 4,
            maxSteerAngle = SteerAngle(figures),
        });
        controller.dragArea = controller.DragAreaForTopSpeed();
        return controller;
    }

    // Cut away at the corners and under the ends, so that it glances off walls and rides up ramps.
    static Vector3[] Hull(float halfLength, float halfWidth, float height)
    {
        var waist = MathF.Min(height * 0.6f, 1.1f);
        var roofLength = halfLength * (height > 2 ? 0.85f : 0.45f);
        Vector3[] quarter =
        [
            new(halfWidth - 0.1f, Underside, halfLength - 0.6f),
            new(halfWidth, Underside + 0.12f, halfLength - 0.3f),
            new(halfWidth - 0.25f, Underside + 0.12f, halfLength),
            new(halfWidth, waist, halfLength - 0.3f),
            new(halfWidth - 0.25f, waist, halfLength),
            new(halfWidth * 0.75f, height, roofLength),
        ];
        Vector3[] mirrors = [new(1, 1, 1), new(-1, 1, 1), new(1, 1, -1), new(-1, 1, -1)];
        return [.. mirrors.SelectMany(mirror => quarter.Select(point => point * mirror))];
    }

    static VehicleWheelCollider Wheel(Entity car, CarFigures figures, string name, int side, bool front)
    {
        var axle = figures.Wheels.Base / (front ? 2 : -2);
        var centre = new Vector3(side * figures.Track / 2, figures.Wheels.Radius, axle);
        var wheel = car.AddChild($"{name} Wheel", centre).Add(new VehicleWheelCollider
        {
            wheelModel = car.AddChild($"{name} Wheel Model", centre),
            radius = figures.Wheels.Radius,
            width = figures.Wheels.Width,
            springFrequency = figures.Springs * (front ? 1 : 1.08f),
            antiRoll = front ? 0.22f : 0.12f,
            Tyre = new Tyre { Grip = figures.Grip * (front ? 1 : 1.12f), PeakSlipAngle = front ? 6.5f : 5.5f },
        });
        SkidMarks.FitTo(wheel);
        TyreSmoke.FitTo(wheel);
        return wheel;
    }

    static float SteerAngle(CarFigures figures)
    {
        var (outerFront, wheelbase) = (figures.TurningCircle / 2, figures.Wheels.Base);
        var rearAxle = MathF.Sqrt(outerFront * outerFront - wheelbase * wheelbase) - figures.Track / 2;
        return MathF.Atan2(wheelbase, rearAxle) * Maths.ToDegrees;
    }
}
