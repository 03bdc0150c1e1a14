/*
 * Builds a car's visible parts in the constructor and keeps references to those that other code
 * turns, lights, hides or repaints. One set of materials per car is shared by slot, so a change to
 * a material shows on every part that draws with it. Painted parts go through AddPainted, which
 * records them for repainting, and parts that matter only from nearby go through AddCloseUp. Glass
 * and driver's view hang under Exterior and Interior, which can be switched as groups.
 */
namespace Kerbside.Content;

/// <summary>All that is seen of one car but its wheels, built under an entity. Nothing in it moves by itself.</summary>
public sealed class CarLook
{
    public const string SpoilerMountName = "Spoiler Mount";

    /// <summary>
    /// Distances at which detail drops: the body goes to its middle mesh past the first and to its
    /// far mesh past the second, while close-up parts have no mesh past the first.
    /// </summary>
    const float FullDetailWithin = 28, FarFrom = 110;

    static readonly Color Tint = Color.Hex(0x0B141C, opacity: 0.5f), PlateInk = Color.Hex(0x15161A);

    /// <summary>
    /// Indexed by CarSlot. The paint and glass entries must be replaced before the first model is
    /// added, because AddPainted copies the array's references as they stand at that moment.
    /// </summary>
    readonly Material[] materials = CarSlot.NewMaterials();
    readonly List<Model> painted = [];

    public CarLook(Entity car, PlayableCar entry)
    {
        var (design, meshes) = (entry.Design, CarMeshes.Of(entry.Design));
        materials[CarSlot.Paint] = entry.Paint;
        materials[CarSlot.Glass] = new Material { Color = Tint, Blending = Blending.Transparent };

        var root = car.AddChild("Look");
        AddPainted(root, meshes.Body).Details =
            [new(FullDetailWithin, meshes.MiddleBody), new(FarFrom, meshes.FarBody)];
        var shadow = root.AddChild("Shadow", design.Bounds.Centre.Flat());
        shadow.Add(ContactShadow.Create(design.Width, design.Bounds.Size.Z));

        var cabin = new CabinLayout(design);
        AddCloseUp(root, "Furniture", meshes.Furniture, Pose.Origin);
        SteeringWheel = AddSpindle(root, "Steering Wheel", CarMeshes.SteeringWheel, cabin.SteeringWheel);
        Exterior = AddCloseUp(root, "Exterior", meshes.Glass, Pose.Origin);
        Interior = AddCloseUp(root, "Interior", meshes.DriversView, Pose.Origin);
        // Starts with the outside view. The dials and needles are children of Interior, so they
        // are hidden and shown along with it.
        Interior.Active = false;
        SpeedFace = AddCloseUp(Interior, "Dial", CabinDials.Kilometres, cabin.Speedometer).Require<Model>();
        AddCloseUp(Interior, "Dial", CabinDials.RevCounter, cabin.RevCounter);
        SpeedNeedle = AddSpindle(Interior, "Speedometer", CarMeshes.Needle, cabin.Speedometer);
        RevNeedle = AddSpindle(Interior, "Rev Counter", CarMeshes.Needle, cabin.RevCounter);

        Plates = [.. meshes.Plates.Select(pose => AddPlate(root, pose))];
        // The design gives the right hinge and the left one is its mirror, so a hinge at X 0.7
        // puts the left flap at -0.7. A design with no flap leaves Flaps empty, which mechanisms
        // that index it cannot use.
        if (design.Flap is { Hinge: var right })
        {
            var left = right with { X = -right.X };
            Flaps = [AddFlap(root, meshes.LeftFlap, left), AddFlap(root, meshes.RightFlap, right)];
        }
        // Without a spoiler position both SpoilerMount and StockSpoiler stay null.
        if (entry.SpoilerAt is { } z) AddSpoiler(root, entry, meshes.Bodywork, z);
        LightBars = [.. entry.LightBars.Select(bar => bar.AddTo(root, meshes.Bodywork))];
        SpotLamps = entry.SpotLamps?.AddTo(root, meshes.Bodywork, materials) ?? [];
    }

    public Entity Exterior { get; }
    public Entity Interior { get; }
    public Transform SteeringWheel { get; }
    public Model SpeedFace { get; }
    public Transform SpeedNeedle { get; }
    public Transform RevNeedle { get; }
    public WorldText[] Plates { get; }

