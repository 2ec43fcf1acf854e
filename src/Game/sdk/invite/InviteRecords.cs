using System.Text.Json.Nodes;

namespace brimorakit;

/// <summary>Reads the members of an invite answer: a missing or unreadable member is empty or zero.</summary>
static class InviteJson
{
    public static string Text(JsonObject data, string key) => SdkJson.Text(data?[key]) ?? "";
    public static int Int(JsonObject data, string key) => SdkJson.TryInt(data?[key], out int v) ? v : 0;
    public static long Long(JsonObject data, string key) => SdkJson.TryLong(data?[key], out long v) ? v : 0;
    public static float Float(JsonObject data, string key) => SdkJson.TryFloat(data?[key], out float v) ? v : 0f;

    /// <summary>The objects of an array member, each made into a record; items that are not objects are skipped.</summary>
    public static List<T> List<T>(JsonObject data, string key, Func<JsonObject, T> make) =>
        data?[key] is JsonArray array ? array.OfType<JsonObject>().Select(make).ToList() : new List<T>();
}

/// <summary>A person in the invite lists.</summary>
public class ApprenticeInfo
{
    public readonly string id;
    public readonly string Name;
    /// <summary>Avatar address, URL-encoded.</summary>
    public readonly string Head;
    public readonly string AvatarType;

    public ApprenticeInfo(JsonObject data)
    {
        id = InviteJson.Text(data, "id");
        Name = InviteJson.Text(data, "Name");
        Head = InviteJson.Text(data, "Head");
        AvatarType = InviteJson.Text(data, "AvatarType");
    }
}

/// <summary>An apprentice with the number of their own apprentices.</summary>
public class MyApprenticeInfo : ApprenticeInfo
{
    public readonly int fcount;

    public MyApprenticeInfo(JsonObject data) : base(data) => fcount = InviteJson.Int(data, "fcount");
}

/// <summary>One income of the master, from a friend's cash-out.</summary>
public class IncomeBreakdownInfo : ApprenticeInfo
{
    public const int FromApprentice = 1;

    public readonly long time;
    /// <summary>1 from an apprentice, anything else from a grand-apprentice.</summary>
    public readonly int type;
    /// <summary>The master's income in yuan.</summary>
    public readonly float amount;
    public readonly string fid, FName, FHead, FAvatarType;

    public IncomeBreakdownInfo(JsonObject data) : base(data)
    {
        time = InviteJson.Long(data, "time");
        type = InviteJson.Int(data, "type");
        amount = InviteJson.Float(data, "amount");
        fid = InviteJson.Text(data, "fid");
        FName = InviteJson.Text(data, "FName");
        FHead = InviteJson.Text(data, "FHead");
        FAvatarType = InviteJson.Text(data, "FAvatarType");
    }
}

/// <summary>One of the network's latest rewards.</summary>
public class LatestRewardInfo : IncomeBreakdownInfo
{
    public readonly string appid;

    public LatestRewardInfo(JsonObject data) : base(data) => appid = InviteJson.Text(data, "appid");
}

/// <summary>The master's invite summary ("queryInvitRewards"), a snapshot of one answer.</summary>
public class ApprenticeData
{
    public readonly JsonObject _data;
    /// <summary>What can be cashed out, yuan; the invite cash-out replaces it with the server's new figure.</summary>
    public float invitBalance;
    public readonly float invitRewards;
    public readonly int fcount;
    public readonly string pid;
    public readonly string pic;
    public readonly List<IncomeBreakdownInfo> myLogs;
    public readonly List<LatestRewardInfo> allLogs;

    public ApprenticeData(JsonObject data)
    {
        _data = data;
        invitBalance = InviteJson.Float(data, "invitBalance");
        invitRewards = InviteJson.Float(data, "invitRewards");
        fcount = InviteJson.Int(data, "fcount");
        pid = InviteJson.Text(data, "pid");
        pic = InviteJson.Text(data, "pic");
        myLogs = InviteJson.List(data, "myLogs", o => new IncomeBreakdownInfo(o));
        allLogs = InviteJson.List(data, "allLogs", o => new LatestRewardInfo(o));
    }
}

/// <summary>A player's apprentices ("queryInvitChildren").</summary>
public class InvitChildrenData
{
    public readonly JsonObject _data;
    public readonly List<MyApprenticeInfo> children;

    public InvitChildrenData(JsonObject data)
    {
        _data = data;
        children = InviteJson.List(data, "children", o => new MyApprenticeInfo(o));
    }

    public int fcount => InviteJson.Int(_data, "fcount");
}

/// <summary>The answer of binding to a master's code ("setParentInviteCode").</summary>
public class ParentInviteCodeData
{
    public readonly JsonObject _data;
    public ParentInviteCodeData(JsonObject data) => _data = data;
    public string pic => InviteJson.Text(_data, "pic");
    public string pid => InviteJson.Text(_data, "pid");
}

/// <summary>The invite commands of "invit_tx".</summary>
public static class ApprenticeCmd
{
    public const string QueryInvitRewards = "queryInvitRewards";
    public const string SetParentInviteCode = "setParentInviteCode";
    public const string QueryInvitChildren = "queryInvitChildren";
}

/// <summary>An invite cash-out's answer: <see cref="err"/> none on success, with the amount asked for (fen) and the new invite balance (yuan).</summary>
public readonly record struct InviteWithdrawResp(string err, int amount, float inviteBalance)
{
    public bool IsError => err != null;
}
