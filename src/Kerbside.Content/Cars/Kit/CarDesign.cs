namespace Kerbside.Content;

/// <summary>Something bolted on. It is drawn once, so it must add its own left half.</summary>
public delegate void CarFitting(MeshBuilder mesh, CarBodywork body);

/// <summary>A piece that is cut out of the right half of the body, with its twin on the left, to swing open.</summary>
/// <param name="Inside">Draws what the piece carries on its hidden side, about the hinge.</param>
public sealed record CarFlap(CarView View, CarOutline Outline, Vector3 Hinge, Action<MeshBuilder>? Inside = null);

/// <summary>The look of a vehicle. Metres, from the ground midway between its axles, with its nose along z.</summary>
public sealed record CarDesign
{
    public required (float Base, float Radius, float Width) Wheels { get; init; }
    public required CarHull Hull { get; init; }
    public CarRoof? Roof { get; init; }

    /// <summary>A load box behind the cab.</summary>
    public CarHull? Cargo { get; init; }

    /// <summary>The gap between a tyre and its arch.</summary>
    public float ArchGap { get; init; } = 0.04f;

    public (float Width, Surface Finish) ArchLip { get; init; } = (0.04f, CarFinish.Paint);

    /// <summary>The edges of the side doors, from the front.</summary>
    public float[] Doors { get; init; } = [];

    public required CarMark[] Marks { get; init; }
    public CarFitting[] Fittings { get; init; } = [];
    public CarFlap? Flap { get; init; }

    /// <summary>The heights of the number plates.</summary>
    public required (float Front, float Rear) Plates { get; init; }

    /// <summary>The tailpipes as seen from behind.</summary>
    public (float X, float Y)[] Exhausts { get; init; } = [];

    public uint Upholstery { get; init; } = 0x4A4E57;

    public float Nose => Hull.Nose.At;
    public float Tail => (Cargo ?? Hull).Tail.At;
    public float Width => MathF.Max(Hull.Width, Cargo?.Width ?? 0);
    public float ArchRadius => Wheels.Radius + ArchGap;

    public float Height => MathF.Max(Cargo?.DeckAt(0, 0) ?? 0, Roof?.Header.Y + 0.06f ?? Hull.DeckAt(0, 0));
    public Bounds Bounds => new(new Vector3(-Width / 2, 0, Tail), new Vector3(Width / 2, Height, Nose));

    /// <summary>The centre of the right front wheel, which stands flush with its arch.</summary>
    public Vector3 Hub => new((Hull.Width - Wheels.Width) / 2 - 0.01f, Wheels.Radius, Wheels.Base / 2);
}
