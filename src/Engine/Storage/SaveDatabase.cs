using Microsoft.Data.Sqlite;

namespace LaneRunner.Engine.Storage;

/// <summary>The SQL beneath a <see cref="SaveFile"/>: one table of preferences in one SQLite file.</summary>
internal sealed class SaveDatabase : IDisposable
{
    // SQLite's result codes for a missing table, a corrupt file and a file that is no database.
    private const int SqlError = 1;
    private const int ReadOnly = 8;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;

    private SaveDatabase(string path, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new SqliteConnection(options.ConnectionString);
        connection.Open();
    }

    public static void Create(string path)
    {
        using var database = new SaveDatabase(path, SqliteOpenMode.ReadWriteCreate);
        database.Execute(
            """
            PRAGMA journal_mode = OFF;
            CREATE TABLE preferences (key TEXT PRIMARY KEY, kind INTEGER NOT NULL, value TEXT NOT NULL)
            """
        );
    }

    /// <summary>Opens for play. A commit survives a killed process and never waits for the disk.</summary>
    public static SaveDatabase Open(string path)
    {
        var database = new SaveDatabase(path, SqliteOpenMode.ReadWrite);
        try
        {
            database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            return database;
        }
        catch (SqliteException)
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Checks a file without writing to it. A file that can't be read at all throws.</summary>
    public static bool IsSound(string path)
    {
        // SQLite would take an empty file for a new database and delete the log beside it.
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return false;

        try
        {
            return Check(path, SqliteOpenMode.ReadOnly);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is ReadOnly)
        {
            // A process killed while writing can leave a log of an unfinished change, which must be undone
            // before anyone reads, and only a writer may undo it. Only the unfinished change is lost.
            return CheckOrRefuse(path, SqliteOpenMode.ReadWrite);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return false;
        }
    }

    public bool PassesCheck() => Execute("PRAGMA integrity_check") is "ok";

    private static bool CheckOrRefuse(string path, SqliteOpenMode mode)
    {
        try
        {
            return Check(path, mode);
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return false;
        }
    }

    private static bool Check(string path, SqliteOpenMode mode)
    {
        using var database = new SaveDatabase(path, mode);
        database.Execute("SELECT key, kind, value FROM preferences LIMIT 1");
        return database.PassesCheck();
    }

    private static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is SqlError or Corrupt or NotADatabase;

    public Dictionary<string, PreferenceValue> ReadAll()
    {
        using SqliteCommand command = Command("SELECT key, kind, value FROM preferences");
        using SqliteDataReader rows = command.ExecuteReader();
        Dictionary<string, PreferenceValue> values = [];
        while (rows.Read())
            values[rows.GetString(0)] = new((PreferenceKind)rows.GetInt32(1), rows.GetString(2));
        return values;
    }

    public void Commit(IReadOnlyDictionary<string, PreferenceValue?> changes)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        foreach ((string key, PreferenceValue? change) in changes)
        {
            if (change is { } value)
                Execute("REPLACE INTO preferences VALUES ($1, $2, $3)", key, (int)value.Kind, value.Text);
            else
                Execute("DELETE FROM preferences WHERE key = $1", key);
        }
        transaction.Commit();
    }

    public void CopyTo(string path) => Execute("VACUUM INTO $1", path);

    public void Dispose() => connection.Dispose();

    private object? Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        using SqliteCommand command = Command(sql);
        for (int i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
