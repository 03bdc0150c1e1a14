namespace Kerbside.Content;

/// <summary>The material slots of every vehicle's body, the player's and the traffic's alike.</summary>
public static class CarSlot
{
    // Slot 0 holds the trim, which never changes.
    public const int Paint = 1, Brake = 2, LeftIndicator = 3, RightIndicator = 4, Head = 5, Reverse = 6;
    public const int Glass = 7;
    public const int Count = 8;

    /// <summary>One for each slot. Until they are set they change nothing.</summary>
    public static Material[] NewMaterials() => [.. Enumerable.Range(0, Count).Select(_ => new Material())];
}
