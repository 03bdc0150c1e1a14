namespace Kerbside.Content;

/// <summary>A short film in the middle of a drive, which has the camera and the screen while it plays.</summary>
public sealed class Interlude
{
    const float BarsLeaveEarly = 0.7f;

    readonly DriveStage drive;
    readonly QVXCinematicLines bars;
    readonly VirtualCamera camera = new() { Enabled = false };

    public Interlude(DriveStage drive, string title, string subtitle, params CameraShot[] shots)
    {
        (this.drive, bars) = (drive, Letterbox.AddTo(drive.Scene, title, subtitle));
        Film = drive.Scene.Add(title).Add(CameraShot.Sequence(drive.Scene.Add(camera), shots));
        Film.Stopped += _ => HandBack();
    }

    public Timeline Film { get; }

    /// <summary>Stays on its last shot, for a level that ends with it.</summary>
    public bool IsFinale { get; init; }

    public void Play()
    {
        camera.Enabled = drive.Camera.Brain.Enabled = true;
        drive.Hud.SetIsShowing(false, animated: false, delay: 0);
        bars.ShowCinematicLines();
        bars.HideCinematicLines(Film.Duration - BarsLeaveEarly);
        Film.Play();
    }

    void HandBack()
    {
        if (IsFinale) return;
        camera.Enabled = drive.Camera.Brain.Enabled = false;
        drive.Hud.SetIsShowing(true, animated: true, delay: 0);
    }
}
