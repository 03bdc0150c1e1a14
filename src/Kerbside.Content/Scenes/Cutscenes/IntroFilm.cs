namespace Kerbside.Content;

/// <summary>
/// The opening of a drive: shots cut one after another, and a last camera that the final one glides into.
/// </summary>
/// <param name="Cameras">One for each shot, then <see cref="LastCamera"/>.</param>
public sealed record IntroFilm(Timeline Director, VirtualCamera[] Cameras)
{
    public const float HandOverSeconds = 1.6f;

    /// <summary>The scene's driver puts this one where the driving view will be.</summary>
    public VirtualCamera LastCamera => Cameras[^1];

    /// <summary>The film takes the player's camera over at once, and waits on its first shot to be played.</summary>
    public static IntroFilm AddTo(Scene scene, VehicleCamera playerCamera, params CameraShot[] shots)
    {
        var stage = scene.Add("Intro");
        var director = stage.Add(new Timeline(shots.Sum(shot => shot.Seconds) + HandOverSeconds));
        List<VirtualCamera> cameras = [];
        var time = 0f;
        foreach (var shot in shots)
        {
            var camera = CutTo(new VirtualCamera { FieldOfView = shot.FieldOfView });
            camera.Transform.Pose = shot.PoseAt(0);
            director.During(time, time + shot.Seconds, t => camera.Transform.Pose = shot.PoseAt(t));
            time += shot.Seconds;
        }
        var last = CutTo(new VirtualCamera { BlendSeconds = HandOverSeconds });
        director.At(time, () => last.FieldOfView = playerCamera.FieldOfView);
        director.Stopped += _ => cameras.ForEach(camera => camera.Entity.Active = false);

        cameras[0].Entity.Active = true;
        playerCamera.Brain.Enabled = true;
        stage.Add(new QVXLevelCutscene { virtualCameras = [.. cameras] });
        return new IntroFilm(director, [.. cameras]);

        VirtualCamera CutTo(VirtualCamera camera)
        {
            stage.AddChild(new Entity($"Shot {cameras.Count + 1}", camera) { Active = false });
            director.At(time, () => camera.Entity.Active = true);
            cameras.Add(camera);
            return camera;
        }
    }
}
