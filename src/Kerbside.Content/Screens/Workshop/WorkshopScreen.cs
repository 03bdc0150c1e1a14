/*
 * Puts the workshop screen together from the sheets that PaintTab, PartTabs and StageTabs build.
 * SeenFrom attaches a camera heading to a sheet, while If attaches a condition to the tab's entry
 * in the bar, so the two end up on different objects. The car controls are added last, over the
 * finished tabs.
 */
using static Kerbside.Content.Widgets;
using Kind = Kerbside.Game.QVXTuningBottomItem.Type;

namespace Kerbside.Content;

/// <summary>The customise-and-tune screen: the car on the left, the open tab's sheet on the right.</summary>
static class WorkshopScreen
{
    // The compass direction from which the orbit camera shows what a tab changes.
    const float FrontQuarter = -42, Nose = -24, Flank = -66, RearQuarter = -150;

    public static CarTuning_Canvas Build()
    {
        var screen = Tabs(
            new CarTuning_Canvas(),
            Tab("Paint", Icon.Spray, PaintTab.Build().SeenFrom(FrontQuarter)),
            Tab("Rims", Icon.ShipWheel, PartTabs.Rims().SeenFrom(Flank)),
            Tab("Tyres", Icon.Tire, PartTabs.Tyres().SeenFrom(Flank)),
            Tab("Spoilers", Icon.CarSports, PartTabs.Spoilers().SeenFrom(RearQuarter)).If(new QVXSpoilerBottomItem()),
            Tab("Suspension", Icon.CarLiftedPickup, PartTabs.Suspension().SeenFrom(FrontQuarter)),
            Tab("Plate", Icon.CardText, PartTabs.Plate().SeenFrom(RearQuarter)),
            Tab("Engine", Icon.Engine, StageTabs.Engine().SeenFrom(Nose)).If(Takes(Kind.engine)),
            Tab("Gearbox", Icon.CarShiftPattern, StageTabs.Gearbox().SeenFrom(FrontQuarter)).If(Takes(Kind.gearbox)),
            Tab("Brakes", Icon.CarBrakeAlert, StageTabs.Brakes().SeenFrom(Flank)).If(Takes(Kind.brakes)),
            Tab("Exhaust", Icon.Fire, StageTabs.Exhaust().SeenFrom(RearQuarter)).If(Takes(Kind.exhaust)));
        var carControls = ShowCarControls.Build().At(Anchor.TopLeft).Margin(PagePadding).Floating();
        // The screen is handed over hidden, so whoever calls Build has to show it.
        return screen.Holding(carControls).Pad(PagePadding).Hidden();
    }

    /// <summary>
    /// Makes a new condition per call, since each one is attached to a different tab entry.
    /// </summary>
    static QVXTuningBottomItem Takes(Kind kind) => new() { type = kind };

    /// <summary>
    /// Returns the tab with its own type, so the call can be chained inside Tab(...).
    /// </summary>
    static T SeenFrom<T>(this T tab, float heading) where T : Component => tab.Also(new OrbitSwing(heading));

    /// <summary>
    /// The with expression yields a copy of the tab's record, so the result has to be used; the
    /// condition itself is added to the existing bottom item.
    /// </summary>
    static MultipleSelection_Panel.ItemPanel If(this MultipleSelection_Panel.ItemPanel tab, TabCondition condition) =>
        tab with { bottomItem = tab.bottomItem.Also(condition) };
}
