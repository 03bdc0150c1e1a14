namespace Kerbside.Engine;

/// <summary>The soft dark patch under a car or a person, which grounds it even with shadows switched off.</summary>
public static class ContactShadow
{
    const float Height = 0.02f;
    const float VisibleWithin = 120;
    const int Corners = 16;

    // Rings from the middle outwards: how far beyond the footprint's edge, in margins, and how dark.
    static readonly (float Beyond, float Opacity)[] Rings = [(-1, 0.72f), (-0.2f, 0.5f), (0.4f, 0.16f), (1, 0)];

    static readonly Material Shade = new() { Blending = Blending.Transparent, Unlit = true, DepthLead = 0.2f };
    static readonly Dictionary<(float, float), Mesh> meshes = [];

    /// <summary>A model for an entity whose origin is on the ground, in the middle of the footprint.</summary>
    public static Model Create(float width, float length)
    {
        lock (meshes)
        {
            if (!meshes.TryGetValue((width, length), out var mesh))
                meshes[(width, length)] = mesh = Build(width, length);
            return new Model(mesh, Shade) { CastsShadows = false, Details = [new(VisibleWithin, null)] };
        }
    }

    static Mesh Build(float width, float length)
    {
        var mesh = new MeshBuilder();
        var margin = MathF.Min(width, length) * 0.2f;
        var core = new Vector2(width, length) / 2 - new Vector2(2 * margin);
        foreach (var (beyond, opacity) in Rings)
        {
            var surface = new Surface(Color.Hex(0x05070c, opacity));
            for (var corner = 0; corner < Corners; corner++)
            {
                var (sin, cos) = float.SinCosPi((2f * corner + 1) / Corners);
                var plan = core * new Vector2(MathF.Sign(sin), MathF.Sign(cos))
                    + new Vector2(sin, cos) * margin * (2 + beyond);
                mesh.AddVertex(plan.AtHeight(Height), Vector3.UnitY, surface);
            }
        }
        for (var corner = 2; corner < Corners; corner++) mesh.AddTriangle(0, corner - 1, corner);
        for (var inner = 0; inner < (Rings.Length - 1) * Corners; inner++)
        {
            var next = inner - inner % Corners + (inner + 1) % Corners;
            mesh.AddQuad(inner, inner + Corners, next + Corners, next);
        }
        return mesh.Build();
    }
}
