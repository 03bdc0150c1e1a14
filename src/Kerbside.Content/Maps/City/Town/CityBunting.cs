/*
 * Samples points along the streets with a limit of 30 and draws a string where both ends fall
 * inside a solid taller than the string's height. The houses are read from the scenery once at the
 * start, so they must be placed before Lay runs.
 */
namespace Kerbside.Content;

/// <summary>Strings of pennants across the old town's lanes, wherever there is a wall to hold each end.</summary>
static class CityBunting
{
    const float Height = 7.2f, Spacing = 30, Skew = 5;

    public static void Lay(CityLand land)
    {
        var houses = land.Scenery.Solids
            .Where(solid => solid.Size.Y > Height && land.DistrictAt(solid.Foot.Position) == District.OldTown).ToList();
        bool IsHeld(Vector3 point) => houses.Exists(house => house.Contains(point));

        foreach (var segment in land.Roads.Segments.Where(segment => segment.Street.Limit == 30))
        {
            // One metre past the street's reach is 0.7 m inside a house that is set back by 0.3 m.
            var (line, wall) = (segment.Street.Centre, segment.Street.Reach + 1);
            for (var along = segment.From + Spacing / 2; along < segment.To - Spacing / 2; along += Spacing)
            {
                var right = line.PointAt(along, wall) with { Y = Height };
                var left = line.PointAt(along + Skew, -wall) with { Y = Height };
                if (IsHeld(right) && IsHeld(left))
                    land.Scenery.DrawNear(right, Layer.Obstacles, mesh => mesh.Bunting(right, left), Detail.Middle);
            }
        }
    }
}
