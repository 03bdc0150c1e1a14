namespace Kerbside.Content;

/// <summary>A row of four lamps on stalks across the top of a car.</summary>
/// <param name="Up">How far above the top of the body they stand.</param>
public sealed record SpotLamps(float At, float Up)
{
    static readonly float[] Row = [-0.45f, -0.15f, 0.15f, 0.45f];

    static Mesh Mesh => field ??= Mesh.Of(mesh =>
    {
        const float Stalk = 0.11f, Radius = 0.07f;
        mesh.Tube(-Vector3.UnitY * 0.02f, Vector3.UnitY * Stalk, 0.014f, CarFinish.Gloss);
        using var facingAhead = mesh.At(new Pose(Vector3.UnitY * Stalk, Rotations.FromAngles(pitch: 90, 0, 0)));
        mesh.Lathe(default, [new(0, -0.06f), new(Radius * 0.8f, -0.035f), new(Radius, 0.03f)], CarFinish.Gloss);
        mesh.Lathe(default, [new(Radius, 0.03f), new(0, 0.04f)], CarFinish.HeadLamp);
    });

    internal Entity[] AddTo(Entity parent, CarBodywork body, Material[] materials) =>
    [
        .. Row.Select(x => parent.AddChild("Spot Lamp", body.TopAt(At) + new Vector3(x, Up, 0)))
            .Select(lamp => lamp.Add(new Model(Mesh, materials)).Entity),
    ];
}
