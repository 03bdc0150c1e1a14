namespace Kerbside.Driving;

/// <summary>The point of view that traffic gathers around, and what can be seen from it.</summary>
sealed class TrafficView
{
    const float CarRadius = 7, RoofHeight = 2;

    static readonly LayerSet Screens = LayerSet.Of(Layer.Default, Layer.Road, Layer.Buildings, Layer.Obstacles);

    public Transform? Player { get; set; }
    public Transform? Camera { get; set; }
    public SpawnWaypointSelector Selector { get; set; }

    public Pose Pose => (Alive(Camera) ?? Alive(Player) ?? VehicleSceneManager.activePlayerCar?.Transform
        ?? Engine.Camera.Main?.Transform)?.Pose ?? Pose.Origin;

    /// <summary>Whether a car there would be on the screen with either end of it in the open.</summary>
    public static bool IsInPlainView(Pose car)
    {
        if (Engine.Camera.Main is not { } camera || !camera.IsInView(car.Position, CarRadius)) return false;
        var eye = camera.Transform.Position;
        return IsClear(eye, car.Shifted(up: RoofHeight, forward: CarRadius / 2).Position)
            || IsClear(eye, car.Shifted(up: RoofHeight, forward: -CarRadius / 2).Position);
    }

    static bool IsClear(Vector3 eye, Vector3 point) =>
        !Physics.CastRay(eye, point - eye, Vector3.Distance(eye, point), out _, Screens);

    static Transform? Alive(Transform? transform) => transform is { Entity.IsDestroyed: false } ? transform : null;
}
