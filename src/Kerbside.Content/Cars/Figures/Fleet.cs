using static Kerbside.Driving.VehicleController.DriveType;

namespace Kerbside.Content;

/// <summary>The figures of every drivable car. <see cref="CarCatalogue"/> lists the cars.</summary>
public static class Fleet
{
    /// <summary>The hatchback: light, willing and hard to upset.</summary>
    public static readonly CarFigures Sprig = new("golf")
    {
        Size = (Length: 4.15f, Width: 1.78f, Height: 1.45f),
        Wheels = (Base: 2.6f, Radius: 0.32f, Width: 0.22f),
        Weight = (Mass: 1250, OnFront: 0.58f, Height: 0.5f),
        Engine = (Torque: 195, AtRpm: 4600, MaxRpm: 6500),
        Gearbox = (Gears: 5, ShiftDelay: 0.35f),
        Drive = FWD,
        TopSpeed = 195,
        TurningCircle = 10.5f,
    };

    /// <summary>The muscle coupé: more torque than its rear tyres can use.</summary>
    public static readonly CarFigures Rumbler = new("camaro")
    {
        Size = (Length: 4.75f, Width: 1.9f, Height: 1.33f),
        Wheels = (Base: 2.8f, Radius: 0.35f, Width: 0.28f),
        Weight = (Mass: 1680, OnFront: 0.52f, Height: 0.47f),
        Engine = (Torque: 560, AtRpm: 4800, MaxRpm: 6400),
        Gearbox = (Gears: 5, ShiftDelay: 0.35f),
        Drive = RWD,
        TopSpeed = 265,
        Grip = 0.96f,
        Braking = 1.06f,
        Springs = 1.6f,
        TurningCircle = 11.5f,
    };

    /// <summary>The city car: slow, and turns on a coin.</summary>
    public static readonly CarFigures Bibi = new("bibi")
    {
        Size = (Length: 3.45f, Width: 1.62f, Height: 1.5f),
        Wheels = (Base: 2.25f, Radius: 0.29f, Width: 0.18f),
        Weight = (Mass: 960, OnFront: 0.59f, Height: 0.48f),
        Engine = (Torque: 155, AtRpm: 3400, MaxRpm: 5000),
        Gearbox = (Gears: 4, ShiftDelay: 0.4f),
        Drive = FWD,
        TopSpeed = 160,
        Grip = 0.87f,
        Braking = 0.95f,
        Springs = 1.45f,
        TurningCircle = 9,
    };

    /// <summary>The saloon: quick, soft and composed.</summary>
    public static readonly CarFigures Sovera = new("sovera")
    {
        Size = (Length: 4.85f, Width: 1.85f, Height: 1.44f),
        Wheels = (Base: 2.9f, Radius: 0.34f, Width: 0.24f),
        Weight = (Mass: 1620, OnFront: 0.52f, Height: 0.5f),
        Engine = (Torque: 380, AtRpm: 4800, MaxRpm: 6600),
        Gearbox = (Gears: 5, ShiftDelay: 0.32f),
        Drive = RWD,
        TopSpeed = 240,
        Grip = 0.93f,
        Springs = 1.4f,
        TurningCircle = 11.4f,
    };

    /// <summary>The SUV: sure-footed, and leans in a bend.</summary>
    public static readonly CarFigures Fellside = new("fellside")
    {
        Size = (Length: 4.7f, Width: 1.93f, Height: 1.78f),
        Wheels = (Base: 2.8f, Radius: 0.38f, Width: 0.26f),
        Weight = (Mass: 1950, OnFront: 0.54f, Height: 0.6f),
        Engine = (Torque: 400, AtRpm: 4200, MaxRpm: 6000),
        Gearbox = (Gears: 5, ShiftDelay: 0.38f),
        Drive = AWD,
        TopSpeed = 205,
        Grip = 0.86f,
        Braking = 0.92f,
        Springs = 1.4f,
        TurningCircle = 11.6f,
    };

    /// <summary>The pickup: a heavy nose and a slow, strong engine.</summary>
    public static readonly CarFigures Haulder = new("haulder")
    {
        Size = (Length: 5.3f, Width: 1.98f, Height: 1.85f),
        Wheels = (Base: 3.25f, Radius: 0.4f, Width: 0.28f),
        Weight = (Mass: 2250, OnFront: 0.56f, Height: 0.62f),
        Engine = (Torque: 480, AtRpm: 3400, MaxRpm: 5200),
        Gearbox = (Gears: 5, ShiftDelay: 0.42f),
        Drive = BIASED,
        TopSpeed = 185,
        Grip = 0.84f,
        Braking = 0.88f,
        Springs = 1.4f,
        TurningCircle = 13,
    };

