using Engine.Hosting;

namespace Game;

/// <summary>
/// One goal slot of the goal bar, in its minimal form: it listens to "GOALItem" + its id, counts each event
/// toward its goal at once (collection flights come with the goal bar), and leaves the open slots when its goal
/// is met; when no slot is open the level's play stops. Events of a met goal have no listener.
/// </summary>
public class GOALItem : MyBehaviour
{
    /// <summary>Open slots.</summary>
    public static List<GOALItem> m_CollectList = new();
    public static int m_TotalCount;
    public static int m_CurrCount;

    static GOALItem() => StaticReset.Register(() =>
    {
        m_CollectList = new List<GOALItem>();
        m_TotalCount = 0;
        m_CurrCount = 0;
    });

    /// <summary>Target id: a colour code, an obstacle or a collectible code.</summary>
    public int m_id;
    /// <summary>Collections still expected.</summary>
    public int i_count_Quick;

    string EventName => "GOALItem" + m_id;

    /// <summary>Opens the slot for a goal of <paramref name="count"/> units of <paramref name="id"/>.</summary>
    public void SetInit(int id, int count)
    {
        m_id = id;
        i_count_Quick = count;
        m_TotalCount += count;
        m_CollectList.Add(this);
        if (id == (int)LayoutType.Collect1) GOALView.m_isCollect1 = true;
        if (id == (int)LayoutType.Collect2) GOALView.m_isCollect2 = true;
        DispathMethod.registerEvent(EventName, OnCollect);
    }

    public override void RemoveEvent() => DispathMethod.removeEvent(EventName, OnCollect);

    void OnCollect(object cell)
    {
        if (GuidePlane.isShow || i_count_Quick <= 0) return;
        if (cell is PositionItem item) item.prop.CollectOrigin = null;
        i_count_Quick--;
        m_CurrCount++;
        if (i_count_Quick > 0) return;
        if (m_id == (int)LayoutType.Collect2) GOALView.m_isCollect2 = false;
        if (m_id == (int)LayoutType.Collect1) GOALView.m_isCollect1 = false;
        m_CollectList.Remove(this);
        DispathMethod.removeEvent(EventName, OnCollect);
        if (m_CollectList.Count == 0 && GameBegin._instance) GameBegin._instance.isGameStop = true;
    }
}
