namespace Kerbside.Content;

/// <summary>The career's levels, in order.</summary>
public static class Career
{
    public static void Register() => Assets.Register(QVXLevelsHolder.AssetName, () => new QVXLevelsHolder
    {
        levels = [new QVXLevelSO { levelName = "First Lesson", sceneName = OceanCity.Map.Id }],
    });
}
