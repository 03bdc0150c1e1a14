namespace Kerbside.Content;

/// <summary>The picture on a level's card: a car on its route, in its own light.</summary>
static class LevelPicture
{
    const int Width = 512, Height = 320;
    const float StandsBack = 13, StandsLeft = 1.5f, EyeHeight = 4, LooksAhead = 22;

    public static Sprite Of(Level level) => new(Portrait(level));

    static Portrait Portrait(Level level) => new(Width, Height, () => Subject(level), () => Viewpoint(level))
    {
        FieldOfView = 44,
        Weather = level.Weather,
        ShowsSky = true,
        Preparation = new(() => Task.Run(level.Map.Generate)),
    };

    static Pose Spot(Level level) => level.Route.Path.PoseAt(level.PicturedAt);

    static Entity Subject(Level level)
    {
        var place = level.Map.Likeness();
        var car = level.Car
            ?? (level.IsLesson ? CarCatalogue.School : CarCatalogue.WithId(QVXPlayerPref.defaultVehicleId));
        place.AddChild(CarPortraits.Statue(car)).Transform.Pose = Spot(level);
        return place;
    }

    static Pose Viewpoint(Level level) => Pose.Looking(
        Spot(level).Shifted(right: -StandsLeft, up: EyeHeight, forward: -StandsBack).Position,
        Spot(level).Shifted(up: EyeHeight / 3, forward: LooksAhead).Position);
}
