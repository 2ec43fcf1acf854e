namespace Game;

/// <summary>
/// The fast fill: the timed counterpart of the straight fill for a segment a diagonal slide has just taken a piece
/// from. Its pieces close up toward its bottom and a top segment spawns for the slots left, all moving together
/// with the diagonal fill's timed step (no stagger, no flying red packet); a lower segment leaves its top slots
/// waiting for the diagonal fill.
/// </summary>
public partial class GameBegin
{
    public void FastFillNormalLine(List<List<PositionItem>> _newAllLine, bool isLastLine)
    {
        foreach (List<PositionItem> _line in _newAllLine)
        {
            List<PositionItem> line = MissAcrossList(_line);
            if (!CloseUpPlan(line, out List<PositionItem> contents, out Dictionary<int, int> newIndex)) continue;
            List<int> move = CommonFunction.ChangeList3(newIndex, ProcessIncremented(_line), _line.Count);
            FastFill(_line, line, move, line.ConvertAll(_line.IndexOf), contents, isLastLine);
        }
    }

    public void FastFill(List<PositionItem> _line, List<PositionItem> line, List<int> move, List<int> reflect, List<PositionItem> contents, bool lastLine)
    {
        PortalClass portal = GetData.isPortal && HoldsPortalPair(_line) ? new PortalClass(_line, m_PortalDic, true) : null;
        for (int i = 0; i < line.Count; i++)
        {
            PositionItem cell = line[i];
            if (i < contents.Count) cell.TakePieceFalling(contents[i]);
            else if (!lastLine)
            {
                cell.LeaveWaiting();
                continue;
            }
            else SpawnPiece(cell, line[^1], launchRedBag: false);
            cell.isPortalMoveDistance = false;
            cell.m_movePosition.Clear();
            cell.MoveDistance = 0f;
            if (portal != null && portal.m_isPortalLine) cell.SetMovePositionPortal(_line, reflect[i], move[i], portal);
            else cell.SetMovePosition(_line, reflect[i], move[i]);
            cell.SetContentPosition();
            cell.OnFastAnimatorMove();
            cell.UpdateAni();
            MyDebug.LogCyan("移动的循环代码结束 FastFill");
        }
    }
}