    /// <summary>The wedge: mid-engined, and loves revs.</summary>
    public static readonly CarFigures Dartline = new("dartline")
    {
        Size = (Length: 4.25f, Width: 1.8f, Height: 1.17f),
        Wheels = (Base: 2.48f, Radius: 0.32f, Width: 0.24f),
        Weight = (Mass: 1220, OnFront: 0.46f, Height: 0.42f),
        Engine = (Torque: 310, AtRpm: 6000, MaxRpm: 7800),
        Gearbox = (Gears: 5, ShiftDelay: 0.3f),
        Drive = RWD,
        TopSpeed = 255,
        Grip = 1,
        Braking = 1.06f,
        Springs = 1.75f,
        TurningCircle = 10.2f,
    };

    /// <summary>The electric car: one gear, and all its pull from rest.</summary>
    public static readonly CarFigures Whisp = new("whisp")
    {
        Size = (Length: 4.6f, Width: 1.86f, Height: 1.45f),
        Wheels = (Base: 2.85f, Radius: 0.35f, Width: 0.24f),
        Weight = (Mass: 1880, OnFront: 0.5f, Height: 0.44f),
        Engine = (Torque: 700, AtRpm: 3300, MaxRpm: 9900),
        Gearbox = (Gears: 1, ShiftDelay: 0.1f),
        Drive = AWD,
        TopSpeed = 210,
        IsElectric = true,
        Grip = 0.93f,
        Springs = 1.55f,
        TurningCircle = 11.3f,
    };

    /// <summary>The supercar: the fastest thing on the road.</summary>
    public static readonly CarFigures Zenit = new("zenit")
    {
        Size = (Length: 4.6f, Width: 2, Height: 1.16f),
        Wheels = (Base: 2.7f, Radius: 0.35f, Width: 0.31f),
        Weight = (Mass: 1480, OnFront: 0.44f, Height: 0.4f),
        Engine = (Torque: 680, AtRpm: 6600, MaxRpm: 8500),
        Gearbox = (Gears: 6, ShiftDelay: 0.24f),
        Drive = BIASED,
        TopSpeed = 310,
        Grip = 1.1f,
        Braking = 1.16f,
        Springs = 1.95f,
        TurningCircle = 11.5f,
    };

    /// <summary>The police car: a saloon with the engine and springs for a chase.</summary>
    public static readonly CarFigures Warden = new("warden")
    {
        Size = (Length: 4.95f, Width: 1.88f, Height: 1.47f),
        Wheels = (Base: 2.92f, Radius: 0.34f, Width: 0.25f),
        Weight = (Mass: 1760, OnFront: 0.53f, Height: 0.5f),
        Engine = (Torque: 490, AtRpm: 4900, MaxRpm: 6600),
        Gearbox = (Gears: 5, ShiftDelay: 0.3f),
        Drive = BIASED,
        TopSpeed = 250,
        Grip = 0.96f,
        Braking = 1.06f,
        Springs = 1.6f,
        TurningCircle = 11.5f,
    };

    /// <summary>The driving-school car: gentle in everything.</summary>
    public static readonly CarFigures Tutor = new("school")
    {
        Size = (Length: 4.3f, Width: 1.75f, Height: 1.48f),
        Wheels = (Base: 2.6f, Radius: 0.31f, Width: 0.2f),
        Weight = (Mass: 1220, OnFront: 0.58f, Height: 0.5f),
        Engine = (Torque: 170, AtRpm: 4200, MaxRpm: 6200),
        Gearbox = (Gears: 5, ShiftDelay: 0.35f),
        Drive = FWD,
        TopSpeed = 180,
        TurningCircle = 10.2f,
    };

    /// <summary>The ambulance: tall and heavy, with its weight kept low.</summary>
    public static readonly CarFigures Medivan = new("ambulance")
    {
        Size = (Length: 5.7f, Width: 2.02f, Height: 2.55f),
        Wheels = (Base: 3.5f, Radius: 0.36f, Width: 0.24f),
        Weight = (Mass: 2900, OnFront: 0.52f, Height: 0.68f),
        Engine = (Torque: 440, AtRpm: 3200, MaxRpm: 4800),
        Gearbox = (Gears: 5, ShiftDelay: 0.42f),
        Drive = RWD,
        TopSpeed = 160,
        Grip = 0.82f,
        Braking = 0.86f,
        Springs = 1.45f,
        TurningCircle = 13.2f,
    };
}
