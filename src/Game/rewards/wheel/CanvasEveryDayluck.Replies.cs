using System.Globalization;
using System.Text.Json.Nodes;

namespace Game;

/// <summary>
/// Replies of the game server heard while the wheel is open: the cash-out of a wheel prize and the list of
/// unclaimed prizes. A cash-out that did not succeed puts a prize row's cached amount back in the local list.
/// </summary>
public partial class CanvasEveryDayluck
{
    public const string RecordEvent = "turntableRecord";
    public const string RecordsChangedEvent = "PanelTurntableRecordEvent_UpdataUI";
    /// <summary>The "money is error" toast's middle part, kept scrambled in the build.</summary>
    const string ScrambledMoneyFragment = ".玱";

    string ReplyGroup => Template + GetHashCode().ToString(CultureInfo.InvariantCulture);

    public override void RegistEvent()
    {
        DispathMethod.registerEvent2(ReplyGroup, CanvasWithSure.ReplyEvent, OnRequestType);
        DispathMethod.registerEvent2(ReplyGroup, RecordEvent, OnTurntableRecord);
    }

    public override void RemoveEvent()
    {
        DispathMethod.removeEvent2(ReplyGroup);
        DispathMethod.removeEvent2(DrawGroup);
    }

    void OnRequestType(object reply)
    {
        if (!JsonText.TryParseObject(reply as string, out JsonObject obj, out _) || obj?["result"] is not JsonNode node) return;
        string result = node is JsonValue v && v.TryGetValue(out string text) ? text : node.ToJsonString();
        if (result == "succ")
        {
            DispathMethod.dispathEvent(CanvasWithSure.newRedBagWithdrawlSucc);
            TextUp.Show("提-现成功,记得5星好评哦");
            RewardAnalytics.Send("tixian_end");
            DropPendingRecord();
            return;
        }
        switch (result)
        {
            case "over the limit in this hour!":
                CanvasWithSure2.Create();
                DispathMethod.dispathEvent(CanvasWithSure.EventClose);
                break;
            case "money is error":
                TextUp.Show("提示失败," + CommonFunction.ASCIISub(ScrambledMoneyFragment) + "金额有误");
                break;
            case "hadwithdrawl":
                TextUp.Show("提示失败,明日再来");
                break;
            default:
                TextUp.Show(result);
                break;
        }
        if (result != "over the limit in this hour!") DispathMethod.dispathEvent(CanvasWithSure.newRedBagWithdrawlError);
        ReturnCachedPrize();
    }

    static void DropPendingRecord()
    {
        ItemTurntableRecord row = ItemTurntableRecord.m_PitchOn;
        if (!row) return;
        Dictionary<string, string> records = Data.Instance.TurntableRecord2;
        if (records.Remove(row.m_objectId)) Data.Instance.TurntableRecord2 = records;
        Destroy(row.gameObject);
    }

    static void ReturnCachedPrize()
    {
        if (!isCanAddCache) return;
        isCanAddCache = false;
        List<float> records = Data.Instance.TurntableRecord;
        records.Add(CanAddCachemoney);
        Data.Instance.TurntableRecord = records;
    }

    /// <summary>The server's unclaimed prizes replace the stored list: every element with an objectId and an amount.</summary>
    void OnTurntableRecord(object reply)
    {
        MyDebug.Log("转盘中奖记录 result = " + (reply as string));
        if (!JsonText.TryParse(reply as string, out JsonNode parsed, out string error) || parsed is not JsonArray items)
        {
            Log.Warning("CanvasEveryDayluck: the unclaimed-prize list is not a JSON array (" + error + "); the stored list stays");
            return;
        }
        var records = new Dictionary<string, string>();
        foreach (JsonNode item in items)
        {
            if (item is not JsonObject row || row["objectId"] is not JsonNode id || row["umoney"] is not JsonNode money) continue;
            string key = TextOf(id), amount = TextOf(money);
            if (PlainId.IsMatch(key) && float.TryParse(amount, NumberStyles.Float, CultureInfo.InvariantCulture, out _)) records[key] = amount;
            else Log.Warning("CanvasEveryDayluck: an unclaimed prize with an unusable id or amount was skipped");
        }
        Data.Instance.TurntableRecord2 = records;
        Data.Instance.isUpdataRecord = false;
        DispathMethod.dispathEvent(RecordsChangedEvent);
    }

    /// <summary>
    /// Ids are kept in the stored brace text, whose separators an id must not carry; the server's ids are
    /// plain, so any other is refused rather than let it split the stored list.
    /// </summary>
    static readonly System.Text.RegularExpressions.Regex PlainId = new("^[A-Za-z0-9_-]{1,64}$");

    static string TextOf(JsonNode node) => node is JsonValue v && v.TryGetValue(out string s) ? s : node.ToJsonString();
}
