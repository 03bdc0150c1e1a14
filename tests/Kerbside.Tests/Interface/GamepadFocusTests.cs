/*
 * Moves the pad focus with buttons and stick and follows it through the name of the focused
 * control and the list of clicks. One test crosses a layout, a popup and a slider; the other holds
 * the stick while a list opens.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Tests;

public class GamepadFocusTests : InterfaceTest
{
    readonly List<string> clicked = [];

    static string? Focused => UiFocus.Current?.Entity.Name;

    [Fact]
    public void The_focus_skips_dead_controls_works_sliders_and_comes_back_after_a_popup()
    {
        var (dead, slider) = (Button("Dead"), Slider("Volume"));
        dead.Interactable = false;
        Show(Column(Row(Button("One"), dead, Button("Two")), slider).Wide(500).At(Anchor.Centre));

        // The first press only places the focus on One and clicks nothing.
        Tap(Key.PadSouth);
        Assert.Equal(("One", 0), (Focused, clicked.Count));
        Tap(Key.PadRight);
        Tap(Key.PadSouth);

        // The popup takes the focus to its confirming button, not its first. Once hidden, it must
        // give the focus back to Two.
        var popup = Show(Modal(Row(Button("No"), Button("Yes").Confirms())), LayerOrder.Popups);
        Assert.Equal("Yes", Focused);
        Tap(Key.PadLeft);
        Tap(Key.PadSouth);
        popup.Entity.Active = false;
        Frames();
        Assert.Equal("Two", Focused);
        Assert.Equal(["Two", "No"], clicked);

        Tap(Key.PadDown);
        Tap(Key.PadRight);
        Assert.InRange(slider.Value, 0.01f, 0.2f);
        // Using the pointer drops the pad focus.
        Click(slider);
        Assert.Null(Focused);
    }

    [Fact]
    public void A_held_stick_runs_down_a_list_but_not_if_it_was_steering_when_the_list_opened()
    {
        Show(Button("Horn").At(Anchor.TopLeft), LayerOrder.Hud);
        Post(new PadAxisEvent(PadAxis.LeftY, 1));
        Assert.Null(Focused);

        Show(VerticalList([.. Enumerable.Range(1, 20).Select(row => Button($"Row {row}"))]).Sized(300, 300));
        // The stick was already held when the list appeared, so after a second the focus is still
        // on the first row.
        Seconds(1);
        Assert.Equal("Row 1", Focused);

        // Centring the stick ends the old hold; the new push then has four seconds to make 19
        // steps.
        Post(new PadAxisEvent(PadAxis.LeftY, 0));
        Post(new PadAxisEvent(PadAxis.LeftY, 1));
        Seconds(4);
        Tap(Key.PadSouth);
        Assert.Equal(["Row 20"], clicked);
    }

    UiButton Button(string name) => SecondaryButton(name).OnClick(() => clicked.Add(name));
}
