namespace Kerbside.Content;

/// <summary>The end of the ambulance run: two doctors wheel the patient down a ramp and into the hospital.</summary>
public static class HospitalStop
{
    const float Seconds = 12, Pace = 1.3f, StepLength = 0.3f;
    const float Tail = -3.05f, RampFoot = -5.1f, WaitForDoors = 0.8f;

    /// <summary>The waypoints that they start from, in single file.</summary>
    const int Leader = 8, Patient = 4, Follower = 0;

    public static SignFace Sign { get; } = SignFace.Order(Icon.HospitalBox);

    public static Level Hospital(this Level level) => level.Then(stage =>
    {
        var set = new StopSet(stage, "Hospital", Sign, Seconds, "St. Elmo Hospital", "Just in time");
        var (team, way) = (set.Entity.AddChild("Doctors"), WayToTheDoor(set));
        PathMover From(int start) => new() { Path = way, StartPoint = start, Speed = Pace };

        var stretcher = team.AddChild(Stretcher.WithPatient()).Add(From(Patient));
        (stretcher.Wheelbase, stretcher.StartsWhenEnabled) = (Stretcher.Wheelbase, true);
        QVXNPCPedestrian[] doctors =
            [People.Extra(Wardrobe.Doctors[0], From(Leader)), People.Extra(Wardrobe.Doctors[1], From(Follower))];
        set.Entity.Add(new QVX_LevelAmbulance(set.Fixtures)
        {
            specialRule = set.EndLevel(Sign, "Hospital", "Pull up under the red canopy"),
            playerCarSpawnpoint = set.Spot("Own car", set.Place(4.3f, 6.5f, turn: 160)),
            doctorsHolder = team,
            doctors = doctors,
        });

        Bear(set, team, doctors[0], stretcher.Transform, end: 1);
        Bear(set, team, doctors[1], stretcher.Transform, end: -1);
        set.Film.At(QVX_LevelAmbulance.DoorsOpenAt - 0.1f, () =>
            team.GetAllInChildren<PathMover>(includeInactive: true).ForEach(mover => mover.Pause(WaitForDoors)));
        SlideRampOut(set);
        SeatedDriver.AddTo(set);
        set.Add(Actor.Standing(Wardrobe.Nurse, set.Stand(5.9f, 0.9f, turn: -130))).Act(Gestures.WaveOn);
        set.Shoot(from: 0,
            set.Dolly(3.8f, from: (-3.2f, 1.5f, -11.5f), to: (-1.4f, 1.7f, -9.5f), watching: (0.4f, 1.5f, -3)),
            set.Dolly(4, from: (5.8f, 1.2f, -8.8f), to: (5.2f, 1.5f, -9.8f), watching: (1.2f, 1.15f, -4.2f)),
            set.Dolly(4.2f, from: (0.6f, 1.8f, -9.5f), to: (-0.8f, 2.9f, -13), watching: (4, 1.6f, -0.5f)));
    }).Finish("Hospital");

    static WaypointPath WayToTheDoor(StopSet set)
    {
        const float Floor = AmbulanceWard.Floor;
        var (back, inwards) = (-set.Mark.Forward, set.Mark.Right);
        return WaypointPath.Along(RoadLine.Join(
        [
            new RoadLine([set.At(0, 0.2f, Floor), set.At(0, Tail, Floor), set.At(0, RampFoot)]),
            RoadLine.Curve(set.At(0, RampFoot), back, set.At(1.6f, -6.4f), inwards),
            RoadLine.Curve(set.At(1.6f, -6.4f), inwards, set.At(3.8f, -4), -back),
            RoadLine.Curve(set.At(3.8f, -4), -back, set.At(6.4f, -1.2f), inwards),
            new RoadLine([set.At(6.4f, -1.2f), set.At(11, -1.2f)]),
        ]), StepLength);
    }

    /// <param name="end">1 for the doctor who pulls, -1 for the one who pushes.</param>
    static void Bear(StopSet set, Entity team, QVXNPCPedestrian doctor, Transform stretcher, int end)
    {
        const float Stoop = 52, Headroom = 0.5f;
        var actor = Actor.Playing(doctor.animator!);
        team.AddChild(doctor.Entity);
        Gesture Rail(int side) =>
            actor.Touching(() => stretcher.PointToWorld(Stretcher.Handle * new Vector3(side, 1, end)));

        actor.Act(Rail(1), end < 0 ? Rail(-1) : null);
        set.Film.During(0, Seconds, _ =>
        {
            var isInside = set.Mark.PointToLocal(doctor.Transform.Position) is { Z: > Tail, Y: > Headroom };
            actor.Lean = isInside ? Stoop : end < 0 ? 14 : 4;
        });
    }

    static void SlideRampOut(StopSet set)
    {
        Vector3 sill = set.At(0, Tail, AmbulanceWard.Floor), foot = set.At(0, RampFoot, up: 0.03f);
        var ramp = set.Cutscene.AddChild(Stretcher.Ramp(Vector3.Distance(sill, foot))).Transform;
        var stowed = set.Place(0, -0.7f, turn: 180).Shifted(up: AmbulanceWard.Floor - 0.02f);
        var level = stowed with { Position = sill };
        set.Film.At(0, () => ramp.Pose = stowed)
            .Move(1.4f, 2, ramp, stowed, level)
            .Move(2, 2.35f, ramp, level, Pose.Looking(sill, foot));
    }
}
