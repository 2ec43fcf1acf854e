using SQLitePCL;

namespace Engine.Storage;

/// <summary>
/// A connection to a SQLite file over SQLite's own binding: statements with bound parameters, run and
/// finalized at once. The ADO layer on top of it would load System.Data and a regular-expression parser
/// for its connection string, megabytes the game needs for nothing else.
/// </summary>
internal sealed class SqliteFile : IDisposable
{
    static SqliteFile() => Batteries_V2.Init();

    readonly sqlite3 db;

    SqliteFile(sqlite3 db) => this.db = db;

    /// <exception cref="SqliteFailureException">The file could not be opened.</exception>
    public static SqliteFile Open(string path, bool readOnly, TimeSpan busyWait)
    {
        int flags = readOnly ? raw.SQLITE_OPEN_READONLY : raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE;
        int rc = raw.sqlite3_open_v2(path, out sqlite3 db, flags, null);
        var connection = new SqliteFile(db);
        try
        {
            connection.Check(rc);
            connection.Check(raw.sqlite3_busy_timeout(db, (int)busyWait.TotalMilliseconds));
            return connection;
        }
        catch
        {
            // SQLite hands out a handle even when the open fails; it must be closed all the same.
            connection.Dispose();
            throw;
        }
    }

    public void Execute(string sql, params (string Name, object Value)[] parameters)
    {
        using sqlite3_stmt statement = Prepare(sql, parameters);
        while (Step(statement)) { }
    }

    /// <summary>The first column of the first row, or null when there is none.</summary>
    public object? Scalar(string sql, params (string Name, object Value)[] parameters)
    {
        using sqlite3_stmt statement = Prepare(sql, parameters);
        return Step(statement) ? Column(statement, 0) : null;
    }

    /// <summary>Every row's columns: integers as long, reals as double, text as string, blobs as bytes, NULL as null.</summary>
    public IEnumerable<object?[]> Rows(string sql, params (string Name, object Value)[] parameters)
    {
        using sqlite3_stmt statement = Prepare(sql, parameters);
        int columns = raw.sqlite3_column_count(statement);
        while (Step(statement))
        {
            var row = new object?[columns];
            for (int i = 0; i < columns; i++) row[i] = Column(statement, i);
            yield return row;
        }
    }

    /// <summary>Runs <paramref name="body"/> in one transaction that takes the write lock at once; rolled back if anything fails.</summary>
    public void InTransaction(Action body)
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            body();
            Execute("COMMIT");
        }
        catch
        {
            if (raw.sqlite3_get_autocommit(db) == 0) raw.sqlite3_exec(db, "ROLLBACK");
            throw;
        }
    }

    public void Dispose() => db.Dispose();

    sqlite3_stmt Prepare(string sql, (string Name, object Value)[] parameters)
    {
        Check(raw.sqlite3_prepare_v2(db, sql, out sqlite3_stmt statement));
        try
        {
            foreach ((string name, object value) in parameters) Bind(statement, name, value);
            return statement;
        }
        catch
        {
            statement.Dispose();
            throw;
        }
    }

    void Bind(sqlite3_stmt statement, string name, object value)
    {
        int index = raw.sqlite3_bind_parameter_index(statement, name);
        if (index == 0) throw new ArgumentException($"the statement has no parameter {name}", nameof(name));
        Check(value switch
        {
            int n => raw.sqlite3_bind_int64(statement, index, n),
            long n => raw.sqlite3_bind_int64(statement, index, n),
            string s => raw.sqlite3_bind_text(statement, index, s),
            _ => throw new ArgumentException($"cannot bind a {value.GetType().Name}", nameof(value)),
        });
    }

    bool Step(sqlite3_stmt statement)
    {
        int rc = raw.sqlite3_step(statement);
        if (rc == raw.SQLITE_ROW) return true;
        if (rc == raw.SQLITE_DONE) return false;
        throw Failure(rc);
    }

    static object? Column(sqlite3_stmt statement, int i) => raw.sqlite3_column_type(statement, i) switch
    {
        raw.SQLITE_INTEGER => raw.sqlite3_column_int64(statement, i),
        raw.SQLITE_FLOAT => raw.sqlite3_column_double(statement, i),
        raw.SQLITE_TEXT => raw.sqlite3_column_text(statement, i).utf8_to_string(),
        raw.SQLITE_BLOB => raw.sqlite3_column_blob(statement, i).ToArray(),
        _ => null,
    };

    void Check(int rc)
    {
        if (rc != raw.SQLITE_OK) throw Failure(rc);
    }

    SqliteFailureException Failure(int rc) => new(rc, raw.sqlite3_errmsg(db).utf8_to_string() ?? raw.sqlite3_errstr(rc).utf8_to_string());
}

/// <summary>A SQLite call failed; <see cref="ResultCode"/> is SQLite's primary result code.</summary>
internal sealed class SqliteFailureException : Exception
{
    public SqliteFailureException(int resultCode, string message)
        : base($"SQLite Error {resultCode}: '{message}'.") => ResultCode = resultCode;

    public int ResultCode { get; }
}
