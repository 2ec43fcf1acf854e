using Engine.Hosting;

namespace Game;

/// <summary>
/// The goal bar: one slot per goal of the level, rebuilt on "GOALViewReStart" at every layout. Slots are kept
/// across levels; a level with fewer goals hides the rest. The two collectible flags tell the board whether it
/// may spawn those collectibles.
/// </summary>
public partial class GOALView : MyBehaviour
{
    public const string ReStartEvent = "GOALViewReStart";
    const string EventGroup = "GOALViewEventGroup";

    public Transform m_grid;
    public List<GOALItem> m_items = new();
    /// <summary>The row's width as the template made it: what the goals must fit in.</summary>
    float barWidth;

    /// <summary>A goal of id 416 is open.</summary>
    public static bool m_isCollect1;
    /// <summary>A goal of id 410 is open.</summary>
    public static bool m_isCollect2;

    static GOALView() => StaticReset.Register(() => m_isCollect1 = m_isCollect2 = false);

    public override void RegistEvent() => DispathMethod.registerEvent2(EventGroup, ReStartEvent, OnReStart);

    public override void RemoveEvent() => DispathMethod.removeEvent2(EventGroup);

    public void OnReStart(object payload)
    {
        GOALItem.m_CollectList.Clear();
        GOALItem.m_CurrCount = GOALItem.m_TotalCount = 0;
        m_isCollect1 = m_isCollect2 = false;
        foreach (GOALItem slot in m_items)
        {
            slot.RemoveCollcetEvent();
            slot.gameObject.SetActive(false);
        }
        if (payload is not List<PassTarget> targets) return;
        for (int i = 0; i < targets.Count; i++)
        {
            GOALItem slot = i < m_items.Count ? m_items[i] : NewSlot();
            if (!slot) continue;
            slot.gameObject.SetActive(true);
            slot.SetInit(targets[i]);
        }
        if (m_grid is not RectTransform row) return;
        if (barWidth <= 0f) barWidth = row.sizeDelta.x;
        GoalRowFit.Fit(row, barWidth);
    }

    GOALItem NewSlot()
    {
        GOALItem slot = CommonFunction.InstancePrefab<GOALItem>(GOALItem.Template, m_grid);
        if (slot) m_items.Add(slot);
        return slot;
    }
}
