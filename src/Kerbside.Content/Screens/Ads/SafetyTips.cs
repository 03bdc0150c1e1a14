/*
 * Holds the tips shown as ads and while loading, each paired with the scene that acts it out.
 * Because ActedTip is a SafetyTip, code that needs only the words and the picture can take it as
 * one, while the full-screen ad looks for the act as well.
 */
namespace Kerbside.Content;

/// <summary>A tip, with what the poster's learner does to show it.</summary>
sealed record ActedTip(string Headline, string Body, Sprite Icon, PosterAct Act) : SafetyTip(Headline, Body, Icon);

/// <summary>The road-safety tips that are the game's ads, and its reading matter while it loads.</summary>
static class SafetyTips
{
    /// <summary>
    /// Built once, when the class is first used. An act names only what its scene needs, and
    /// whatever it leaves out keeps the default of PosterAct: the tip on distance, for instance,
    /// has a car ahead but no sign or marking.
    /// </summary>
    public static readonly ActedTip[] All =
    [
        Tip(Icon.Walk, "Let them cross", "Slow down before every crosswalk, and wait until the last foot has left it.",
            new() { Braking = 1, Sign = PosterProps.CrossingSign, Marking = PosterProps.Zebra, HasWalker = true }),
        Tip(Icon.HandBackRight, "Stop means stop", "Bring the wheels to rest at the line, look both ways, then go.",
            new() { Braking = 1, Sign = PosterProps.StopSign, Marking = PosterProps.StopLine }),
        Tip(Icon.ArrowExpandHorizontal, "Keep your distance", "Leave a gap of two seconds, and four in the rain.",
            new() { Braking = 0.85f, HasCarAhead = true }),
        Tip(Icon.TrafficLight, "Wait for green", "A red light costs you seconds. Running it can cost far more.",
            new()
            {
                Braking = 1,
                Sign = PosterProps.RedLight,
                SignToGo = PosterProps.GreenLight,
                Marking = PosterProps.StopLine,
            }),
        Tip(Icon.SpeedometerSlow, "Ease off in town", "At twice the speed, you need four times the road to brake.",
            new() { Braking = 0.7f, Sign = PosterProps.LimitSign }),
    ];

    /// <summary>
    /// Turns the icon into an emblem in the accent colour, so the table above can name plain icons
    /// and all tips look alike.
    /// </summary>
    static ActedTip Tip(Icon icon, string headline, string body, PosterAct act) =>
        new(headline, body, Artwork.Emblem(icon, Theme.Accent), act);
}
