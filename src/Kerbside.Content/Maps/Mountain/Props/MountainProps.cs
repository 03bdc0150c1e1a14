namespace Kerbside.Content;

/// <summary>
/// Where things happen on the mountain. They happen in every scene on it, once, as the player comes near from either
/// side; a level only has to lay its rule over the place.
/// </summary>
public static class MountainProps
{
    /// <summary>How far along the road the player sets each off.</summary>
    public const float RockFallApproach = 80, DeerApproach = 52;

    const float SignDistance = 105, Room = 17;

    static readonly Vector2 RockFallPlan = new(-10, 264), DeerRunPlan = new(570, -20);
    static readonly SignFace RockSign = SignFace.Warning(Icon.Landslide), DeerSign = SignFace.Warning(Icon.Paw);

    public static RoadSpot RockFall => Mountain.Map.Roads.NearestStreet(RockFallPlan)!.Value;
    public static RoadSpot DeerRun => Mountain.Map.Roads.NearestStreet(DeerRunPlan)!.Value;

    /// <summary>Whether rocks or deer come this way across the road, so that no tree or rail may stand there.</summary>
    internal static bool NeedsRoomAt(Vector2 plan) => IsAbreast(plan, RockFallPlan) || IsAbreast(plan, DeerRunPlan);

    internal static void Lay(MountainLand land, SceneryBatch scenery)
    {
        Announce(scenery, RockFall, RockSign);
        Announce(scenery, DeerRun, DeerSign);
        RockSlide.LayRubble(land.Mesh, scenery, RockFall);
        DeerHerd.LayFences(land.Mesh, scenery, DeerRun);
    }

    internal static void AddTo(Scene scene, MountainLand land)
    {
        scene.Add(RockSlide.Create(land.Mesh, RockFall, ZoneRound(RockFall, RockFallApproach)));
        scene.Add(DeerHerd.Create(land.Mesh, DeerRun, ZoneRound(DeerRun, DeerApproach)));
        scene.Add(RailwayLine.Create(land.Roads, MountainRailway.Track));
    }

    static bool IsAbreast(Vector2 plan, Vector2 site) => Vector2.Abs(plan - site) is { X: < Room, Y: < Room * 4 };

    static Entity ZoneRound(RoadSpot spot, float approach) =>
        Zone.Along(spot.Street.Centre, spot.Along - approach, spot.Along + approach, spot.Street.Reach * 2);

    static void Announce(SceneryBatch scenery, RoadSpot spot, SignFace face)
    {
        var (street, along, _) = spot;
        SignPost.Stand(scenery, SignPost.Beside(street.Centre, street, along - SignDistance), face);
        var beyond = SignPost.Beside(street.Centre, street, along + SignDistance, side: -1);
        SignPost.Stand(scenery, beyond.Turned(180), face);
    }
}
