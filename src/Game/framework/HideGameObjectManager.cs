namespace Game;

/// <summary>Shows one list of objects and hides another (or the reverse) when its named event carries a flag.</summary>
public class HideGameObjectManager : NamedEventListener<HideEvent>
{
    /// <summary>Set active to the event's flag.</summary>
    public List<GameObject> m_List = new();
    /// <summary>Set active to the opposite of the event's flag.</summary>
    public List<GameObject> m_ListInversion = new();

    protected override DispathMethod.MethodDelgate Handler => OnHide;

    public static void DispathEvent(HideEvent m_event, bool isHide) => DispathMethod.dispathEvent(m_event.ToString(), isHide);

    /// <summary>
    /// The destroy event 关卡选择 shares this name and carries no flag; such a send is not for this component and
    /// is ignored, so the send goes on to its other listeners.
    /// </summary>
    public void OnHide(object obj)
    {
        if (obj is not bool on) return;
        SetAll(m_List, on);
        SetAll(m_ListInversion, !on);
    }

    static void SetAll(List<GameObject> objects, bool active)
    {
        if (objects == null) return;
        foreach (GameObject go in objects)
            if (go) go.SetActive(active);
    }
}
