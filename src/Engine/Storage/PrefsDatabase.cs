using Microsoft.Data.Sqlite;

namespace Engine.Storage;

/// <summary>
/// The SQLite file behind <see cref="Prefs"/>: one table of typed values. Each batch of writes is one
/// transaction, so a killed process leaves the last committed batch whole.
/// </summary>
internal sealed class PrefsDatabase : IDisposable
{
    // Codes that mean the file itself is not a sound store; anything else (locked, no access, disk) is not
    // the file's fault, and such a file must be left where it is.
    static readonly HashSet<int> DamageCodes = new()
    {
        1,  // SQLITE_ERROR: our own fixed statements only fail like this on a table of another shape
        11, // SQLITE_CORRUPT
        26, // SQLITE_NOTADB
    };

    const string CreateTable =
        "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value ANY NOT NULL) STRICT";
    const string Upsert =
        "INSERT INTO prefs (key, type, value) VALUES ($key, $type, $value) " +
        "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value";

    readonly SqliteConnection connection;

    PrefsDatabase(string path, SqliteConnection connection)
    {
        FilePath = path;
        this.connection = connection;
    }

    public string FilePath { get; }

    /// <summary>Checks the file and reads every value into <paramref name="values"/>, then opens it for writing (creating it if missing).</summary>
    /// <exception cref="PrefsDamagedException">The file is not a readable store.</exception>
    /// <exception cref="SqliteException">The file could not be reached (locked, no access, disk error).</exception>
    public static PrefsDatabase Open(string path, Dictionary<string, object> values)
    {
        try
        {
            // Read through a read-only connection first: closing a writing one checkpoints and deletes the
            // write-ahead log, which would change a damaged file before it is moved aside.
            if (File.Exists(path)) ReadAll(path, values);
            return OpenForWriting(path);
        }
        catch (SqliteException e) when (DamageCodes.Contains(e.SqliteErrorCode))
        {
            throw new PrefsDamagedException(e.Message, e);
        }
    }

    public void Write(bool deleteAll, IReadOnlyDictionary<string, object?> changes)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        if (deleteAll) Execute("DELETE FROM prefs");
        foreach ((string key, object? value) in changes)
        {
            if (value == null)
            {
                Execute("DELETE FROM prefs WHERE key = $key", ("$key", key));
                continue;
            }
            (string type, object stored) = Encode(value);
            Execute(Upsert, ("$key", key), ("$type", type), ("$value", stored));
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    static void ReadAll(string path, Dictionary<string, object> values)
    {
        using SqliteConnection reading = Connect(path, SqliteOpenMode.ReadOnly);
        string check = ScalarText(reading, "PRAGMA quick_check(1)");
        if (check != "ok") throw new PrefsDamagedException($"check failed: {check}");
        if (ScalarText(reading, "SELECT name FROM sqlite_schema WHERE type = 'table' AND name = 'prefs'") == "") return;

        using SqliteCommand command = Command(reading, "SELECT key, type, value FROM prefs");
        using SqliteDataReader reader = command.ExecuteReader();
        while (reader.Read())
        {
            object key = reader.GetValue(0), type = reader.GetValue(1);
            object? value = Decode(type, reader.GetValue(2));
            // A row this version cannot read stays in the file untouched rather than costing the whole store.
            if (key is string name && value != null) values[name] = value;
            else Log.Warning($"Settings store {path}: skipped unreadable row (key '{key}', type '{type}')");
        }
    }

    static PrefsDatabase OpenForWriting(string path)
    {
        SqliteConnection connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        var database = new PrefsDatabase(path, connection);
        try
        {
            database.Prepare();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    void Prepare()
    {
        string mode = ScalarText(connection, "PRAGMA journal_mode = WAL");
        if (mode != "wal") Log.Warning($"Settings store {FilePath}: write-ahead log not available here, using '{mode}' journal");
        // FULL: a frame that wrote is on the disk when the commit returns, so even a power cut keeps what the
        // player saw saved (rewards, balances). Frames that write are few, so the flush per commit is affordable;
        // NORMAL would only be safe against a crash of the process, not of the machine.
        Execute("PRAGMA synchronous = FULL");
        Execute(CreateTable);
    }

    static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false, // a pooled connection keeps the file open after Close, so it could not be moved aside
            // Only another game over the same folder holds the lock, and its commits take milliseconds; a longer
            // wait would freeze the frame, and a failed commit is tried again next frame anyway.
            DefaultTimeout = 1,
        }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // Floats are kept as their 32 bits: SQLite turns NaN into NULL and may store -0.0 as the integer 0.
    static (string Type, object Stored) Encode(object value) => value switch
    {
        int i => ("int", i),
        float f => ("float", BitConverter.SingleToInt32Bits(f)),
        string s => ("string", s),
        _ => throw new ArgumentException($"settings cannot hold a {value.GetType().Name}", nameof(value)),
    };

    static object? Decode(object type, object stored) => (type, stored) switch
    {
        ("int", long n) when n is >= int.MinValue and <= int.MaxValue => (int)n,
        ("float", long bits) when bits is >= int.MinValue and <= int.MaxValue => BitConverter.Int32BitsToSingle((int)bits),
        ("string", string s) => s,
        _ => null,
    };

    void Execute(string sql, params (string Name, object Value)[] parameters)
    {
        using SqliteCommand command = Command(connection, sql, parameters);
        command.ExecuteNonQuery();
    }

    static string ScalarText(SqliteConnection on, string sql)
    {
        using SqliteCommand command = Command(on, sql);
        return command.ExecuteScalar() as string ?? "";
    }

    static SqliteCommand Command(SqliteConnection on, string sql, params (string Name, object Value)[] parameters)
    {
        SqliteCommand command = on.CreateCommand();
        command.CommandText = sql;
        foreach ((string name, object value) in parameters) command.Parameters.AddWithValue(name, value);
        return command;
    }
}

/// <summary>The settings file exists but is not a readable store.</summary>
internal sealed class PrefsDamagedException : Exception
{
    public PrefsDamagedException(string message, Exception? inner = null) : base(message, inner) { }
}
