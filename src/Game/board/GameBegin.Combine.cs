namespace Game;

/// <summary>
/// A special tapped (or hit by a booster) beside other specials combines with them into one of seven kinds,
/// each with its own clear set, timeline and score. The kind comes from the two highest special types.
/// </summary>
public partial class GameBegin
{
    /// <summary>The cell and at least one of its 4 neighbours hold specials.</summary>
    public bool IsMulProp(PositionItem cell) =>
        _IsMulProp(cell) && Orthogonal(cell).Any(_IsMulProp);

    public static bool _IsMulProp(PositionItem cell) => cell && cell.prop.contentProp.m_type == ItemType.Prop;

    static IEnumerable<PositionItem> Orthogonal(PositionItem cell)
    {
        PositionNeighbor n = cell.m_neighbor;
        foreach (PositionItem next in new[] { n.Up, n.Down, n.Left, n.Right })
            if (next) yield return next;
    }

    /// <summary>
    /// Empties the combined cell and the special neighbours merged into it. On a booster's combination no
    /// neighbour is merged, so the neighbours keep their specials and fire when the combination's blast reaches them.
    /// </summary>
    public void PropSetNull(PositionItem cell, List<PositionItem> merged)
    {
        foreach (PositionItem neighbour in merged) neighbour.SetNullPosition();
        cell.SetNullPosition();
    }

    /// <summary>A booster combining with a special: the special's type, then the booster's.</summary>
    public static void SkillCombineProp(PositionItem cell, int id, List<PropType> props) =>
        props.AddRange(new[] { cell.prop.contentProp.m_Prop, (PropType)id });

    /// <summary>The tapped special's type, then each special neighbour's (Up, Down, Left, Right), which join the merged cells.</summary>
    public static void OrdinaryCombineProp(PositionItem cell, List<PropType> props, List<PositionItem> cells)
    {
        props.Add(cell.prop.contentProp.m_Prop);
        foreach (PositionItem next in Orthogonal(cell).Where(_IsMulProp))
        {
            props.Add(next.prop.contentProp.m_Prop);
            cells.Add(next);
        }
    }

    /// <summary>The kind from the two highest types; for the windmill kinds <paramref name="windillcolour"/> is the windmill's type.</summary>
    public static CombinePropType GetCombineProp(List<PropType> props, ref int windillcolour)
    {
        List<int> sorted = props.Select(p => (int)p).OrderByDescending(p => p).ToList();
        int first = sorted[0], second = sorted[1];
        if (second > (int)PropType.Bomb0) return CombinePropType.Windmill;
        if (first >= (int)PropType.Windmill0)
        {
            windillcolour = first;
            return second == (int)PropType.Bomb0 ? CombinePropType.WindmillBomb : CombinePropType.WindmillRocket;
        }
        if (first != (int)PropType.Bomb0) return CombinePropType.Rocket;
        return second switch
        {
            (int)PropType.Bomb0 => CombinePropType.BigBomb,
            (int)PropType.Rocket1 => CombinePropType.BombRocket1,
            _ => CombinePropType.BombRocket0,
        };
    }

    /// <summary>Runs a combination from a tap (<paramref name="skill"/> false) or a booster with the special type <paramref name="skillId"/>.</summary>
    public void CombineProp(PositionItem cell, bool skill, int skillId)
    {
        isClickable = false;
        var props = new List<PropType>();
        var combo = new Combination { cell = cell };
        if (skill) SkillCombineProp(cell, skillId, props);
        else OrdinaryCombineProp(cell, props, combo.merged);
        int windill = 0;
        combo.kind = GetCombineProp(props, ref windill);
        combo.colour = (ColourType)Math.Max(0, windill - 4);
        PropSetNull(cell, combo.merged);
        // The pair's rings go with its pieces; left to the next refill pass they would mark empty cells meanwhile.
        InitPropTips();

        m_normalColour.Clear();
        m_bubble.Clear();
        m_cageLise.Clear();
        m_windmillCageLise.Clear();
        allPointsList.Clear();
        HidePiece(cell);
        combo.merged.Add(cell);
        foreach (PositionItem part in combo.merged)
        {
            part.prop.contentProp.m_skillType = SkillType.Normal;
            HidePiece(part);
        }

        combo.set = new ClearSet(m_normalColour, m_cageLise);
        cell.CobmbineAddClear(combo, m_windmillCageLise);
        m_normalColour.Remove(cell);
        Static_AddClearItem(cell);
        MyDebug.Log($"风车数量{combo.windmillChange.Count}");
        m_extraEliminate = SideEliminateListToDic(combo.set.side);
        m_extraEliminate.Remove(cell);
        PointHitNeighbours(cell);
        allPointsList.AddRange(m_normalColour);
        ScheduleCombination(combo);
        m_bubble = new List<PositionItem>(combo.set.gold);
        CommonFunction.MergeList(combo.set.windmillGold, ref m_bubble);
        cell.RomoveBubble();
    }

    /// <summary>The four neighbours of a combination take a point hit at once.</summary>
    static void PointHitNeighbours(PositionItem cell)
    {
        var hits = new Dictionary<PositionItem, int>();
        cell.SideEliminateDian(hits);
        foreach ((PositionItem next, int code) in hits) next.ActionSideEliminate(code);
    }
}
