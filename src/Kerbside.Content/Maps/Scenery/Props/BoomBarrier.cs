/*
 * Builds a post with a swinging arm and an animator that moves it. Create hangs the arm on a child
 * entity at the pivot, so turning that child swings mesh and collider together. Triggers only
 * change the animator's state; Swing compares the state with the current angle and brings the arm
 * nearer at a steady speed.
 */
using static Kerbside.Content.Finishes;

namespace Kerbside.Content;

/// <summary>A striped arm on a post, for a level crossing or a car park.</summary>
public static class BoomBarrier
{
    public const string Lowered = "Lowered", Raised = "Raised";

    const float PivotHeight = 1, Upright = 84, DegreesPerSecond = 55, StripeLength = 0.6f;

    /// <param name="post">On the right of the traffic that it stops, facing the same way.</param>
    /// <returns>Its animator, which obeys the triggers "TrRise" and "TrLower".</returns>
    public static Animator Create(string name, Pose post, float length, bool lowered = false)
    {
        var housing = new MeshBuilder();
        housing.Block(default, new(0.42f, PivotHeight + 0.2f, 0.36f), new(0xf4c030, Smooth: 0.3f), footShade: 0.8f);
        var root =
            new Entity(name, new Model(housing.Build())) { Layer = Layer.Obstacles, Transform = { Pose = post } };
        root.Add(new BoxCollider { Size = new(0.42f, PivotHeight, 0.36f), Centre = new(0, PivotHeight / 2, 0) });

        var arm = root.AddChild("Arm", new Vector3(0, PivotHeight, -0.25f));
        arm.Add(new Model(Arm(length)));
        arm.Add(new BoxCollider { Size = new(length, 0.3f, 0.15f), Centre = new(-length / 2, 0, 0) });
        // Both local functions capture this variable, so each barrier keeps its own angle between
        // updates.
        var angle = Upright;
        // The arm points along negative x, so a negative turn about z lifts it.
        void Turn(float to) => arm.Transform.LocalRotation = Rotations.About(Vector3.UnitZ, -(angle = to));
        void Swing(Animator animator)
        {
            var target = animator.State == Lowered ? 0 : Upright;
            // A full swing of 84 degrees at 55 a second takes about 1.5 seconds. A trigger during
            // the swing turns the arm back from where it is.
            if (angle != target) Turn(Maths.Approach(angle, target, DegreesPerSecond * Clock.Delta));
        }

        Turn(lowered ? 0 : Upright);
        var barrier = root.Add(new Animator { Pose = Swing }
            .OnTrigger(QVXTriggeredBarrierController.RiseTrigger, Raised)
            .OnTrigger(QVXTriggeredBarrierController.LowerTrigger, Lowered));
        // The state entered must match the angle set above, or the arm would start to move at
        // once.
        barrier.Enter(lowered ? Lowered : Raised);
        return barrier;
    }

    static Mesh Arm(float length)
    {
        var mesh = new MeshBuilder();
        var stripes = BuildingShapes.BaysIn(length, StripeLength);
        foreach (var (stripe, foot) in Facade.Bays(length, stripes, floor: -0.08f).Index())
        {
            var paint = stripe % 2 == 0 ? RedPaint : WhitePaint;
            // Moves the stripes by half the length, so the arm runs from the pivot to -length, as
            // its collider does.
            mesh.Box(foot - new Vector3(length / 2, 0, 0), new(length / stripes, 0.16f, 0.08f), paint);
        }
        mesh.Box(new(0.3f, -0.15f, 0), new(0.6f, 0.3f, 0.12f), Iron);
        return mesh.Build();
    }
}
