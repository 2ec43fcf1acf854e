using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace StandIn;

/// <summary>
/// The stand-in's own state in SQLite: players, their step state, one-time cash-out tokens, the cash-outs
/// paid (its ledger), the invite tree and the invite incomes. One connection, one caller at a time; a payout
/// and the spending of its token happen in one transaction, so a token pays once.
/// </summary>
public sealed class Ledger : IDisposable
{
    public sealed record Player(string Id, string InviteCode, long RegTimeMs, string Name, string Head, string OpenId, int ReportedBalance, string? Parent);
    public sealed record Income(string Master, string Friend, int Type, int Fen, long Time);

    readonly SqliteConnection db;
    readonly object gate = new();
    readonly Random random;
    SqliteTransaction? active;

    public Ledger(string path, int seed)
    {
        random = new Random(seed);
        db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        db.Open();
        Execute("""
            PRAGMA journal_mode = WAL;
            CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, ic TEXT NOT NULL UNIQUE, reg_ms INTEGER NOT NULL,
                name TEXT NOT NULL DEFAULT '', head TEXT NOT NULL DEFAULT '', openid TEXT NOT NULL DEFAULT '',
                balance INTEGER NOT NULL DEFAULT 0, parent TEXT);
            CREATE TABLE IF NOT EXISTS steps (player TEXT NOT NULL, step INTEGER NOT NULL, c INTEGER NOT NULL, t INTEGER NOT NULL,
                PRIMARY KEY (player, step));
            CREATE TABLE IF NOT EXISTS tokens (token TEXT PRIMARY KEY, player TEXT NOT NULL, act TEXT NOT NULL, award TEXT NOT NULL,
                fen INTEGER NOT NULL, issued INTEGER NOT NULL, spent INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE IF NOT EXISTS cashouts (id INTEGER PRIMARY KEY, player TEXT NOT NULL, kind TEXT NOT NULL, act TEXT NOT NULL,
                award TEXT NOT NULL, fen INTEGER NOT NULL, token TEXT UNIQUE, day INTEGER NOT NULL, time INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS incomes (id INTEGER PRIMARY KEY, master TEXT NOT NULL, friend TEXT NOT NULL, type INTEGER NOT NULL,
                fen INTEGER NOT NULL, time INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS draws (id INTEGER PRIMARY KEY, player TEXT NOT NULL, kind TEXT NOT NULL, day INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS reports (id INTEGER PRIMARY KEY, player TEXT NOT NULL, event TEXT NOT NULL, time INTEGER NOT NULL);
            """);
    }

    /// <summary>The player, registered on first sight.</summary>
    public Player Enter(string id, DateTimeOffset now)
    {
        lock (gate)
        {
            Player? known = Find(id);
            if (known != null) return known;
            Execute("INSERT INTO players (id, ic, reg_ms) VALUES ($id, $ic, $reg)", ("$id", id), ("$ic", NewInviteCode()), ("$reg", now.ToUnixTimeMilliseconds()));
            return Find(id)!;
        }
    }

    public Player? Find(string id)
    {
        lock (gate)
            return ReadPlayers("SELECT id, ic, reg_ms, name, head, openid, balance, parent FROM players WHERE id = $id", ("$id", id)).FirstOrDefault();
    }

    public Player? ByInviteCode(string ic)
    {
        lock (gate)
            return ReadPlayers("SELECT id, ic, reg_ms, name, head, openid, balance, parent FROM players WHERE ic = $ic", ("$ic", ic)).FirstOrDefault();
    }

    /// <summary>Records what a push reports; the reported balance is shown back but never paid from.</summary>
    public void Report(string id, string? name, string? head, int balance)
    {
        lock (gate)
            Execute("""
                UPDATE players SET balance = $b, name = COALESCE($n, name), head = COALESCE($h, head) WHERE id = $id
                """, ("$id", id), ("$b", balance), ("$n", (object?)name ?? DBNull.Value), ("$h", (object?)head ?? DBNull.Value));
    }

    public void BindWeChat(string id, string openId)
    {
        lock (gate) Execute("UPDATE players SET openid = $o WHERE id = $id AND openid = ''", ("$id", id), ("$o", openId));
    }

    /// <summary>Binds the player under a master; false when already bound, the master is the player, or the master descends from the player.</summary>
    public bool Bind(string id, string masterId)
    {
        lock (gate)
        {
            if (Find(id)?.Parent != null) return false;
            for (string? up = masterId; up != null; up = Find(up)?.Parent)
                if (up == id) return false;
            Execute("UPDATE players SET parent = $m WHERE id = $id", ("$id", id), ("$m", masterId));
            return true;
        }
    }

