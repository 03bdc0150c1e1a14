/*
 * Turns an outline into a mesh, hangs it as a child of its subject, and sets height and scale
 * afresh each frame. The outline's tip is at the origin, so growth goes upwards, away from the
 * subject.
 */
namespace Kerbside.Content;

/// <summary>An arrow that bobs above something. It grows with distance, to stay in sight.</summary>
sealed class HoveringArrow(float height) : Component
{
    const float Bob = 0.18f, BobsASecond = 1.2f, GrowsBeyond = 16;

    static readonly Vector2[] Outline = [new(0, 0), new(0.42f, 0.6f), new(0.16f, 0.6f), new(0.16f, 1.1f), new(0, 1.1f)];

    public static Entity Above(Entity subject, float height, Color color)
    {
        var mesh = new MeshBuilder();
        mesh.Lathe(Vector3.Zero, Outline, new Surface(color, Glow: 0.35f));
        var model = new Model(mesh.Build()) { CastsShadows = false };
        return subject.AddChild(new Entity("Target arrow", model, new HoveringArrow(height)));
    }

    protected override void OnFrame()
    {
        var distance = Vector3.Distance(Camera.Main?.Transform.Position ?? default, Transform.Position);
        Transform.LocalPosition = Vector3.UnitY * (height + Bob * float.SinPi(2 * BobsASecond * Clock.Time));
        // Full size up to 16 from the camera, then in proportion: three times as large at 48.
        Transform.LocalScale = new Vector3(Math.Max(1, distance / GrowsBeyond));
    }
}
