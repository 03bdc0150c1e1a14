namespace Kerbside.Driving;

/// <summary>What the player's hands and feet are doing: pedals from 0 to 1, steering from -1 (left) to 1.</summary>
public sealed class DriveInputs
{
    public float throttleInput, brakeInput, steerInput, handbrakeInput, boostInput;

    /// <summary>
    /// A trigger, stick, tilt, wheel or gradual pedal sets it, rather than a key or button that is only ever up or
    /// down. Only what keys set is eased in.
    /// </summary>
    public bool throttleIsAnalogue, brakeIsAnalogue, steerIsAnalogue;
}
