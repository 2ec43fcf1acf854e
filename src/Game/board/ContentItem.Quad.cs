namespace Game;

/// <summary>
/// The 2x2 objects: the anchor cell (bottom left of the block) shows the object's overlay, which reaches over
/// the other three cells; their views are hidden.
/// </summary>
public partial class ContentItem
{
    /// <summary>Anchor of a gold cup.</summary>
    public void QuadCore()
    {
        ShowAnchor();
        Record.IsQuadCore = true;
        m_PosHorse = TakeOverlay(OverlayTemplates.Horse, ref PosHorse.m_recycleItem);
    }

    /// <summary>Anchor of a gold block with its hit points.</summary>
    public void QuadCoreGold(int hp)
    {
        ShowAnchor();
        Record.IsQuadCore = true;
        m_PosGold = TakeOverlay(OverlayTemplates.Gold, ref PosGold.m_recycleItem);
        SetGoldHp(hp);
    }

    public void SetGoldHp(int hp)
    {
        if (m_PosGold) m_PosGold.SetGoldHp(hp);
    }

    /// <summary>Anchor of a bookshelf with the colours of its books.</summary>
    public void QuadCoreBookshelf(Dictionary<int, ColourType> slots)
    {
        ShowAnchor();
        m_PosBookShelf = TakeOverlay(OverlayTemplates.BookShelf, ref PosBookShelf.m_recycleItem);
        if (m_PosBookShelf) m_PosBookShelf.SetIamge(slots);
        SetBookShelf(slots);
    }

    public void SetBookShelf(Dictionary<int, ColourType> slots)
    {
        if (m_PosBookShelf) m_PosBookShelf.SetBookShelf(slots);
    }

    /// <summary>A part of a 2x2 object that is not its anchor.</summary>
    public void QuadUnCore()
    {
        gameObject.SetActive(false);
        Record.IsQuadCore = false;
    }

    void ShowAnchor()
    {
        gameObject.SetActive(true);
        ForgetDrawn();
        m_Icon.gameObject.SetActive(false);
        m_PropList[0].SetActive(false);
    }

    T TakeOverlay<T>(string template, ref List<T> freeList) where T : BoardOverlay<T>
    {
        T overlay = CommonFunction.PushItem(template, m_Owner.m_BlendLayer, ref freeList);
        if (overlay) overlay.SetOwenr(m_Owner.transform, m_Owner.m_LockMove, Data.Instance.PoolGroupIndex);
        return overlay;
    }
}
