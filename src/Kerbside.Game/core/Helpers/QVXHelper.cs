namespace Kerbside.Game;

/// <summary>Small questions that triggers, menus and level drivers share.</summary>
public static class QVXHelper
{
    const int NicknameNumbers = 99_999;
    const float OneStar = 1 / 3f;
    const float TwoStars = 2 / 3f;

    public static bool HasParentOfTag(Entity entity, string tag) => GetTransformParentOfTag(entity, tag) is not null;

    /// <summary>The nearest ancestor with the tag. The entity itself does not count.</summary>
    public static Entity? GetTransformParentOfTag(Entity entity, string tag)
    {
        var ancestor = entity.Parent;
        while (ancestor is not null && ancestor.Tag != tag) ancestor = ancestor.Parent;
        return ancestor;
    }

    /// <summary>Only the car's first collider counts, so that one car sets a trigger off once.</summary>
    public static bool IsColliderPartOfActivePlayer(Collider collider) =>
        VehicleSceneManager.activePlayerCar is { } car
        && collider.Entity.IsWithin(car.Entity)
        && VehicleController.GetColliders(car.Entity) is [var first, ..]
        && first == collider;

    public static string DefaultPlayerNickName() => "Player " + Dice.Range(0, NicknameNumbers);

    /// <summary>The share of three stars earned. A level without rules earns them all.</summary>
    public static float GetLevelCompletionByRules(int totalRules, int followedRules) =>
        ((float)followedRules / totalRules) switch
        {
            < TwoStars => OneStar,
            < 1 => TwoStars,
            _ => 1,
        };
}
