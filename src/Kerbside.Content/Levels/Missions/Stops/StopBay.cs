/*
 * Builds the marked bay for a stop: neon ground lines, a curtain of light, a two-faced sign and an
 * arrow, all hung on one zone placed at the mark. Outline makes the whole look and returns that
 * zone, and AddTo puts a checkpoint on it, which StopSet then hands to the stop's fixtures. The
 * meshes are laid out in the bay's own space, with z running ahead of the car.
 */
namespace Kerbside.Content;

/// <summary>A glowing bay to pull into, with an arrow that leaps into it and a sign that says what for.</summary>
static class StopBay
{
    const float Width = 3.2f, Length = 6.6f, Line = 0.14f, FenceHeight = 1.5f, SignHeight = 3.1f, Bob = 0.25f;
    const float ArrowRunUp = 11, ArrowLift = 0.35f;

    static readonly Surface Neon = new(Theme.Accent, Glow: 1.6f);

    public static QVXLevelCheckpoint AddTo(Scene scene, Pose mark, SignFace sign) =>
        Outline(scene, mark, sign).Add(new QVXLevelCheckpoint());

    /// <summary>Only the looks: it stops nobody.</summary>
    public static Entity Outline(Scene scene, Pose mark, SignFace sign)
    {
        // Shorter than the bay, so that the car comes to rest inside the lines.
        var bay = scene.Add(Zone.At(mark, Width + 1, length: 2));
        bay.Name = "Stop bay";

        var (lines, fence, face) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        foreach (var side in (int[])[-1, 1])
        {
            // The extra Line of length fills the corners: the end lines are centred 3.3 m out and
            // reach 3.37 m, half of 6.74.
            lines.Box(new(side * Width / 2, 0.03f, 0), new(Line, 0.03f, Length + Line), Neon);
            lines.Box(new(0, 0.03f, side * Length / 2), new(Width, 0.03f, Line), Neon);
            fence.LightSheet(Vector3.UnitX * side * Width / 2, Vector3.UnitZ * Length / 2, FenceHeight);
            // Headings of 0 and 180 put two faces back to back, so the sign can be read from both
            // directions.
            using (face.At(Vector3.Zero, heading: 90 + side * 90)) sign.DrawFront(face, Vector3.Zero);
        }
        // Only the far end gets a sheet. The near end stays open, as that is where the car drives
        // in.
        fence.LightSheet(Vector3.UnitZ * Length / 2, Vector3.UnitX * Width / 2, FenceHeight);
        bay.Add(new Model(lines.Build()) { CastsShadows = false });
        LightCurtain.AddTo(bay, fence.Build());

        var token = bay.AddChild("Sign", new Vector3(0, SignHeight, Length / 2));
        token.Add(new Model(face.Build(), new Material { Unlit = true }) { CastsShadows = false });
        token.Transform.LocalScale = new Vector3(1.4f);
        Tween.Move(token, token.Transform.LocalPosition + Vector3.UnitY * Bob, seconds: 0.9f)
            .Eased(Easing.Smooth).SetLoopPingPong();

        var landing = mark.Shifted(up: ArrowLift);
        // The arrow starts 11 m short of the mark and flies in along the car's heading.
        var arrow = RouteArrow.Create(landing.Shifted(forward: -ArrowRunUp).Position, landing.Position);
        arrow.onApprochEnd = () => arrow.Entity.Active = false;
        bay.AddChild(arrow.Entity);
        return bay;
    }
}
