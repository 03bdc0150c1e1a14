/*
 * Checks the table of best speeds that the game keeps in a SQLite file. Store and Table go through
 * the game's own database object, while Open and Execute act as another program working on the
 * same file. Restart closes the game's hold on the file, so tests change it on disk between a
 * Restart and the next Store or Table, which opens it again.
 */
using Microsoft.Data.Sqlite;

namespace Kerbside.Tests;

public sealed class TopSpeedTests : EngineTest
{
    string SavedFile => Path.Combine(DataFolder, QVXDatabase.FileName);

    [Fact]
    public void Each_car_keeps_its_best_speed_at_each_place()
    {
        // Only 120.5 may remain: the slower 110 and NaN must not replace it. The four calls share
        // one row, so the next new pair gets id 2.
        foreach (var speed in (float[])[90, 120.5f, 110, float.NaN]) Store("golf", speed, "oval");
        Store("zenit'; --", 300, "oval");
        Store("golf", 80, "hill");
        Restart();
        Store("bibi", 95, "oval");
        Store("bibi", 0, "hill");

        // Fastest first. The ids follow the order in which car and place pairs were first stored,
        // and go on counting after the restart.
        Assert.Equal([(2, "zenit'; --", 300), (1, "golf", 120.5f), (4, "bibi", 95)], Table("oval"));
        Assert.Equal([(3, "golf", 80), (5, "bibi", 0)], Table("hill"));
        Assert.Empty(Table("nowhere"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void A_damaged_file_is_set_aside_and_a_new_one_begun(int intactBytes)
    {
        Store("golf", 120, "oval");
        Restart();
        var damaged = File.ReadAllBytes(SavedFile);
        // With 0 the whole file is overwritten. With 4096 the SQLite header at the start survives,
        // so the damage lies only in what follows it.
        damaged.AsSpan(intactBytes).Fill(0x5A);
        File.WriteAllBytes(SavedFile, damaged);

        Store("bibi", 95, "oval");
        Restart();

        // The new file counts from 1 again, and golf's record is not carried over.
        Assert.Equal([(1, "bibi", 95)], Table("oval"));
        Assert.Equal(damaged, File.ReadAllBytes(SavedFile + ".damaged"));
    }

    [Fact]
    public void A_row_that_cannot_be_read_hides_only_itself()
    {
        Store("golf", 120, "oval");
        Store("bibi", 95, "oval");
        Restart();
        using (var other = Open())
        {
            Execute(other, "update TopSpeed set document = 'not a record' where id = 1");
            // Valid JSON this time, but with text where the speed should be a number.
            Execute(other, """insert into TopSpeed values (7, '{"speed": "fast", "locationID": "oval"}')""");
        }
        // The unreadable rows must not stop bibi's own row from being found and updated, so its id
        // stays 2.
        Store("bibi", 99, "oval");

        Assert.Equal([(2, "bibi", 99)], Table("oval"));
        Assert.False(File.Exists(SavedFile + ".damaged"));
    }

    [Fact]
    public void Bests_made_while_another_program_holds_the_file_for_three_seconds_are_kept()
    {
        Store("golf", 120, "oval");
        using var held = new ManualResetEventSlim();
        var holder = new Thread(() =>
        {
            using var other = Open();
            Execute(other, "begin exclusive");
            held.Set();
            Thread.Sleep(TimeSpan.FromSeconds(3));
            Execute(other, "commit");
        });
        holder.Start();
        // Waits until the other thread has the lock, or the stores below could slip in before it.
        held.Wait();

        Store("golf", 130, "oval");
        Store("bibi", 90, "oval");
        // Right after the stores the list must already show both bests. Ids are left to the check
        // after the restart.
        Assert.Equal([("golf", 130), ("bibi", 90)],
            QVXDatabase.Instance.topSpeeds("oval").Select(row => (row.vehicleID, row.speed)));
        // The lock has to be gone before the game quits and opens the file again.
        holder.Join();
        Restart();

        Assert.Equal([(1, "golf", 130), (2, "bibi", 90)], Table("oval"));
        Assert.False(File.Exists(SavedFile + ".damaged"));
    }

    [Fact]
    public void Records_last_for_the_run_when_the_file_cannot_be_opened()
    {
        // A folder under the file's name makes opening it fail.
        Directory.CreateDirectory(SavedFile);
        Store("bibi", 95, "oval");
        Assert.Single(Table("oval"));
    }

    SqliteConnection Open()
    {
        // Without pooling, disposing the connection closes the file, so no idle handle is left on
        // it.
        var connection = new SqliteConnection($"Data Source={SavedFile};Pooling=False");
        connection.Open();
        return connection;
    }

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static void Store(string car, float speed, string place) =>
        QVXDatabase.Instance.InsertOrUpdateTopSpeed(car, speed, place);

    static List<(long, string, float)> Table(string place) =>
        [.. QVXDatabase.Instance.topSpeeds(place).Select(row => (row.ID, row.vehicleID, row.speed))];
}
