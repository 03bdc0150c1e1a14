using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The headlight button, the starter and the gas pedal for the car on display, one below the other.</summary>
static class ShowCarControls
{
    public static QVXRevCheckMobileButtons Build()
    {
        var starter = HudWidgets.Toggle("Start engine", HudFaces.Of(Icon.Engine), on: Theme.Good, off: Theme.Bad)
            .Keys(Key.I);
        var pedal = HudControls.Gas(isGradual: false).Sized(HudWidgets.ButtonSize + Theme.Gap, 104).Hidden();
        return Column(HudWidgets.Headlights().Keys(Key.L), starter, pedal).Items(Anchor.Top).Gap(16)
            .Wide(HudWidgets.ButtonSize + Theme.Gap)
            .With(new QVXRevCheckMobileButtons { startStopButton = starter, gasButton = pedal });
    }
}