    /// <summary>The left one, then the right.</summary>
    public Entity[] Flaps { get; } = [];

    public Model[] LightBars { get; }
    public Entity[] SpotLamps { get; }
    public Entity? SpoilerMount { get; private set; }
    public Entity? StockSpoiler { get; private set; }

    /// <summary>The models that have the paint slot.</summary>
    public IReadOnlyList<Model> Painted => painted;

    /// <summary>
    /// Gives the car's shared material for the slot. A painted model that was later given its own
    /// paint no longer follows it.
    /// </summary>
    public Material MaterialOf(int slot) => materials[slot];

    /// <summary>They belong to the exterior, so that the driver's own view is not from inside a head.</summary>
    public void SeatOccupants(PlayableCar entry)
    {
        var seats = AddCloseUp(Exterior, "Occupants", CarOccupants.Seat(entry), Pose.Origin);
        seats.Add(new CarOccupants { figures = seats.Require<Model>() });
    }

    /// <summary>
    /// Each painted model gets its own array of the shared materials, so one model's paint slot can
    /// be replaced without touching another's array.
    /// </summary>
    Model AddPainted(Entity part, Mesh mesh)
    {
        painted.Add(part.Add(new Model(mesh, [.. materials])));
        return painted[^1];
    }

    /// <summary>
    /// The null detail stands for no mesh at all beyond the near distance, so small parts cost
    /// nothing to draw from afar.
    /// </summary>
    Entity AddCloseUp(Entity parent, string name, Mesh mesh, Pose pose)
    {
        var part = parent.AddChild(name, pose.Position);
        part.Transform.LocalRotation = pose.Rotation;
        part.Add(new Model(mesh, materials) { CastsShadows = false, Details = [new(FullDetailWithin, null)] });
        return part;
    }

    /// <summary>A part that turns about the z axis of its pose.</summary>
    Transform AddSpindle(Entity parent, string name, Mesh mesh, Pose pose)
    {
        // The bearing holds the position and tilt, and the spindle inside it starts unrotated.
        // Whoever turns the returned transform can then set a plain rotation about z without
        // having to combine it with the pose.
        var bearing = parent.AddChild(name, pose.Position);
        bearing.Transform.LocalRotation = pose.Rotation;
        return AddCloseUp(bearing, "Spindle", mesh, Pose.Origin).Transform;
    }

    static WorldText AddPlate(Entity parent, Pose pose)
    {
        // Moves the lettering 3 mm against the pose's forward direction, clear of the blank plate
        // that is part of the body mesh, since two surfaces at the same depth would flicker.
        var plate = parent.AddChild("Plate", pose.Shifted(forward: -0.003f).Position);
        plate.Transform.LocalRotation = pose.Rotation;
        var (width, height) = (StandardFittings.PlateSize.X * 0.92f, StandardFittings.PlateSize.Y);
        return plate.Add(new WorldText(width, height, "RACER") { Color = PlateInk });
    }

    /// <summary>
    /// The entity's origin is the hinge, so setting its local rotation swings the flap about that
    /// point.
    /// </summary>
    Entity AddFlap(Entity parent, Mesh mesh, Vector3 hinge)
    {
        var flap = parent.AddChild("Flap", hinge);
        AddPainted(flap, mesh).Details = [new(FullDetailWithin, null)];
        return flap;
    }

    void AddSpoiler(Entity parent, PlayableCar entry, CarBodywork body, float z)
    {
        // Spoilers are made for a deck of this half width, and are stretched to suit.
        const float UsualEdge = 0.7f;
        // A deck whose half width is 0.77 at this z gives 0.77 / 0.7 = 1.1, so the spoiler is
        // widened by a tenth while its height and depth are kept.
        var stretch = new Vector3(body.TopEdgeAt(z) / UsualEdge, 1, 1);
        SpoilerMount = parent.AddChild(SpoilerMountName, body.TopAt(z));
        SpoilerMount.Transform.LocalScale = stretch;
        if (entry.StockSpoiler is not { } stock) return;
        // The stock spoiler is a sibling of the mount, not its child, so it can be hidden while
        // another spoiler is shown on the mount.
        StockSpoiler = parent.AddChild("Stock Spoiler", body.TopAt(z));
        StockSpoiler.Transform.LocalScale = stretch;
        AddPainted(StockSpoiler, stock.Mesh);
    }
}
