using Microsoft.Data.Sqlite;

namespace Engine.Storage;

/// <summary>
/// The SQLite file behind <see cref="Prefs"/>: one table of typed values. Each batch of writes is one
/// transaction, so a killed process leaves the last committed batch whole. Every commit is counted in the
/// file and the count is also kept beside it, so a later start notices a store that lost commits.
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

    // Real stores begin with a 100-byte header; SQLite takes anything shorter for an empty database.
    const int HeaderBytes = 100;

    const string CreateTable =
        "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value ANY NOT NULL) STRICT";
    const string CreateStateTable =
        "CREATE TABLE IF NOT EXISTS store_state (name TEXT PRIMARY KEY NOT NULL, value INTEGER NOT NULL) STRICT";
    const string Upsert =
        "INSERT INTO prefs (key, type, value) VALUES ($key, $type, $value) " +
        "ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value";
    const string CountCommit =
        "INSERT INTO store_state (name, value) VALUES ('commits', $value) " +
        "ON CONFLICT (name) DO UPDATE SET value = excluded.value";

    readonly SqliteConnection connection;
    bool markerFailureReported;
    // The count file, open while the store is.
    Microsoft.Win32.SafeHandles.SafeFileHandle? marker;

    PrefsDatabase(string path, SqliteConnection connection, long commits)
    {
        FilePath = path;
        this.connection = connection;
        Commits = commits;
    }

    public string FilePath { get; }

    /// <summary>Commits made to this store since it was created.</summary>
    public long Commits { get; private set; }

    /// <summary>Checks the file and reads every value into <paramref name="values"/>; returns the commits it holds (0 when missing).</summary>
    /// <exception cref="PrefsDamagedException">The file is not a readable store.</exception>
    /// <exception cref="SqliteException">The file could not be reached (locked, no access, disk error).</exception>
    public static long Read(string path, Dictionary<string, object> values, Action<LogLevel, string> report)
    {
        if (!File.Exists(path)) return 0;
        return AsDamage(() => ReadAll(path, values, report));
    }

    /// <summary>Opens the file for writing, creating it if missing; <paramref name="commits"/> is what <see cref="Read"/> found.</summary>
    /// <exception cref="PrefsDamagedException">The file is not a sound store.</exception>
    /// <exception cref="SqliteException">The file could not be reached.</exception>
    public static PrefsDatabase OpenForWriting(string path, long commits, Action<LogLevel, string> report) => AsDamage(() =>
    {
        var database = new PrefsDatabase(path, Connect(path, SqliteOpenMode.ReadWriteCreate), commits);
        try
        {
            database.Prepare(report);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    });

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
        Execute(CountCommit, ("$value", Commits + 1));
        transaction.Commit();
        Commits++;
        RecordCommits(Log.Write);
    }

    public void Dispose()
    {
        connection.Dispose();
        marker?.Dispose();
        marker = null;
    }

    // Read through a read-only connection: closing a writing one checkpoints and deletes the write-ahead
    // log, which would change a damaged store before it is kept aside.
    static long ReadAll(string path, Dictionary<string, object> values, Action<LogLevel, string> report)
    {
        long length = new FileInfo(path).Length;
        if (length < HeaderBytes) throw new PrefsDamagedException($"only {length} bytes, no database header");
        using SqliteConnection reading = Connect(path, SqliteOpenMode.ReadOnly);
        string check = ScalarText(reading, "PRAGMA quick_check(1)");
        if (check != "ok") throw new PrefsDamagedException($"check failed: {check}");
        if (HasTable(reading, "prefs")) ReadValues(reading, path, values, report);
        if (!HasTable(reading, "store_state")) return 0;
        using SqliteCommand commits = Command(reading, "SELECT value FROM store_state WHERE name = 'commits'");
        return commits.ExecuteScalar() is long n ? n : 0;
    }

    static void ReadValues(SqliteConnection reading, string path, Dictionary<string, object> values, Action<LogLevel, string> report)
    {
        using SqliteCommand command = Command(reading, "SELECT key, type, value FROM prefs");
        using SqliteDataReader reader = command.ExecuteReader();
        while (reader.Read())
        {
            object key = reader.GetValue(0), type = reader.GetValue(1);
            object? value = Decode(type, reader.GetValue(2));
            // A row this version cannot read stays in the file untouched rather than costing the whole store.
            if (key is string name && value != null) values[name] = value;
            else report(LogLevel.Warning, $"Settings store {path}: skipped unreadable row (key '{key}', type '{type}')");
        }
    }

    void Prepare(Action<LogLevel, string> report)
    {
        string mode = ScalarText(connection, "PRAGMA journal_mode = WAL");
        if (mode != "wal") report(LogLevel.Warning, $"Settings store {FilePath}: write-ahead log not available here, using '{mode}' journal");
        // FULL: a frame that wrote is on the disk when the commit returns, so even a power cut keeps what the
        // player saw saved (rewards, balances). Frames that write are few, so the flush per commit is affordable;
        // NORMAL would only be safe against a crash of the process, not of the machine.
        Execute("PRAGMA synchronous = FULL");
        Execute(CreateTable);
        Execute(CreateStateTable);
        RecordCommits(report);
    }

    // The count beside the file is only a hint for the next start: failing to write it costs one warning, not the commit.
    void RecordCommits(Action<LogLevel, string> report)
    {
        if (PrefsCommitMarker.Write(FilePath, Commits, ref marker) || markerFailureReported) return;
        markerFailureReported = true;
        report(LogLevel.Warning, $"Settings store {FilePath}: its commit count cannot be kept beside it; a lost write-ahead log would go unnoticed");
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

    static T AsDamage<T>(Func<T> action)
    {
        try
        {
            return action();
        }
        catch (SqliteException e) when (DamageCodes.Contains(e.SqliteErrorCode))
        {
            throw new PrefsDamagedException(e.Message, e);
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

    static bool HasTable(SqliteConnection on, string name)
    {
        using SqliteCommand command = Command(on, "SELECT 1 FROM sqlite_schema WHERE type = 'table' AND name = $name", ("$name", name));
        return command.ExecuteScalar() != null;
    }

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
