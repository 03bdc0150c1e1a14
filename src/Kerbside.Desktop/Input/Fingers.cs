namespace Kerbside.Desktop;

/// <summary>Gives each finger on a touch screen a small pointer id for as long as it is down.</summary>
sealed class Fingers
{
    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> ids = [];

    public void Handle(in SDL_TouchFingerEvent touch)
    {
        // A laptop's touch pad reports fingers too, but it already moves the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        var finger = (touch.touchID, touch.fingerID);
        var action = touch.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => PointerAction.Pressed,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => PointerAction.Moved,
            _ => PointerAction.Released,
        };
        if (action == PointerAction.Pressed) ids[finger] = FreeId();
        if (!ids.TryGetValue(finger, out var id)) return;
        if (action == PointerAction.Released) ids.Remove(finger);
        Input.Post(new PointerEvent(id, action, new Vector2(touch.x, touch.y) * Display.Size));
    }

    int FreeId()
    {
        var id = Input.Mouse + 1;
        while (ids.ContainsValue(id)) id++;
        return id;
    }
}
