namespace Game;

/// <summary>
/// A moving parent that objects made independently can join: <see cref="FindPositionSon"/> announces it on its
/// channel, the sons listening there attach, and from then on every move of the parent moves each attached
/// son by the same displacement and re-places the follow anchors inside them. Moves below the engine's
/// vector tolerance are ignored.
/// </summary>
public class PositionEventParent : Behaviour
{
    public PositionEvent m_Event;
    public List<Transform> m_sons = new();
    public List<PositionFollow> m_followsons = new();
    public Vector3 m_framePos;
    public Vector3 m_offset;

    protected override void Awake()
    {
        m_framePos = transform.position;
        MyDebug.Log($"{name} 注册type = {m_Event} 的跟随(parent)");
    }

    public void FindPositionSon()
    {
        MyDebug.Log($"{name} 发生type = {m_Event} 的跟随(parent)");
        m_framePos = transform.position;
        DispathMethod.dispathEvent(m_Event.ToString(), this);
    }

    protected override void LateUpdate() => SetPosition();

    public void SetPosition()
    {
        Vector3 now = transform.position;
        if (now == m_framePos) return;
        m_offset = now - m_framePos;
        m_framePos = now;
        foreach (Transform son in m_sons)
            if (son) son.position += m_offset;
        foreach (PositionFollow follow in m_followsons)
            if (follow) follow.SetPosition();
    }

    /// <summary>Takes the current position as the rest place without moving anything.</summary>
    public void Reset() => m_framePos = transform.position;

    public void AddSon(Transform son)
    {
        if (son && !m_sons.Contains(son)) m_sons.Add(son);
    }

    public void RemoveSon(Transform son) => m_sons.Remove(son);

    public void AddFollow(PositionFollow follow)
    {
        if (follow && !m_followsons.Contains(follow)) m_followsons.Add(follow);
    }

    public void RemoveFollow(PositionFollow follow) => m_followsons.Remove(follow);
}
