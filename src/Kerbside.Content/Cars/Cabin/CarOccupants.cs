namespace Kerbside.Content;

/// <summary>Who is seen through a car's windows while it is out on the road: one frozen mesh, so one draw.</summary>
public sealed class CarOccupants : Component
{
    const float Recline = -12, HeadHeight = 0.8f, Headroom = 0.03f;

    public required Model figures;

    /// <summary>While this is running, a film has an actor of its own at the wheel.</summary>
    public Entity? StandIn { get; set; }

    public static Mesh Seat(PlayableCar car) => Mesh.Of(mesh =>
    {
        var cabin = new CabinLayout(car.Design);
        var crown = MathF.Min(cabin.Eye.Y + 0.1f, car.Design.Roof!.Header.Y - Headroom);
        var hips = new Vector3(cabin.Eye.X, crown - HeadHeight, cabin.Eye.Z + 0.08f);
        Add(mesh, car.Kind == QVXVehicle.VehicleType.police ? Wardrobe.Patrolman : Wardrobe.Motorist, hips);
        if (car.Passenger is { } passenger) Add(mesh, passenger, hips with { X = -hips.X });
    });

    // Only a drive has a car camera: in the garage the cars stand empty.
    protected override void OnFrame() =>
        figures.Enabled = VehicleSceneManager.playerCamera is not null && StandIn is not { IsRunning: true };

    static void Add(MeshBuilder mesh, PersonLook look, Vector3 hips)
    {
        var (skeleton, meshes) = (new Skeleton(new Entity("Figure"), look), PersonMeshes.Of(look));
        Gait.Mounted(skeleton, hips, Recline);

        // Legs would not show above the doors, but might below a low car's floor.
        foreach (var (bone, joint) in skeleton.Bones.Where(piece => piece.Bone < Bone.Thigh))
        {
            using (mesh.At(joint.ToWorld)) mesh.Add(meshes.Fine(bone));
        }
    }
}
