namespace Game;

/// <summary>The pooled overlay that travels with a cell's piece (a rocket's).</summary>
public class ObjectPoolProp
{
    public PosRocket0 m_PosRocket0;

    /// <summary>
    /// Called on the destination's holder when the piece of <paramref name="target"/> moves to
    /// <paramref name="owner"/>: the overlay is re-owned by the destination, placed where the source's piece
    /// anchor is, and forgotten by the source. The holder stays the destination's (a fall moves many pieces,
    /// and a new holder for each was garbage).
    /// </summary>
    public void TakeFrom(PositionItem owner, PositionItem target)
    {
        PosRocket0 overlay = target.poolProp.m_PosRocket0;
        if (overlay)
        {
            m_PosRocket0 = overlay;
            overlay.SetOwenr(owner.transform, owner.m_LockMove, Data.Instance.PoolGroupIndex);
            overlay.transform.position = target.m_LockMove.transform.position;
            target.poolProp.m_PosRocket0 = null;
        }
    }

    /// <summary>The held overlay goes back to its pool.</summary>
    public void Remove()
    {
        if (m_PosRocket0) PosRocket0.RecycleItem(m_PosRocket0);
        m_PosRocket0 = null;
    }

    public void Clear() => m_PosRocket0 = null;
}
