/*
 * Sets up the free ride on the mountain map. Build makes the drive stage first, since the intro
 * film needs its camera and the controller needs its camera and black panel. The controller then
 * ties together film, letterbox and destination.
 */
namespace Kerbside.Content;

/// <summary>The free ride on the mountain, alone or in a room.</summary>
public static class MountainScene
{
    static readonly CameraShot Gorge = CameraShot.Dolly(
        seconds: 2.4f, from: new(92, 138, 208), to: new(112, 135, 206), watching: new(180, 120, 310));

    static readonly CameraShot Village = CameraShot.Dolly(
        seconds: 2.4f, from: new(-188, 26, -318), to: new(-222, 11, -327), watching: new(-330, 4, -322));

    /// <summary>
    /// The map wraps Build into its own scene, so Build adds only what the ride needs on top.
    /// </summary>
    public static void Register() => Scenes.Register(Mountain.Map.Scene(Mountain.Map.Id, Build));

    static void Build(Scene scene)
    {
        var map = Mountain.Map;
        var stage = DriveStage.AddTo(scene, map.Spawns[0]).WithStreetLife(map).WithOnlinePlay(map);
        var film = IntroFilm.AddTo(scene, stage.Camera, Gorge, Village);
        // The destination is looked up by the name "Viewpoint", so that place has to stay defined
        // on the map.
        scene.Add(new QVXMountainTrafficController
        {
            destination = scene.Add("Destination", map.Place("Viewpoint").Stop.Position).Transform,
            playerCamera = stage.Camera,
            director = film.Director,
            lastCamera = film.LastCamera,
            cinematicLines = Letterbox.AddTo(scene, "Fernhollow Pass", "Free Ride"),
            blackPanel = stage.BlackPanel.Entity,
        });
    }
}
