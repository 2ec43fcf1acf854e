/*
 * Shows the player's phone prize, or an empty view when there is none. SetInit starts with the
 * empty view and sends the request; the answer comes later as the "iphoneRecord" event, bound to
 * OnTurntableRecord between RegistEvent and RemoveEvent. That handler takes the first record
 * through FirstRecord, and reads its fields with TextOf and NumberOf, which turn missing values
 * into "" and 0 instead of failing.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Engine.UI;

namespace Game;

/// <summary>The phone-prize record: asked for when it opens; a record in the reply fills the record view.</summary>
public class PanelRecord : MyBehaviour
{
    public const string Template = "PanelRecord";
    public const string ReplyEvent = "iphoneRecord";
    const string Group = "PanelRecord";

    public List<GameObject> m_GoList = new();
    public Text m_award, m_time, m_playerName, m_phone, m_status, m_addr;

    public static PanelRecord Create() => CommonFunction.InstancePrefab<PanelRecord>(Template, LayerControl.LayerWindowUI);

    public override void RegistEvent() => DispathMethod.registerEvent2(Group, ReplyEvent, OnTurntableRecord);

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    public void SetInit()
    {
        ShowView(false);
        HttpInstance.Live?.sendRecord();
    }

    void ShowView(bool record)
    {
        // Exactly one index is switched on: 0 is the empty view and 1 the record view, so the
        // order of m_GoList matters and a third entry would stay hidden.
        for (int i = 0; i < m_GoList.Count; i++) CommonFunction.SetActive(i == (record ? 1 : 0), m_GoList[i]);
    }

    /// <summary>The reply's "data" holds the records as JSON text; the first one is shown. The record's personal fields are shown, never logged.</summary>
    public void OnTurntableRecord(object reply)
    {
        MyDebug.Log("手机中奖记录 reply of " + ((reply as string)?.Length ?? 0).ToString(CultureInfo.InvariantCulture) + " characters");
        JsonObject first = FirstRecord(reply as string);
        if (first == null || first.Count == 0)
        {
            ShowView(false);
            return;
        }
        MyDebug.Log("有中奖记录  Count = " + first.Count.ToString(CultureInfo.InvariantCulture));
        ShowView(true);
        CommonFunction.SetLabel(m_award, "iphone12");
        CommonFunction.SetLabel(m_time, CommonFunction.GetTime2(NumberOf(first["time"])));
        CommonFunction.SetLabel(m_playerName, TextOf(first["name"]));
        CommonFunction.SetLabel(m_phone, TextOf(first["phone"]));
        CommonFunction.SetLabel(m_addr, TextOf(first["addr"]));
        // The cast to int is needed because Enum.IsDefined throws when the number's type differs
        // from the enum's underlying type. Status 1 shows 已发货, an undefined 7 shows "7", and a
        // missing status reads as 0 and shows 未发货.
        int status = (int)NumberOf(first["status"]);
        CommonFunction.SetLabel(m_status, Enum.IsDefined(typeof(PanelRecordStatus), status) ? ((PanelRecordStatus)status).ToString() : status.ToString(CultureInfo.InvariantCulture));
    }

    static JsonObject FirstRecord(string reply)
    {
        if (!JsonText.TryParseObject(reply, out JsonObject obj, out _) || obj?["data"] is not JsonNode data) return null;
        // The records may come as a string that holds JSON, which is parsed a second time, or
        // directly as a JSON value. A string that does not parse gives null, which ends in the
        // empty view.
        JsonNode records = data is JsonValue v && v.TryGetValue(out string text) ? (JsonText.TryParse(text, out JsonNode inner, out _) ? inner : null) : data;
        return records is JsonArray { Count: > 0 } list ? list[0] as JsonObject : null;
    }

    static string TextOf(JsonNode node) => node is JsonValue v && v.TryGetValue(out string s) ? s : node?.ToJsonString() ?? "";

    /// <summary>
    /// Accepts 12 and "12" alike. Text that is not a whole number, such as 1.5, gives 0.
    /// </summary>
    static long NumberOf(JsonNode node) => long.TryParse(TextOf(node).Replace("\"", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out long n) ? n : 0;
}
