/*
 * Pairs each name that a garage prompt may ask for with a picture, either an emblem drawn from an
 * icon or the artwork for coins and cash.
 */
namespace Kerbside.Content;

/// <summary>The pictures that the garage's prompts ask for by name.</summary>
public static class PromptPictures
{
    /// <summary>
    /// The names are keys, so a change to one must be made in the code that asks for it too.
    /// </summary>
    public static readonly CarGarageManager.SpriteResource[] All =
    [
        new("locked", Artwork.Emblem(Icon.Lock, Theme.Gold)),
        new("paint", Artwork.Emblem(Icon.Spray, Theme.Accent)),
        new("rims", Artwork.Emblem(Icon.ShipWheel, Theme.Accent)),
        new("tyres", Artwork.Emblem(Icon.Tire, Theme.Accent)),
        new("suspension", Artwork.Emblem(Icon.CarLiftedPickup, Theme.Accent)),
        new("spoilers", Artwork.Emblem(Icon.CarSports, Theme.Accent)),
        new("soft", Artwork.Coin),
        new("hard", Artwork.Cash),
        new("video", Artwork.Emblem(Icon.MovieOpenPlay, Theme.Video)),
    ];
}
