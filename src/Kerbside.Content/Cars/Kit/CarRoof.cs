namespace Kerbside.Content;

/// <summary>Everything above the belt line, given by the roof rail as seen from the side: (z, height).</summary>
public sealed record CarRoof
{
    /// <summary>Where the front pillar meets the belt line.</summary>
    public required float Foot { get; init; }

    public required (float Z, float Y) Header { get; init; }
    public required (float Z, float Y) RearHeader { get; init; }
    public required float RearFoot { get; init; }

    /// <summary>Where the side windows end, at their bottom and at their top.</summary>
    public required (float Bottom, float Top) WindowsEnd { get; init; }

    /// <summary>The pillars between the side windows, from the front.</summary>
    public float[] Pillars { get; init; } = [];

    /// <summary>How far the roof arches above the line between the headers.</summary>
    public float Arch { get; init; } = 0.04f;

    /// <summary>Over what length the corners at the headers are rounded.</summary>
    public float Softness { get; init; } = 0.14f;

    /// <summary>How far the sides lean in for each metre of height.</summary>
    public float Lean { get; init; } = 0.3f;

    /// <summary>How far the middle of each screen stands out beyond its pillars.</summary>
    public (float Front, float Rear) Bow { get; init; } = (0.22f, 0.1f);

    /// <summary>The share of the rear slope that is glass.</summary>
    public float RearGlass { get; init; } = 0.85f;

    public Surface Finish { get; init; } = CarFinish.Paint;
    public Surface WindowTrim { get; init; } = CarFinish.Gloss;
}
