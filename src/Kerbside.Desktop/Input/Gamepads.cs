using static SDL.SDL_EventType;

namespace Kerbside.Desktop;

/// <summary>Every gamepad that is plugged in, now or later, heard as one.</summary>
sealed unsafe class Gamepads
{
    const float RollForFullLock = 40;
    const float RollSmoothing = 0.15f;
    const float SmallestRollReported = 0.004f;
    const SDL_SensorType MotionSensor = SDL_SensorType.SDL_SENSOR_ACCEL;

    SDL_JoystickID? tilting;
    float roll;
    float? reportedRoll;

    // If this fails there will be no gamepad events, and the keys still work.
    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                Open(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                // SDL has already reported its buttons released and its sticks centred.
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                if (tilting == happened.gdevice.which) tilting = null;
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                var key = KeyMap.Of(happened.gbutton.Button);
                if (key != Key.None) Input.Post(new KeyEvent(key, happened.gbutton.down));
                break;
            // As it stands: the driving, the camera and the menus each set their own dead zone.
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when KeyMap.Of(happened.gaxis.Axis) is { } axis:
                Input.Post(new PadAxisEvent(axis, Math.Clamp(happened.gaxis.value / (float)short.MaxValue, -1, 1)));
                break;
            case SDL_EVENT_GAMEPAD_SENSOR_UPDATE:
                Feel(happened.gsensor);
                break;
        }
    }

    /// <summary>Once a frame: the sensor itself reports hundreds of times a second.</summary>
    public void ReportTilt()
    {
        float? now = tilting is null ? null : roll;
        if (now == reportedRoll || (now - reportedRoll) is > -SmallestRollReported and < SmallestRollReported) return;
        reportedRoll = now;
        Input.Post(new TiltEvent(now));
    }

    static void Open(SDL_JoystickID id)
    {
        var gamepad = SDL_OpenGamepad(id);
        if (gamepad is not null && SDL_GamepadHasSensor(gamepad, MotionSensor))
            SDL_SetGamepadSensorEnabled(gamepad, MotionSensor, true);
    }

    // At rest the sensor points away from the earth, so dipping the right hand turns it towards -x.
    void Feel(SDL_GamepadSensorEvent sensor)
    {
        tilting ??= sensor.which;
        if (tilting != sensor.which) return;
        var up = new Vector3(sensor.data[0], sensor.data[1], sensor.data[2]).Unit();
        var degrees = MathF.Asin(Math.Clamp(-up.X, -1, 1)) * Maths.ToDegrees;
        roll = float.Lerp(roll, Math.Clamp(degrees / RollForFullLock, -1, 1), RollSmoothing);
    }
}
