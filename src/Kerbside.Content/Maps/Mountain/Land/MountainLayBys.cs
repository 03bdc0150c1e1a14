/*
 * Builds the lay-bys from one list of names and points. Edge turns each point into a line along
 * the back of the verge, directed so that a positive offset leads away from the road, and
 * everything else is measured from that line. Beds levels the land and is read while the
 * mountain's mesh is made, Places gives the named stops with a path through each, and Lay adds the
 * paving, fence, furniture and sign.
 */
namespace Kerbside.Content;

/// <summary>The places beside the country roads where a car can pull in.</summary>
static class MountainLayBys
{
    const float Length = 64, Taper = 18, Width = 7, Step = 2;

    /// <summary>Each lies on the side of the road where its point is.</summary>
    static readonly (string Name, RoadPoint Near)[] All =
    [
        ("Pass Foot", (-545, -310)),
        ("Larch Bend", (-540, 0)),
        ("Viewpoint", (-478, 282)),
        ("Gorge View", (296, 285)),
        ("Woodyard", (700, -122)),
        ("Lakeside", (290, -372)),
        ("Old Mill", (285, -222)),
    ];

    /// <summary>
    /// The bed reaches from 3 on the road's side of the edge to 10 beyond it, so the fence at 9.4
    /// still stands on level land. It lies 0.12 below the edge, which keeps the land under the
    /// paving.
    /// </summary>
    public static IEnumerable<Earthwork> Beds(RoadNetwork roads) => All.Select(layBy => Edge(roads, layBy.Near))
        .Select(edge => edge.Shifted(Width / 2).Points.Select(point => point - Vector3.UnitY * 0.12f))
        .Select(middle => new Earthwork(new RoadLine(middle), Width / 2 + 3));

    public static IEnumerable<MapPlace> Places(RoadNetwork roads) =>
        from layBy in All
        let edge = Edge(roads, layBy.Near)
        let street = roads.NearestStreet(layBy.Near.Plan)!.Value.Street
        let lane = street.LaneOffset(0) - street.Reach
        select new MapPlace(layBy.Name, edge.PoseAt(Length / 2, Width / 3), edge.PoseAt(Length / 2, Width).Turned(-90))
        {
            // The lane's offset is negative here, being measured from the edge instead of the
            // centre line. The path leaves the lane at one end, runs Width / 3 inside the edge
            // line, and is back in the lane at the other.
            DriveThrough =
                new RoadLine(Stations().Select(at => edge.PointAt(at, float.Lerp(lane, Width / 3, Bay(at))))),
        };

    public static void Lay(RoadNetwork roads, SceneryBatch scenery)
    {
        foreach (var (_, near) in All)
        {
            var (edge, ground) = (Edge(roads, near), new MeshBuilder());
            // The paving reaches full width after 10.8, sooner than the driving path swings in,
            // which takes 24. The extra 0.1 keeps the end quads from closing to nothing.
            Vector3 Back(float along) => edge.PointAt(along, Width * Bay(along, Taper * 0.6f) + 0.1f);
            foreach (var (from, to) in Stations().Zip(Stations().Skip(1)))
                ground.GroundQuad(edge.PointAt(from), edge.PointAt(to), Back(to), Back(from), RoadFinishes.Shoulder);
            scenery.Lay(ground.Build());

            var fence = new Surface(0x80603c);
            // Panels start at 8, 14 and so on up to 50, so the last ends at 56, as far from its
            // end as the first is from the other.
            for (var along = 8f; along < Length - 8; along += 6)
                scenery.PaddockFence(edge.PointAt(along, Width + 2.4f), edge.PointAt(along + 6, Width + 2.4f), fence);
            Pose Behind(float along) => edge.PoseAt(along, Width + 1).Shifted(up: -0.12f).Turned(90);
            scenery.Place(StreetFurniture.Bench, Behind(26));
            scenery.Place(StreetFurniture.Bench, Behind(36));
            scenery.Place(StreetFurniture.Bin, Behind(31));
            SignPost.Stand(scenery, edge.PoseAt(1, right: 1), SignFace.Parking);
        }
    }

    /// <summary>
    /// The extra one includes the far end: 33 stations, from 0 to 64.
    /// </summary>
    static IEnumerable<float> Stations() => Enumerable.Range(0, (int)(Length / Step) + 1).Select(step => step * Step);

    /// <summary>0 at both ends and 1 along the middle.</summary>
    static float Bay(float along, float taper = Taper + 6) => Maths.Ease(0, taper, Math.Min(along, Length - along));

    /// <summary>The back of the verge, in the direction of the traffic that has the lay-by on its right.</summary>
    static RoadLine Edge(RoadNetwork roads, RoadPoint near)
    {
        // A point with no street to be found would throw here.
        var (street, along, _) = roads.NearestStreet(near.Plan)!.Value;
        var stretch = street.Centre.Slice(along - Length / 2, along + Length / 2);
        // Reversing the stretch when the point is on the other side puts the lay-by on the
        // positive side either way.
        return (street.Centre.OffsetOf(near.Plan, along) > 0 ? stretch : stretch.Reversed()).Shifted(street.Reach);
    }
}
