using System.Text.Json.Nodes;

namespace brimorakit;

/// <summary>The master's invite summary ("queryInvitRewards"), over the answer object.</summary>
public class ApprenticeData
{
    public readonly JsonObject _data;
    public ApprenticeData(JsonObject data) => _data = data;
}

/// <summary>A player's apprentices ("queryInvitChildren"), over the answer object.</summary>
public class InvitChildrenData
{
    public readonly JsonObject _data;
    public InvitChildrenData(JsonObject data) => _data = data;
    public int fcount => SdkJson.TryInt(_data["fcount"], out int n) ? n : 0;
}

/// <summary>The answer of binding to a master's code ("setParentInviteCode").</summary>
public class ParentInviteCodeData
{
    public readonly JsonObject _data;
    public ParentInviteCodeData(JsonObject data) => _data = data;
}

/// <summary>The invite commands of "invit_tx".</summary>
public static class ApprenticeCmd
{
    public const string QueryInvitRewards = "queryInvitRewards";
    public const string SetParentInviteCode = "setParentInviteCode";
    public const string QueryInvitChildren = "queryInvitChildren";
}
