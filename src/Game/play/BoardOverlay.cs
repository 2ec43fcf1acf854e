namespace Game;

/// <summary>
/// Base of the pooled board decorations. An overlay is taken from its kind's free list while a level is laid out,
/// pinned to an anchor of its cell with <see cref="SetOwenr"/> and entered in a pool group; recycling the group
/// hides it and puts it back on the free list, where it stays in <c>m_loopItems</c> and on its anchor's list until
/// it is taken again. It is destroyed only with the scene.
/// </summary>
public abstract class BoardOverlay<T> : MyBehaviourLoop<T> where T : BoardOverlay<T>
{
    /// <summary>The owning cell.</summary>
    public Transform m_Owenr;
    /// <summary>The cell anchor the overlay is pinned to.</summary>
    public PositionFollowLock m_Pos;

    // Overlays declare their own engine callbacks: they take no part in MyBehaviour's hook sequence.
    protected override void Awake() => m_loopItems.Add((T)this);

    protected override void OnDestroy() => m_loopItems.Remove((T)this);

    /// <summary>Re-pins the overlay when the anchor changes, and enters it in pool group <paramref name="group"/>.</summary>
    public void SetOwenr(Transform owenr, PositionFollowLock @lock, int group)
    {
        m_Owenr = owenr;
        if (@lock && @lock != m_Pos)
        {
            if (m_Pos) m_Pos.m_Items.Remove(transform);
            m_Pos = @lock;
            m_Pos.AddItem(transform);
            transform.position = m_Pos.transform.position;
        }
        AddGroupItem((T)this, group);
    }

    /// <summary>Moves every live overlay of the kind onto its owner (after the board edge was redrawn).</summary>
    public static void PosZero()
    {
        foreach (T item in m_loopItems)
            if (item && item.m_Owenr) item.transform.position = item.m_Owenr.position;
    }
}
