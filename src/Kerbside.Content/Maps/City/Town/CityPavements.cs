namespace Kerbside.Content;

/// <summary>Lamps, trees and furniture along the kerbs, kept clear of crossings, driveways and the view of signs.</summary>
static class CityPavements
{
    const float Spacing = 7, FromKerb = 0.8f, ClearOfMouth = 6, TreesClearOfMouth = 20;

    public static void Lay(CityLand land)
    {
        var random = new Random(14);
        foreach (var segment in land.Roads.Segments.Where(segment => !segment.Street.IsRoundabout))
        {
            foreach (var side in (int[])[1, -1]) Furnish(land, segment, side, random);
            if (segment.Street.Limit == 30 && IsOld(land, segment, side: 1) && IsOld(land, segment, side: -1)) HangBunting(land, segment);
        }
    }

    static void Furnish(CityLand land, RoadSegment segment, int side, Random random)
    {
        var street = segment.Street;
        var district = DistrictBeside(land, segment, side);
        var isCountry = street.Side == Roadside.Verge;
        var count = (int)((segment.To - segment.From - 2 * ClearOfMouth) / Spacing);
        for (var i = 0; i <= count && count > 0; i++)
        {
            var along = float.Lerp(segment.From + ClearOfMouth, segment.To - ClearOfMouth, i / (float)count);
            if (IsAtFeature(street, along, margin: 3)) continue;
            var offset = street.HalfWidth + (isCountry ? street.SideWidth - 1 : FromKerb);
            var pose = street.Centre.PoseAt(along, side * offset).Shifted(up: CityLand.Level).Turned(-90 * side);
            var beat = (i + (side > 0 ? 0 : 2)) % (isCountry ? 6 : 4);
            var hidesSigns = Math.Min(along - segment.From, segment.To - along) < TreesClearOfMouth || IsAtFeature(street, along, margin: 12);

            if (beat == 0) land.Scenery.Place(district == District.OldTown && street.Lanes == 1 ? StreetFurniture.Lantern : StreetFurniture.Lamp, pose);
            else if (isCountry) continue;
            else if (beat % 2 == 1 && !hidesSigns && TreeOf(street, district, random) is { } tree)
                land.Scenery.Place(tree, pose.Turned(random.Range(0f, 360f)), random.Range(0.82f, 1));
            else if (district is not (District.Harbour or null) && random.Chance(district == District.Suburb ? 0.15f : 0.6f))
                land.Scenery.Place(random.Pick(StreetFurniture.Clutter), pose.Turned(180));
        }
    }

    static Prop? TreeOf(Street street, District? district, Random random) => (street.Name, district) switch
    {
        (_, null) => null,
        (CityStreets.Parade or "Ocean Boulevard", _) => random.Pick(Palms.All),
        (CityStreets.Avenue, _) => Trees.Plane,
        ("Linden Avenue" or "Station Road", _) => Trees.Lime,
        ("Cherry Lane" or "School Lane", _) => Trees.Cherry,
        ("Museum Street" or "King Street", _) => Trees.Jacaranda,
        (_, District.OldTown or District.Harbour) => null,
        _ => random.Chance(0.4f) ? Trees.Lime : null,
    };

    static void HangBunting(CityLand land, RoadSegment segment)
    {
        const float height = 7.2f, spacing = 30, skew = 5;
        var street = segment.Street;
        for (var along = segment.From + spacing / 2; along < segment.To - spacing / 2; along += spacing)
        {
            Vector3 right = street.Centre.PointAt(along, street.Reach + 1), left = street.Centre.PointAt(along + skew, -street.Reach - 1);
            if (!land.HasWallAt(right) || !land.HasWallAt(left)) continue;
            land.Scenery.DrawNear(right, Layer.Obstacles, mesh => mesh.Bunting(right with { Y = height }, left with { Y = height }), Detail.Middle);
        }
    }

    static bool HasWallAt(this CityLand land, Vector3 point) => land.Scenery.Solids.Any(solid =>
        solid.Size.Y > 8 && solid.Foot.PointToLocal(point) is var local
        && MathF.Abs(local.X) < solid.Size.X / 2 && MathF.Abs(local.Z) < solid.Size.Z / 2);

    static bool IsAtFeature(Street street, float along, float margin) =>
        street.Features.Exists(feature => feature.Kind != RoadFeatureKind.SpeedLimit && feature.Covers(along, margin));

    static bool IsOld(CityLand land, RoadSegment segment, int side) => DistrictBeside(land, segment, side) == District.OldTown;

    static District? DistrictBeside(CityLand land, RoadSegment segment, int side) =>
        land.DistrictAt(segment.Street.Centre.PointAt((segment.From + segment.To) / 2, side * (segment.Street.Reach + 3)));
}
