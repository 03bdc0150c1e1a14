namespace Kerbside.Driving;

/// <summary>
/// The mind of a traffic car: keeps its lane and distance, stops for whatever it must, and gets past what stands.
/// </summary>
public sealed class TrafficDriver
{
    const float LongVehicle = 6.5f, ShortOfLine = 0.7f, IndicateWithin = 35;
    const float BusDwell = 6, SirenHeardWithin = 70, CreepSpeed = 3, SwerveSlope = 0.18f;
    const float Standing = 0.2f, BrakeLampsFrom = 0.8f, BrakeLampsLinger = 0.4f, Nudge = 0.05f, OntoTheGutter = 0.3f;

    /// <summary>
    /// Pulling out from standing, the wheel goes to near full lock: the heading may turn this much per metre driven,
    /// up to this steep, at a walking pace; as the wheel comes back, the car may go as fast as it can take the rest of
    /// the arc with this much sideways acceleration.
    /// </summary>
    const float PullOutTurn = 0.4f, PullOutSlope = 0.7f, PullOutSpeed = 2.5f, PullOutSway = 2;

    /// <summary>
    /// A car that follows up to what blocks its arc comes to rest a little beyond the standing gap, never at it, so
    /// it counts as boxed in that much further off.
    /// </summary>
    const float BoxedInWithin = 0.5f;

    readonly JunctionApproach approach;
    float temper, acceleration, brakeLampsFor, aside, wantedAside, swerve, dwelt;
    bool boxedIn;
    RoadFeature? servedStop;

    public TrafficDriver(float length, float width)
    {
        (Length, Width) = (length, width);
        Course = new DriverCourse(this);
        approach = new JunctionApproach(this);
        Passing = new Passing(this);
    }

    public float Length { get; }
    public float Width { get; }
    public bool CallsAtBusStops { get; set; }

    /// <summary>Keeps a bus at its stop, for a scene to let it go at the right moment.</summary>
    public bool LingersAtStop { get; set; }

    public DriverCourse Course { get; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; private set; }

    public bool IsBraking => brakeLampsFor > 0;
    public VehicleController.Indicators Indicators { get; private set; }

    /// <summary>
    /// The middle of the vehicle. Laid on two points of its course, a long one cuts corners as a real one does.
    /// </summary>
    public Pose Pose
    {
        get
        {
            // Pulling out, it turns about its rear wheels, so that its nose swings out and its tail follows.
            var (frontAside, rearAside) = PullsOut
                ? (aside + swerve * Length * 2 / 3, aside)
                : (aside + swerve * Length / 3, aside - swerve * Length / 3);
            var front = Course.PointAt(-Length / 6, frontAside);
            var rear = Course.PointAt(-Length * 5 / 6, rearAside);
            return Pose.Looking((front + rear) / 2, front);
        }
    }

    internal JunctionApproach Approach => approach;

    /// <summary>The car that waits to move into its lane and for which it holds back.</summary>
    internal TrafficDriver? LettingIn { get; set; }
    internal Passing Passing { get; }

    /// <summary>How far right of its course it is: its rear, while it pulls out.</summary>
    internal float Aside => aside;

    /// <summary>Whether it steers out into the lane beside from where it stood, on an arc forward.</summary>
    internal bool PullsOut { get; private set; }

    /// <summary>Its rear's offset and its heading when pulling out, as they will be once it has driven on.</summary>
    internal (float Rear, float Slope) PullingOut((float Rear, float Slope) from, float distance)
    {
        // It heads its nose for where it means to be, so that a long one does not swing its nose out too far, and
        // a long one turns its wheel less for each metre.
        var wanted = Math.Clamp((wantedAside - from.Rear) / Math.Max(3, Length * 5 / 6), -PullOutSlope, PullOutSlope);
        var slope = Maths.Approach(from.Slope, wanted, distance * PullOutTurn * Math.Min(1, 5 / Length));
        return (from.Rear + slope * distance, slope);
    }

    internal (float Rear, float Slope) Heading => (aside, swerve);

    /// <summary>How fast it takes the arc from here: by how much its heading turns over the next metre.</summary>
    float PullOutPace()
    {
        var next = PullingOut(Heading, 1);
        var turn = MathF.Abs(PullingOut(next, 1).Slope - next.Slope);
        return Math.Max(PullOutSpeed, MathF.Sqrt(PullOutSway / Math.Max(turn, 0.001f)));
    }

    /// <summary>Its acceleration from rest.</summary>
    internal float Pull => Length > LongVehicle ? 1.3f : 2.1f;

