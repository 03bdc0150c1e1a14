/*
 * Checks how saved preferences come through quits, kills, damaged files and a disk that refuses
 * writes. A test sets values through Preferences, then restarts the run or spoils files in the
 * data folder, and reads the values back. Damage has to be written after Restart and before the
 * first read, because quitting saves and that read loads the file. Player messages are drained
 * from SaveNotices and log lines are caught by LogRecorder. The last test gives the settings file
 * similar damage.
 */
using System.Text.Json.Nodes;

namespace Kerbside.Tests;

public sealed class PreferencesTests : EngineTest
{
    string SavedFile => Path.Combine(DataFolder, Preferences.FileName);

    [Fact]
    public void Pending_writes_survive_a_quit_as_one_flat_object()
    {
        Preferences.SetInt("level", int.MaxValue);
        Preferences.SetFloat("cash", 0.1f);
        // NaN must leave the 0.1 before it in place, which the raw file shows at the end.
        Preferences.SetFloat("cash", float.NaN);
        Preferences.SetText("name", "Zoë \"Z\"");
        Restart();

        Assert.Equal(int.MaxValue, Preferences.GetInt("level"));
        Assert.Equal("Zoë \"Z\"", Preferences.GetText("name"));
        // A number asked for where text is stored gives the fallback instead of an error.
        Assert.Equal(7, Preferences.GetInt("name", fallback: 7));
        // Compares the raw token, because 0.1f widened to a double would be written as
        // 0.10000000149011612.
        Assert.Equal("0.1", JsonNode.Parse(File.ReadAllText(SavedFile))!["cash"]!.ToJsonString());
    }

    [Fact]
    public void Writes_reach_the_disk_by_themselves_while_the_game_is_paused()
    {
        // With game time stopped, and no Flush or quit in this test, the save must come from the
        // engine's own stepping.
        Clock.Scale = 0;
        Preferences.SetInt("level", 4);
        Workers.StepUntil(() => File.Exists(SavedFile));
    }

    [Fact]
    public void Whenever_the_game_is_killed_the_file_holds_the_writes_of_whole_frames()
    {
        Preferences.SetInt("coins", 0);
        Preferences.SetInt("cars", 0);
        // Puts a matching pair on disk, so the first read below has a file to open.
        Preferences.Flush();

        // What a reader finds at some instant is what a game killed at that instant would start from.
        HashSet<int> statesSeen = [];
        Workers.StepUntil(() =>
        {
            // From here until cars is set the pair in memory does not match: in frame 12, coins is
            // -12 while cars still has an earlier value. A save taken from that state would fail
            // the comparison.
            Preferences.SetInt("coins", -(int)Clock.Frame);
            var saved = JsonNode.Parse(File.ReadAllText(SavedFile))!;
            Preferences.SetInt("cars", (int)Clock.Frame);
            Assert.Equal(-(int)saved["coins"]!, (int)saved["cars"]!);
            statesSeen.Add((int)saved["cars"]!);
            // Waits for twenty different saved pairs, so a file that never changes cannot pass.
            return statesSeen.Count == 20;
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 9, \"na")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": {}}")]
    public void A_damaged_file_is_set_aside_each_time_and_the_last_good_copy_used(string damage)
    {
        Preferences.SetInt("level", 4);
        foreach (var suffix in (string[])[".damaged", ".damaged-2"])
        {
            // In the first pass this saves level 4 on quitting. In the second, .damaged is already
            // taken, so the next bad file must get a number and leave the earlier one alone.
            Restart();
            File.WriteAllText(SavedFile, damage);
            // An unfinished draft must not be mistaken for a usable copy.
            File.WriteAllText(SavedFile + ".tmp", "{\"left by a kill");

            Assert.Equal(4, Preferences.GetInt("level"));
            Assert.Equal(damage, File.ReadAllText(SavedFile + suffix));
            Assert.Equal([SaveNotice.Restored], TakeNotices());
        }
    }

    [Fact]
    public void When_both_copies_are_damaged_they_are_kept_aside_and_the_player_is_told_once()
    {
        Preferences.SetInt("level", 4);
        Restart();
        File.WriteAllText(SavedFile, "{\"level\": 4, ");
        File.WriteAllText(SavedFile + ".bak", "");

        Assert.Equal(0, Preferences.GetInt("level"));
        Assert.Equal(["{\"level\": 4, ", ""], [File.ReadAllText(SavedFile + ".damaged"),
            File.ReadAllText(SavedFile + ".bak.damaged")]);
        // Two files were set aside, yet one notice covers both.
        Assert.Equal([SaveNotice.SetAside], TakeNotices());
    }

    // A folder in the way also stops an administrator, who may write over any file mode.
    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(Preferences.FileName + ".tmp")]
    public void A_copy_that_cannot_be_replaced_leaves_the_run_in_the_other(string obstacle)
    {
        Preferences.SetInt("level", 3);
        Preferences.Flush();
        // Delete does nothing when the file is missing. The folder then occupies the name, and an
        // outdated copy would show up as level 3.
        File.Delete(Path.Combine(DataFolder, obstacle));
        Directory.CreateDirectory(Path.Combine(DataFolder, obstacle));
        Preferences.SetInt("level", 4);
        Preferences.Flush();
        Restart();

        Assert.Equal(4, Preferences.GetInt("level"));
        // The progress was kept whole, so there was nothing to trouble the player with while it was saved.
        Assert.DoesNotContain(SaveNotice.NotSaved, TakeNotices());
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_tried_again()
    {
        var notices = LogRecorder.Listen(LogLevel.Notice);

        // Blocks the drafts of both the file and its backup, so neither copy can be written.
        DirectoryInfo[] obstacles = [.. ((string[])[".tmp", ".bak.tmp"]).Select(draft =>
            Directory.CreateDirectory(SavedFile + draft))];
        for (var level = 1; level <= 3; level++)
        {
            Preferences.SetInt("level", level);
            Preferences.Flush();
        }
        Assert.Equal(3, Preferences.GetInt("level"));
        Assert.Contains(SavedFile, Assert.Single(notices));
        Assert.Equal([SaveNotice.NotSaved], TakeNotices());

        // Nothing is set or flushed after this, so the file can only appear through a retry.
        foreach (var obstacle in obstacles) obstacle.Delete();
        Workers.StepUntil(() => File.Exists(SavedFile));
    }

    [Theory]
    [InlineData("{\n\"termsUrl\": ")]
    [InlineData("{\"termsUrl\": \"https://example.org\", \"roomRegions\": null}")]
    [InlineData("null")]
    public void Malformed_settings_get_one_line_and_the_defaults(string text)
    {
        File.WriteAllText(Path.Combine(DataFolder, SettingsFile.FileName), text);
        var notices = LogRecorder.Listen(LogLevel.Notice);

        // The second text has a usable termsUrl, yet Terms must still be a local page: one bad
        // entry drops the whole file.
        Assert.All([LinkPages.Terms, LinkPages.Privacy, LinkPages.Website, LinkPages.Chat],
            address => Assert.True(File.Exists(new Uri(address).LocalPath)));
        Assert.Matches(@"^[^\n]*settings\.json[^\n]*$", Assert.Single(notices));
    }

    /// <summary>
    /// Empties the queue, so each call returns only the notices raised since the last one.
    /// </summary>
    static List<SaveNotice> TakeNotices()
    {
        List<SaveNotice> taken = [];
        while (SaveNotices.TryTake(out var notice)) taken.Add(notice);
        return taken;
    }
}
