/*
 * Draws a bicycle and keeps its rider's hands on the bar and feet on the pedals. It needs a
 * PathMover on its entity when it is created. From then on, each ReachingLimbs event of the rider
 * turns the distance travelled into a crank angle and sets four limb targets.
 */
namespace Kerbside.Content;

/// <summary>A bicycle, whose rider pedals as it rolls.</summary>
sealed class Bicycle(Animator rider) : Component
{
    const float WheelRadius = 0.34f, Crank = 0.16f, HalfBar = 0.24f, HalfAxle = 0.12f, MetresPerTurn = 4.2f;

    /// <summary>
    /// With the hips 1 m up, the far side of the pedal circle is about 0.8 m away, within the 0.86
    /// m of a standard leg, so the knees stay bent.
    /// </summary>
    public static readonly Mount Rider = new(Hips: new(0, 1, -0.24f), Lean: 30);

    static readonly Vector3 FrontHub = new(0, WheelRadius, 0.56f), RearHub = new(0, WheelRadius, -0.52f);
    static readonly Vector3 Bracket = new(0, 0.3f, -0.08f), Saddle = new(0, 0.9f, -0.26f), Bar = new(0, 1.04f, 0.36f);
    static readonly Surface Frame = new(0x2B7FD6), Rubber = new(0x1F2023), Steel = new(0xB9BEC6);
    static readonly Lazy<Mesh> Shape = Mesh.OnDemand(Draw);

    protected override void OnCreated()
    {
        var mover = Entity.Require<PathMover>();
        Entity.Add(new Model(Shape.Value) { Details = [new(Figure.VisibleWithin, null)] });
        rider.ReachingLimbs += () => Ride(turns: mover.Distance / MetresPerTurn);
    }

    void Ride(float turns)
    {
        // At 0 m the right foot is at the top, 0.53 m up, and after 1.05 m, a quarter turn, it is
        // foremost. The left foot takes the opposite offset.
        var (sin, cos) = float.SinCosPi(2 * turns);
        var pedal = new Vector3(HalfAxle, cos * Crank, sin * Crank);
        var ankles = Bracket + new Vector3(0, Skeleton.Ankle, -0.06f);
        Hold(Limb.LeftHand, Bar with { X = -HalfBar });
        Hold(Limb.RightHand, Bar with { X = HalfBar });
        Hold(Limb.LeftFoot, ankles - pedal);
        Hold(Limb.RightFoot, ankles + pedal);
    }

    void Hold(Limb limb, Vector3 at) =>
        rider.Reach(limb, new Pose(Transform.PointToWorld(at), Transform.Rotation), rotationWeight: 1);

    static void Draw(MeshBuilder mesh)
    {
        Vector3 seat = Vector3.Lerp(Bracket, Saddle, 0.8f), head = Vector3.Lerp(FrontHub, Bar, 0.72f);
        (Vector3, Vector3)[] tubes =
            [(Bracket, Saddle), (Bracket, head), (seat, head), (seat, RearHub), (Bracket, RearHub), (FrontHub, Bar)];
        foreach (var (from, to) in tubes) mesh.Tube(from, to, 0.02f, Frame, sides: 5);
        mesh.Tube(Bar with { X = -HalfBar - 0.04f }, Bar with { X = HalfBar + 0.04f }, 0.015f, Rubber, sides: 5);
        mesh.Pebble(Saddle, new(0.08f, 0.03f, 0.13f), Rubber, roundness: 0.9f, steps: 3);
        AddWheel(mesh, FrontHub);
        AddWheel(mesh, RearHub);
    }

    static void AddWheel(MeshBuilder mesh, Vector3 hub)
    {
        const int Sides = 16;
        const float Tyre = 0.024f;
        // Shorter than the wheel by the tyre's thickness, so that the tread meets the ground at y
        // = 0.
        var spoke = Vector3.UnitY * (WheelRadius - Tyre);
        Vector3 Rim(int side) =>
            hub + Vector3.Transform(spoke, Rotations.About(Vector3.UnitX, 360f * side / Sides));

        for (var side = 0; side < Sides; side++)
        {
            mesh.Tube(Rim(side), Rim(side + 1), Tyre, Rubber, sides: 4);
            mesh.Tube(hub, Rim(side), 0.003f, Steel, sides: 3);
        }
    }
}
