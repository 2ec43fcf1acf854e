namespace Game;

/// <summary>
/// Firing a special, in two phases: its clear set is computed at once and kept in the pending lists below, then
/// timed effects visit the cells (rockets walk, bombs go off, windmills send flights) and each visit runs the
/// detonation step, which ends the blast when nothing is pending. Every timed step here is a one-shot owned by
/// the board and does nothing while the player state's invalid flag is set (a cut-short tutorial's leftovers).
/// </summary>
public partial class GameBegin
{
    /// <summary>Pending side damage of the blast: cell to hit code; a cell leaves it when reached.</summary>
    public Dictionary<PositionItem, int> m_extraEliminate = new();
    /// <summary>Caged cells of a windmill combination's colour.</summary>
    public List<PositionItem> m_windmillCageLise = new();
    /// <summary>Specials of the victory detonation, fired only by its own tick.</summary>
    public List<PositionItem> VictoryRocket = new();
    /// <summary>During the victory detonation: the blast's final wait is shorter.</summary>
    public bool isVictoryRocket;
    /// <summary>While windmill flights or the victory detonation run: rockets and bombs use their delayed looks.</summary>
    public bool isQiuRocketBomb;
    /// <summary>Marks left on cells by windmill flights, hidden when the attraction ends.</summary>
    public List<GameObject> yuanList = new();

    public static bool IsPropInvalid => Data.Instance.isPropInvalid;

    /// <summary>A board step after <paramref name="seconds"/> of game time (the next frame for 0), skipped while effects are invalid.</summary>
    void After(float seconds, Action step) =>
        DelayFunction.Static_RunFunctionForSeconds(() =>
        {
            if (!IsPropInvalid) step();
        }, this, seconds);

    /// <summary>The cells of a blast area the blast recurses into: plain pieces, rockets and bombs. Caged cells also join the cage list.</summary>
    public static List<PositionItem> KeepNormalProp(List<PositionItem> area, List<PositionItem> cage)
    {
        var kept = new List<PositionItem>();
        foreach (PositionItem cell in area)
        {
            ContentProp piece = cell.prop.contentProp;
            if (piece.m_type == ItemType.Normal || (piece.m_type == ItemType.Prop && piece.m_Prop <= PropType.Bomb0)) kept.Add(cell);
            if (piece.m_Cage) cage.Add(cell);
        }
        return kept;
    }

    /// <summary>The uncaged cells, in order; the caged ones are appended to the cage list.</summary>
    public static List<PositionItem> WeedOutCage(List<PositionItem> cells, List<PositionItem> cage)
    {
        var free = new List<PositionItem>();
        foreach (PositionItem cell in cells) (cell.prop.contentProp.m_Cage ? cage : free).Add(cell);
        return free;
    }

    /// <summary>The side damage of a fired special, without the special itself.</summary>
    public static Dictionary<PositionItem, int> PropSideEliminate(PositionItem special)
    {
        var hits = new Dictionary<PositionItem, int>();
        special.PropSideEliminate(ref hits);
        hits.Remove(special);
        return hits;
    }

    public static Dictionary<PositionItem, int> SideEliminateListToDic(List<PositionItem> cells)
    {
        var hits = new Dictionary<PositionItem, int>();
        foreach (PositionItem cell in cells) hits[cell] = 1;
        return hits;
    }

    static bool IsWindmill(PropType special) => special >= PropType.Windmill0 && special <= PropType.Windmill6;

    static void HidePiece(PositionItem cell) => cell.m_content.gameObject.SetActive(false);

    static void ShowPiece(PositionItem cell) => cell.m_content.gameObject.SetActive(true);

    /// <summary>
    /// Applies every pending side hit at once and forgets it. A caged cell that already took its cage hit from
    /// this action is spared, so one action takes one cage layer.
    /// </summary>
    void ApplyAllSideDamage(List<PositionItem> cageHit)
    {
        var hits = new List<KeyValuePair<PositionItem, int>>(m_extraEliminate);
        m_extraEliminate.Clear();
        foreach ((PositionItem cell, int code) in hits)
            if (!(cell.prop.contentProp.m_Cage && cageHit.Contains(cell))) cell.ActionSideEliminate(code);
    }
}
