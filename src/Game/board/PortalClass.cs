namespace Game;

/// <summary>The portal a fall line passes through, built per line by the fill.</summary>
public class PortalClass
{
    public bool m_isPortalLine;
    public PositionItem m_Entry;
    public PositionItem m_Exit;
    /// <summary>The entrance seen from the exit, minus the entrance line's one-cell offset: the jump of a piece.</summary>
    public Vector3 m_dis;

    /// <summary>With <paramref name="isPortal"/>, takes the last portal of the table whose two ends lie on the line.</summary>
    public PortalClass(List<PositionItem> line, Dictionary<int, Dictionary<int, PositionItem>> m_PortalDic, bool isPortal)
    {
        if (!isPortal) return;
        foreach (Dictionary<int, PositionItem> pair in m_PortalDic.Values)
        {
            if (!pair.TryGetValue(0, out PositionItem entry) || !pair.TryGetValue(1, out PositionItem exit)) continue;
            if (!line.Contains(entry) || !line.Contains(exit)) continue;
            m_isPortalLine = true;
            m_Entry = entry;
            m_Exit = exit;
            m_dis = CommonFunction.InverseTransformPoint(exit.transform, entry.transform) - entry.m_line.moveDistance;
        }
    }
}
