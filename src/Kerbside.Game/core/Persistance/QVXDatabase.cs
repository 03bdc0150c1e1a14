namespace Kerbside.Game;

/// <summary>The best speed of every car at every top-speed location.</summary>
public sealed class QVXDatabase
{
    public const string FileName = "top-speeds.db";

    const string Table = "TopSpeed";

    public sealed class TopSpeed
    {
        public long ID;
        public string vehicleID = "";

        /// <summary>In km/h, whatever units the game shows.</summary>
        public float speed;

        public string locationID = "";
    }

    static QVXDatabase? instance;

    readonly DocumentDatabase database = new(DataFiles.PathOf(FileName));

    // Bests that the file refused, by car and place. They are shown all the same, and saved as soon as it takes them.
    readonly Dictionary<(string Car, string Place), float> unsaved = [];

    static QVXDatabase() => GameLoop.ResetBetweenRuns(() =>
    {
        instance?.SaveWhatIsOwed();
        instance?.database.Dispose();
        instance = null;
    });

    QVXDatabase() => database.AddTable(Table, keyField: "ID");

    public static QVXDatabase Instance => instance ??= new QVXDatabase();

    /// <summary>Keeps the speed if it is the car's first or best at that location.</summary>
    public void InsertOrUpdateTopSpeed(string vehicleID, float speed, string locationID)
    {
        if (!float.IsFinite(speed)) return;
        var fileTakes = SaveWhatIsOwed();
        if (unsaved.TryGetValue((vehicleID, locationID), out var owed) && speed <= owed) return;
        // A file that has just refused is not waited for a second time in the same frame.
        if (!fileTakes || !TrySave(vehicleID, speed, locationID)) unsaved[(vehicleID, locationID)] = speed;
    }

    /// <summary>Fastest first.</summary>
    public List<TopSpeed> topSpeeds(string locationID)
    {
        SaveWhatIsOwed();
        var rows = database.Select<TopSpeed>("from TopSpeed where locationID==? order by speed desc", locationID) ?? [];
        foreach (var ((car, place), speed) in unsaved)
        {
            if (place != locationID) continue;
            var row = rows.Find(row => row.vehicleID == car);
            if (row is null) rows.Add(new TopSpeed { vehicleID = car, locationID = place, speed = speed });
            else row.speed = Math.Max(row.speed, speed);
        }
        return [.. rows.OrderByDescending(row => row.speed)];
    }

    // False if the file refused, before or after the record was found.
    bool TrySave(string vehicleID, float speed, string locationID)
    {
        var found = database.Select<TopSpeed>(
            "from TopSpeed where vehicleID==? & locationID==?", vehicleID, locationID);
        if (found is null) return false;
        var best = found.FirstOrDefault();
        if (speed <= best?.speed) return true;

        if (best is null && database.NextId() is { } id)
            best = new TopSpeed { ID = id, vehicleID = vehicleID, locationID = locationID };
        best?.speed = speed;
        return best is not null && database.Put(Table, best);
    }

    // False if the file refused, and some are still owed.
    bool SaveWhatIsOwed()
    {
        foreach (var ((car, place), speed) in unsaved.ToArray())
        {
            if (!TrySave(car, speed, place)) return false;
            unsaved.Remove((car, place));
        }
        return true;
    }
}
