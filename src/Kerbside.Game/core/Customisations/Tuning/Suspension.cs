namespace Kerbside.Game;

/// <summary>A car's ride heights and cambers, whether saved or as they are on the car.</summary>
readonly record struct Suspension(float FrontHeight, float RearHeight, float FrontCamber, float RearCamber)
{
    // A slider's last step can end a rounding error beyond its range.
    const float Slack = 0.001f;

    public bool IsUsable =>
        IsHeight(FrontHeight) && IsHeight(RearHeight) && IsCamber(FrontCamber) && IsCamber(RearCamber);

    public static Suspension Of(QVXVehicleData.VehicleTuning saved) =>
        new(saved.frontRideHeight, saved.rearRideHeight, saved.frontCamber, saved.rearCamber);

    public static Suspension Of(VehicleController car) => new(
        car.frontLeftWheel.suspensionDistance, car.rearLeftWheel.suspensionDistance,
        car.frontLeftWheel.camber, car.rearLeftWheel.camber);

    public static bool IsHeight(float value) =>
        value is >= VehicleWheelCollider.LeastTravel - Slack and <= VehicleWheelCollider.MostTravel + Slack;

    public static bool IsCamber(float value) => MathF.Abs(value) <= VehicleWheelCollider.MostCamber + Slack;

    public void WriteTo(QVXVehicleData.VehicleTuning saved) =>
        (saved.frontRideHeight, saved.rearRideHeight, saved.frontCamber, saved.rearCamber) = this;
}
