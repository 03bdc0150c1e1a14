namespace Kerbside.Content;

/// <summary>Chevrons that lie on the road ahead of the player, with a ripple of light running along them.</summary>
sealed class RoadArrows(RoadLine line, RouteProgress progress) : Component
{
    const int Count = 16;
    const float Spacing = 6, Lift = 0.05f, HalfWidth = 0.75f, Sweep = 0.9f, Thickness = 0.7f;
    const float NearestShown = 3, FadeLength = 5, RippleLength = 40, RipplesASecond = 0.8f;

    readonly Model[] chevrons = new Model[Count];

    protected override void OnCreated()
    {
        var mesh = Chevron();
        for (var i = 0; i < Count; i++)
        {
            var paint = new Material { Blending = Blending.Transparent, Unlit = true, TwoSided = true, DepthLead = 0.3f };
            chevrons[i] = Entity.AddChild("Chevron").Add(new Model(mesh, paint) { CastsShadows = false });
        }
    }

    protected override void OnAfterFrame()
    {
        var first = MathF.Ceiling(progress.Along / Spacing) * Spacing;
        for (var i = 0; i < Count; i++)
        {
            var along = first + i * Spacing;
            var opacity = along < line.Length - Sweep ? OpacityAt(along) : 0;
            chevrons[i].Enabled = opacity > 0;
            chevrons[i].Transform.Pose = line.PoseAt(along).Shifted(up: Lift);
            chevrons[i].Materials[0].Color = Theme.Accent.WithOpacity(opacity);
        }
    }

    float OpacityAt(float along)
    {
        var ahead = along - progress.Along;
        var ripple = float.SinPi(2 * (along / RippleLength - Clock.Time * RipplesASecond));
        return (0.72f + 0.2f * ripple) * Maths.Fraction(NearestShown, NearestShown + FadeLength, ahead)
            * Maths.Fraction(Count * Spacing, (Count - 3) * Spacing, ahead);
    }

    static Mesh Chevron()
    {
        var mesh = new MeshBuilder();
        foreach (var x in new[] { -HalfWidth, HalfWidth })
        {
            mesh.Polygon(new Surface(Color.White),
                new(0, 0, Thickness), new(x, 0, Thickness - Sweep), new(x, 0, -Sweep), Vector3.Zero);
        }
        return mesh.Build();
    }
}
