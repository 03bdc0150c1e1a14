/*
 * Starts the real program as a child process and judges it from outside, by its exit code, error
 * output, data folder and pixels on a virtual X screen. GameProcess launches it and polls for
 * conditions, while the screen, one for the whole class, passes on keys and clicks. The window can
 * be read only by colour and place, so the two helpers at the end turn pixels into the state of
 * the button and the overlay.
 */
namespace Kerbside.Tests;

public sealed class ProgramTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    const int ButtonPixels = 5000;

    /// <summary>
    /// No display is given here, so the option has to be refused before one is looked for, or the
    /// line would speak of the display instead.
    /// </summary>
    [Theory]
    [InlineData("--turbo", "--help")]
    [InlineData("--size", "--help")]
    [InlineData("--size huge", "such as 1280x720")]
    [InlineData("--size 0x0", "such as 1280x720")]
    [InlineData("--scene atlantis", "ocean_city")]
    public void A_bad_option_is_one_plain_line(string options, string advice)
    {
        using var game = new GameProcess(options);
        AssertPlainFailure(game, advice);
    }

    [ScreenFact]
    public void No_display_or_an_old_OpenGL_is_one_plain_line()
    {
        using var blind = new GameProcess("");
        using var old = new GameProcess("", ("DISPLAY", screen.Name), ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        AssertPlainFailure(blind, "no display");
        AssertPlainFailure(old, "OpenGL 3.3");
    }

    [ScreenFact]
    public void The_real_window_answers_keys_and_clicks_keeps_its_folder_to_itself_and_ends_cleanly_at_SIGTERM()
    {
        using var game = new GameProcess("", ("DISPLAY", screen.Name), ("SDL_AUDIO_DRIVER", "none"));
        game.Until(() => AcceptButton() is not null, "the terms are shown");
        screen.FocusGame();

        // Checked before the key, or a dark picture could pass for the overlay.
        Assert.False(OverlayIsShown());
        screen.Do("key F3");
        game.Until(OverlayIsShown, "F3 shows the overlay");

        var button = AcceptButton()!.Value;
        screen.Do($"mousemove {button.X} {button.Y} click 1");
        var saved = Path.Combine(game.DataFolder, "preferences.json");
        game.Until(() => File.Exists(saved) && File.ReadAllText(saved).Contains("quality"), "start-up goes on");
        game.Until(() => AcceptButton() is null, "the terms are gone");

        // Frozen, so that whatever changes in the folder meanwhile is the second game's doing.
        game.Pause();
        var progress = FilesIn(game.DataFolder);
        // This constructor leaves the folder alone on disposal. With no display either, the second
        // game must notice the first before it opens a window.
        using (var second = new GameProcess("", game.DataFolder))
        {
            var (exitCode, errors) = second.Ending();
            Assert.Equal(1, exitCode);
            Assert.Matches("already running .*/play --data-dir DIR$", Assert.Single(errors.Trim().Split('\n')));
        }
        Assert.Equal(progress, FilesIn(game.DataFolder));
        // A stopped process acts on SIGTERM only once it continues, so this comes before the
        // ending.
        game.Resume();

        game.Terminate();
        Assert.Equal((0, ""), game.Ending());
        Assert.Contains("quality", File.ReadAllText(saved));
    }

    [ScreenFact]
    public void Sound_reaches_the_device()
    {
        var recording = Path.GetTempFileName();
        using (var game = new GameProcess(
            "--scene ocean_city --size 320x180",
            ("DISPLAY", screen.Name), ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording)))
        {
            // The file starts empty and silence is all zeros, so one other byte is sound.
            game.Until(() => File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0), "the city is heard");
        }
        File.Delete(recording);
    }

    // Not their content, since the game keeps one of them locked.
    static List<(string, long, DateTime)> FilesIn(string folder) =>
        [.. new DirectoryInfo(folder).EnumerateFiles().Select(file => (file.Name, file.Length, file.LastWriteTimeUtc))
            .Order()];

    /// <summary>
    /// Trimmed, a single line splits into one item, whereas a stack trace makes several and fails.
    /// </summary>
    static void AssertPlainFailure(GameProcess game, string advice)
    {
        var (exitCode, errors) = game.Ending();
        Assert.Equal(1, exitCode);
        Assert.Contains(advice, Assert.Single(errors.Trim().Split('\n')));
    }

    // The one large patch of the accent colour at the bottom right.
    Vector2? AcceptButton()
    {
        var face = screen.Look().Find(pixel => pixel is { Red: < 130, Green: > 190, Blue: > 200 })
            .Where(pixel => pixel is { X: > VirtualScreen.Width / 2, Y: > VirtualScreen.Height * 0.85f }).ToList();
        // The mean of the matching pixels is the button's middle, where the click goes; with too
        // few, null means it is not shown.
        return face.Count > ButtonPixels ? Vector2.Round(face.Aggregate(Vector2.Add) / face.Count) : null;
    }

    // Its dark plate covers the bright sky at the left edge.
    bool OverlayIsShown() => screen.Look()[15, VirtualScreen.Height / 2 - 20].Blue < 90;
}
