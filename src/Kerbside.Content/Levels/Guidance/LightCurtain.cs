namespace Kerbside.Content;

/// <summary>Pulsing sheets of light that stand on the ground where the player is to go.</summary>
static class LightCurtain
{
    /// <summary>Bright at the foot and gone at the top.</summary>
    static readonly Texture Fade = new(4, 64, canvas =>
    {
        var white = Color.White;
        using var paint = Brushes.Gradient(top: 2, bottom: 64, white.WithOpacity(0), white.WithOpacity(0.2f), white);
        canvas.DrawPaint(paint);
    });

    /// <param name="sheets">Made with <see cref="LightSheet"/>.</param>
    public static Entity AddTo(Entity parent, Mesh sheets)
    {
        var glow = new Material { Texture = Fade, Blending = Blending.Transparent, Unlit = true, TwoSided = true };
        var curtain = parent.AddChild("Glow");
        curtain.Add(new Model(sheets, glow) { CastsShadows = false });
        Tween.Value(curtain, 0.55f, 0.9f, seconds: 0.9f, opacity => glow.Color = Theme.Accent.WithOpacity(opacity))
            .Eased(Easing.Smooth).SetLoopPingPong();
        return curtain;
    }

    /// <param name="half">From the middle of its foot to one end.</param>
    public static void LightSheet(this MeshBuilder mesh, Vector3 foot, Vector3 half, float height) =>
        mesh.Quad(foot + half, -2 * half, Vector3.UnitY * height, new Surface(Color.White), Vector2.One);
}
