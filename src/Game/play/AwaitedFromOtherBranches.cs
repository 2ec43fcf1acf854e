namespace Game;

/// <summary>
/// Stand-ins for board members the level flow calls that the board branches have not delivered yet. Each is
/// deleted when the board's own lands (the compiler then reports the duplicate).
/// </summary>
public partial class GameBegin
{
    public void checkHongbao() { }

    /// <summary>A copy of the largest current group (the first met wins ties); empty when there is none.</summary>
    public List<PositionItem> StandbyTips()
    {
        List<PositionItem> best = null;
        foreach (List<List<PositionItem>> groups in mColourConnectSort.Values)
            foreach (List<PositionItem> group in groups)
                if (group.Count >= 2 && (best == null || group.Count > best.Count)) best = group;
        return best == null ? new List<PositionItem>() : new List<PositionItem>(best);
    }
}

public partial class PositionItem
{
    public void Playm_ArrowAlpha(float delay) { }
}
