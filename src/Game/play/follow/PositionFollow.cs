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
    /// <summary>Own world position when the followers were last placed in world space.</summary>
    public Vector3 m_framePos;

    protected override void LateUpdate()
    {
        SetPosition();
        if (m_sons.Count == 0) return;
        // Placed for the anchor's place now: nothing to do until it moves again. Views beside the anchor are
        // carried by every move above them both (the board's shakes), so only the anchor's own moves count.
        if (beside) SkipLateUpdateUntilMovedBelow(transform.parent);
        else SkipLateUpdateUntilMoved();
    }

    // The anchor's place stamp at the last check: while it holds, the anchor has not moved and nothing is read.
    int checkedStamp;
    bool checkedOnce;
    // Whether every view sat under the anchor's parent at the last placement, and the anchor's place there.
    bool beside;
    Transform besideSpace;
    Vector3 besideLocal;

    public void SetPosition()
    {
        if (m_sons.Count == 0) return;
        if (checkedOnce && !transform.MovedSince(checkedStamp)) return;
        checkedStamp = transform.placeStamp;
        checkedOnce = true;
        if (SonsBeside()) FollowBeside();
        else FollowInWorld();
    }

    bool SonsBeside()
    {
        Transform space = transform.parent;
        foreach (Transform son in m_sons)
            if (son && !ReferenceEquals(son.parent, space)) return false;
        return true;
    }

    // Under one parent the views take the anchor's local place as it stands: no trip through world space and
    // back, whose roundings would move them by a hair at every shake of the board.
    void FollowBeside()
    {
        Transform space = transform.parent;
        Vector3 local = transform.localPosition;
        if (beside && ReferenceEquals(space, besideSpace) && local == besideLocal) return;
        beside = true;
        besideSpace = space;
        besideLocal = local;
        m_framePos = new Vector3(float.NaN, float.NaN, float.NaN);
        foreach (Transform son in m_sons)
            if (son) son.localPosition = local;
    }

    void FollowInWorld()
    {
        beside = false;
        Vector3 now = transform.position;
        if (now == m_framePos) return;
        m_framePos = now;
        ViewPlacer.PlaceAll(m_sons, now);
    }
}