    /// <summary>Buses and lorries keep out of slow side streets.</summary>
    internal bool Fits(Street street) => Length < LongVehicle || street.Limit > 30 || street.IsRoundabout;

    internal void Begin(LaneSpot nose, LaneSurvey survey, bool rolling)
    {
        Course.Begin(nose);
        approach.Reset();
        Passing.Reset();
        temper = Dice.Range(0.88f, 1);
        (acceleration, aside, wantedAside, swerve, dwelt, servedStop) = (0, 0, 0, 0, 0, null);
        (PullsOut, boxedIn) = (false, false);
        var canStopFrom = MathF.Sqrt(Following.ComfortableBraking * Math.Max(0, nose.Lane.Length - nose.Along));
        Speed = rolling ? Math.Min(survey.SpeedAt(nose.Lane, nose.Along) * 0.8f, canStopFrom) : 0;
    }

    /// <summary>Returns the distance driven.</summary>
    internal float Advance(float seconds)
    {
        Speed = Math.Max(0, Speed + acceleration * seconds);
        var isBraking = acceleration < -BrakeLampsFrom || Speed < Standing;
        brakeLampsFor = isBraking ? BrakeLampsLinger : brakeLampsFor - seconds;
        var distance = Speed * seconds;
        Course.Advance(distance);
        Passing.Advance(distance);

        // A car that is boxed in still edges over, for a siren or out from behind what holds it up.
        var edges = MathF.Abs(wantedAside - aside) >= Nudge && (!PullsOut || boxedIn);
        var steered = edges ? Math.Max(distance, CreepSpeed * seconds) : distance;
        if (PullsOut && !boxedIn) (aside, swerve) = PullingOut((aside, swerve), steered);
        else
        {
            var wanted = Math.Clamp((wantedAside - aside) / 4, -SwerveSlope, SwerveSlope);
            swerve = Maths.Approach(swerve, wanted, steered * 0.08f);
            aside += swerve * steered;
        }
        if (PullsOut && MathF.Abs(wantedAside - aside) < Nudge) PullsOut = false;
        return distance;
    }

    internal void Decide(TrafficPicture picture, float seconds)
    {
        Course.Extend();
        var sight = Following.StoppingDistance(Speed, Following.ComfortableBraking) + Speed * Following.Headway + 14;
        var ahead = picture.Occupancy.Leader(this, sight);
        var (obstacle, blocker) = picture.Obstacles.FirstInTheWay(this, sight);
        var (index, along) = Course.Locate(0);
        // With no room to set off on its arc, it edges over where it stands until it has.
        boxedIn = PullsOut && Speed < Standing && obstacle.Gap <= Following.StandingGap + BoxedInWithin;
        var givesWay = picture.Siren is { } siren && Vector3.Distance(siren, Course.PointAt(0)) < SirenHeardWithin;

        acceleration = Following.OnOpenRoad(Speed, picture.Survey.SpeedAt(Course[index], along) * temper, Pull)
            - Math.Max(Restraint(ahead), Restraint(obstacle));
        SlowForBends(picture.Survey, sight);
        HeedHalts(picture, sight, ahead, seconds);
        if (approach.MustStopWithin(picture, sight, Math.Min(ahead.Gap, obstacle.Gap), givesWay, seconds) is { } line)
            StopAt(line);
        Indicators = dwelt > 0 ? VehicleController.Indicators.Left : IndicatorsForTurn();
        if (!givesWay) Pass(picture, ahead, obstacle, blocker, seconds);
        PullAside(givesWay ? Course[index] as Lane : null, along);
        if (PullsOut && Passing.Straddled is not null)
            acceleration = Math.Min(acceleration, (PullOutPace() - Speed) * 2);
        acceleration = Math.Max(acceleration, -Following.HardestBraking);
    }

    /// <summary>
    /// Takes the car to a spot on the lane beside, from where it is this far right of that lane, and through the
    /// junction at its end by the given way, if any.
    /// </summary>
    internal void MoveOnto(LaneSpot spot, float offset, LaneLink? through = null)
    {
        Course.Begin(spot, through);
        approach.Reset();
        (aside, PullsOut, boxedIn) = (offset, true, false);
    }

