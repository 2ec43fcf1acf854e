/*
 * Builds one row per entry of Data's TurntableRecord2 and switches between an empty view and a
 * list view. SetInit draws what is stored at once, then may ask the server; the records-changed
 * event leads to OnEvent_UpdataUI, which clears the rows and runs SetInit again.
 */
using System.Globalization;

namespace Game;

/// <summary>The list of unclaimed wheel cash prizes; it asks the server for the list once per opening and rebuilds on each arrival.</summary>
public class PanelTurntableRecord : MyBehaviour
{
    public const string Template = "PanelTurntableRecord";
    public const string Event_UpdataUI = CanvasEveryDayluck.RecordsChangedEvent;
    const string Group = "PanelTurntableRecord";

    public List<GameObject> m_GoList = new();
    public Transform m_parent;
    public bool isFirst = true;

    public static PanelTurntableRecord Create() => CommonFunction.InstancePrefab<PanelTurntableRecord>(Template, LayerControl.LayerWindowUI);

    public override void RegistEvent() => DispathMethod.registerEvent2(Group, Event_UpdataUI, OnEvent_UpdataUI);

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    public void SetInit()
    {
        Dictionary<string, string> records = Data.Instance.TurntableRecord2;
        bool any = records.Count > 0;
        for (int i = 0; i < m_GoList.Count; i++) CommonFunction.SetActive(i == (any ? 1 : 0), m_GoList[i]);
        // The key is the prize's object id and the value its amount as text; an amount that does
        // not parse gives a row of 0.
        foreach ((string objectId, string amount) in records)
            ItemTurntableRecord.Create(m_parent)?.SetInit(objectId, float.TryParse(amount, NumberStyles.Float, CultureInfo.InvariantCulture, out float money) ? money : 0f);
        // The flag drops before the request, so the rebuild that follows a reply does not ask
        // again. Without a WeChat login it stays set, and a later SetInit can still ask.
        if (!isFirst || !Data.Instance.isLoginWechat) return;
        isFirst = false;
        HttpInstance.Live?.sendTurntableRecord();
    }

    void OnEvent_UpdataUI(object _)
    {
        foreach (Transform row in m_parent.Cast<Transform>().ToList()) Destroy(row.gameObject);
        SetInit();
    }
}
