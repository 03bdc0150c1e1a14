namespace Kerbside.Content;

/// <summary>A blade on legs, modelled about the point of the deck on which it stands.</summary>
public sealed record SpoilerDesign(string Name, float Height, float Chord, float Pitch)
{
    public float Span { get; init; } = 1.36f;

    /// <summary>How far out its legs stand, as a share of the half span. At 0 it has none.</summary>
    public float Legs { get; init; }

    /// <summary>How far its tips droop.</summary>
    public float Droop { get; init; } = 0.04f;

    public float EndPlates { get; init; }

    /// <summary>How far a second, smaller blade stands above the first.</summary>
    public float SecondBlade { get; init; }

    /// <summary>In the paint slot, so that a stock spoiler matches its car.</summary>
    public Mesh Mesh => field ??= Build(CarFinish.Paint);

    Mesh Build(Surface finish)
    {
        const float Sunk = 0.07f, Lean = 0.3f;
        var mesh = new MeshBuilder();
        AddBlade(mesh, Height, Chord, finish);
        if (SecondBlade > 0) AddBlade(mesh, Height + SecondBlade, Chord * 0.6f, finish);
        mesh.BothSides(() =>
        {
            var tip = new Vector3(Span / 2, Height - Droop + SecondBlade / 2, 0);
            if (EndPlates > 0) mesh.Pebble(tip, new Vector3(0.007f, EndPlates / 2, Chord * 0.6f), finish, 0.3f);
            if (Legs == 0) return;
            var length = Height - Droop * Legs * Legs + Sunk;
            var foot = new Vector3(Span / 2 * Legs, -Sunk, length * Lean);
            var leaning = Matrix4x4.Identity with { M23 = -Lean, Translation = foot };
            using (mesh.At(leaning)) mesh.Box(default, new Vector3(0.02f, length, Chord * 0.45f), finish);
        });
        return mesh.Build();
    }

    void AddBlade(MeshBuilder mesh, float height, float chord, Surface finish)
    {
        const int Stations = 12, Sides = 10;
        const float Thickness = 0.016f;
        var tilt = Rotations.FromAngles(Pitch, 0, 0);
        mesh.Loft(Stations, Sides, (station, side) =>
        {
            var across = -float.CosPi(station / (float)Stations);
            var (up, forward) = float.SinCosPi(2f * side / Sides);
            var closed = station is 0 or Stations ? 0 : 1;
            var section = new Vector3(0, -up * Thickness * (1 + forward * 0.5f) * closed, forward * chord / 2);
            var middle = new Vector3(across * Span / 2, height - Droop * across * across, 0);
            return middle + Vector3.Transform(section, tilt);
        }, (_, _) => finish);
    }
}
