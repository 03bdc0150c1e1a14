namespace Kerbside.Driving;

/// <summary>
/// Keeps the cars near the view, by moving those left behind to places where nobody sees them arrive.
/// </summary>
sealed class TrafficSpawner(
    TrafficPicture picture, List<TrafficCar> cars, TrafficView view, float nearest, float furthest)
{
    const float SpotSpacing = 9, RoomBehind = 14, RoomAhead = 16, NearestAtStart = 30;
    const float Elbowroom = 16, SafeHeadway = 1.8f, RoomAroundOthers = 30;
    const int TriesPerTurn = 200, TriesAtStart = 4000;

    /// <summary>With the forward choice, cars make for a point this far ahead, and leave sooner behind.</summary>
    const float MeetingAhead = 70, BehindCounts = 2.5f;

    /// <summary>A bigger fleet is met anyway, and would jam if all of it made for one place.</summary>
    const int MostDrawnIn = 20;

    /// <summary>Beyond this many times the usual distance a car is a speck, and may come or go even in view.</summary>
    const float SpeckFrom = 1.7f, LostFrom = 2;

    readonly (LaneSpot Spot, Pose Pose)[] spots =
    [
        .. from lane in picture.Roads.Lanes
           from step in Enumerable.Range(0, (int)Math.Max(0, (lane.Length - RoomBehind - RoomAhead) / SpotSpacing + 1))
           let spot = new LaneSpot(lane, RoomBehind + step * SpotSpacing)
           where !picture.Survey.Halts(lane).Any(halt => halt.At - spot.Along is > -RoomBehind and < RoomAroundOthers)
           select (spot, spot.Pose),
    ];

    bool filled;
    int turn;

    bool LooksForward => view.Selector == SpawnWaypointSelector.Forward;

    public void Tend()
    {
        if (spots.Length == 0) return;
        if (!filled)
        {
            // The scene has not been shown yet, so the first cars may stand anywhere.
            picture.Refresh(cars, PlayerInteraction.Default);
            foreach (var first in cars)
            {
                if (!first.IsRunning) TryPlace(first, TriesAtStart);
            }
            filled = true;
        }
        for (var looked = 0; looked < cars.Count / 8 + 1; looked++)
        {
            var car = cars[turn++ % cars.Count];
            if (car.IsRunning && !CanBeSpared(car)) continue;
            if (!TryPlace(car, TriesPerTurn) && car.IsAbandoned) car.Entity.Active = false;
        }
    }

    bool CanBeSpared(TrafficCar car)
    {
        if (car.Driver.LingersAtStop) return false;
        var way = car.Transform.Position - view.Pose.Position;
        var distance = way.Length();
        if (distance > furthest * LostFrom) return true;
        var isLeaving = LooksForward && Vector3.Dot(way, view.Pose.Forward) < 0
            && Vector3.Dot(way, car.Transform.Forward) > 0;
        var isDue = distance * (isLeaving ? BehindCounts : 1) > furthest
            || (car.IsAbandoned && distance > NearestAtStart);
        return isDue && !TrafficView.IsInPlainView(car.Transform.Pose);
    }

    bool TryPlace(TrafficCar car, int tries)
    {
        var eye = view.Pose;
        var meeting = eye.Shifted(forward: MeetingAhead).Position;
        var (best, shortest) = ((LaneSpot?)null, float.MaxValue);
        for (var i = 0; i < tries; i++)
        {
            var (spot, pose) = spots[Dice.Range(0, spots.Length)];
            var way = LooksForward ? WayTo(meeting, spot, pose) : 0;
            if (way >= shortest || !Suits(pose, eye)) continue;
            if (car.Driver.Fits(spot.Lane.Street) && IsFree(pose, spot.Lane, car)) (best, shortest) = (spot, way);
        }
        if (best is not { } chosen) return false;
        car.PutOn(chosen, picture.Survey);
        if (LooksForward && cars.Count <= MostDrawnIn) car.Driver.Course.MakeFor(meeting);
        return true;
    }

    // The first cars have no time to get there, or the drive would open on an empty street.
    float WayTo(Vector3 meeting, LaneSpot spot, Pose place) => filled
        ? spot.Lane.Length - spot.Along + Vector3.Distance(spot.Lane.Path.End, meeting)
        : Vector3.Distance(place.Position, meeting);

    bool Suits(Pose place, Pose eye)
    {
        var way = place.Position - eye.Position;
        var distance = way.Length();
        if (!filled) return distance > NearestAtStart && distance < furthest;
        if (distance < nearest || distance > furthest * LostFrom) return false;
        if (LooksForward && Vector3.Dot(way, eye.Forward) < 0) return false;
        if (distance < furthest) return !TrafficView.IsInPlainView(place);

        // Down a long straight nothing is hidden, so cars have to come from afar.
        return distance > furthest * SpeckFrom && TrafficView.IsInPlainView(place);
    }

    bool IsFree(Pose place, Lane lane, TrafficCar newcomer)
    {
        var stoppingRoom = Elbowroom + lane.Street.Limit / VehicleController.KmhPerMetreASecond * SafeHeadway;
        foreach (var car in cars)
        {
            if (car == newcomer || !car.IsRunning) continue;
            var distance = Vector3.Distance(car.Transform.Position, place.Position);
            var needed = car.Driver.Course.Includes(lane) ? stoppingRoom : Elbowroom;
            if (distance < needed) return false;
        }
        foreach (var other in picture.Obstacles.All)
        {
            if (other.IsVehicle && Vector3.Distance(other.Pose.Position, place.Position) < RoomAroundOthers)
                return false;
        }
        return true;
    }
}
