namespace Kerbside.Content;

/// <summary>
/// Postcards of the real maps, for menus. A map is generated in the background when its card is first shown.
/// </summary>
public static class MapPictures
{
    const int Width = 960, Height = 640;

    static readonly Dictionary<string, Sprite> Postcards = new[]
    {
        Postcard(OceanCity.Map, from: new(-215, 24, -385), towards: new(-60, 14, -305)),
        Postcard(Mountain.Map, from: new(-340, 75, -140), towards: new(0, 25, -420), Weather.Morning),
        Postcard(Speedway.Map, from: new(-9, 10, -42), towards: new(6, 6, 30)),
        Postcard(Causeway.Map, from: new(42, 16, 930), towards: new(-8, 30, 1130)),
    }.ToDictionary();

    public static Sprite Of(GameMap map) => Postcards[map.Id];

    static (string Id, Sprite Picture) Postcard(GameMap map, Vector3 from, Vector3 towards, Weather? weather = null) =>
        (map.Id, new Sprite(new Portrait(Width, Height, map.Likeness, Pose.Looking(from, towards))
        {
            FieldOfView = 46,
            Weather = weather ?? map.Weather,
            ShowsSky = true,
            Preparation = map.LayOutForPictures,
            AfterTaken = map.PicturesTaken,
        }));
}
