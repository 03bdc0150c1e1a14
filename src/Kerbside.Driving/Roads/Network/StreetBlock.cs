namespace Kerbside.Driving;

/// <summary>
/// A cut across a pavement or verge: the foot of the kerb on the asphalt, and the back edge at the pavement's height.
/// </summary>
public readonly record struct KerbPoint(Vector3 Foot, Vector3 Back, float KerbHeight, Street Street);

/// <summary>The land that a ring of streets encloses, or that lies outside them all.</summary>
public sealed class StreetBlock
{
    internal StreetBlock(List<KerbPoint> kerb)
    {
        Kerb = kerb;
        var outline = new List<Vector2>();
        foreach (var back in kerb.Select(point => point.Back.Plan()))
        {
            if (outline.Count == 0 || Vector2.Distance(outline[^1], back) > 0.05f) outline.Add(back);
        }
        if (Vector2.Distance(outline[0], outline[^1]) <= 0.05f) outline.RemoveAt(outline.Count - 1);
        Outline = outline;
        Area = outline.Select((point, i) => Vector2.Cross(outline[(i + 1) % outline.Count], point)).Sum() / 2;
        Centre = outline.Aggregate(Vector2.Add) / outline.Count;
        Walk = new RoadLine(kerb.Append(kerb[0]).Select(MiddleOfPavement), closed: true);
    }

    /// <summary>All the way round, with the block on the right and the road on the left.</summary>
    public IReadOnlyList<KerbPoint> Kerb { get; }

    /// <summary>The back of the pavement, in the same direction as the kerb.</summary>
    public IReadOnlyList<Vector2> Outline { get; }

    /// <summary>A closed path along the middle of the pavement.</summary>
    public RoadLine Walk { get; }

    /// <summary>In square metres; negative for the outside.</summary>
    public float Area { get; }

    public Vector2 Centre { get; }

    /// <summary>The land around the whole network.</summary>
    public bool IsOutside => Area < 0;

    /// <summary>The middle of a roundabout.</summary>
    public bool IsIsland => Kerb.All(point => point.Street.IsRoundabout);

    public bool Contains(Vector2 place)
    {
        var inside = false;
        for (int i = 0, j = Outline.Count - 1; i < Outline.Count; j = i++)
        {
            Vector2 a = Outline[i], b = Outline[j];
            if (a.Y > place.Y != b.Y > place.Y && place.X < float.Lerp(a.X, b.X, (place.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }
        return inside != IsOutside;
    }

    static Vector3 MiddleOfPavement(KerbPoint point) => ((point.Foot + point.Back) / 2) with { Y = point.Back.Y };
}
