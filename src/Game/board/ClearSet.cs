namespace Game;

/// <summary>
/// The lists one clear set fills while it is computed (see <c>PositionItem.AddClear</c>): every cell taken, the
/// cells the blasts cover (for gold, bookshelves and side damage), the pieces windmills take, the rockets and
/// bombs met and the caged cells met. The taken and caged lists are usually the board's own pending lists.
/// </summary>
public sealed class ClearSet
{
    /// <summary>Every cell taken, in the order taken.</summary>
    public readonly List<PositionItem> clear;
    /// <summary>Caged cells met; a reached cell in it takes one cage hit.</summary>
    public readonly List<PositionItem> cage;
    public List<PositionItem> gold = new();
    public List<PositionItem> bookShelf = new();
    /// <summary>Pieces taken by windmills; gold and bookshelves beside them take side damage.</summary>
    public List<PositionItem> windmillGold = new();
    public List<PositionItem> side = new();
    public readonly List<PositionItem> rockets = new();
    public readonly List<PositionItem> bombs = new();

    public ClearSet(List<PositionItem> clear, List<PositionItem> cage)
    {
        this.clear = clear;
        this.cage = cage;
    }

    /// <summary>A blast area: it joins the side, gold and bookshelf lists, each cell once.</summary>
    public void AddBlastArea(List<PositionItem> area)
    {
        CommonFunction.MergeList(area, ref side);
        CommonFunction.MergeList(area, ref gold);
        CommonFunction.MergeList(area, ref bookShelf);
    }
}
