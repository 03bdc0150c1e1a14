namespace Kerbside.Content;

public enum HairStyle { Short, Bald, Curly, Bob, Long, Ponytail, Bun }

public enum Sleeves { Short, Long, None }

public enum Legwear { Trousers, Shorts, Skirt }

public enum Headwear { None, Cap, SunHat, PeakedCap, Helmet }

/// <summary>What someone looks like. Colours are 0xRRGGBB; equal looks share their meshes.</summary>
public sealed record PersonLook(QVXNPCPedestrian.Genre Genre, uint Skin, uint Hair, uint Top, uint Bottom)
{
    /// <summary>In metres.</summary>
    public float Height { get; init; } = Genre == QVXNPCPedestrian.Genre.Male ? 1.8f : 1.7f;

    public HairStyle HairStyle { get; init; }
    public Sleeves Sleeves { get; init; }
    public Legwear Legwear { get; init; }
    public uint Shoes { get; init; } = 0xECECEA;

    /// <summary>What shows down the front when the top is worn open, as a jacket is.</summary>
    public uint? Shirt { get; init; }

    /// <summary>A band round the chest.</summary>
    public uint? Stripe { get; init; }

    /// <summary>The top reaches down the thighs.</summary>
    public bool LongCoat { get; init; }

    public Headwear Headwear { get; init; }
    public uint HeadwearColor { get; init; } = 0xE8D7A8;
    public uint? Backpack { get; init; }
    public bool Sunglasses { get; init; }
    public bool Beard { get; init; }

    public bool IsWoman => Genre == QVXNPCPedestrian.Genre.Female;
}
