using static Kerbside.Driving.VehicleControllerSettings;

namespace Kerbside.Content;

/// <summary>Shows its entity's child only while the car is steered by tilt.</summary>
sealed class TiltOnly : Component
{
    protected override void OnAfterFrame() => Entity.Children[0].Active = mobileController == MobileController.Gyro;
}
