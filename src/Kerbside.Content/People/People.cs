namespace Kerbside.Content;

/// <summary>What a pedestrian has with them.</summary>
public enum Belonging { None, Umbrella, Scooter }

/// <summary>Makes people. Each is dormant until its entity is added to a scene.</summary>
public static class People
{
    public const float StrollingSpeed = 1.1f, WalkingSpeed = 1.4f, RunningSpeed = 3.2f, RidingSpeed = 4.2f;

    const float Girth = 0.3f, Stature = 1.8f;

    public static void Register()
    {
        Assets.Register(QVXNPCPedestrian.UmbrellaAsset, () => Umbrella.Template);
        Assets.Register(QVXNPCPedestrian.ScooterAsset, () => Scooter.Template);
    }

    /// <summary>
    /// Stands at the start of the path until the mover is started. Traffic and rules notice them, and a
    /// <see cref="QVXColliderHit"/> among the children reports a hit.
    /// </summary>
    public static QVXNPCPedestrian Walker(
        PersonLook look, WaypointPath path, float speed = WalkingSpeed, Belonging belonging = Belonging.None)
    {
        var walker = Pedestrian(look, belonging, new PathMover { Path = path, Speed = speed });
        MakeRoadUser(walker.Entity);
        return walker;
    }

    /// <summary>Walks in a cutscene, where nothing can hit them and they need not keep clear of the car.</summary>
    public static QVXNPCPedestrian Extra(PersonLook look, PathMover mover) => Pedestrian(look, Belonging.None, mover);

    /// <summary>One of a crowd, who keeps to the pavement and so needs no collider.</summary>
    public static Template PasserBy(PersonLook look, Belonging belonging = Belonging.None) => new(() =>
    {
        var mover = new PathMover();
        var person = Pedestrian(look, belonging, mover).Entity;
        person.Add(new Sidestep(mover, spot: null));
        return person;
    });

    /// <summary>A road user like <see cref="Walker"/>, on a bicycle.</summary>
    public static PathMover Cyclist(PersonLook look, WaypointPath path, float speed = RidingSpeed)
    {
        var mover = new PathMover { Path = path, Speed = speed };
        var person = Person("Cyclist", mover, ContactShadow.Create(0.5f, 1.7f));
        person.Add(new Bicycle(Figure.AddTo(person, look, Bicycle.Rider)));
        MakeRoadUser(person);
        return mover;
    }

    /// <summary>For gestures, give the animator's limbs targets.</summary>
    public static Animator Standing(PersonLook look, Pose pose)
    {
        var person = Person("Bystander", ContactShadow.Create(0.6f, 0.6f));
        person.Transform.Pose = pose;
        return Figure.AddTo(person, look);
    }

    /// <summary>At a steering wheel, with the hips at the entity's origin.</summary>
    public static Animator Seated(PersonLook look) =>
        Figure.AddTo(Person("Driver"), look, new Mount(default, Lean: -14));

    static Entity Person(string name, params ReadOnlySpan<Component> components) =>
        new(name, components) { Layer = Layer.Pedestrians, Tag = QVXLevelRule.PedestrianTag };

    static QVXNPCPedestrian Pedestrian(PersonLook look, Belonging belonging, PathMover mover)
    {
        var rides = belonging == Belonging.Scooter;
        var person = Person("Pedestrian", mover, ContactShadow.Create(0.55f, rides ? 1.2f : 0.65f));
        mover.StaysUpright = !rides;
        return person.Add(new QVXNPCPedestrian
        {
            genre = look.Genre,
            hasUmbrelaOn = belonging == Belonging.Umbrella,
            isScooterOn = rides,
            pathMover = mover,
            animator = Figure.AddTo(person, look, rides ? Scooter.Rider : null),
        });
    }

    static void MakeRoadUser(Entity person)
    {
        static CapsuleCollider Outline() =>
            new() { Radius = Girth, Height = Stature, Centre = Vector3.UnitY * Stature / 2 };

        person.Add(new Body { IsKinematic = true });
        person.AddChild("Bulk").Add(Outline()).Ignores = LayerSet.Of(Layer.Vehicles);
        var spot = person.AddChild("Spot");
        spot.Add(Outline()).IsTrigger = true;
        spot.Add(new QVXColliderHit());
        person.Add(new Sidestep(person.Require<PathMover>(), spot.Transform));
    }
}
