namespace Kerbside.Driving;

/// <summary>Where the camera is in this frame, and its lens.</summary>
readonly record struct CarShot(Pose Pose, float FieldOfView, float Near = 0.3f);

/// <summary>One of the ways in which the camera follows a car.</summary>
interface ICarView
{
    /// <param name="look">How far the player has turned the view: degrees to the right, and down.</param>
    /// <param name="cut">Starts afresh, with nothing eased from the frame before.</param>
    CarShot Follow(VehicleController car, Vector2 look, bool cut);
}
