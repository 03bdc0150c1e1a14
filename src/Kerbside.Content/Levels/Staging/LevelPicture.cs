namespace Kerbside.Content;

/// <summary>The picture on a level's card: the street that it starts in, in its own light.</summary>
static class LevelPicture
{
    const int Width = 512, Height = 320;
    const float StandsBack = 30, EyeHeight = 5;

    public static Sprite Of(Level level) =>
        new(new Portrait(Width, Height, level.Map.Likeness, () => Viewpoint(level.Route.Path))
        {
            FieldOfView = 44,
            Weather = level.Weather,
            ShowsSky = true,
            Preparation = new(() => Task.Run(level.Map.Generate)),
        });

    static Pose Viewpoint(RoadLine path) =>
        Pose.Looking(path.PointAt(0) - path.DirectionAt(0) * StandsBack / 3 + Vector3.UnitY * EyeHeight,
            path.PointAt(StandsBack * 2) + Vector3.UnitY * EyeHeight / 2);
}
