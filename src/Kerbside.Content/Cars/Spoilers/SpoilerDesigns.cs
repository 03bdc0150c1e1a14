/*
 * Holds figures only: SpoilerDesign.Mesh builds each shape when first asked and keeps it, so cars
 * that share an instance also share its geometry.
 */
namespace Kerbside.Content;

/// <summary>The spoilers that cars come with, and those on sale.</summary>
public static class SpoilerDesigns
{
    /// <summary>
    /// Legs is a share of the half span: the Hoop's stand 0.9 * 0.75 = 0.675 from the middle, the
    /// ActiveWing's 0.31. The two lips leave it at 0, so their blades rest on the body without
    /// legs.
    /// </summary>
    public static readonly SpoilerDesign
        BootLip = new("Lip", Height: 0.014f, Chord: 0.12f, Pitch: 22) { Span = 1.25f },
        RoofLip = new("Visor", Height: 0, Chord: 0.3f, Pitch: -3) { Span = 1.16f, Droop = 0.055f },
        Hoop = new("Hoop", Height: 0.13f, Chord: 0.22f, Pitch: 6) { Legs = 0.9f, Droop = 0.01f, Span = 1.5f },
        ActiveWing = new("Active", Height: 0.11f, Chord: 0.3f, Pitch: 0) { Legs = 0.4f, Droop = 0, Span = 1.55f };

    /// <summary>Saved cars refer to them by their place here, so add only at the end.</summary>
    public static readonly (SpoilerDesign Design, float Price)[] OnSale =
    [
        (new("Ducktail", Height: 0.04f, Chord: 0.2f, Pitch: 32), 2000),
        (new("Street", Height: 0.12f, Chord: 0.2f, Pitch: 8) { Legs = 0.7f }, 4000),
        (new("Circuit", Height: 0.24f, Chord: 0.26f, Pitch: 11)
        {
            Legs = 0.5f, Droop = 0, EndPlates = 0.14f, Span = 1.5f,
        }, 7500),
        (new("Hill Climb", Height: 0.2f, Chord: 0.32f, Pitch: 13)
        {
            Legs = 0.6f, Droop = 0, EndPlates = 0.3f, SecondBlade = 0.14f, Span = 1.58f,
        }, 12000),
    ];

    public static readonly Material Carbon = new() { Color = Color.Hex(0x1C1E22), Smoothness = 0.75f };
}
