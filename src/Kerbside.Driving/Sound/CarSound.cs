namespace Kerbside.Driving;

/// <summary>A sound that follows, by itself, the car that its entity is part of.</summary>
public abstract class CarSound : Component
{
    public enum Place { Anywhere, Outside, Inside }

    const float CabinRadius = 1.5f;

    public float masterVolume = 1;

    VehicleController? car;

    /// <summary>Where the listener must be to hear it.</summary>
    public Place HeardFrom { get; init; }

    public SoundSource Source { get; } = new()
    {
        Loop = true,
        PlaysWhenEnabled = true,
        Volume = 0,
        Near = 9,
        Far = 160,
    };

    /// <summary>How much treble it loses on its way into the cabin.</summary>
    protected virtual float CabinMuffle => 0.7f;

    protected sealed override void OnCreated()
    {
        car = Entity.GetInParents<VehicleController>();
        if (car is null) return;
        Prepare(car);
        Entity.Add(Source);
    }

    protected sealed override void OnAfterFrame()
    {
        if (car is null) return;
        var inCabin = IsListenerInside(car);
        var audible = HeardFrom != (inCabin ? Place.Outside : Place.Inside);
        var level = Follow(car);
        Source.Volume = audible ? level * masterVolume : 0;
        Source.Placement = inCabin ? 0.5f : 1;
        Source.Muffle = inCabin ? CabinMuffle : 0;
    }

    /// <summary>Gives the source its clip or generator, if it has a lasting one.</summary>
    protected virtual void Prepare(VehicleController car) { }

    /// <summary>Called every frame. Gives the source's volume, from 0 to 1.</summary>
    protected abstract float Follow(VehicleController car);

    // The view alone does not tell, as a cutscene may have the camera. The listener is where it was a frame ago.
    static bool IsListenerInside(VehicleController car) =>
        VehicleSceneManager.playerCamera is { mode: VehicleCamera.CameraMode.FPS } view && view.Target == car
        && Vector3.Distance(Listener.Pose.Position, car.Transform.PointToWorld(car.eyePoint))
            < CabinRadius + car.rigidbody.Velocity.Length() * Clock.Delta;
}
