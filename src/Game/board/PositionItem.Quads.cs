namespace Game;

/// <summary>
/// Damage of the 2x2 blocks. A gold block loses one hit point per touching cleared cell or per covered blast cell
/// and goes at 0; a bookshelf loses only books of the touching group's colour, one per touching pair, or one book
/// per blast. Hits past the end change nothing and send nothing.
/// </summary>
public partial class PositionItem
{
    /// <summary>One hit on a gold block; called on its anchor.</summary>
    public void EliminateGold()
    {
        if (prop.m_PropHP <= 0) return;
        SendGoal(419);
        AudioControl.PlayAudioDic("保龄球");
        prop.m_PropHP--;
        if (prop.m_PropHP > 0)
        {
            m_content.SetGoldHp(prop.m_PropHP);
            return;
        }
        prop.IsCanScore = true;
        m_content.SetGoldHp(0);
        DynamicRomoveGoldPosition();
    }

    /// <summary>Side damage: every (cleared cell, gold neighbour) pair is one hit on that block.</summary>
    public static void NormalGoldEliminate(List<PositionItem> items)
    {
        foreach (PositionItem cell in items)
            foreach (PositionItem next in cell.FallOrderNeighbours())
                if (next.Piece.m_type == ItemType.Gold && next.prop.m_CorePos)
                    next.prop.m_CorePos.EliminateGold();
    }

    /// <summary>Blast damage: each gold cell of the set hits its block, after the rocket's travel time when asked.</summary>
    public static void PorpGoldEliminate(List<PositionItem> items, PositionItem targetItem, bool needWaid, UISkillType tpye)
    {
        foreach (PositionItem cell in items)
        {
            PositionItem anchor = cell.prop.m_CorePos;
            if (cell.Piece.m_type != ItemType.Gold || !anchor) continue;
            if (!needWaid)
            {
                anchor.EliminateGold();
                continue;
            }
            float delay = tpye == UISkillType.rocket && targetItem
                ? 100f / AppConfigDate.Instance.m_rocketSpeed * Math.Max(Math.Abs(cell.m_column - targetItem.m_column), Math.Abs(cell.m_row - targetItem.m_row))
                : 0f;
            DelayFunction.Static_RunFunctionForSeconds(anchor.EliminateGold, BoardCanvas, delay);
        }
    }

    /// <summary>Removes one book of the colour from a bookshelf; called on its anchor.</summary>
    public void EliminateBookShelf(ColourType type)
    {
        MyDebug.LogYellow("消除书架1");
        int slot = -1;
        foreach (KeyValuePair<int, ColourType> book in prop.m_BookShelf)
            if (book.Value == type)
            {
                slot = book.Key;
                break;
            }
        if (slot < 0) return;
        prop.m_BookShelf.Remove(slot);
        if (prop.m_PropHP > 0)
        {
            MyDebug.LogYellow("消除书架2");
            SendGoal(429);
            prop.m_PropHP--;
        }
        if (prop.m_PropHP <= 0)
        {
            MyDebug.LogYellow("消除书架4");
            prop.IsCanScore = true;
            m_content.SetBookShelf(prop.m_BookShelf);
            DynamicRomoveBookShelfPosition();
            return;
        }
        MyDebug.LogYellow("消除书架3");
        m_content.SetBookShelf(prop.m_BookShelf);
    }

    /// <summary>Side damage: a shelf beside a cleared cell loses a book of that cell's colour, one per touching pair.</summary>
    public static void NormalBookShelfEliminate(List<PositionItem> items)
    {
        foreach (PositionItem cell in items)
            foreach (PositionItem next in cell.FallOrderNeighbours())
                if (next.Piece.m_type == ItemType.Bookshelf && next.prop.m_CorePos)
                    next.prop.m_CorePos.EliminateBookShelf(cell.Piece.m_Colour);
    }

    /// <summary>Blast damage: one book per shelf however many of its cells the blast covers.</summary>
    public static void PorpBookShelfEliminate(List<PositionItem> items)
    {
        var hit = new List<PositionItem>();
        foreach (PositionItem cell in items)
        {
            PositionItem anchor = cell.prop.m_CorePos;
            if (cell.Piece.m_type != ItemType.Bookshelf || !anchor || hit.Contains(anchor)) continue;
            hit.Add(anchor);
            // A shelf with no book left takes no hit.
            if (anchor.prop.m_BookShelf.Count == 0) continue;
            anchor.EliminateBookShelf(anchor.prop.m_BookShelf.First().Value);
        }
    }

    /// <summary>On the anchor: the gold block leaves its four cells to the refill and its pips go back to their pool.</summary>
    public void DynamicRomoveGoldPosition()
    {
        RemoveBlock();
        if (m_content.m_PosGold) PosGold.RecycleItem(m_content.m_PosGold);
        m_content.m_PosGold = null;
    }

    public void DynamicRomoveBookShelfPosition()
    {
        RemoveBlock();
        if (m_content.m_PosBookShelf) PosBookShelf.RecycleItem(m_content.m_PosBookShelf);
        m_content.m_PosBookShelf = null;
    }

    /// <summary>On the anchor: a gold cup taken at a drop-off leaves its four cells to the refill.</summary>
    public void DynamicRomoveGoldCupPosition()
    {
        RemoveBlock();
        if (m_content.m_PosHorse) PosHorse.RecycleItem(m_content.m_PosHorse);
        m_content.m_PosHorse = null;
    }

    void RemoveBlock()
    {
        Piece.IsQuadCore = false;
        foreach (PositionItem part in QuadCells()) part.RestorePosition();
    }

    /// <summary>Frees one cell of a removed 2x2 block into the pending clears.</summary>
    public void RestorePosition()
    {
        m_content.gameObject.SetActive(false);
        prop.m_Fill = FillType.Normal;
        Piece.m_type = ItemType.Normal;
        GameBegin.Static_AddClearItem(this);
    }

    /// <summary>The anchor and its Up, Right and UpRight cells.</summary>
    IEnumerable<PositionItem> QuadCells()
    {
        yield return this;
        if (m_neighbor.Up) yield return m_neighbor.Up;
        if (m_neighbor.Right) yield return m_neighbor.Right;
        if (m_neighbor.UpRight) yield return m_neighbor.UpRight;
    }

    /// <summary>Down, Up, Left, Right: the order the block walks check neighbours in.</summary>
    FourCells FallOrderNeighbours() => new(m_neighbor.Down, m_neighbor.Up, m_neighbor.Left, m_neighbor.Right);

    /// <summary>Owner of the board-wide delayed steps; they die with the board.</summary>
    static Object BoardCanvas => GameBegin._instance;
}
