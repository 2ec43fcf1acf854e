namespace Game;

/// <summary>
/// The damage step of one cell: a hit code from a clear beside it or a blast over it hurts the obstacle there by
/// its kind. Plain pieces and specials are untouched (specials fire only through their own clear sets), caged
/// pieces only lose a cage layer, and gold and bookshelves take side damage through their own walks.
/// </summary>
public partial class PositionItem
{
    static readonly Dictionary<ItemType, Action<PositionItem, HitCode>> DamageByKind = new()
    {
        [ItemType.Ice] = (cell, hit) => cell.DamageIce(hit.Hits),
        [ItemType.Key] = (cell, hit) => cell.DamageBreadMachine(hit),
        [ItemType.Box] = (cell, hit) => cell.EliminateBox(hit.Hits),
        [ItemType.ColourBox] = (cell, hit) => cell.EliminateColourBox(hit.IsSide, hit.IsPoint),
        [ItemType.Ball] = (cell, hit) => cell.EliminateBall(hit.IsSide, hit.IsPoint),
        [ItemType.DriftingBottle] = (cell, hit) => cell.EliminateDriftingBottle(hit.Hits),
        [ItemType.Stove] = (cell, hit) => cell.EliminateStove(hit.Hits),
        [ItemType.Crown] = (cell, hit) => cell.EliminateCrown(hit.Hits),
    };

    /// <summary>Applies one hit code to this cell.</summary>
    public void ActionSideEliminate(int timer)
    {
        var hit = new HitCode(timer);
        if (Piece.m_type == ItemType.HongBao) ClearHongbaoPosition();
        if (hit.IsPoint && Piece.m_type == ItemType.Gold && prop.m_CorePos)
        {
            prop.m_CorePos.EliminateGold();
            return;
        }
        if (Piece.m_Cage)
        {
            ClearCagePosition();
            return;
        }
        if (DamageByKind.TryGetValue(Piece.m_type, out Action<PositionItem, HitCode> damage)) damage(this, hit);
    }

    /// <summary>Code 1 on each existing 4-neighbour, overwriting: a cell beside several members still holds 1.</summary>
    public void SideEliminate(Dictionary<PositionItem, int> dic)
    {
        foreach (PositionItem next in OrthogonalNeighbours()) dic[next] = 1;
    }

    /// <summary>Adds 2 to each existing 4-neighbour's code (2 where there was none).</summary>
    public void SideEliminateDian(Dictionary<PositionItem, int> dic)
    {
        foreach (PositionItem next in OrthogonalNeighbours()) dic[next] = dic.GetValueOrDefault(next) + 2;
    }

    FourCells OrthogonalNeighbours() => new(m_neighbor.Up, m_neighbor.Down, m_neighbor.Left, m_neighbor.Right);

    /// <summary>The tapped colour while a group tap resolves (1 to 6), else 0.</summary>
    static int TappedColour => m_onClickType is >= OnClickType.Colour1 and <= OnClickType.Colour6 ? (int)m_onClickType : 0;

    /// <summary>An obstacle that breaks leaves an ordinary cell to be refilled, counting once for the score.</summary>
    void FreeCell()
    {
        prop.m_Fill = FillType.Normal;
        m_Layout2.gameObject.SetActive(false);
        Piece.m_type = ItemType.Normal;
        GameBegin.Static_AddClearItem(this);
        prop.IsCanScore = true;
    }

    void SendGoal(int id) => DispathMethod.dispathEvent("GOALItem" + id, this);
}
