namespace Kerbside.Content;

/// <summary>The picture on a level's card: a car on its route, in its own light.</summary>
static class LevelPicture
{
    const int Width = 512, Height = 320;

    public static Sprite Of(Level level) => new(Portrait(level));

    static Portrait Portrait(Level level) => new(Width, Height, () => Subject(level), () => Viewpoint(level))
    {
        FieldOfView = 44,
        Weather = level.Weather,
        ShowsSky = true,
        Preparation = level.Map.LayOutForPictures,
        AfterTaken = level.Map.PicturesTaken,
    };

    static Pose Spot(Level level) => level.Route.Path.PoseAt(level.Picture.At);

    static Entity Subject(Level level)
    {
        var place = level.Map.Likeness().WithLightsFor(level.Weather);
        var car = level.Car
            ?? (level.IsLesson ? CarCatalogue.School : CarCatalogue.WithId(QVXPlayerPref.defaultVehicleId));
        place.AddChild(CarPortraits.Statue(car)).Transform.Pose = Spot(level);
        return place;
    }

    /// <summary>Over the car at what lies beyond it, or from low down when it is seen from the front.</summary>
    static Pose Viewpoint(Level level)
    {
        // Aimed to the right of the car, which the sign in the card's corner would cover.
        const float AimsRight = 2.4f, LooksAhead = 22, LooksAtHeight = 2;
        var (distance, height) = MathF.Abs(level.Picture.Turn) > 90 ? (11, 1.7f) : (13, 3.6f);
        var view = new Pose(Spot(level).Position, Spot(level).Forward.Heading() + level.Picture.Turn);
        return Pose.Looking(
            view.Shifted(up: height, forward: -distance).Position,
            view.Shifted(AimsRight, LooksAtHeight, LooksAhead).Position);
    }
}