    void Pass(TrafficPicture picture, SeenAhead ahead, SeenAhead obstacle, in RoadObstacle blocker, float seconds)
    {
        Passing.Decide(picture, ahead, obstacle, blocker, seconds);
        if (Passing.IsRounding) SlowTo(Passing.RoundingSpeed, 1);
        if (Passing.WaitsToPullOut) acceleration = Math.Min(acceleration, -Speed * 2);
        if (Passing.AsksInto is var (wanted, _))
        {
            var isLeft = wanted.Index > ((Lane)Course[Course.NoseIndex]).Index;
            Indicators = isLeft ? VehicleController.Indicators.Left : VehicleController.Indicators.Right;
        }
        if (Passing.Straddled is null || MathF.Abs(Passing.Aside - aside) < Nudge * 4) return;
        Indicators = Passing.Aside < aside ? VehicleController.Indicators.Left : VehicleController.Indicators.Right;
    }

    float Restraint(SeenAhead seen) => Following.Restraint(Speed, seen.Gap, seen.Speed, Pull);

    void SlowTo(float target, float distance) =>
        acceleration = Math.Min(acceleration, Following.ToReach(target, distance, Speed));

    void StopAt(float distance) => SlowTo(0, distance - ShortOfLine);

    void SlowForBends(LaneSurvey survey, float sight)
    {
        for (var ahead = LaneSurvey.Step; ahead < sight; ahead += LaneSurvey.Step)
        {
            var (index, along) = Course.Locate(ahead);
            SlowTo(survey.SpeedAt(Course[index], along), ahead);
        }
    }

    void HeedHalts(TrafficPicture picture, float sight, SeenAhead ahead, float seconds)
    {
        for (var i = 0; i < Course.Count && Course.DistanceTo(i) < sight; i++)
        {
            foreach (var (feature, at) in picture.Survey.Halts(Course[i]))
            {
                var distance = Course.DistanceTo(i) + at;
                if (distance > sight || distance < Following.StoppingDistance(Speed, Following.HardestBraking))
                    continue;
                if (feature.Kind == RoadFeatureKind.BusStop) CallAt(feature, distance, seconds);
                else if (picture.IsBarred(feature) || WouldBlock(feature, distance, ahead)) StopAt(distance);
            }
        }
    }

    bool WouldBlock(RoadFeature crossing, float distance, SeenAhead ahead) =>
        ahead.Speed < CreepSpeed && ahead.Gap < distance + crossing.StopDistance * 2 + Length;

    void CallAt(RoadFeature stop, float distance, float seconds)
    {
        if (!CallsAtBusStops || stop == servedStop) return;
        StopAt(distance);
        if (Speed < Standing && distance < 3 && !LingersAtStop) dwelt += seconds;
        if (dwelt > BusDwell) (servedStop, dwelt) = (stop, 0);
    }

    /// <summary>How far right of the kerb lane's middle the car may go, onto the gutter.</summary>
    internal float ByTheKerb(Lane lane) => (lane.Street.LaneWidth - Width) / 2 + OntoTheGutter;

    /// <summary>The kerb lane moves right and any other left, which opens a gap between them.</summary>
    void PullAside(Lane? lane, float along)
    {
        const float OntoTheLine = 0.15f, CloseEnough = 0.25f, Braking = 3.5f;
        wantedAside = Passing.Aside;
        if (lane is null) return;
        var spare = (lane.Street.LaneWidth - Width) / 2;
        wantedAside = lane.Index == 0 ? ByTheKerb(lane) : -spare - OntoTheLine;
        var target = MathF.Abs(wantedAside - aside) > CloseEnough || IsInTheWay(lane, along) ? CreepSpeed : 0;
        acceleration = Math.Min(acceleration, Math.Max(-Braking, (target - Speed) * Braking));
        Indicators = wantedAside > 0 ? VehicleController.Indicators.Right : VehicleController.Indicators.Left;
    }

    /// <summary>Just beyond a junction, or across a gate.</summary>
    bool IsInTheWay(Lane lane, float along)
    {
        const float TurningRoom = 12;
        var onStreet = lane.Street.Centre.Nearest(Course.PointAt(0).Plan());
        return along < Length + TurningRoom || lane.Street.Has(RoadFeatureKind.Driveway, onStreet, Length * 2);
    }

    VehicleController.Indicators IndicatorsForTurn()
    {
        for (var i = Course.NoseIndex; i < Course.Count && Course.DistanceTo(i) < IndicateWithin; i++)
        {
            if (Course[i] is not LaneLink link) continue;
            if (link.Turn == TurnKind.Straight || (link.To.Street.IsRoundabout && !link.From.Street.IsRoundabout))
                break;
            return link.Turn == TurnKind.Right ? VehicleController.Indicators.Right : VehicleController.Indicators.Left;
        }
        return VehicleController.Indicators.Off;
    }
}
