namespace Game;

/// <summary>
/// The shuffle, run when the settled board has no group, by the shuffle booster and at layout. The plain pieces
/// change places: two pieces of one colour are swapped next to each other and the rest rotate through a random
/// order, after a shake. The plan is checked before it is played: a plan that leaves no group (cages of the pair's
/// colour can spoil the pair) is drawn again, a bounded number of times, unless a special on the board already
/// gives the player a move.
/// </summary>
public partial class GameBegin
{
    const int MaxShuffleAttempts = 30;

    /// <summary>Law of the next slide move: the shuffle's or the belt's.</summary>
    public SpeedType m_speedType = SpeedType.Change;

    public void RandomChange()
    {
        AudioControl.PlayAudioDic("交换道具");
        m_speedType = SpeedType.Change;
        ShufflePlan plan = PlanShuffle();
        foreach (PositionItem cell in plan.Rotation) cell.PlayChangeShake();
        DelayFunction.Static_RunFunctionForSeconds(() => PlayShuffle(plan), this, AppConfigDate.Instance.m_ChangeShakeDur);
    }

    /// <summary>Swaps the pieces of two cells after a shake.</summary>
    public void ChangePosition(PositionItem a, PositionItem b)
    {
        if (a == b) return;
        m_speedType = SpeedType.Change;
        a.PlayChangeShake();
        b.PlayChangeShake();
        DelayFunction.Static_RunFunctionForSeconds(() => ExchangeRecords(a, b), this, AppConfigDate.Instance.m_ChangeShakeDur);
    }

    ShufflePlan PlanShuffle()
    {
        List<PositionItem> candidates = NormalColour();
        ShufflePlan plan = ShufflePlan.Draw(candidates, NormalColourGreater2(), ScanConnectPosition(candidates));
        if (candidates.Count < 2 || HasSpecial() || plan.LeavesGroup(m_PositionItem)) return plan;
        for (int attempt = 1; attempt < MaxShuffleAttempts; attempt++)
        {
            plan = ShufflePlan.Draw(candidates, RandomSameColourPair(), ScanConnectPosition(CommonFunction.RandomDisturbList(candidates)));
            if (plan.LeavesGroup(m_PositionItem)) return plan;
        }
        Log.Error($"Shuffle: no arrangement of the {candidates.Count} plain pieces of level {levelConfig?.mapCount} found a group in {MaxShuffleAttempts} draws; the board has no move and the level is likely malformed");
        return plan;
    }

    void PlayShuffle(ShufflePlan plan)
    {
        foreach ((PositionItem a, PositionItem b) in plan.Swaps) ExchangeRecords(a, b);
        List<PositionItem> rotation = plan.Rotation;
        if (rotation.Count > 0)
        {
            PositionProp first = rotation[0].prop;
            for (int k = 1; k < rotation.Count; k++) rotation[k - 1].TakePieceSliding(rotation[k], rotation[k].prop);
            rotation[^1].TakePieceSliding(rotation[0], first);
        }
        ResetOnce();
    }

    static void ExchangeRecords(PositionItem a, PositionItem b)
    {
        PositionProp fromA = a.prop;
        a.TakePieceSliding(b, b.prop);
        b.TakePieceSliding(a, fromA);
    }

    /// <summary>Cells in board order whose piece may be shuffled: plain, unshielded and uncaged.</summary>
    public List<PositionItem> NormalColour() =>
        m_PositionItem.FindAll(cell => !cell.prop.IsShield && cell.prop.contentProp.m_type == ItemType.Normal && !cell.prop.contentProp.m_Cage);

    /// <summary>Two distinct uncaged cells of the first colour that has two, or fewer when no colour has.</summary>
    public List<PositionItem> NormalColourGreater2()
    {
        foreach (List<PositionItem> cells in m_ColourSort.Values)
        {
            List<PositionItem> uncaged = cells.FindAll(cell => !cell.prop.contentProp.m_Cage);
            if (uncaged.Count >= 2) return CommonFunction.RandomListByList(uncaged, 2);
        }
        return new List<PositionItem>();
    }

    List<PositionItem> RandomSameColourPair()
    {
        var eligible = new List<List<PositionItem>>();
        foreach (List<PositionItem> cells in m_ColourSort.Values)
        {
            List<PositionItem> uncaged = cells.FindAll(cell => !cell.prop.contentProp.m_Cage);
            if (uncaged.Count >= 2) eligible.Add(uncaged);
        }
        return eligible.Count == 0 ? new List<PositionItem>() : CommonFunction.RandomListByList(CommonFunction.RandomItemByList(eligible), 2);
    }

    /// <summary>The first candidate with a 4-neighbour among the candidates, and the first such neighbour.</summary>
    public static List<PositionItem> ScanConnectPosition(List<PositionItem> candidates)
    {
        foreach (PositionItem cell in candidates)
            foreach (PositionItem other in candidates)
                if (cell.m_neighbor.isConnect(other)) return new List<PositionItem> { cell, other };
        return new List<PositionItem>();
    }

    bool HasSpecial() => m_PositionItem.Exists(cell => !cell.prop.IsShield && cell.prop.contentProp.m_type == ItemType.Prop);
}
