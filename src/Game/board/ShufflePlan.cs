namespace Game;

/// <summary>
/// One drawn shuffle: the swaps that put two pieces of one colour side by side and the rotation order of the
/// other plain pieces (cell k - 1 takes the piece of cell k, the last takes the first's). It can tell, before
/// anything moves, whether the board it leaves has a group.
/// </summary>
public sealed class ShufflePlan
{
    public readonly List<(PositionItem a, PositionItem b)> Swaps = new();
    public List<PositionItem> Rotation = new();

    /// <summary>A plan from a random rotation order, a same-colour pair and an adjacent pair (either may be short).</summary>
    public static ShufflePlan Draw(List<PositionItem> candidates, List<PositionItem> sameColour, List<PositionItem> adjacent)
    {
        var plan = new ShufflePlan { Rotation = CommonFunction.RandomDisturbList(candidates) };
        if (sameColour.Count < 2 || adjacent.Count < 2) return plan;
        plan.PairUp(sameColour, adjacent);
        return plan;
    }

    void PairUp(List<PositionItem> sameColour, List<PositionItem> adjacent)
    {
        if (CommonFunction.IsContainsListList(sameColour, adjacent))
        {
            PositionItem shared = sameColour.Find(adjacent.Contains);
            PositionItem otherPair = sameColour.Find(c => c != shared);
            PositionItem otherAdjacent = adjacent.Find(c => c != shared);
            // Both pairs being the same two cells leaves them adjacent already: nothing to swap.
            if (otherPair != otherAdjacent) Swaps.Add((otherPair, otherAdjacent));
        }
        else
        {
            Swaps.Add((adjacent[0], sameColour[0]));
            Swaps.Add((adjacent[1], sameColour[1]));
        }
        foreach (PositionItem cell in sameColour.Concat(adjacent)) Rotation.Remove(cell);
    }

    /// <summary>Whether the board after this plan has a group of two or more with no caged member.</summary>
    public bool LeavesGroup(List<PositionItem> board)
    {
        Dictionary<PositionItem, ColourType> colours = ColoursAfter();
        var seen = new HashSet<PositionItem>();
        foreach (PositionItem start in board)
        {
            if (!GameBegin.IsGroupable(start) || !seen.Add(start)) continue;
            if (GroupHasMove(start, colours, seen)) return true;
        }
        return false;
    }

    Dictionary<PositionItem, ColourType> ColoursAfter()
    {
        var after = new Dictionary<PositionItem, ColourType>();
        foreach ((PositionItem a, PositionItem b) in Swaps)
        {
            after[a] = b.prop.contentProp.m_Colour;
            after[b] = a.prop.contentProp.m_Colour;
        }
        for (int k = 0; k < Rotation.Count; k++)
            after[Rotation[k]] = Rotation[(k + 1) % Rotation.Count].prop.contentProp.m_Colour;
        return after;
    }

    static bool GroupHasMove(PositionItem start, Dictionary<PositionItem, ColourType> colours, HashSet<PositionItem> seen)
    {
        ColourType colour = ColourOf(start, colours);
        var stack = new Stack<PositionItem>();
        stack.Push(start);
        int size = 0;
        bool caged = false;
        while (stack.Count > 0)
        {
            PositionItem cell = stack.Pop();
            size++;
            caged |= cell.prop.contentProp.m_Cage;
            PositionNeighbor links = cell.m_neighbor;
            foreach (PositionItem next in new[] { links.Up, links.Down, links.Left, links.Right })
                if (next && GameBegin.IsGroupable(next) && ColourOf(next, colours) == colour && seen.Add(next))
                    stack.Push(next);
        }
        return size >= 2 && !caged;
    }

    static ColourType ColourOf(PositionItem cell, Dictionary<PositionItem, ColourType> colours) =>
        colours.TryGetValue(cell, out ColourType after) ? after : cell.GetColourType;
}
