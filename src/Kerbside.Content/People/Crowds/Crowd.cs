namespace Kerbside.Content;

/// <summary>
/// The passers-by of a map. There are only a few dozen: whoever is left behind is moved, unseen, to a footpath further
/// on, so every street is lively at the cost of one.
/// </summary>
public sealed class Crowd : Component
{
    /// <summary>The crowd lives in a circle whose middle lies ahead of the camera.</summary>
    const float Radius = 85, Lead = 45;

    /// <summary>From here on a person is too small for their coming and going to catch the eye.</summary>
    const float Unnoticed = 105;

    /// <summary>Most go to a narrow strip of the circle along the line of sight, as houses hide the rest.</summary>
    const float ShareInSight = 0.6f, SightWidth = 0.2f;

    const float Slack = 15, Cut = 60, Elbowroom = 2, DrivingSpeed = 3, Neighbourhood = 12;
    const int ChecksPerFrame = 3, TriesAfterCut = 12, OneInSideStreets = 4, MostNeighbours = 3;

    readonly Footpaths footpaths;
    List<PathMover> people = [];
    Vector2 middle, ahead;
    Vector3? lastEye;
    int next;

    Crowd(Footpaths footpaths) => this.footpaths = footpaths;

    Vector2 Right => new(ahead.Y, -ahead.X);

    /// <summary>Does the slow part of <see cref="Create"/> ahead of time, on any thread.</summary>
    public static void Prepare(GameMap map)
    {
        PersonLook[] looks = Display.IsWatched ? [.. Wardrobe.Townsfolk, .. Wardrobe.Runners, .. Wardrobe.Riders] : [];
        foreach (var look in looks) PersonMeshes.Of(look);
        Footpaths.Of(map);
    }

    /// <summary>A dormant crowd of about this many. In the rain most carry umbrellas.</summary>
    public static Entity Create(GameMap map, int size, bool inRain)
    {
        var footpaths = Footpaths.Of(map);
        var crowd = new Entity("Crowd", new Crowd(footpaths));
        if (footpaths.AnyPath is not { } path) return crowd;

        void Add(float share, float speed, params IEnumerable<QVXPedestrianGenerator.Pedestrian> kinds) =>
            crowd.AddChild("Passers-by").Add(new QVXPedestrianGenerator
            {
                pedestrians = [.. kinds],
                numberOfPedestrians = (int)MathF.Round(size * share),
                pathContainer = path,
                speed = speed,
            });

        QVXPedestrianGenerator.Pedestrian[] walkers =
        [
            .. Kinds(Wardrobe.Townsfolk, Belonging.None, weight: inRain ? 25 : 95),
            .. Kinds(Wardrobe.Townsfolk, Belonging.Umbrella, weight: inRain ? 75 : 5),
        ];
        Add(share: 0.43f, People.StrollingSpeed, walkers);
        Add(share: 0.43f, People.WalkingSpeed, walkers);
        Add(share: 0.08f, People.RunningSpeed, Kinds(Wardrobe.Runners, Belonging.None, weight: 1));
        Add(share: 0.06f, People.RidingSpeed, Kinds(Wardrobe.Riders, Belonging.Scooter, weight: 1));
        return crowd;
    }

    protected override void OnStarted()
    {
        people = Entity.GetAllInChildren<PathMover>();

        // Walkers keep right, which leaves the middle to those in a hurry.
        foreach (var person in people) person.Aside = IsInAHurry(person) ? 0 : Dice.Range(0.45f, 0.55f);
    }

    protected override void OnAfterFrame()
    {
        if (people.Count == 0 || Camera.Main is not { } camera) return;
        var eye = camera.Transform.Position;
        ahead = camera.Transform.Forward.Plan().Unit();
        middle = eye.Plan() + ahead * Lead;
        var moved = lastEye is { } last ? Vector3.Distance(eye, last) : float.MaxValue;
        if (moved > Cut) Gather();
        lastEye = eye;
        for (var i = 0; i < ChecksPerFrame; i++)
        {
            var person = people[next = (next + 1) % people.Count];
            var position = person.Transform.Position;
            KeepDistance(person);
            if (Vector2.Distance(position.Plan(), middle) < Radius + Slack || IsSeen(position, camera)) continue;

            // On the move, all but a few wait for a place up the road, or the side streets would swallow them.
            var isForRoadAhead = moved > DrivingSpeed * Clock.Delta && next % OneInSideStreets != 0;
            var drawn = isForRoadAhead ? DrawAhead() : Draw();
            if (drawn is { } footing && !IsSeen(footing.Position, camera)) Put(person, footing);
        }
    }

    static IEnumerable<QVXPedestrianGenerator.Pedestrian> Kinds(PersonLook[] looks, Belonging belonging, int weight) =>
        looks.Select(look => new QVXPedestrianGenerator.Pedestrian(People.PasserBy(look, belonging), weight));

    static bool IsInAHurry(PathMover person) => person.Speed > People.WalkingSpeed;

    static bool IsSeen(Vector3 place, Camera camera) =>
        Vector3.Distance(place, camera.Transform.Position) < Unnoticed && camera.IsInView(place, Elbowroom);

    static void Put(PathMover person, Footing footing)
    {
        (person.Path, person.Loop) = (footing.Path, footing.Path.Line.IsClosed ? PathLoop.Loop : PathLoop.PingPong);
        person.JumpTo(footing.Waypoint);
    }

    /// <summary>A walker who catches up with another trades paces with them, rather than walk through.</summary>
    void KeepDistance(PathMover person)
    {
        if (IsInAHurry(person)) return;
        foreach (var other in people)
        {
            var isJustAhead = other.Path == person.Path && other.Distance - person.Distance is > 0 and < Elbowroom;
            if (isJustAhead && other.Speed < person.Speed) (person.Speed, other.Speed) = (other.Speed, person.Speed);
        }
    }

    /// <summary>After a cut the whole picture is new, so people may appear anywhere in it.</summary>
    void Gather()
    {
        foreach (var person in people)
        {
            Footing? found = null;
            for (var i = 0; i < TriesAfterCut && found is null; i++) found = Draw();
            if (found is { } footing) Put(person, footing);
        }
    }

    Footing? Draw()
    {
        var (sin, cos) = float.SinCosPi(2 * Dice.Value);
        var across = Right * (Dice.Chance(ShareInSight) ? SightWidth : 1);
        return FreeFootingNear(middle + (across * sin + ahead * cos) * Radius * MathF.Sqrt(Dice.Value));
    }

    Footing? DrawAhead() => FreeFootingNear(
        middle + ahead * Dice.Range(Unnoticed - Lead, Radius) + Right * Dice.Range(-1f, 1f) * Radius * SightWidth);

    // Where there is little pavement, the whole crowd must not squeeze on to it.
    Footing? FreeFootingNear(Vector2 place)
    {
        if (footpaths.RandomNear(place) is not { } footing) return null;
        var neighbours = 0;
        foreach (var other in people)
        {
            var distance = Vector3.Distance(other.Transform.Position, footing.Position);
            if (distance < Elbowroom) return null;
            if (distance < Neighbourhood) neighbours++;
        }
        return neighbours < MostNeighbours ? footing : null;
    }
}
