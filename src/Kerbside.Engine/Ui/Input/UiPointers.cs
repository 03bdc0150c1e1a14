/*
 * Follows each pointer from press to lift through a shared list of touches, each holding at most
 * one control. Land picks the control to hold, Drag may hand the hold to a scroll list, and Lift
 * clicks if the pointer ends on the control it held. Touch.Hold makes each change of control,
 * pairing Press with Release. Update drops held controls that stop taking input, and the hover is
 * cached apart from the touches, by frame.
 */
namespace Kerbside.Engine;

/// <summary>Takes the mouse and each finger to the control that it came down on, until it lifts.</summary>
static class UiPointers
{
    // How far a press on a button may wander, in design units, before it scrolls the list instead.
    const float DragThreshold = 10;

    static readonly List<Touch> touches = [];
    static UiControl? hovered;
    static long hoverFrame = -1;

    static UiPointers() => GameLoop.ResetBetweenRuns(() =>
    {
        touches.Clear();
        (hovered, hoverFrame) = (null, -1);
    });

    /// <summary>Worked out at most once a frame, and only if something asks.</summary>
    public static UiControl? Hovered
    {
        get
        {
            if (hoverFrame == Clock.Frame) return hovered;
            hoverFrame = Clock.Frame;
            // A null answer is cached too. A control on top that takes no input gives null, not
            // whatever lies behind it.
            var control = Input.MousePosition is { } mouse ? Ui.ControlAt(mouse) : null;
            return hovered = control is { TakesInput: true } ? control : null;
        }
    }

    public static bool AnyOverInterface()
    {
        foreach (var touch in touches)
        {
            if (touch.BeganOnInterface) return true;
        }
        return Input.MousePosition is { } mouse && Ui.HitTest(mouse) is not null;
    }

    public static void Handle(PointerEvent pointer)
    {
        var touch = touches.Find(candidate => candidate.Id == pointer.Id);
        if (pointer.Action == PointerAction.Moved)
        {
            if (touch?.Control is { TakesInput: true }) Drag(touch, pointer.Position);
            return;
        }
        // A press whose id is still listed first ends the old touch, without a click because its
        // action is not Released.
        if (touch is not null) Lift(touch, pointer);
        if (pointer.Action == PointerAction.Pressed) Land(pointer);
    }

    public static void Handle(WheelEvent wheel)
    {
        if (Input.MousePosition is { } mouse) ListAround(Ui.HitTest(mouse)?.Entity)?.TurnWheel(wheel.Notches);
    }

    /// <summary>Lets go of controls that have been switched off or disabled while held.</summary>
    public static void Update()
    {
        foreach (var touch in touches)
        {
            // The touch stays listed without a control, so it still counts as on the interface if
            // it began there, and its lift clicks nothing.
            if (touch.Control is { TakesInput: false }) touch.Hold(null, touch.Start);
        }
    }

    static void Land(PointerEvent pointer)
    {
        KeyBinding.PrefersGamepad = false;
        var hit = Ui.HitTest(pointer.Position);
        var control = UiControl.Around(hit?.Entity);
        if (control != UiTextInput.Focused) UiTextInput.Focused?.EndEdit();
        var touch = new Touch(pointer.Id, pointer.Position, BeganOnInterface: hit is not null);
        touches.Add(touch);
        touch.Hold(control is { TakesInput: true } ? control : ListAround(hit?.Entity), pointer.Position);
    }

    static void Drag(Touch touch, Vector2 pixel)
    {
        // The threshold follows the interface's scale: at a scale of 2 it is 20 pixels. The list
        // is pressed where the touch began, so the distance already moved counts in its drag.
        if (touch.Control is { Drags: false } held && Vector2.Distance(pixel, touch.Start) > DragThreshold * Ui.Scale
            && ListAround(held.Entity) is { } list)
            touch.Hold(list, touch.Start);
        touch.Control?.OnDragged(touch.Control.Rect.ToLocal(pixel));
    }

    static void Lift(Touch touch, PointerEvent pointer)
    {
        // Kept here because Hold clears it, and the release has to come before the click.
        var control = touch.Control;
        touches.Remove(touch);
        touch.Hold(null, pointer.Position);
        if (pointer.Action != PointerAction.Released || control is not { TakesInput: true }) return;
        if (Ui.ControlAt(pointer.Position) == control) control.Click();
    }

    /// <summary>
    /// Climbs past lists that take no input or have nothing to scroll, so that an outer list can
    /// take the gesture.
    /// </summary>
    static UiScrollList? ListAround(Entity? entity) => entity?.GetInParents<UiScrollList>() switch
    {
        null => null,
        { TakesInput: true, Range: > 0 } list => list,
        var idle => ListAround(idle.Entity.Parent),
    };

    sealed record Touch(int Id, Vector2 Start, bool BeganOnInterface)
    {
        public UiControl? Control { get; private set; }

        public void Hold(UiControl? control, Vector2 pixel)
        {
            var before = Control;
            Control = control;
            before?.Release();
            control?.Press(control.Rect.ToLocal(pixel));
        }
    }
}
