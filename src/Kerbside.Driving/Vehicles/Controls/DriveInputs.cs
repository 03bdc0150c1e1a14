namespace Kerbside.Driving;

/// <summary>What the player's hands and feet are doing: pedals from 0 to 1, steering from -1 (left) to 1.</summary>
public sealed class DriveInputs
{
    public float throttleInput, brakeInput, steerInput, handbrakeInput, boostInput;
}
