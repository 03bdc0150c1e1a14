using Microsoft.Data.Sqlite;

namespace Kerbside.Engine;

/// <summary>
/// Tables of plain records in one SQLite file. Every operation is a transaction of its own, and none ever stops the
/// game: a damaged file is set aside and a new one begun, and on a disk that refuses, the records last for the run.
/// </summary>
public sealed class DocumentDatabase(string path) : IDisposable
{
    // SQLite's result codes for a file that is not, or is no longer, this database.
    const int NoSuchColumn = 1, Corrupt = 11, NotADatabase = 26;
    const int LockPatienceSeconds = 1;

    readonly Dictionary<string, string> keyFields = [];
    SqliteConnection? connection;
    bool inMemory;

    /// <summary>Before the first operation. The key field holds a 64-bit integer.</summary>
    public void AddTable(string table, string keyField) => keyFields[table] = keyField;

    /// <summary>The next value of the database's id counter, from 1.</summary>
    public long NextId() => Run(
        "insert into counter values (0, 1) on conflict do update set value = value + 1 returning value",
        [], command => (long)command.ExecuteScalar()!);

    /// <summary>Inserts the record, or replaces the one with the same key.</summary>
    public void Put<T>(string table, T record) => Run(
        $"insert or replace into {Quoted(table)} values (json_extract($0, $1), $0)",
        [RecordJson.Write(record), "$." + keyFields[table]], command => command.ExecuteNonQuery());

    /// <summary>The records that a query such as "from Laps where track==? order by time" finds.</summary>
    public List<T> Select<T>(string query, params object[] arguments) where T : class =>
        Run(DocumentQuery.ToSql(query), arguments, command =>
        {
            List<T> records = [];
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                if (RecordJson.Read<T>(rows.GetString(0)) is { } record) records.Add(record);
            }
            return records;
        });

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    internal static string Quoted(string name) => $"\"{name.Replace("\"", "\"\"")}\"";

    T Run<T>(string sql, object[] arguments, Func<SqliteCommand, T> execute)
    {
        for (var mayBeginAgain = true; ; mayBeginAgain = false)
        {
            try
            {
                using var command = (connection ?? Open()).CreateCommand();
                command.CommandText = sql;
                for (var i = 0; i < arguments.Length; i++) command.Parameters.AddWithValue($"${i}", arguments[i]);
                return execute(command);
            }
            catch (Exception trouble) when (!inMemory && (trouble is SqliteException || trouble.IsDiskTrouble()))
            {
                Dispose();
                var damaged = trouble is SqliteException { SqliteErrorCode: NoSuchColumn or Corrupt or NotADatabase };
                if (damaged && mayBeginAgain && TrySetAside()) continue;
                Log.Notice($"Records cannot be saved to {path}: {trouble.Message}");
                inMemory = true;
            }
        }
    }

    SqliteConnection Open()
    {
        if (!inMemory) DataFiles.CreateFolderOf(path);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = inMemory ? ":memory:" : path,
            Pooling = false,
            DefaultTimeout = LockPatienceSeconds,
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "create table if not exists counter (id integer primary key, value integer);"
            + string.Concat(keyFields.Keys.Select(table =>
                $"create table if not exists {Quoted(table)} (id integer primary key, document text not null);"));
        command.ExecuteNonQuery();
        return connection;
    }

    bool TrySetAside()
    {
        try
        {
            DataFiles.SetAside(path);
            return true;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return false;
        }
    }
}
