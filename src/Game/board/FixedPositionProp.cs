namespace Game;

/// <summary>Traits that stay with the cell when pieces move through it.</summary>
public class FixedPositionProp
{
    public PortalType m_Portal;
    public BeltType m_Belt;
    public CollectType m_collect;

    public void Clear()
    {
        m_Portal = PortalType.Normal;
        m_Belt = BeltType.Normal;
        m_collect = CollectType.Normal;
    }
}
