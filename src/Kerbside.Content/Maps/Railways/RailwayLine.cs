namespace Kerbside.Content;

/// <summary>
/// A single track between two hiding places. Each level crossing has a train of its own waiting at the nearer end, so
/// the line lets only one run at a time, and closes the other crossings for it as it comes to them.
/// </summary>
public sealed class RailwayLine : Component
{
    const float Buffer = 3, ClearOfRoad = 9, WarningSeconds = 5;

    /// <summary>A train has passed its own crossing this long before the barriers go up.</summary>
    const float Margin = 2.5f;

    readonly LevelCrossing[] crossings;

    RailwayLine(LevelCrossing[] crossings) => this.crossings = crossings;

    /// <summary>The track must reach a train's length out of sight at each end.</summary>
    public static Entity Create(RoadNetwork roads, RoadLine track)
    {
        var line = new RailwayLine([.. RailwayTrack.Crossings(roads, track).Select(Crossing)]);
        var root = new Entity("Railway", line);
        foreach (var crossing in line.crossings) root.AddChild(crossing.Entity);
        return root;

        LevelCrossing Crossing((RoadFeature Road, float At) place)
        {
            const float Stabled = Buffer + Railcar.Length / 2;
            var (way, toRoad) =
                place.At < track.Length / 2 ? (track, place.At) : (track.Reversed(), track.Length - place.At);
            var speed = (toRoad + ClearOfRoad - Buffer) / (QVXTriggeredTrainController.ClosedSeconds - Margin);
            var train = Railcar.Create(new WaypointPath(way.Slice(Stabled, way.Length - Stabled)), speed);
            return LevelCrossing.Create(place.Road, train);
        }
    }

    protected override void OnStarted()
    {
        foreach (var crossing in crossings) crossing.Train.Started += () => StartRoutine(SeeThrough(crossing));
    }

    IEnumerable<Wait> SeeThrough(LevelCrossing first)
    {
        var train = first.Train;
        float Ahead(LevelCrossing crossing) => train.Transform.PointToLocal(crossing.Road.Pose.Position).Z;

        var others = crossings.Where(crossing => crossing != first).OrderBy(Ahead).ToList();
        foreach (var other in others) other.Controller.trainTrigger.Entity.Active = false;
        foreach (var other in others)
        {
            yield return Wait.Until(() => Ahead(other) < Railcar.Length / 2 + train.Speed * WarningSeconds);
            other.Controller.LowerBarriers();
            train.Entity.Require<SoundSource>().SetPlaying(true);
            yield return Wait.Until(() => Ahead(other) < -Railcar.Length / 2 - ClearOfRoad || !train.IsMoving);
            other.Controller.RaiseBarriers();
        }
        yield return Wait.Until(() => !train.IsMoving);
        train.Entity.Active = false;
        foreach (var other in others) other.Controller.trainTrigger.Entity.Active = true;
    }
}
