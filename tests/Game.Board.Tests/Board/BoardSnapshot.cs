/*
 * Turns a laid-out board into text: one line for each cell, then the lines, diagonals, portals and
 * belts, the grid position and the overlay counts. Cells are named by their index in the board's
 * list instead of by reference, so snapshots of two separate boards can be compared.
 */
using System.Globalization;
using System.Text;

namespace Game.Tests.Board;

/// <summary>A text picture of everything a layout writes, to compare two boards line by line.</summary>
static class BoardSnapshot
{
    public static string Of(BoardFixture board)
    {
        var text = new StringBuilder();
        List<PositionItem> cells = board.Cells;
        // A missing cell prints as "-", while a cell outside the board's list would print as -1.
        string Id(PositionItem c) => c ? cells.IndexOf(c).ToString(CultureInfo.InvariantCulture) : "-";
        string Ids(IEnumerable<PositionItem> list) => string.Join(",", list.Select(Id));
        foreach (PositionItem c in cells)
        {
            ContentProp p = c.prop.contentProp;
            PositionProp s = c.prop;
            // The order of the values is the format: both snapshots must come from the same
            // version of this list. The bars only separate groups for the reader, and the
            // invariant culture keeps decimal points the same on every machine.
            text.AppendLine(string.Join(" ", new object[]
            {
                c.name, p.m_type, p.m_Colour, p.m_Prop, p.m_extra, p.m_Cage, p.IsQuadCore, p.GOALID, p.m_skillType, "|",
                s.m_Fill, s.m_BorderType, s.m_shield, s.m_PropHP, s.m_BeforePropHP, s.IsNull, s.IsQuicksand, s.IsAcross,
                Id(s.m_CorePos), Id(s.m_CorePosAround), s.layout2Type, s.layoutType, s.m_BookShelf.Count, "|",
                c.fixedProp.m_Portal, c.fixedProp.m_Belt, c.fixedProp.m_collect, c.m_Bubble, "|",
                c.m_line.Direction, Id(c.m_line.Next), Id(c.m_line.Last), c.m_line.moveDistance, "[" + Ids(c.m_line._Source) + "]", "|",
                c.m_content.gameObject.activeSelf, c.m_Layout2.gameObject.activeSelf, c.m_Ice.gameObject.activeSelf, c.m_BubbleLayout.activeSelf,
                c.m_Arrow.transform.localEulerAngles.z,
            }.Select(v => Convert.ToString(v, CultureInfo.InvariantCulture))));
        }
        GameBegin b = board.Board;
        foreach (List<PositionItem> line in b.m_Line) text.AppendLine("line " + Ids(line));
        foreach (List<PositionItem> line in b.m_MustQuicksand) text.AppendLine("diagonal " + Ids(line));
        // Each portal's cells are sorted by key, so the order in which they were added does not
        // show as a difference.
        foreach (var (id, pair) in b.m_PortalDic) text.AppendLine("portal " + id.ToString(CultureInfo.InvariantCulture) + " " + Ids(pair.OrderBy(e => e.Key).Select(e => e.Value)));
        foreach (var (key, chain) in Data.Instance.m_ConveyorBeltLine) text.AppendLine($"belt {Id(key)}: {Ids(chain)}");
        text.AppendLine($"portal flag {Data.Instance.isPortal}; grid {b.m_grid.transform.localPosition}");
        text.AppendLine("overlays " + string.Join(" ", Live(PosBorder.m_loopItems), Live(PosAngle.m_loopItems), Live(PosBlack.m_loopItems),
            Live(PosBelt.m_loopItems), Live(PosCollect.m_loopItems), Live(PosExpansionPoint.m_loopItems), Live(PosPortalEntrance.m_loopItems),
            Live(PosPortalExport.m_loopItems), Live(PosGold.m_loopItems), Live(PosBubble.m_loopItems)));
        return text.ToString();
    }

    /// <summary>
    /// Counts only entries that exist and are active, so items kept in the list but switched off do
    /// not affect the picture.
    /// </summary>
    static int Live<T>(List<T> items) where T : Engine.Component => items.Count(i => i && i.gameObject.activeSelf);
}
