/*
 * Feeds real input to the game's window and checks what Input and the widgets make of it. Keyboard
 * and mouse commands go through Screen.Do, while the gamepad is a virtual SDL joystick that
 * PlugInGamepad attaches and the test writes to directly. Nothing promises that input has arrived
 * by the next frame, so both tests wait with PlayUntil before they go on.
 */
using SDL;
using static SDL.SDL3;

namespace Kerbside.Tests;

public sealed class WindowInputTests(VirtualScreen screen) : WindowTest(screen)
{
    [ScreenFact]
    public void Keys_are_held_until_a_field_takes_them_as_text()
    {
        var field = Widgets.TextField("Name").Sized(400, 60).At(Anchor.Centre);
        Scene.Add(Widgets.ScreenLayer(LayerOrder.Menus, field));
        Play();
        Screen.FocusGame();

        Screen.Do("keydown w keydown bracketright");
        PlayUntil(() => Input.IsHeld(Key.W) && Input.IsHeld(Key.RightBracket));
        Screen.Do("keyup w keyup bracketright");
        PlayUntil(() => !Input.IsHeld(Key.W));

        // Button 4 is the wheel turned up, in the numbering X11 uses. The pointer is over the
        // centred field by then, so the plain click after it gives the field focus.
        Screen.Do("mousemove 640 360 click 4");
        PlayUntil(() => Input.Wheel > 0);
        Screen.Do("click 1");
        PlayUntil(() => field.IsFocused);
        Play();
        Screen.Do("type Wax");
        // BackSpace leaves "Wa", which is then selected and copied. End lets go of the selection,
        // so pasting appends instead of replacing: "WaWa".
        Screen.Do("key BackSpace ctrl+a ctrl+c End ctrl+v");
        PlayUntil(() => field.Text == "WaWa");
    }

    [ScreenFact]
    public unsafe void A_gamepad_can_be_plugged_in_tilted_and_pulled_out_while_playing()
    {
        Play();
        Screen.FocusGame();
        var id = PlugInGamepad();
        Play(frames: 3);

        var pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MinValue);
        PlayUntil(() => Input.IsHeld(Key.PadSouth) && Input.Axis(PadAxis.LeftX) == -1);

        // A fifth of the way over steers: the driving's own dead zone is the only one.
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MinValue / 5);
        PlayUntil(() => Input.Axis(PadAxis.LeftX) > -1);
        Assert.Equal(-0.2f, Input.Axis(PadAxis.LeftX), 0.001f);

        var rightHandDown = new Vector3(-7, 7, 0);
        for (var reading = 0; reading < 30; reading++)
            SDL_SendJoystickVirtualSensorData(pad, SDL_SensorType.SDL_SENSOR_ACCEL, 0, (float*)&rightHandDown, 3);
        PlayUntil(() => Input.Tilt > 0.9f);

        SDL_DetachVirtualJoystick(id);
        // The button was never released nor the stick centred, so only the unplugging can clear
        // them.
        PlayUntil(() => !Input.IsHeld(Key.PadSouth) && Input.Axis(PadAxis.LeftX) == 0 && Input.Tilt < 0.9f);
    }

    static unsafe SDL_JoystickID PlugInGamepad()
    {
        // The description points at this local, which stays valid through the attach call below.
        var sensor = new SDL_VirtualJoystickSensorDesc { type = SDL_SensorType.SDL_SENSOR_ACCEL };
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            nsensors = 1,
            sensors = &sensor,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    /// <summary>
    /// Tests the condition before each frame, so one that already holds costs no frame, and fails
    /// after 600 frames without it.
    /// </summary>
    void PlayUntil(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 600, "The window never heard it.");
            Play();
        }
    }
}
