namespace Game;

/// <summary>
/// A cell's follow anchor: the board moves the anchor and the views listed in <see cref="m_sons"/> follow it.
/// Each late update, and whenever the board pulls them with <see cref="SetPosition"/>, the followers are put on
/// the anchor, but only when the anchor has moved since the last check.
/// </summary>
public class PositionFollow : Behaviour
{
    /// <summary>Set on the cell template.</summary>
    public List<Transform> m_sons = new();
    /// <summary>Own world position when the followers were last placed.</summary>
    public Vector3 m_framePos;

    protected override void LateUpdate()
    {
        SetPosition();
        // Placed for the anchor's place now: nothing to do until it moves again.
        if (m_sons.Count > 0) SkipLateUpdateUntilMoved();
    }

    // The anchor's place stamp at the last check: while it holds, the anchor has not moved and nothing is read.
    int checkedStamp;
    bool checkedOnce;

    public void SetPosition()
    {
        if (m_sons.Count == 0) return;
        if (checkedOnce && !transform.MovedSince(checkedStamp)) return;
        checkedStamp = transform.placeStamp;
        checkedOnce = true;
        Vector3 now = transform.position;
        if (now == m_framePos) return;
        m_framePos = now;
        ViewPlacer.PlaceAll(m_sons, now);
    }
}
