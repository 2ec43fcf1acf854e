namespace Game;

/// <summary>A fired bomb waits <c>m_bombSpeed</c>, then runs the detonation step over its diamond; two bombs together blast a wider one at once.</summary>
public partial class GameBegin
{
    /// <param name="beforeBlast">Runs just before the blast: the closing step of a tapped bomb, which must set the pending side damage first.</param>
    public void DisableBombContent(PositionItem cell, bool isMuisc, Action beforeBlast = null)
    {
        if (cell.prop.IsDetonate) return;
        cell.prop.IsDetonate = true;
        HidePiece(cell);
        cell.PlayBombParticeSystem(isMuisc);
        After(AppConfigDate.Instance.m_bombSpeed, () =>
        {
            beforeBlast?.Invoke();
            HidePiece(cell);
            foreach (PositionItem reached in cell.m_neighbor.SetBombArea()) BombItem(reached, true);
        });
    }

    /// <summary>The blast of two bombs: the diamond of radius 3, at once.</summary>
    public void DisableBigBombContent(PositionItem cell)
    {
        if (cell.prop.IsDetonate) return;
        cell.prop.IsDetonate = true;
        HidePiece(cell);
        foreach (PositionItem reached in cell.m_neighbor.SetBigBombArea()) BombItem(reached, true);
    }
}
