/*
 * Sets up the arrow component with its two end points, an arc height that follows their distance,
 * and templates for the head and for the smaller chevrons of the tail.
 */
namespace Kerbside.Content;

/// <summary>The glowing arrow that leaps from one place on the road to another.</summary>
public static class RouteArrow
{
    /// <summary>
    /// A leap of 20 rises 1.4; below about 7.1 the floor of 0.5 in Create takes over.
    /// </summary>
    const float HalfWidth = 0.32f, Spacing = 1.1f, RisePerMetre = 0.07f;

    /// <summary>
    /// Lazy, so each shape is built at first use and then shared by the pieces of later arrows.
    /// </summary>
    static readonly Lazy<Mesh> chevron = new(() => Chevron(HalfWidth, thickness: 0.35f));
    static readonly Lazy<Mesh> head = new(() => Chevron(HalfWidth * 2.6f, thickness: 0.9f));

    /// <summary>Dormant until its entity is added to a scene.</summary>
    public static QVXFollowArrow Create(Vector3 start, Vector3 end) => new Entity("Route arrow").Add(new QVXFollowArrow
    {
        start = start,
        end = end,
        height = Math.Max(0.5f, Vector3.Distance(start, end) * RisePerMetre),
        segmentLength = Spacing,
        endFadeDistance = Spacing,
        arrowPrefab = Piece(head),
        segmentPrefab = Piece(chevron),
    });

    static Template Piece(Lazy<Mesh> mesh) => new(() =>
    {
        // Made inside the lambda, so pieces share a mesh but not a material, and colouring one
        // leaves the others alone.
        var glow =
            new Material { Color = Theme.Accent, Blending = Blending.Transparent, Unlit = true, TwoSided = true };
        return new Entity("Chevron", new Model(mesh.Value, glow) { CastsShadows = false });
    });

    static Mesh Chevron(float halfWidth, float thickness)
    {
        var mesh = new MeshBuilder();
        var wing = new Vector3(halfWidth, 0, -halfWidth);
        mesh.BothSides(() => mesh.Quad(default, Vector3.UnitZ * thickness, wing, new Surface(Color.White)));
        return mesh.Build();
    }
}
