namespace Game;

/// <summary>
/// Call sites of the board mechanics that are not wired yet, kept in one place so the refill cycle's order is
/// complete now and each mechanic replaces its entry when it arrives:
/// - gold-cup fall (first fill kind of a pass) and belts (their step at the end of a cycle): none move yet;
/// - diagonal fill (third fill kind): cells shaded by fixed cells stay empty until a straight fall reaches them;
/// - specials firing and combinations: a tapped special only leaves the board and the refill runs;
/// - boosters on the board: a tap with a booster selected is ignored.
/// </summary>
public partial class GameBegin
{
    /// <summary>Cells gold cups may move through; the diagonal fill leaves them to the cups.</summary>
    public List<PositionItem> m_DoubleLinePosition = new();

    List<PositionItem> DoubleLinePosition() => new();

    bool IsCanMoveDouble() => false;

    void FillDoubleLine2() { }

    bool IsCanMoveQuicksand() => false;

    void QuicksandFill() { }

    bool HasBelts() => false;

    void ConveyorBelt() { }

    /// <summary>Whether the special in the cell has a special beside it (then the two combine).</summary>
    public bool IsMulProp(PositionItem cell) => false;

    void CombineProp(PositionItem cell, bool skill, int skillId) { }

    /// <summary>Until specials fire, a tapped special leaves the board and the refill follows, so play goes on.</summary>
    void FireSpecial(PositionItem cell)
    {
        allPointsList.Add(cell);
        Static_AddClearItem(cell);
        DelayFunction.Static_RunFunctionForSeconds(() =>
        {
            OnAnimatorMoveEnd();
            CreateAllNull(m_PositionItem);
            ResetOnce();
        }, this, AppConfigDate.Instance.m_PropWaitDur);
    }

    public void UI技能(PositionItem cell, UISkillType type, bool deduction) =>
        Log.Warning($"Booster {type} on {cell.name} ignored: boosters on the board are not wired yet");
}