    public IReadOnlyList<(Player child, int childCount)> Children(string id)
    {
        lock (gate)
            return ReadPlayers("SELECT id, ic, reg_ms, name, head, openid, balance, parent FROM players WHERE parent = $id ORDER BY reg_ms", ("$id", id))
                .Select(p => (p, Scalar("SELECT COUNT(*) FROM players WHERE parent = $id", ("$id", p.Id)))).ToList();
    }

    public void AddStep(string id, int step, long unixSeconds)
    {
        lock (gate)
            Execute("""
                INSERT INTO steps (player, step, c, t) VALUES ($p, $s, 1, $t)
                ON CONFLICT (player, step) DO UPDATE SET c = c + 1, t = $t
                """, ("$p", id), ("$s", step), ("$t", unixSeconds));
    }

    public IReadOnlyList<(int step, int count, long time)> Steps(string id)
    {
        lock (gate)
        {
            using SqliteCommand command = Command("SELECT step, c, t FROM steps WHERE player = $p ORDER BY step", ("$p", id));
            using SqliteDataReader row = command.ExecuteReader();
            var steps = new List<(int, int, long)>();
            while (row.Read()) steps.Add((row.GetInt32(0), row.GetInt32(1), row.GetInt64(2)));
            return steps;
        }
    }

    /// <summary>A fresh one-time token for a payout the server has granted.</summary>
    public string IssueToken(string player, string act, string award, int fen, long unixSeconds)
    {
        string token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        lock (gate)
            Execute("INSERT INTO tokens (token, player, act, award, fen, issued) VALUES ($k, $p, $a, $w, $f, $t)",
                    ("$k", token), ("$p", player), ("$a", act), ("$w", award), ("$f", fen), ("$t", unixSeconds));
        return token;
    }

    public int CashOutsOn(string player, int day)
    {
        lock (gate) return Scalar("SELECT COUNT(*) FROM cashouts WHERE player = $p AND day = $d", ("$p", player), ("$d", day));
    }

    public int DrawsOn(string player, string kind, int day)
    {
        lock (gate) return Scalar("SELECT COUNT(*) FROM draws WHERE player = $p AND kind = $k AND day = $d", ("$p", player), ("$k", kind), ("$d", day));
    }

    public void RecordDraw(string player, string kind, int day)
    {
        lock (gate) Execute("INSERT INTO draws (player, kind, day) VALUES ($p, $k, $d)", ("$p", player), ("$k", kind), ("$d", day));
    }

    public void RecordReport(string player, string eventId, long unixSeconds)
    {
        lock (gate) Execute("INSERT INTO reports (player, event, time) VALUES ($p, $e, $t)", ("$p", player), ("$e", eventId), ("$t", unixSeconds));
    }

    public int Reports(string eventId)
    {
        lock (gate) return Scalar("SELECT COUNT(*) FROM reports WHERE event = $e", ("$e", eventId));
    }

    /// <summary>
    /// Pays the red-packet cash-out of <paramref name="token"/>: only a token issued to this player for this act,
    /// award and amount and never spent. The token is spent, the payout entered and the masters' shares credited
    /// in one transaction. Returns the refusal, or none when paid.
    /// </summary>
    public (int code, string why)? PayWithToken(string player, string token, string act, string award, int fen, int day, long now, (int, int) sharePercent)
    {
        lock (gate)
        {
            using SqliteTransaction tx = Begin();
            int spent = Execute("""
                UPDATE tokens SET spent = 1 WHERE token = $k AND spent = 0 AND player = $p AND act = $a AND award = $w AND fen = $f
                """, ("$k", token), ("$p", player), ("$a", act), ("$w", award), ("$f", fen));
            if (spent != 1) return (Reply.BadToken, "'ttoken' is unknown, spent, or was issued for another player or payout");
            EnterCashOut(player, "tx", act, award, fen, token, day, now);
            CreditMasters(player, fen, now, sharePercent);
            tx.Commit();
            active = null;
            return null;
        }
    }

    /// <summary>Pays a payout that needs no reservation, once per player: refused when this player was ever paid this act and award.</summary>
    public (int code, string why)? PayOnce(string player, string act, string award, int fen, int day, long now, (int, int) sharePercent)
    {
        lock (gate)
        {
            using SqliteTransaction tx = Begin();
            if (Scalar("SELECT COUNT(*) FROM cashouts WHERE player = $p AND act = $a AND award = $w", ("$p", player), ("$a", act), ("$w", award)) > 0)
                return (Reply.BadToken, "this payout is made once, and was made");
            EnterCashOut(player, "tx", act, award, fen, null, day, now);
            CreditMasters(player, fen, now, sharePercent);
            tx.Commit();
            active = null;
            return null;
        }
    }

