/*
 * Turns a Level into a playable scene. Define gives the map a callback, and Build then sets up the
 * car and the stage, runs the level's steps, and wires the result to a driver. The steps leave
 * their wishes on the stage, such as rules, signs, intro shots, a finish or a driver of their own,
 * so whatever reads these has to come after RunSteps.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>What a level's driver is wired to.</summary>
public sealed record LevelFixtures(
    QVXLevelSO Listing, QVXLevelRule[] Rules, IntroFilm Intro, QVXCinematicLines Letterbox,
    QVXFinishPanel FinishPanel);

/// <summary>Builds the scene of a career level.</summary>
static class LevelScene
{
    /// <param name="place">Counted from 1: where the level stands in the career.</param>
    public static SceneDefinition Define(Level level, int place) =>
        level.Map.Scene(Career.SceneName(level.Number), scene => Build(scene, level, place), level.Weather);

    static void Build(Scene scene, Level level, int place)
    {
        // The car starts at distance 0 of the route. When the level names no car, a null listing
        // is passed on.
        var drive = DriveStage.AddTo(scene, level.Route.Path.PoseAt(0), level.Car?.Listing)
            .WithCrowd(level.Map).WithLimits(level.Map);
        var stage = scene.Add(new LevelStage(level, drive));
        level.RunSteps(stage);
        // Builds the sign meshes from the list as it stands, so a sign posted after this call
        // would not appear.
        stage.StandSigns();
        scene.Add(new LevelTraffic(level));

        // The title counts by place while the scene name uses level.Number, so moving a level in
        // the career renumbers its title but not its scene. Place 1 reads listing 0 below.
        var number = $"Level {place}";
        drive.BlackPanel.Holding(TitleCard(level, number).At(Anchor.Centre));
        // The rules are copied into an array here, so one added to the stage later would never
        // reach the driver.
        var fixtures = new LevelFixtures(
            QVXLevelsHolder.Instance.levels[place - 1],
            [.. stage.Rules.Select(placed => placed.Rule)],
            IntroFilm.AddTo(scene, drive.Camera, stage.IntroShots ?? UsualIntro(stage.Path)),
            Letterbox.AddTo(scene, level.Name, level.Subject),
            drive.Show(FinishScreen.Build($"{number} · {level.Name}"), LayerOrder.Menus));
        stage.DirectIntro?.Invoke(fixtures.Intro.Director);
        // A level with its own driver skips UsualDriver altogether, and with it the finish line
        // and the route guide that are added there.
        var driver = scene.Add(stage.OwnDriver?.Invoke(fixtures) ?? UsualDriver(stage, fixtures));
        scene.Add(new SirenDamper(driver));
    }

    static QVXLevelController UsualDriver(LevelStage stage, LevelFixtures fixtures)
    {
        var finish = stage.OwnFinish ?? FinishLine.AddTo(stage);
        // A level that ends at a stop has cleared HasFinishLine. The finish is still created, as
        // the controller refers to it, but stays inactive.
        finish.Entity.Active = stage.HasFinishLine;
        // The guide gets a gate only for the standard finish line, whose collider is required. A
        // finish of the level's own passes null.
        RouteGuide.AddTo(stage, finishGate: stage.OwnFinish is null ? finish.Entity.Require<Collider>() : null);
        return new QVXLevelController
        {
            level = fixtures.Listing,
            rules = fixtures.Rules,
            finish = finish,
            playerCamera = stage.Drive.Camera,
            director = fixtures.Intro.Director,
            lastCamera = fixtures.Intro.LastCamera,
            cinematicLines = fixtures.Letterbox,
            finishPanel = fixtures.FinishPanel,
            blackPanel = stage.Drive.BlackPanel.Entity,
        };
    }

    /// <summary>Where the drive ends, and then the car, swinging round to its tail.</summary>
    static CameraShot[] UsualIntro(RoadLine path) =>
    [
        CameraShot.Flight(seconds: 2.4f, path, path.Length - 36, path.Length - 24, height: 6),
        CameraShot.Orbit(seconds: 2.8f, path.PoseAt(0), fromAngle: -25, toAngle: -125, radius: 6, height: 1.3f),
    ];

    static UiRect TitleCard(Level level, string number) => Column(
        Picture(level.Sign.Picture).Tall(120),
        Heading(number).Colored(Theme.Accent).Centred(),
        Hero(level.Name).Centred()).Gap(Theme.Tight).Also(new PopIn());
}
