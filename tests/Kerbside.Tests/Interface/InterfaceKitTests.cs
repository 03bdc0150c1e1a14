/*
 * Exercises the ready-made widgets: fades, radio groups, lamp buttons, selectors, steppers and
 * link buttons. Callbacks write to the shared list, whose exact contents show how often and in
 * what order each widget reports. Values set from code and taps by the user are kept apart, since
 * several widgets report only the latter.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Tests;

public class InterfaceKitTests : InterfaceTest
{
    readonly List<string> heard = [];

    [Theory]
    [InlineData(1, true, 14)]
    [InlineData(0, true, 12)]
    [InlineData(1, false, 1)]
    public void A_fade_begins_next_frame_runs_while_paused_and_gives_input_back_last(
        float timeScale, bool animated, int mostFrames)
    {
        var button = SecondaryButton("a");
        var host = Show(Stack(button));
        // A scale of 0 stands for a paused game, in which the fade must still finish.
        Clock.Scale = timeScale;
        host.StartRoutine(QVXUIHelper.FadeOutAndHide(button.Entity, () => heard.Add("out"), animated, 5, delay: 0));
        // Starting the routine changes nothing yet; the button can be used until the next frame.
        Assert.True(button.IsReachable);
        Frames(mostFrames);
        Assert.False(button.Entity.Active);

        host.StartRoutine(QVXUIHelper.FadeInAndShow(button.Entity, () => heard.Add("in"), animated, 5, delay: 0));
        Assert.False(button.Entity.Active);
        Frames();
        // After one frame an animated fade is still under way and blocks input, while an
        // unanimated one is done.
        Assert.Equal(!animated, button.IsReachable);
        Frames(mostFrames - 1);
        Assert.True(button.IsReachable);
        Assert.Equal(["out", "in"], heard);
    }

    [Theory]
    [InlineData(false, "a+ b+", true)]
    [InlineData(true, "a+ b+ b-", false)]
    public void A_radio_group_lights_one_member_at_most(bool allowSwitchOff, string expected, bool endsLit)
    {
        var (a, b) = (Choice("a"), Choice("b"));
        // One handler serves both members, so the list holds their reports in true order.
        a.onValueChanged = b.onValueChanged = toggle => heard.Add(toggle.Entity.Name + (toggle.isToggled ? "+" : "-"));
        var group = ChoiceGroup(a, b);
        group.allowSwitchOff = allowSwitchOff;
        Show(group);

        // The tap on b turns a off without a report, hence no "a-" in either case. The second tap
        // on b does nothing unless the group may be switched off.
        foreach (var tapped in new[] { a, b, b }) Click(tapped);
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal((false, endsLit), (a.isToggled, b.isToggled));
        Assert.Equal(a.unselectedSpriteColor, a.Entity.Require<UiImage>().Tint);

        heard.Clear();
        // ToggleAll goes past the limit of one lit member, and without any report.
        group.ToggleAll(true);
        Assert.Equal((true, true, 0), (a.isToggled, b.isToggled, heard.Count));
    }

    [Fact]
    public void A_lamp_button_reports_only_taps_and_stops_bouncing_at_its_own_size()
    {
        var lamp = Show(HudWidgets.Toggle("belt", Sprite.Circle, on: Theme.Good, off: Theme.Text));
        lamp.action = isOn => heard.Add($"{isOn}");
        // Turning the lamp on from code colours it but calls no action, so only the later tap is
        // heard.
        lamp.ChangeIsOn(true);
        Assert.Equal(Theme.Good, lamp.led.Tint);
        lamp.StartBounce();
        Seconds(0.4f);
        Assert.True(lamp.RectOf().Scale > 1.1f);

        // Stopping must bring the scale back to exactly 1 although the bounce is cut off midway.
        lamp.StopBounce();
        Click(lamp);
        Assert.Equal((1, lamp.offColor), (lamp.RectOf().Scale, lamp.led.Tint));
        Assert.Equal(["False"], heard);
    }

    [Fact]
    public void Selectors_wrap_or_only_report_and_a_locked_button_still_takes_taps()
    {
        var (arrows, box) = (ArrowSelector("a"), BoxSelector("b"));
        var locked = SecondaryButton("c").OnClick(() => heard.Add("locked")).Lockable();
        Show(Column(arrows, box, locked));
        arrows.onValueChanged = entry => heard.Add(entry.id);
        box.OnRightArrow = () => heard.Add("right");
        arrows.SetValues([new("1", "one"), new("2", "two"), new("3", "three")], defaultIndex: 0, notify: false);
        locked.SetLocked(true);

        // Starting at the first entry, previous wraps round to 3 and next wraps back to 1. The
        // box's left arrow has no handler, so its tap leaves no entry.
        Component[] taps = [arrows.previousButton!, arrows.nextButton!, box.leftArrow!, box.rightArrow!, locked];
        foreach (var tapped in taps) Click(tapped);
        // A selector that is not interactable ignores its arrows, so the text stays at the entry
        // reached before.
        arrows.isInteractable = false;
        Click(arrows.nextButton!);
        Assert.Equal(["3", "1", "right", "locked"], heard);
        Assert.Equal("one", arrows.text.Text);
    }

    [Fact]
    public void A_stepper_reports_a_change_twice_and_its_end_once_and_its_tenths_do_not_drift()
    {
        var stepper = Show(Stepper("a"));
        stepper.onValueChanged += value => heard.Add($"{value}");
        // The value is held to the upper end, 1. Together this call and the tap on increase give
        // one report, while the tap down to 0.9 gives two.
        stepper.SetSliderValue(5);
        Click(stepper.increaseButton);
        Click(stepper.decreaseButton);
        Assert.Equal(["1", "0.9", "0.9"], heard);

        // Eight steps down from 0.9 must show exactly 0.1; adding up float tenths unrounded could
        // show a longer figure.
        for (var tap = 0; tap < 8; tap++) Click(stepper.decreaseButton);
        Assert.Equal("0.1", stepper.valueBoxText!.Text);
        // A click in the middle of the slider's track sets half its range.
        Click(stepper.slider);
        Assert.Equal("0.5", stepper.valueBoxText.Text);
    }

    [Fact]
    public void A_link_button_opens_its_page()
    {
        // The device records the address in the list, so no browser opens.
        Restart(new Device { OpenLink = heard.Add });
        Click(Show(LegalLinks()).Entity.Find("Privacy policy")!.Require<UiButton>());
        Assert.EndsWith("privacy.html", Assert.Single(heard));
        Assert.EndsWith("about.html", ((QVXLinkOpener.Link)7).Url());
    }
}
