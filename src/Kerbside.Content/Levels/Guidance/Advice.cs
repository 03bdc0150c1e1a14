namespace Kerbside.Content;

/// <summary>A card on the HUD that says what the road ahead asks.</summary>
public sealed record Advice(Sprite Picture, string Headline, string Detail)
{
    /// <summary>How many cards the HUD shows at once: those whose stretches end first.</summary>
    public const int MostShown = 2;

    /// <summary>In place of the picture, while the player has speeds shown in miles.</summary>
    public Sprite? InMiles { get; init; }

    /// <summary>The stretch of the route on which it shows.</summary>
    public float From { get; init; }

    public float To { get; init; }

    /// <summary>The key and the gamepad's button that do it.</summary>
    public Key[] Keys { get; init; } = [];

    /// <summary>Takes the card away early, once the player has done as it says.</summary>
    public Func<bool>? IsMoot { get; init; }
}
