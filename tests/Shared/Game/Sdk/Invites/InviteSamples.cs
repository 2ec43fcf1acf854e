/*
 * Builds JSON answers whose entries follow from their index, so the same arguments give the same
 * content. Summary fills its two logs through Income, and Children fills its list through Child.
 */
using System.Text.Json.Nodes;

namespace Game.Tests.Sdk.Invites;

/// <summary>Invite answers as the server writes them, for panels shown without a server.</summary>
static class InviteSamples
{
    static readonly string[] Names = ["小明", "阿花", "大壮", "晓雪", "老王", "阿杰", "静静", "小虎", "甜甜", "阿伟", "可可", "飞飞", "豆豆", "球球"];

    /// <summary>
    /// Names repeat after 14 entries, and the second name lies three places further on: entry 12
    /// pairs index 12 with index 1. Entry 3 gets type 2 and amount 1.25, entry 4 type 1 and amount
    /// 1.5.
    /// </summary>
    public static JsonObject Income(int i, long time, bool withApp) => new()
    {
        ["id"] = "m" + i, ["Name"] = Names[i % Names.Length], ["Head"] = "", ["AvatarType"] = "0",
        ["appid"] = withApp ? "tapclear" : null,
        ["time"] = time, ["type"] = i % 3 == 0 ? 2 : 1, ["amount"] = 0.5 + i * 0.25,
        ["fid"] = "f" + i, ["FName"] = Names[(i + 3) % Names.Length], ["FHead"] = "", ["FAvatarType"] = "0",
    };

    public static JsonObject Child(int i) => new()
    {
        ["id"] = "c" + i, ["Name"] = Names[i % Names.Length], ["Head"] = "", ["AvatarType"] = "0", ["fcount"] = i % 4,
    };

    /// <summary>
    /// Both logs hold the same entries, newest first and 7200 apart, and differ only in appid,
    /// which is null in myLogs. The totals are fixed and do not follow from the entries.
    /// </summary>
    public static JsonObject Summary(int entries, double balance, long time) => new()
    {
        ["result"] = 0, ["invitBalance"] = balance, ["invitRewards"] = 12.5, ["fcount"] = 6, ["pid"] = "", ["pic"] = "",
        ["myLogs"] = new JsonArray(Enumerable.Range(0, entries).Select(i => (JsonNode)Income(i, time - i * 7200, false)).ToArray()),
        ["allLogs"] = new JsonArray(Enumerable.Range(0, entries).Select(i => (JsonNode)Income(i, time - i * 7200, true)).ToArray()),
    };

    /// <summary>
    /// Here fcount matches the list's length; zero gives an empty array.
    /// </summary>
    public static JsonObject Children(int count) => new()
    {
        ["result"] = 0, ["fcount"] = count,
        ["children"] = new JsonArray(Enumerable.Range(0, count).Select(i => (JsonNode)Child(i)).ToArray()),
    };
}
