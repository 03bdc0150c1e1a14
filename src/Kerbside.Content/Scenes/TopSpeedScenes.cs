/*
 * Offers the speed courses as priced map listings and registers a scene for each one. Both come
 * from the one table, so a new course needs only a new entry there. Build sets up the stage, the
 * intro film and the speed traps, and hands them to the challenge controller.
 */
using static Kerbside.Content.SpeedCourse;

namespace Kerbside.Content;

/// <summary>The top-speed locations: what entry costs, and the scene that each is played in.</summary>
public static class TopSpeedScenes
{
    const float TrapLength = 6;

    /// <summary>
    /// Has to stay above Locations: static initialisers run in the order of the text, and Locations
    /// reads this table.
    /// </summary>
    static readonly (SpeedCourse Course, float Price)[] Entries = [(Speedway.Map, 1000), (Causeway.Map, 2500)];

    public static IEnumerable<SpeedCourse> Courses => Entries.Select(entry => entry.Course);

    public static QVXMapSO[] Locations { get; } =
        [.. Entries.Select(entry => entry.Course.Listing(entry.Course.Name, entry.Price))];

    public static void Register()
    {
        foreach (var course in Courses) Scenes.Register(course.Scene(course.Id, scene => Build(scene, course)));
    }

    static void Build(Scene scene, SpeedCourse course)
    {
        var stage = DriveStage.AddTo(scene, course.Spawns[0]).WithLimits(course);
        // Only the speedway gets the drag strip and can serve as an online room; other courses
        // skip both.
        if (course is Speedway)
        {
            DragStrip.AddTo(scene, closeUp: stage.RulePicture);
            stage.WithOnlinePlay(course);
        }

        var film = IntroFilm.AddTo(scene, stage.Camera, course.Establishing, RoundTheCar(course.Spawns[0]));
        scene.Add(new QVXChallengeSpeedController
        {
            speedTraps = [.. course.Traps.Select(along => AddTrap(scene, course, along))],
            playerCamera = stage.Camera,
            director = film.Director,
            lastCamera = film.LastCamera,
            cinematicLines = Letterbox.AddTo(scene, course.Name, "Top Speed Challenge"),
            blackPanel = stage.BlackPanel.Entity,
        });
    }

    static CameraShot RoundTheCar(Pose car) =>
        CameraShot.Orbit(seconds: 1.7f, car, fromAngle: -35, toAngle: -110, radius: 6.5f, height: 1.1f);

    static QVXChallengeSpeedTrap AddTrap(Scene scene, SpeedCourse course, float along)
    {
        // Half the length is added because a zone is placed by its middle. A trap at 500 is
        // centred on 503 and covers 500 to 506, over the full width of the road.
        var zone = scene.Add(Zone.At(At(along + TrapLength / 2), 2 * course.HalfWidth, TrapLength));

        // Not placed, or a fast car would leave the beep behind before it had ended.
        zone.Add(Speakers.Flat(WorldSounds.SpeedTrap));
        return zone.Add(new QVXChallengeSpeedTrap());
    }
}