    /// <summary>Pays an invite-balance cash-out from the invite incomes the ledger holds; refuses when they do not cover it.</summary>
    public (int code, string why)? PayInvite(string player, string act, string award, int fen, int day, long now)
    {
        lock (gate)
        {
            using SqliteTransaction tx = Begin();
            if (InviteBalance(player) < fen) return (Reply.NotEnoughBalance, "the invite balance does not cover the amount");
            EnterCashOut(player, "iv_tx", act, award, fen, null, day, now);
            tx.Commit();
            active = null;
            return null;
        }
    }

    public int PaidFen(string player)
    {
        lock (gate) return Scalar("SELECT COALESCE(SUM(fen), 0) FROM cashouts WHERE player = $p", ("$p", player));
    }

    /// <summary>Invite incomes not yet cashed out, in fen.</summary>
    public int InviteBalance(string player)
    {
        lock (gate)
            return Scalar("SELECT COALESCE(SUM(fen), 0) FROM incomes WHERE master = $p", ("$p", player))
                 - Scalar("SELECT COALESCE(SUM(fen), 0) FROM cashouts WHERE player = $p AND kind = 'iv_tx'", ("$p", player));
    }

    public int InviteRewards(string player)
    {
        lock (gate) return Scalar("SELECT COALESCE(SUM(fen), 0) FROM incomes WHERE master = $p", ("$p", player));
    }

    public IReadOnlyList<Income> Incomes(string? master, int count)
    {
        lock (gate)
        {
            using SqliteCommand command = master == null
                ? Command("SELECT master, friend, type, fen, time FROM incomes ORDER BY id DESC LIMIT $n", ("$n", count))
                : Command("SELECT master, friend, type, fen, time FROM incomes WHERE master = $m ORDER BY id DESC LIMIT $n", ("$m", master), ("$n", count));
            using SqliteDataReader row = command.ExecuteReader();
            var list = new List<Income>();
            while (row.Read()) list.Add(new Income(row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3), row.GetInt64(4)));
            return list;
        }
    }

    void EnterCashOut(string player, string kind, string act, string award, int fen, string? token, int day, long now) =>
        Execute("INSERT INTO cashouts (player, kind, act, award, fen, token, day, time) VALUES ($p, $k, $a, $w, $f, $t, $d, $n)",
                ("$p", player), ("$k", kind), ("$a", act), ("$w", award), ("$f", fen), ("$t", (object?)token ?? DBNull.Value), ("$d", day), ("$n", now));

    void CreditMasters(string player, int fen, long now, (int apprentice, int grand) share)
    {
        string? master = Find(player)?.Parent;
        if (master == null) return;
        Credit(master, player, 1, fen * share.apprentice / 100, now);
        string? grand = Find(master)?.Parent;
        if (grand != null) Credit(grand, player, 2, fen * share.grand / 100, now);
    }

    void Credit(string master, string friend, int type, int fen, long now)
    {
        if (fen <= 0) return;
        Execute("INSERT INTO incomes (master, friend, type, fen, time) VALUES ($m, $f, $t, $a, $n)",
                ("$m", master), ("$f", friend), ("$t", type), ("$a", fen), ("$n", now));
    }

    /// <summary>A transaction the following commands join; one that is disposed without commit rolls back.</summary>
    SqliteTransaction Begin() => active = db.BeginTransaction();

    string NewInviteCode()
    {
        while (true)
        {
            string ic = random.Next(100000, 1000000).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (Scalar("SELECT COUNT(*) FROM players WHERE ic = $ic", ("$ic", ic)) == 0) return ic;
        }
    }

    List<Player> ReadPlayers(string sql, params (string, object)[] args)
    {
        using SqliteCommand command = Command(sql, args);
        using SqliteDataReader row = command.ExecuteReader();
        var players = new List<Player>();
        while (row.Read())
            players.Add(new Player(row.GetString(0), row.GetString(1), row.GetInt64(2), row.GetString(3), row.GetString(4), row.GetString(5),
                                   row.GetInt32(6), row.IsDBNull(7) ? null : row.GetString(7)));
        return players;
    }

    int Scalar(string sql, params (string, object)[] args)
    {
        using SqliteCommand command = Command(sql, args);
        return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    int Execute(string sql, params (string, object)[] args)
    {
        using SqliteCommand command = Command(sql, args);
        return command.ExecuteNonQuery();
    }

    SqliteCommand Command(string sql, params (string name, object value)[] args)
    {
        SqliteCommand command = db.CreateCommand();
        command.CommandText = sql;
        if (active?.Connection != null) command.Transaction = active;
        foreach (var (name, value) in args) command.Parameters.AddWithValue(name, value);
        return command;
    }

    public void Dispose() => db.Dispose();
}
