namespace Game;

/// <summary>
/// Call sites of the board mechanics that are not wired yet, kept in one place so the refill cycle's order is
/// complete now and each mechanic replaces its entry when it arrives:
/// - gold-cup fall (first fill kind of a pass) and belts (their step at the end of a cycle): none move yet;
/// - diagonal fill (third fill kind): cells shaded by fixed cells stay empty until a straight fall reaches them.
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
}
