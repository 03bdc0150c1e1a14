namespace Kerbside.Content;

/// <summary>Where things happen on the mountain.</summary>
public static class MountainProps
{
    internal static bool NeedsRoomAt(Vector2 plan) => plan == default;
}
