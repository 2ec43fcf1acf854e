namespace Game;

/// <summary>
/// A cell's overlay anchor. Overlays created for the cell list their transforms in <see cref="m_Items"/> and are
/// put on the anchor whenever it moves; <see cref="Zero"/> snaps them even when it has not.
/// </summary>
public class PositionFollowLock : Behaviour
{
    public List<Transform> m_Items = new();
    public Vector3 m_framePos;

    protected override void LateUpdate()
    {
        FastUpdate();
        // Holding items, nothing to do until the anchor moves apart from them: a move of a node above the
        // anchor and every item (the board's shake) carries them all alike. Holding none, nothing to do until
        // one is pinned, however it moves.
        if (m_Items.Count == 0) SkipLateUpdateUntilResumed();
        else SkipLateUpdateUntilMovedBelow(SharedAncestor());
    }

    /// <summary>The lowest node above the anchor that every item sits under; none when they share no root.</summary>
    Transform SharedAncestor()
    {
        Transform shared = transform.parent;
        foreach (Transform item in m_Items)
            while (shared && item && !item.IsChildOf(shared)) shared = shared.parent;
        return shared;
    }

    /// <summary>Pins an item to the anchor; the next late update puts it there if the anchor has moved since it last placed its items.</summary>
    public void AddItem(Transform item)
    {
        if (!m_Items.Contains(item)) m_Items.Add(item);
        ResumeLateUpdate();
    }

    public void FastUpdate()
    {
        if (m_Items.Count == 0 || transform.position == m_framePos) return;
        Zero();
    }

    public void Zero()
    {
        m_framePos = transform.position;
        ViewPlacer.PlaceAll(m_Items, m_framePos);
    }
}
