namespace Kerbside.Content;

/// <summary>
/// Keeps the arrows on the road and the line on the minimap ahead of the player: along the course, or back to where
/// they left it, so that a missed turn skips none of the level.
/// </summary>
sealed class Pathfinder : Component
{
    const float RejoinsAhead = 10, ShortOfBay = 40, ArrivesWithin = 8, SecondsBetweenPlans = 1;

    /// <summary>Seconds along a later part of the course, after which the short cut is accepted.</summary>
    const float GivesInAfter = 10;

    readonly LevelStage stage;
    readonly RoadLine course;
    readonly RoadArrows arrows;
    readonly TurnArrows turns;
    WayBack? wayBack;
    double nextPlanAt;
    float skippingFor;

    public Pathfinder(LevelStage stage, Course course)
    {
        (this.stage, this.course, Progress) = (stage, course.Line, new RouteProgress(course.Line));
        arrows = stage.Scene.Add(new RoadArrows());
        turns = stage.Scene.Add(new TurnArrows(stage.Route, course, Progress));
        LeadAlongCourse();
    }

    /// <summary>Stands still while the player is astray.</summary>
    public RouteProgress Progress { get; }

    /// <summary>The finish line's trigger, where the level ends at one.</summary>
    public Collider? FinishGate { get; init; }

    public bool IsAstray { get; private set; }

    /// <summary>Whether the car points against the arrows.</summary>
    public bool HasToTurnRound { get; private set; }

    /// <summary>A missed turn can lead across the finish line, which must not end the level half driven.</summary>
    bool MayFinish => !IsAstray && stage.Errand?.IsDone() != false;

    /// <summary>The errand that the player has driven on from without doing it.</summary>
    public Errand? Neglected => stage.Errand is { } errand && errand.IsNeglectedAt(Progress.Along) ? errand : null;

    Pose Goal => course.PoseAt(Neglected?.At ?? Math.Min(Progress.Along + RejoinsAhead, course.Length - ShortOfBay));

    protected override void OnFrame()
    {
        if (VehicleSceneManager.activePlayerCar?.Transform.Pose is not { } car) return;
        if (IsAstray) FollowWayBack(car);
        else FollowCourse(car);
        FinishGate?.Enabled = MayFinish;
        HasToTurnRound = (IsAstray ? wayBack?.Progress : Progress)?.IsAgainst(car.Forward) == true;
    }

    void FollowCourse(Pose car)
    {
        Progress.Follow(car.Position, mayLeap: false);
        IsAstray = Progress.IsLost || Neglected is not null;
        if (IsAstray) PlanWayBack(car);
    }

    void FollowWayBack(Pose car)
    {
        var isOnItsWay = wayBack?.Follow(car) == true;
        var hasArrived = isOnItsWay && wayBack!.MetresLeft < ArrivesWithin;

        var isHeeding = isOnItsWay && !wayBack!.Progress.IsAgainst(car.Forward);
        var isSkipping = !isHeeding && Neglected is null && Progress.IsDrivenAlong(car);
        skippingFor = isSkipping ? skippingFor + Clock.Delta : 0;
        if (hasArrived || skippingFor > GivesInAfter || (isSkipping && Progress.IsJustBy(car.Position)))
        {
            Progress.Follow(car.Position);
            LeadAlongCourse();
        }
        else if (!isOnItsWay && Clock.Elapsed >= nextPlanAt)
        {
            PlanWayBack(car);
        }
    }

    void PlanWayBack(Pose car)
    {
        nextPlanAt = Clock.Elapsed + SecondsBetweenPlans;
        wayBack = WayBack.Plan(stage.Level.Map.Roads, car, Goal);
        if (wayBack is null) return;
        (arrows.Following, turns.IsShown) = (wayBack.Progress, false);
        stage.Drive.Navigator.SetRoute(wayBack.Line);
    }

    void LeadAlongCourse()
    {
        (IsAstray, wayBack, skippingFor) = (false, null, 0);
        (arrows.Following, turns.IsShown) = (stage.HasRoadArrows ? Progress : null, true);
        stage.Drive.Navigator.SetRoute(course);
    }
}
