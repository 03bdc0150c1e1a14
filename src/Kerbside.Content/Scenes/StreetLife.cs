namespace Kerbside.Content;

/// <summary>What makes a map a living place for a drive, all at once or piece by piece.</summary>
public static class StreetLife
{
    public static DriveStage WithStreetLife(this DriveStage stage, GameMap map) =>
        stage.WithTraffic(map).WithCrowd(map).WithLimits(map);

    /// <summary>As many cars as the player has chosen.</summary>
    public static DriveStage WithTraffic(this DriveStage stage, GameMap map)
    {

        // A few cars are kept close, where they are met; fifty need more streets than that to stand in.
        var isDense = QVXPlayerPref.trafficDensity == (int)QVXConstants.TrafficDensity.High;
        stage.Scene.Add(new QVXTrafficComponent
        {
            vehiclePool = map.Traffic,
            map = map.Listing(map.Id),
            minDistanceToAdd = 55,
            distanceToRemove = isDense ? 240 : 150,
        });
        return stage;
    }

    public static DriveStage WithCrowd(this DriveStage stage, GameMap map)
    {
        var weather = stage.Scene.Find<Lighting>(includeInactive: true)?.Weather ?? map.Weather;
        stage.Scene.Add(Crowd.Create(map, map.CrowdSize, inRain: weather.Wetness > 0));
        return stage;
    }

    /// <summary>The way back from the water and the world's edge, and how far each kind of scenery is drawn.</summary>
    public static DriveStage WithLimits(this DriveStage stage, GameMap map)
    {
        stage.Scene.Add(WorldLimits.Create(map, stage.BlackPanel.Entity));
        stage.Camera.actualCamera.Entity.Add(new QVXCustomCulling());
        return stage;
    }
}
