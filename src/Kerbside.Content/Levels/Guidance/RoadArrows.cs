namespace Kerbside.Content;

/// <summary>Chevrons that lie on the road ahead of the player, with a ripple of light running along them.</summary>
sealed class RoadArrows : Component
{
    const int Count = 16;
    const float Spacing = 6, Lift = 0.05f, HalfWidth = 1.15f, Sweep = 1, Thickness = 0.8f;
    const float NearestShown = 3, FadeLength = 5, RippleLength = 40, RipplesASecond = 0.8f;

    /// <summary>Far chevrons are drawn longer, up to this many times, since they are seen at a slant.</summary>
    const float MostStretch = 2.6f, FullStretchAt = 45;

    static readonly Mesh Shape = DrawShape();

    readonly Model[] chevrons = new Model[Count];

    /// <summary>The line that they lie on, and the player's place on it. None shows without it.</summary>
    public RouteProgress? Following { get; set; }

    /// <summary>Lies flat and points along z. Its material is its own, and clear until it is given a colour.</summary>
    public static Model Chevron() => new(Shape, new Material
    {
        Color = Color.Clear,
        Blending = Blending.Transparent,
        Unlit = true,
        TwoSided = true,
        DepthLead = 0.3f,
    })
    {
        CastsShadows = false,
    };

    protected override void OnCreated()
    {
        for (var i = 0; i < Count; i++) chevrons[i] = Entity.AddChild("Chevron").Add(Chevron());
    }

    protected override void OnAfterFrame()
    {
        if (Following is not { Line: var line } progress || VehicleCamera.IsFilming)
        {
            foreach (var chevron in chevrons) chevron.Enabled = false;
            return;
        }

        var first = MathF.Ceiling(progress.Along / Spacing) * Spacing;
        for (var i = 0; i < Count; i++)
        {
            var along = first + i * Spacing;
            var opacity = along < line.Length - Sweep ? OpacityAt(along, ahead: along - progress.Along) : 0;
            chevrons[i].Enabled = opacity > 0;
            chevrons[i].Transform.Pose = line.PoseAt(along).Shifted(up: Lift);
            var stretch = Maths.Blend(1, MostStretch, (along - progress.Along) / FullStretchAt);
            chevrons[i].Transform.LocalScale = new Vector3(1, 1, stretch);
            chevrons[i].Materials[0].Color = Theme.Accent.WithOpacity(opacity);
        }
    }

    static float OpacityAt(float along, float ahead)
    {
        var ripple = float.SinPi(2 * (along / RippleLength - Clock.Time * RipplesASecond));
        return (0.82f + 0.16f * ripple) * Maths.Fraction(NearestShown, NearestShown + FadeLength, ahead)
            * Maths.Fraction(Count * Spacing, (Count - 3) * Spacing, ahead);
    }

    static Mesh DrawShape()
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
