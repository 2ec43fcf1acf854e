/*
 * Checks the SQLite wrapper against a real database file: what bound values look like when read
 * back, what a failed transaction leaves behind, and which result code the exception carries.
 * xUnit builds a new instance of the class for each test, so each one works in a temporary folder
 * of its own. Dispose deletes that folder after the test's using declaration has closed the
 * database in it.
 */
using Engine.Storage;
using Xunit;

namespace Engine.Tests.Storage;

public sealed class SqliteFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("sqlite-file-").FullName;

    string File => Path.Combine(folder, "t.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Bound_values_come_back_as_they_went_in_with_their_column_types()
    {
        using SqliteFile db = SqliteFile.Open(File, readOnly: false, TimeSpan.FromSeconds(1));
        db.Execute("CREATE TABLE t (a ANY, b ANY)");
        string tricky = "it's $b; DROP TABLE t; -- 猫\n";
        // The text holds a quote, a parameter name and a whole statement, so it comes back equal
        // only if it is bound as a value.
        db.Execute("INSERT INTO t VALUES ($a, $b)", ("$a", tricky), ("$b", long.MinValue));
        // The int -7 comes back as the long -7L, since SQLite integers are read as 64-bit.
        db.Execute("INSERT INTO t VALUES ($a, 1.5), (NULL, x'00ff')", ("$a", -7));

        object?[][] rows = db.Rows("SELECT a, b FROM t ORDER BY rowid").ToArray();

        Assert.Equal(new object?[] { tricky, long.MinValue }, rows[0]);
        Assert.Equal(new object?[] { -7L, 1.5 }, rows[1]);
        Assert.Equal(new object?[] { null, new byte[] { 0, 255 } }, rows[2]);
    }

    [Fact]
    public void A_failure_inside_a_transaction_rolls_it_back_and_carries_the_result_code()
    {
        using SqliteFile db = SqliteFile.Open(File, readOnly: false, TimeSpan.FromSeconds(1));
        db.Execute("CREATE TABLE t (a INTEGER PRIMARY KEY)");

        var e = Assert.Throws<SqliteFailureException>(() => db.InTransaction(() =>
        {
            db.Execute("INSERT INTO t VALUES (1)");
            // The repeated key fails after the first insert succeeded, so a count of 0 shows that
            // the first was undone too.
            db.Execute("INSERT INTO t VALUES (1)");
        }));

        Assert.Equal(19, e.ResultCode); // SQLITE_CONSTRAINT
        Assert.Contains("UNIQUE constraint failed", e.Message);
        Assert.Equal(0L, db.Scalar("SELECT count(*) FROM t"));
        db.InTransaction(() => db.Execute("INSERT INTO t VALUES (1)")); // no transaction left open
    }

    [Fact]
    public void Opening_a_missing_file_read_only_fails_with_its_code()
    {
        var e = Assert.Throws<SqliteFailureException>(() => SqliteFile.Open(File, readOnly: true, TimeSpan.FromSeconds(1)));
        Assert.Equal(14, e.ResultCode); // SQLITE_CANTOPEN
        Assert.False(System.IO.File.Exists(File));
    }
}
