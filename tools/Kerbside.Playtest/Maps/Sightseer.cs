namespace Kerbside.Playtest;

/// <summary>A camera on a map with no car, which is carried from one view to the next.</summary>
sealed class Sightseer(Player player, Snap snap, GameMap map)
{
    /// <summary>About where the chase camera rides.</summary>
    public const float EyeHeight = 2.4f;

    /// <summary>How long each view is given before its picture, for rain to fall or traffic to gather.</summary>
    public float Lingers { get; init; } = Player.FrameTime;

    public Camera Camera { get; private set; } = null!;

    /// <summary>Opens the map afresh, in its own weather unless another is given.</summary>
    public Sightseer Visit(Weather? weather = null)
    {
        player.Open(scene =>
        {
            map.AddTo(scene, weather);
            scene.Add(new PostProcessing());
            Camera = scene.Add(new Camera());
        });
        return this;
    }

    public void Look(string name, Pose view)
    {
        Camera.Transform.Pose = view;
        player.Wait(Lingers);
        snap(name);
    }

    /// <summary>Along the lane that lies nearest to a place and runs that way.</summary>
    public void LookAlongRoad(string name, float x, float z, float heading)
    {
        var near = new Pose(new Vector3(x, 0, z), heading);
        Look(name, map.Roads.NearestLane(near.Position, near.Forward)!.Value.Pose.Shifted(up: EyeHeight));
    }
}
