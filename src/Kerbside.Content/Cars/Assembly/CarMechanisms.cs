/*
 * Ties parts that CarLook built to the components that move them. Each public method fits the
 * CarMechanism delegate, so a catalogue entry can list it and CarAssembly can call it once the
 * look exists. Most pass their parts to Swing, which needs two angles and an axis; the rear doors
 * use an animator instead, because they open on a trigger.
 */
using static Kerbside.Game.QVXActiveVehiclePart;
using Switch = Kerbside.Game.QVXActiveVehiclePart.Type;

namespace Kerbside.Content;

/// <summary>Wires a moving part of a car's look to what moves it.</summary>
public delegate void CarMechanism(Entity car, CarLook look);

/// <summary>The moving parts that cars are fitted with.</summary>
public static class CarMechanisms
{
    public static void PopUpLamps(Entity car, CarLook look) =>
        Swing(car, look.Flaps, Switch.HeadLight, RotateAround.X, stowed: 0, deployed: -48);

    /// <summary>
    /// Only for an entry with a stock spoiler, since the look's reference is used without a check.
    /// </summary>
    public static void ActiveWing(Entity car, CarLook look) =>
        Swing(car, [look.StockSpoiler!], Switch.Wing, RotateAround.X, stowed: 0, deployed: 48);

    public static void SwivellingSpotLamps(Entity car, CarLook look) =>
        Swing(car, look.SpotLamps, Switch.HighBeamLight, RotateAround.Y, stowed: 175, deployed: 0);

    public static void FoldingSpotLamps(Entity car, CarLook look) =>
        Swing(car, look.SpotLamps, Switch.HighBeamLight, RotateAround.Z, stowed: 100, deployed: 0);

    public static void RearDoors(Entity car, CarLook look)
    {
        const string Open = "Open";
        const float WideOpen = 115, Seconds = 1.2f;
        // Needs the look's two flaps, left first, because they turn in opposite directions.
        var (left, right) = (look.Flaps[0].Transform, look.Flaps[1].Transform);
        car.Add(new Animator
        {
            Pose = animator =>
            {
                // In the Open state the angle eases from 0 to 115 degrees over 1.2 seconds; in any
                // other state it is 0, so the doors are shut at once.
                var angle = animator.State == Open ? WideOpen * Maths.Ease(0, Seconds, animator.StateTime) : 0;
                (left.LocalRotation, right.LocalRotation) = (Rotations.Yaw(angle), Rotations.Yaw(-angle));
            },
        }.OnTrigger(QVX_LevelAmbulance.OpenDoorsTrigger, Open));
    }

    static void Swing(Entity car, Entity[] parts, Switch by, RotateAround axis, float stowed, float deployed)
    {
        // The enum value is used as the index, so RotateAround must keep X, Y and Z as 0, 1 and 2.
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        // Puts the parts in their stowed position straight away, so they look right even before
        // the component first runs.
        foreach (var part in parts) part.Transform.LocalRotation = Rotations.About(axes[(int)axis], stowed);
        car.AddChild("Mechanism").Add(new QVXActiveVehiclePart
        {
            activeParts = parts,
            type = by,
            rotateAround = axis,
            inactiveAngle = stowed,
            activeAngle = deployed,
        });
    }
}
