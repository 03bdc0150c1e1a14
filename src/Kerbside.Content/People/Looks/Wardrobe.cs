/*
 * Holds the fixed looks that people are given: groups to choose from, such as townsfolk and
 * riders, and single looks for particular roles. Each look is built once, when the class is
 * initialised, and handed out by reference. PersonMeshes caches by the value of a look, so people
 * who wear the same one share meshes, while a look that differs in any property, even height, gets
 * a set of its own.
 */
using static Kerbside.Game.QVXNPCPedestrian.Genre;

namespace Kerbside.Content;

/// <summary>Everyone who appears in the game.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Skin tones come first, then hair, then cloth. The grouping is only a convention, as every
    /// colour is a plain uint: the policeman's shoes use Black from the hair row.
    /// </summary>
    const uint Fair = 0xE6B08E, Tan = 0xD9A074, Olive = 0xB57D55, Brown = 0x7D4F35;
    const uint Black = 0x1E1A19, Chestnut = 0x54331F, Blond = 0xC99B45, Ginger = 0xAD5426, Grey = 0xB9B9B6;
    const uint White = 0xF1F0EA, Denim = 0x3C5C8C, Navy = 0x202E4E, Khaki = 0xBBA578, Charcoal = 0x33363D;
    const uint Red = 0xD23B35, Coral = 0xF07C62, Yellow = 0xF2C23A, Teal = 0x1FA19C, Sky = 0x7DB6E6;
    const uint Green = 0x4C8B52, Plum = 0x8A4A8F, Leather = 0x5A3823, Neon = 0xCFEA33;

    /// <summary>
    /// The arguments run skin, hair, top, bottom, and swapping two still compiles. What is left out
    /// falls back to the defaults of PersonLook: the first man is 1.8 m tall with short hair, short
    /// sleeves and trousers. A skirt in the colour of the top, as Red with Red, reads as a dress.
    /// </summary>
    public static readonly PersonLook[] Townsfolk =
    [
        new(Male, Tan, Chestnut, Red, Denim),
        new(Male, Fair, Blond, Sky, Khaki) { Legwear = Legwear.Shorts, Sunglasses = true },
        new(Male, Brown, Black, Yellow, Navy) { HairStyle = HairStyle.Curly, Backpack = Teal, Height = 1.85f },
        new(Male, Olive, Black, Navy, Navy) { Sleeves = Sleeves.Long, Shirt = White, Shoes = Leather },
        new(Male, Fair, Grey, Khaki, Charcoal)
            { HairStyle = HairStyle.Bald, Sleeves = Sleeves.Long, Shirt = Sky, Beard = true, Shoes = Leather },
        new(Male, Tan, Black, White, Denim) { Stripe = Navy, Headwear = Headwear.Cap, HeadwearColor = Red },
        new(Male, Fair, Ginger, Green, Charcoal) { Sleeves = Sleeves.Long, Shirt = White, Beard = true },
        new(Male, Olive, Grey, Coral, White) { Legwear = Legwear.Shorts, Headwear = Headwear.SunHat, Height = 1.74f },
        new(Female, Fair, Blond, Red, Red)
            { HairStyle = HairStyle.Long, Legwear = Legwear.Skirt, Sleeves = Sleeves.None, Shoes = Leather },
        new(Female, Brown, Black, White, Yellow) { HairStyle = HairStyle.Bun, Legwear = Legwear.Skirt },
        new(Female, Tan, Chestnut, Teal, Denim) { HairStyle = HairStyle.Ponytail, Backpack = Coral },
        new(Female, Olive, Black, Charcoal, Charcoal)
            { HairStyle = HairStyle.Bob, Sleeves = Sleeves.Long, Shirt = White, Legwear = Legwear.Skirt },
        new(Female, Fair, Ginger, Sky, Sky)
            { HairStyle = HairStyle.Long, Legwear = Legwear.Skirt, Headwear = Headwear.SunHat, Sunglasses = true },
        new(Female, Tan, Blond, Coral, Denim) { HairStyle = HairStyle.Bob, Legwear = Legwear.Shorts, Height = 1.65f },
        new(Female, Fair, Grey, Plum, Khaki) { HairStyle = HairStyle.Bun, Sleeves = Sleeves.Long, Height = 1.62f },
        new(Female, Brown, Black, Denim, White) { HairStyle = HairStyle.Curly, Sleeves = Sleeves.Long, Shirt = Yellow },
    ];

    public static readonly PersonLook[] Runners =
    [
        new(Male, Olive, Black, Neon, Charcoal) { Legwear = Legwear.Shorts, Sleeves = Sleeves.None },
        new(Female, Fair, Chestnut, Coral, Charcoal) { HairStyle = HairStyle.Ponytail, Sleeves = Sleeves.None },
    ];

    /// <summary>
    /// Both wear helmets, which Anyone cannot hand out, since it draws from the townsfolk.
    /// </summary>
    public static readonly PersonLook[] Riders =
    [
        new(Male, Fair, Chestnut, Red, Charcoal)
            { Legwear = Legwear.Shorts, Stripe = White, Headwear = Headwear.Helmet, HeadwearColor = White },
        new(Female, Tan, Black, Yellow, Denim)
            { HairStyle = HairStyle.Ponytail, Headwear = Headwear.Helmet, HeadwearColor = Teal, Backpack = Navy },
    ];

    /// <summary>
    /// With LongCoat the hem and upper thighs take the top's White, so the Teal of the trousers
    /// shows only lower down. The same Teal as Shirt runs up the open front.
    /// </summary>
    public static readonly PersonLook[] Doctors =
    [
        new(Male, Olive, Black, White, Teal) { Sleeves = Sleeves.Long, Shirt = Teal, LongCoat = true },
        new(Female, Fair, Chestnut, White, Teal)
            { HairStyle = HairStyle.Bun, Sleeves = Sleeves.Long, Shirt = Teal, LongCoat = true },
    ];

    /// <summary>
    /// Has no Shirt, which would take the place of the stripe at the front of the chest. Must stay
    /// above Patrolman, which copies it: static fields are initialised in the order they are
    /// written, and further down this would still be null there.
    /// </summary>
    public static readonly PersonLook Policeman = new(Male, Tan, Black, Neon, Navy)
    {
        Sleeves = Sleeves.Long,
        Stripe = White,
        Shoes = Black,
        Headwear = Headwear.PeakedCap,
        HeadwearColor = Navy,
        Height = 1.84f,
    };

    public static readonly PersonLook
        Motorist = new(Male, Fair, Chestnut, Sky, Denim) { Sleeves = Sleeves.Long, Shirt = White, Height = 1.72f },
        Instructor = new(Female, Tan, Blond, Yellow, Navy) { HairStyle = HairStyle.Bob, Sleeves = Sleeves.Long },
        Patrolman = Policeman with { Headwear = Headwear.None },
        Nurse = new(Female, Brown, Black, Teal, Teal) { HairStyle = HairStyle.Bun },
        PumpAttendant = new(Female, Tan, Chestnut, Teal, Charcoal)
        {
            HairStyle = HairStyle.Ponytail,
            Stripe = Yellow,
            Headwear = Headwear.Cap,
            HeadwearColor = Yellow,
        };

    /// <summary>
    /// Draws afresh on each call, so two people may well get the same look.
    /// </summary>
    public static PersonLook Anyone() => Dice.Pick(Townsfolk);
}
