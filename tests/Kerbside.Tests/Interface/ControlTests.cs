/*
 * Sends keys, pointers, wheel and text to controls on screen and checks which of them respond.
 * Most tests build buttons with Heard, which adds the button's name to a shared list when clicked,
 * so the final list shows both what fired and what stayed silent. Several tests change a control's
 * state in the middle of a gesture, so the order of the posted events is part of each case.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Tests;

public class ControlTests : InterfaceTest
{
    readonly List<string> heard = [];

    [Fact]
    public void A_key_goes_to_the_topmost_control_that_a_finger_could_reach()
    {
        var back = Show(Heard("back").Cancels().At(Anchor.TopLeft));
        var close = Heard("close").Cancels();
        var modal = Show(Modal(close), LayerOrder.Popups);
        Tap(Key.Escape);

        // With close disabled, the next Escape must not fall through to back, which the modal
        // still covers. The two clicks find nothing either, so this block adds no entry.
        close.Interactable = false;
        Tap(Key.Escape);
        Click(back);
        Click(close);

        modal.Entity.Active = false;
        Tap(Key.PadEast);
        Assert.Equal(["close", "back"], heard);
    }

    [Fact]
    public void A_pedal_is_held_until_its_last_holder_lets_go_or_it_is_covered()
    {
        var pedal = Heard("gas").Also(new KeyBinding(Key.W) { IsContinuous = true });
        var other = Heard("horn");
        Show(Row(pedal, other));
        // The pedal now gets two holders, the W key and pointer 1, while pointer 2 holds the horn.
        // Lifting pointer 1 leaves W holding the pedal.
        Post(new KeyEvent(Key.W, Down: true));
        Point(PointerAction.Pressed, CentreOf(pedal), pointer: 1);
        Point(PointerAction.Pressed, CentreOf(other), pointer: 2);
        Point(PointerAction.Released, CentreOf(pedal), pointer: 1);
        Assert.True(pedal.IsPressed && other.IsPressed);

        var cover = Show(Modal(), LayerOrder.Popups);
        Assert.False(pedal.IsPressed);
        // W was never released, so the pedal is pressed again as soon as the cover lets input
        // through.
        cover.PassThrough();
        Frames();
        Assert.True(pedal.IsPressed);

        Post(new KeyEvent(Key.W, Down: false));
        // Pointer 2 is still down; hiding the control has to end its press.
        other.Entity.Active = false;
        Frames();
        Assert.False(pedal.IsPressed || other.IsPressed);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_hidden_rows_take_no_clicks()
    {
        var rows = Enumerable.Range(0, 10).Select(row => Heard($"{row}")).ToArray();
        var list = Show(VerticalList(rows).Sized(300, 200).At(Anchor.TopLeft));
        // Row 4 lies below the 200 unit window of the list, so the click lands on empty screen.
        Click(rows[4]);
        Assert.False(Ui.IsPointerOver);

        Point(PointerAction.Pressed, new Vector2(50, 170));
        // The finger moves up from 170 to 70, which scrolls by 100. Its release must not count as
        // a click on the row beneath.
        Point(PointerAction.Moved, new Vector2(50, 70));
        Assert.Equal(100, list.Position);
        Point(PointerAction.Released, new Vector2(50, 70));
        Post(new WheelEvent(-50));
        Seconds(1);
        Click(rows[9]);
        Assert.Equal(list.Range, list.Position, tolerance: 0.1f);
        Assert.Equal(["9"], heard);
    }

    [Fact]
    public void A_slider_that_is_hidden_during_a_drag_moves_no_further()
    {
        var slider = Show(UiTree.Node(new UiSlider()).Sized(200, 40).At(Anchor.TopLeft));
        Point(PointerAction.Pressed, CentreOf(slider));
        // The press at the centre set 0.5; a drag that still worked would take the value close to
        // 1 at x = 190.
        slider.Entity.Active = false;
        Point(PointerAction.Moved, new Vector2(190, 20));
        Assert.Equal(0.5f, slider.Value);
    }

    [Fact]
    public void A_click_passes_through_the_clear_parts_of_an_image()
    {
        var button = Show(RoundButton("round", Sprite.Circle, size: 100).At(Anchor.TopLeft));
        // This point is about 64 units from the circle's centre at (50, 50), outside its radius of
        // 50 but inside the button's square.
        var corner = new Vector2(5, 5);
        Assert.Same(button, Ui.ControlAt(corner));
        button.Image!.HitOpacity = 0.1f;
        Assert.Null(Ui.ControlAt(corner));
        Assert.True(button.IsReachable);
    }

    [Fact]
    public void A_text_field_edits_pastes_and_keeps_keys_from_the_game_until_its_edit_ends()
    {
        var field = TextField("name", maxLength: 8);
        Show(Column(field, Heard("horn").Keys(Key.H)));
        field.EditEnded += heard.Add;
        // The line break must vanish on pasting, and the emoji takes two UTF-16 units.
        Input.ReadClipboard = () => "x\ny😀zzzz";

        Click(field);
        Post(new TextEvent("abcd"));
        Tap(Key.H);
        Tap(Key.Left);
        // The caret stands before d, so this selects c. The paste replaces it, leaving a, b and d
        // and room for five units: x, y, the emoji's two and one z.
        Chord(Key.Shift, Key.Left);
        Chord(Key.Control, Key.V);
        Assert.Equal("abxy😀zd", field.Text);

        Tap(Key.Backspace);
        // The first Backspace removed z; this one removes the whole emoji, not half of it.
        Tap(Key.Backspace);
        Tap(Key.Enter);
        Tap(Key.H);
        Assert.Equal(["abxyd", "horn"], heard);
    }

    [Fact]
    public void The_colour_picker_keeps_the_hue_it_was_given_while_its_field_is_dragged()
    {
        var picker = Show(ColorPicker().Wide(300).At(Anchor.TopLeft));
        picker.Color = new Color(0, 0, 0.5f);
        picker.Changed += color => heard.Add($"{color.ToSkia()}");
        Point(PointerAction.Pressed, Vector2.Zero);
        // The first press, in the top left corner, gave white, which has no hue of its own. This
        // move is held to the top right corner and must still find the blue set earlier.
        Point(PointerAction.Moved, new Vector2(900, -50));
        Assert.Equal(["#ffffffff", "#ff0000ff"], heard);
    }

    UiButton Heard(string name) => SecondaryButton(name).OnClick(() => heard.Add(name));
}
