/*
 * Walks both kerbs of each segment in near-even steps and decides at each spot between a lamp, a
 * tree, clutter or nothing. Lay first sorts the round solids already in the scenery into a grid,
 * which NearestPost searches so that Furnish can keep its distance. Signs and lights must
 * therefore stand before Lay runs, and what Lay adds itself is not counted as a post.
 */
namespace Kerbside.Content;

/// <summary>
/// Lamps, trees and furniture along the kerbs, kept clear of crossings, driveways and the view of signs.
/// </summary>
static class CityPavements
{
    const float Spacing = 7, FromKerb = 0.8f, ClearOfMouth = 6, TreesClearOfMouth = 16, PostCell = 20;

    public static void Lay(CityLand land)
    {
        var random = new Random(14);
        var posts = land.Scenery.Solids.Where(solid => solid.IsRound)
            .ToLookup(solid => CellOf(solid.Foot), solid => solid.Foot.Position);
        var segments = land.Roads.Segments
            .Where(segment => segment.Street is { IsRoundabout: false, Name: not CityStreets.Cape });
        foreach (var segment in segments)
        {
            foreach (var side in (int[])[1, -1]) Furnish(land, segment, side, posts, random);
        }
    }

    static void Furnish(CityLand land, RoadSegment segment, int side, ILookup<Vector2, Vector3> posts, Random random)
    {
        var street = segment.Street;
        var district = DistrictBeside(land, segment, side);
        var isCountry = street.Side == Roadside.Verge;
        var lamp = district == District.OldTown && street.Lanes == 1 ? StreetFurniture.Lantern : StreetFurniture.Lamp;
        var clutter = district switch { null or District.Harbour => 0, District.Suburb => 0.15f, _ => 0.45f };
        // A 100 m segment has 88 m to fill, so count is 12 and 13 spots stand 7.33 m apart. Under
        // 19 m count is 0 or less, and the loop's test stops it before i / count could divide by
        // zero.
        var count = (int)((segment.To - segment.From - 2 * ClearOfMouth) / Spacing);
        for (var i = 0; i <= count && count > 0; i++)
        {
            var along = float.Lerp(segment.From + ClearOfMouth, segment.To - ClearOfMouth, i / (float)count);
            if (IsAtFeature(street, along, margin: 3)) continue;
            var offset = street.HalfWidth + (isCountry ? street.SideWidth - 1 : FromKerb);
            var pose = street.Centre.PoseAt(along, side * offset).Shifted(up: CityLand.Level).Turned(-90 * side);
            // Beat 0 is a lamp, and in town the odd beats may be trees. One side runs two beats
            // ahead, so its town lamps fall midway between those opposite.
            var beat = (i + (side > 0 ? 0 : 2)) % (isCountry ? 6 : 4);
            var toPost = NearestPost(posts, pose);
            // This holds back trees alone: such a spot can still get a lamp or clutter.
            var hidesSigns = Math.Min(along - segment.From, segment.To - along) < TreesClearOfMouth || toPost < 9
                || IsAtFeature(street, along, margin: 12) || CitySites.All.Any(site => site.IsBehind(pose.Position));
            if (toPost < 2) continue;

            if (beat == 0) land.Scenery.Place(lamp, pose);
            else if (isCountry) continue;
            else if (beat % 2 == 1 && !hidesSigns && TreeOf(street, district, random) is { } tree)
                land.Scenery.Place(tree, pose.Turned(random.Range(0f, 360f)), random.Range(0.82f, 1));
            else if (random.Chance(clutter))
                land.Scenery.Place(random.Pick(StreetFurniture.Clutter), pose.Turned(180));
        }
    }

    /// <summary>
    /// The first match wins: without a district there is no tree even on a named street, while a
    /// named street keeps its trees through the old town and the harbour.
    /// </summary>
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

    static Vector2 CellOf(Pose pose) => Vector2.Round(pose.Position.Plan() / PostCell);

    /// <summary>Of the posts along the same kerb, which are signs and lights.</summary>
    static float NearestPost(ILookup<Vector2, Vector3> posts, Pose pose)
    {
        var nearest = float.MaxValue;
        // Cells are 20 m wide, so looking 10 m to either side finds posts that lie across a cell
        // border. A cell met twice does not change the minimum.
        foreach (var along in (ReadOnlySpan<float>)[-PostCell / 2, 0, PostCell / 2])
        {
            foreach (var post in posts[CellOf(pose.Shifted(right: along))])
            {
                var local = Vector3.Abs(pose.PointToLocal(post));
                // Z is the distance across the kerb line and X the distance along it. With no post
                // found the result stays at float.MaxValue, which passes for far away.
                if (local.Z < 1) nearest = Math.Min(nearest, local.X);
            }
        }
        return nearest;
    }

    static bool IsAtFeature(Street street, float along, float margin) =>
        street.Features.Exists(feature => feature.Kind != RoadFeatureKind.SpeedLimit && feature.Covers(along, margin));

    static District? DistrictBeside(CityLand land, RoadSegment segment, int side) =>
        land.DistrictAt(
            segment.Street.Centre.PointAt((segment.From + segment.To) / 2, side * (segment.Street.Reach + 3)));
}
