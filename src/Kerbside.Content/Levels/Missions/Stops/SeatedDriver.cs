namespace Kerbside.Content;

/// <summary>The player's stand-in, whom a stop's film shows at the wheel of whichever car has come.</summary>
static class SeatedDriver
{
    const float WheelRadius = 0.16f;

    /// <summary>From the hips. The head is kept just behind a camera that looks through the driver's eyes.</summary>
    public static readonly Vector3 Eyes = new(0, 0.72f, -0.02f);

    public static Actor AddTo(StopSet set)
    {
        var driver = Actor.Playing(People.Seated(Wardrobe.Motorist));
        set.Cutscene.AddChild(driver.Entity);
        set.Film.At(0, () =>
        {
            var (car, cabin) = (StopSet.Car.Transform, new CabinLayout(set.CarDesign));
            Gesture OnWheel(int side) =>
                driver.Touching(() => car.PointToWorld(cabin.SteeringWheel.Shifted(side * WheelRadius).Position));

            StopSet.Car.Entity.GetInChildren<CarOccupants>(includeInactive: true)?.StandIn = driver.Entity;
            driver.Transform.Pose = new Pose(car.PointToWorld(cabin.Eye - Eyes), car.Rotation);
            driver.Act(OnWheel(1), OnWheel(-1));
        });
        return driver;
    }
}
