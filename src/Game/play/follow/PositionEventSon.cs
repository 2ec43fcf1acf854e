namespace Game;

/// <summary>
/// Joins the parent announced on its channel (<see cref="PositionEventParent"/>): its transform and the follow
/// anchors of its active subtree move with that parent. A single-use son joins the first announcement only;
/// with <see cref="isMul"/> it joins every later one too. A son made after an announcement waits for the next.
/// Destroyed, it leaves every parent it joined.
/// </summary>
public class PositionEventSon : Behaviour
{
    public PositionEvent m_Event;
    public bool isMul;
    public PositionEventParent parent;
    public PositionFollow[] follows = Array.Empty<PositionFollow>();

    readonly List<PositionEventParent> joined = new();
    bool listening;

    string Channel => m_Event.ToString();

    protected override void Awake()
    {
        DispathMethod.registerEvent(Channel, OnParent);
        listening = true;
        MyDebug.Log($"{name} 注册type = {m_Event} 的跟随(son)");
    }

    public void OnParent(object payload)
    {
        parent = payload as PositionEventParent;
        if (parent)
        {
            parent.AddSon(transform);
            follows = GetComponentsInChildren<PositionFollow>();
            foreach (PositionFollow follow in follows) parent.AddFollow(follow);
            if (!joined.Contains(parent)) joined.Add(parent);
        }
        if (!isMul) StopListening();
    }

    void StopListening()
    {
        if (!listening) return;
        listening = false;
        DispathMethod.removeEvent(Channel, OnParent);
    }

    protected override void OnDestroy()
    {
        StopListening();
        foreach (PositionEventParent from in joined)
        {
            if (!from) continue;
            from.RemoveSon(transform);
            foreach (PositionFollow follow in follows) from.RemoveFollow(follow);
        }
    }
}
