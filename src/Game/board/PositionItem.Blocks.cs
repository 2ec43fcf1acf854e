namespace Game;

/// <summary>
/// The cells of the 2x2 objects (gold block, bookshelf, gold cup). All four cells point at the block's core, its
/// bottom-left cell, which holds the object's state and shows its overlay.
/// </summary>
public partial class PositionItem
{
    // Bookshelf slot colours 1..5 by the core's Layout2Prop value; another value gives no books.
    static readonly Dictionary<int, ColourType[]> ShelfPatterns = new()
    {
        [4] = new[] { ColourType.Colour3, ColourType.Colour1, ColourType.Colour6, ColourType.Colour5, ColourType.Colour4 },
        [5] = Same(ColourType.Colour4),
        [6] = Same(ColourType.Colour5),
        [7] = Same(ColourType.Colour1),
        [8] = Same(ColourType.Colour3),
        [9] = Same(ColourType.Colour6),
    };

    static ColourType[] Same(ColourType colour) => Enumerable.Repeat(colour, 5).ToArray();

    /// <summary>One cell of a 2x2 object; the core takes the object's state and overlay.</summary>
    public void SetLayout2Quad(int layout, bool isCore, int _prop, PositionItem CorePos)
    {
        switch ((Layout2Type)layout)
        {
            case Layout2Type.Gold:
                SetGoldPosition(CorePos);
                if (!isCore) m_content.QuadUnCore();
                else
                {
                    prop.m_PropHP = _prop;
                    SetGoldAround();
                    m_content.QuadCoreGold(_prop);
                }
                break;
            case Layout2Type.Bookshelf:
                SetBookshelfPosition(CorePos);
                if (!isCore) m_content.QuadUnCore();
                else
                {
                    prop.m_PropHP = 5;
                    FillShelf(_prop);
                    SetGoldAround();
                    m_content.QuadCoreBookshelf(prop.m_BookShelf);
                }
                break;
            case Layout2Type.GoldCup:
                LeavePendingClears();
                SetGoldCupPosition(CorePos);
                if (isCore) m_content.QuadCore();
                else m_content.QuadUnCore();
                break;
        }
    }

    /// <summary>Implemented by the tap rules: the cell leaves the list of cells waiting to be cleared.</summary>
    partial void LeavePendingClears();

    void FillShelf(int pattern)
    {
        if (!ShelfPatterns.TryGetValue(pattern, out ColourType[] colours)) return;
        for (int slot = 1; slot <= colours.Length; slot++) prop.m_BookShelf[slot] = colours[slot - 1];
    }

    public void SetGoldPosition(PositionItem corePos) => SetBlockCell(ItemType.Gold, corePos);

    public void SetBookshelfPosition(PositionItem corePos)
    {
        SetBlockCell(ItemType.Bookshelf, corePos);
        prop.m_BookShelf.Clear();
    }

    public void SetGoldCupPosition(PositionItem corePos) => SetBlockCell(ItemType.GoldCup, corePos);

    void SetBlockCell(ItemType kind, PositionItem corePos)
    {
        m_content.gameObject.SetActive(true);
        prop.m_Fill = FillType.Fixed;
        Piece.m_type = kind;
        prop.m_CorePos = corePos;
    }

    /// <summary>Marks the eight cells around the block (not its own four) as bordering this core.</summary>
    public void SetGoldAround()
    {
        PositionNeighbor n = m_neighbor;
        PositionItem down = n.Down, left = n.Left, upUp = n.Up ? n.Up.m_neighbor.Up : null, rightRight = n.Right ? n.Right.m_neighbor.Right : null;
        foreach (PositionItem cell in new[]
                 {
                     down, down ? down.m_neighbor.Right : null,
                     left, left ? left.m_neighbor.Up : null,
                     upUp, upUp ? upUp.m_neighbor.Right : null,
                     rightRight, rightRight ? rightRight.m_neighbor.Up : null,
                 })
            if (cell) cell.prop.m_CorePosAround = this;
    }

    /// <summary>Makes this cell the core of a gold cup over itself and its up, right and up-right neighbours.</summary>
    public void DynamicSetGoldCupPosition()
    {
        PositionItem[] block = { this, m_neighbor.Up, m_neighbor.Right, m_neighbor.UpRight };
        for (int i = 0; i < block.Length; i++)
            if (block[i]) block[i].SetLayout2Quad((int)Layout2Type.GoldCup, i == 0, 0, this);
    }
}
