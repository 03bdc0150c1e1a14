namespace Kerbside.Driving;

/// <summary>A convex patch of colour under a minimap's roads, such as water or a park.</summary>
public sealed record MapArea(Color Color, params Vector2[] Corners)
{
    public static readonly Color Water = Color.Hex(0x1B5878), Sand = Color.Hex(0x6B654F), Park = Color.Hex(0x27563F);
}

/// <summary>Tells the minimap of its scene what lies between the roads.</summary>
public sealed class MapLand(IReadOnlyList<MapArea> areas) : Component
{
    public IReadOnlyList<MapArea> Areas => areas;
}
