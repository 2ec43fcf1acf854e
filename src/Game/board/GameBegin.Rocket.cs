namespace Game;

/// <summary>
/// A fired rocket splits its row or column at its own cell and walks both halves outward one cell per
/// 100 / <c>m_rocketSpeed</c> seconds, running the detonation step on every cell it passes.
/// </summary>
public partial class GameBegin
{
    /// <summary>Seconds between a rocket firing and the first cells of its walk.</summary>
    public const float RocketLaunch = 0.4f;

    /// <summary>Fires a rocket: horizontal for <c>Rocket0</c>, vertical for any other type. A special fires once per blast.</summary>
    public void DisableRocketContent(PositionItem cell, PropType type, bool isMuisc, bool isCombine)
    {
        if (IsPropInvalid || cell.prop.IsDetonate) return;
        MyDebug.Log($"引爆 = {cell.name}");
        cell.prop.IsDetonate = true;
        if (!isCombine) HidePiece(cell);
        bool horizontal = type == PropType.Rocket0;
        cell.PlayRocketParticeSystem(horizontal ? WardType.Left : WardType.Up, RocketLaunch, isMuisc, isCombine);
        After(RocketLaunch, () => RocketClear(cell, horizontal ? RocketWardType.Horizontal : RocketWardType.Vertical));
    }

    /// <summary>Fires both directions from one cell.</summary>
    public void DisableRocketCrossContent(PositionItem cell, bool isCombine)
    {
        if (IsPropInvalid || cell.prop.IsDetonate) return;
        MyDebug.Log($"引爆 = {cell.name}");
        cell.prop.IsDetonate = true;
        if (!isCombine) HidePiece(cell);
        cell.PlayRocketParticeSystem(WardType.Left, RocketLaunch, true, isCombine);
        cell.PlayRocketParticeSystem(WardType.Up, RocketLaunch, true, isCombine);
        After(RocketLaunch, () =>
        {
            RocketClear(cell, RocketWardType.Horizontal);
            RocketClear(cell, RocketWardType.Vertical);
        });
    }

    /// <summary>Splits the cell's row (horizontal) or column (vertical) at the cell and walks both halves outward.</summary>
    public void RocketClear(PositionItem cell, RocketWardType ward)
    {
        (List<PositionItem> line, int at) = ward switch
        {
            RocketWardType.Horizontal => (Static_GetRow(cell.m_row), cell.m_column),
            RocketWardType.Vertical => (Static_GetColumn(cell.m_column), cell.m_row),
            _ => (null, 0),
        };
        if (line == null || at >= line.Count) return;
        RocketBomb(line.GetRange(0, at), false);
        RocketBomb(line.GetRange(at + 1, line.Count - at - 1), true);
    }

    /// <summary>The timed walk over one half: from the rocket outward (the first half is walked backwards).</summary>
    public void RocketBomb(List<PositionItem> cells, bool isNormal)
    {
        float step = 100f / AppConfigDate.Instance.m_rocketSpeed;
        int n = cells.Count;
        for (int i = 0; i < n; i++)
        {
            PositionItem cell = cells[isNormal ? i : n - 1 - i];
            After(step * i, () => BombItem(cell, true));
        }
    }
}
