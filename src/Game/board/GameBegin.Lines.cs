namespace Game;

/// <summary>
/// The fall lines of a level: one from each origin cell, following the arrows and portals downstream, then the
/// cells no origin line reached, chained upstream from their lowest cell. Each line lists its cells from the
/// most downstream one to its origin.
/// </summary>
public partial class GameBegin
{
    public void ResolveOrigin()
    {
        m_Line.Clear();
        m_MustQuicksand.Clear();
        foreach (PositionItem cell in m_PositionItem) cell.isLineUesd = false;

        List<int> origins = Layer(DetailType.Origin);
        for (int i = 0; i < m_PositionItem.Count; i++)
        {
            if (origins[i] != 1) continue;
            PositionItem origin = m_PositionItem[i];
            var line = new List<PositionItem> { origin };
            origin.isLineUesd = true;
            if (!origin.m_line.ResolveFindLine(ref line, m_PortalDic))
                Log.Error($"Level {levelConfig.mapCount} is malformed: the fall line from {origin.name} runs into a loop of arrows through another line's cells; it is cut where it repeats");
            m_Line.Add(line);
        }
        foreach (List<PositionItem> line in m_Line) m_PositionUesd.RemoveAll(line.Contains);
        ChainLeftovers();
    }

    /// <summary>The cells outside every origin line, each chain following the upstream links from its lowest cell.</summary>
    void ChainLeftovers()
    {
        bool diagonalOnly = ACD.other.m_FillLevel.Contains(levelConfig.mapCount);
        var left = new HashSet<PositionItem>(m_PositionUesd);
        while (m_PositionUesd.Count > 0)
        {
            PositionItem first = m_PositionUesd[0];
            m_PositionUesd.RemoveAt(0);
            left.Remove(first);
            var chain = new List<PositionItem> { first };
            for (PositionItem up = first.m_line.Last; up && left.Remove(up); up = up.m_line.Last)
            {
                m_PositionUesd.Remove(up);
                chain.Add(up);
            }
            (diagonalOnly ? m_MustQuicksand : m_Line).Add(chain);
        }
    }
}
