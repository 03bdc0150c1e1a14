/*
 * Plays a two-frame clip, once as GIF and once as WebP, through a VideoPlayer and reads back the
 * colour that the interface really draws. The clip is registered as an asset under the player's
 * address before Play, and one list collects the player's events over the whole run. The same
 * player is then pointed at a file that is not there.
 */
namespace Kerbside.Tests;

public class VideoTests : InterfaceTest
{
    const string RedThenBlueGif =
        "R0lGODlhAgACAPAAAP8AAAAAACH5BAAUAAAALAAAAAACAAIAAAIChFEAIfkEABQAAAAsAAAAAAIAAgCAAAD/AAAAAgKEUQA7";
    const string RedThenBlueWebp =
        "UklGRoQAAABXRUJQVlA4WAoAAAACAAAAAQAAAQAAQU5JTQYAAAD/////AABBTk1GKAAAAAAAAAAAAAEAAAEAAMgAAAJWUDhM"
        + "DwAAAC8BQAAABxD9j/4HIqL/AQBBTk1GKAAAAAAAAAAAAAEAAAEAAMgAAABWUDhMDwAAAC8BQAAABxDR//4HIqL/AQA=";

    [Theory]
    [InlineData(RedThenBlueGif)]
    [InlineData(RedThenBlueWebp)]
    public void A_clip_shows_its_frames_in_turn_and_a_missing_one_still_ends(string clip)
    {
        var heard = new List<string>();
        var player = Show(UiTree.Node(new VideoPlayer { Address = "clip" }));
        player.Started += () => heard.Add("started");
        player.Ended += () => heard.Add("ended");
        Assets.Register("clip", () => Convert.FromBase64String(clip));

        player.Play();
        Until(() => player.IsPlaying);
        Assert.Equal("#ffff0000", ShownColor());
        Seconds(0.25f);
        Assert.Equal("#ff0000ff", ShownColor());
        Until(() => !player.IsPlaying);

        player.Address = Path.Combine(DataFolder, "missing.gif");
        player.Play();
        // The third event is a second "ended" with no "started" before it, because a missing clip
        // never begins but must still release whoever waits for its end.
        Until(() => heard.Count == 3);
        Assert.Equal(["started", "ended", "ended"], heard);
    }

    static string ShownColor()
    {
        var list = new UiDrawList();
        Ui.Draw(list);
        return $"{list.Batches[0].Texture.Pixels.GetPixel(0, 0)}";
    }
}
