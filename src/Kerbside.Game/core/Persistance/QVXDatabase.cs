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

    static QVXDatabase() => GameLoop.ResetBetweenRuns(() =>
    {
        instance?.database.Dispose();
        instance = null;
    });

    QVXDatabase() => database.AddTable(Table, keyField: "ID");

    public static QVXDatabase Instance => instance ??= new QVXDatabase();

    /// <summary>Keeps the speed if it is the car's first or best at that location.</summary>
    public void InsertOrUpdateTopSpeed(string vehicleID, float speed, string locationID)
    {
        if (!float.IsFinite(speed)) return;
        var best = database
            .Select<TopSpeed>("from TopSpeed where vehicleID==? & locationID==?", vehicleID, locationID)
            .FirstOrDefault();
        if (speed <= best?.speed) return;

        best ??= new TopSpeed { ID = database.NextId(), vehicleID = vehicleID, locationID = locationID };
        best.speed = speed;
        database.Put(Table, best);
    }

    /// <summary>Fastest first.</summary>
    public List<TopSpeed> topSpeeds(string locationID) =>
        database.Select<TopSpeed>("from TopSpeed where locationID==? order by speed desc", locationID);
}
