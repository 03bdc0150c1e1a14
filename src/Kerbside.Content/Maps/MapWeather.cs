namespace Kerbside.Content;

/// <summary>The light and the rain on a map, and the tunnels that keep the rain off and echo.</summary>
static class MapWeather
{
    /// <summary>Drops are made ahead of the camera, so they must stop before the car is under cover.</summary>
    const float DryLead = 10;

    public static void AddTo(Scene scene, RoadNetwork roads, Weather weather)
    {
        scene.Add(new Lighting(weather));
        var rain = weather.Wetness > 0
            ? scene.Add(new Entity("Rain", new Rainfall(), Speakers.Background(Ambience.Rain)))
            : null;
        foreach (var tunnel in roads.Features.Where(feature => feature.Kind == RoadFeatureKind.Tunnel))
        {
            Entity Inside(float margin) => scene.Add(
                Zone.Along(tunnel.Street.Centre, tunnel.From - margin, tunnel.To + margin, tunnel.Street.Reach * 2));

            Inside(DryLead).Add(new QVXTunelTrigger { weatherObject = rain });
            var echo = Inside(margin: 0);
            echo.Add(new ReverbZone { Near = tunnel.Length * 1.1f, Far = tunnel.Length * 1.3f, Enabled = false });
            echo.Add(new QVXReverbTrigger());
        }
    }
}
