namespace Kerbside.Content;

/// <summary>Where the driver sits in a design, and what is placed around them.</summary>
public sealed class CabinLayout
{
    const float DialSpacing = 0.07f;

    public CabinLayout(CarDesign design)
    {
        var (hull, roof) = (design.Hull, design.Roof ?? throw new ArgumentException("A cabin needs a roof."));
        var z = MathF.Min(roof.Header.Z - 0.3f, roof.Foot - 0.9f);
        var y = MathF.Min(hull.DeckAt(0, roof.Foot) + 0.31f, roof.Header.Y - 0.015f);
        Eye = new Vector3(-hull.Width * 0.195f, y, z);
        Floor = MathF.Max(hull.Floor + 0.08f, y - 0.95f);
        HalfWidth = hull.EdgeAt(z) - 0.035f;
        Back = MathF.Max(design.ArchRadius - design.Hub.Z + 0.02f, roof.RearFoot + 0.06f);
        DashFace = z + 0.7f;
        HasRearSeats = z - Back > 0.6f && roof.Header.Y - Floor > 0.95f;
    }

    public Vector3 Eye { get; }
    public float Floor { get; }
    public float HalfWidth { get; }
    public float Back { get; }
    public float DashFace { get; }
    public bool HasRearSeats { get; }

    /// <summary>The hole in the deck, seen from above.</summary>
    public CarOutline Tub => CarOutline.Across((HalfWidth, Back), (HalfWidth, DashFace + 0.1f));

    /// <summary>Looking down the column, as the dials' poses look into their faces.</summary>
    public Pose SteeringWheel => new(Eye + new Vector3(0, -0.292f, 0.52f), Tilt);

    public Pose Cluster => new(Eye + new Vector3(0, -0.272f, 0.665f), Tilt);
    public Pose RevCounter => Cluster.Shifted(right: -DialSpacing, forward: -0.012f);
    public Pose Speedometer => Cluster.Shifted(right: DialSpacing, forward: -0.012f);

    static Quaternion Tilt => Rotations.FromAngles(pitch: 18, 0, 0);
}
