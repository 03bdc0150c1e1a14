using Microsoft.Data.Sqlite;

namespace Kerbside.Engine;

/// <summary>
/// Tables of plain records in one SQLite file. Every operation is a transaction of its own, and none ever stops the
/// game: a damaged file is set aside and a new one begun, and an operation that the file refuses, because it is busy
/// or the disk will not take it, says so by its result and may be tried again later.
/// </summary>
public sealed class DocumentDatabase(string path) : IDisposable
{
    // SQLite's result codes for a file that is not, or is no longer, this database, and for one in use elsewhere.
    const int Corrupt = 11, NotADatabase = 26, Busy = 5, Locked = 6;

    // Damage too while the tables are being checked, since only a table of another shape gives it there.
    const int GenericError = 1;
    const int LockPatienceSeconds = 1;

    readonly Dictionary<string, string> keyFields = [];
    SqliteConnection? connection;
    bool troubleReported;

    /// <summary>Before the first operation. The key field holds a 64-bit integer.</summary>
    public void AddTable(string table, string keyField) => keyFields[table] = keyField;

    /// <summary>The next value of the database's id counter, from 1; null if the file refused.</summary>
    public long? NextId() => Run(
        "insert into counter values (0, 1) on conflict do update set value = value + 1 returning value",
        [], command => (long?)(long)command.ExecuteScalar()!);

    /// <summary>Inserts the record, or replaces the one with the same key. False if the file refused.</summary>
    public bool Put<T>(string table, T record) => Run(
        $"insert or replace into {Quoted(table)} values (json_extract($0, $1), $0)",
        [RecordJson.Write(record), "$." + keyFields[table]], command => (bool?)(command.ExecuteNonQuery() > 0))
        ?? false;

    /// <summary>
    /// The records that a query such as "from Laps where track==? order by time" finds, leaving out any that cannot be
    /// read; null if the file refused.
    /// </summary>
    public List<T>? Select<T>(string query, params object[] arguments) where T : class =>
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

    T? Run<T>(string sql, object[] arguments, Func<SqliteCommand, T> execute)
    {
        for (var mayBeginAgain = true; ; mayBeginAgain = false)
        {
            var opened = false;
            try
            {
                var open = connection ?? Open();
                opened = true;
                using var command = open.CreateCommand();
                command.CommandText = sql;
                for (var i = 0; i < arguments.Length; i++) command.Parameters.AddWithValue($"${i}", arguments[i]);
                var result = execute(command);
                troubleReported = false;
                return result;
            }
            catch (Exception trouble) when (trouble is SqliteException || trouble.IsDiskTrouble())
            {
                Dispose();
                if (IsDamage(trouble, opening: !opened) && mayBeginAgain && TrySetAside()) continue;
                Report(trouble);
                return default;
            }
        }
    }

    // Any other error, such as a row that is not JSON, is no reason to give up the file.
    static bool IsDamage(Exception trouble, bool opening) => trouble is SqliteException { SqliteErrorCode: var code }
        && (code is Corrupt or NotADatabase || opening && code == GenericError);

    void Report(Exception trouble)
    {
        var busy = trouble is SqliteException { SqliteErrorCode: Busy or Locked };
        if (!busy) SaveNotices.Raise(SaveNotice.NotSaved);
        if (troubleReported) return;
        troubleReported = true;
        Log.Notice(busy
            ? $"{path} is in use elsewhere; what is not yet saved is tried again later."
            : $"Records cannot be saved to {path}: {trouble.Message}");
    }

    SqliteConnection Open()
    {
        DataFiles.CreateFolderOf(path);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = LockPatienceSeconds,
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // A table of another shape fails here rather than at every later query.
        command.CommandText = "create table if not exists counter (id integer primary key, value integer);"
            + string.Concat(keyFields.Keys.Select(table =>
                $"create table if not exists {Quoted(table)} (id integer primary key, document text not null);"
                + $"select id, document from {Quoted(table)} limit 0;"));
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
