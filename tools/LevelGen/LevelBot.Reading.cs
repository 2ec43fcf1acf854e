using Game;

namespace Tools.LevelGen;

/// <summary>
/// How a bot that reads colours (<see cref="BotSkill.ReadsColours"/>) values the later goals: a bubble pops only
/// under a group through its cell, a colour box, balloon or bookshelf opens only to a group of a colour it takes,
/// and a goal no group opens is worth re-dealing the cells beside it. A bot that reads stages
/// (<see cref="BotSkill.ReadsStages"/>) also leaves lit stoves and shut crowns out of its goals.
/// </summary>
public static partial class LevelBot
{
    /// <summary>
    /// For a bot that reads colours: the goals beside a group that the group's colour opens (a colour box of that
    /// colour, a balloon of it or of none, a shelf with a book of it, any gold), and the goal a member itself
    /// serves (its bubble pops when it clears).
    /// </summary>
    static readonly Dictionary<int, Func<PositionItem, int, bool>> ColouredGoals = new()
    {
        [419] = (cell, _) => Holds(cell, ItemType.Gold),
        [422] = (cell, colour) => Holds(cell, ItemType.Ball) && (cell.prop.contentProp.m_extra == 0 || cell.prop.contentProp.m_extra == colour),
        [429] = (cell, colour) => Holds(cell, ItemType.Bookshelf) && cell.prop.m_CorePos && cell.prop.m_CorePos.prop.m_BookShelf.ContainsValue((ColourType)colour),
        [431] = (cell, colour) => Holds(cell, ItemType.ColourBox) && cell.prop.contentProp.m_extra == colour,
    };

    /// <summary>For a bot that reads stages: a stove waits to be lit only until its first hit, a crown breaks only while open.</summary>
    static readonly Dictionary<int, Func<PositionItem, bool>> Stages = new()
    {
        [430] = cell => Holds(cell, ItemType.Stove) && cell.prop.m_PropHP == 1,
        [445] = cell => Holds(cell, ItemType.Crown) && cell.prop.m_CanEliminated,
    };

    // The goal tables with the staged kinds read by their stage (made once, on first use).
    static Dictionary<int, Func<PositionItem, bool>>? stagedObstacleGoals, stagedUncolouredGoals;
    static Dictionary<int, Func<PositionItem, bool>> StagedObstacleGoals => stagedObstacleGoals ??= Staged(ObstacleGoals);
    static Dictionary<int, Func<PositionItem, bool>> StagedUncolouredGoals => stagedUncolouredGoals ??= Staged(UncolouredObstacleGoals);

    static Dictionary<int, Func<PositionItem, bool>> Staged(Dictionary<int, Func<PositionItem, bool>> goals) =>
        goals.ToDictionary(g => g.Key, g => Stages.GetValueOrDefault(g.Key, g.Value));

    static bool HasBubble(PositionItem cell) => cell.m_Bubble == BubbleType.Bubble;

    /// <summary>
    /// For a bot that reads colours: goal cells no group opens as the board stands. A colour box beside groups of
    /// other colours waits as long as one no group reaches, and a bubble waits for a group through its cell.
    /// </summary>
    static List<PositionItem> Unopened(List<List<PositionItem>> groups, List<PositionItem> goalCells, List<Func<PositionItem, int, bool>> coloured, bool bubbles)
    {
        var opened = new HashSet<PositionItem>();
        foreach (List<PositionItem> group in groups)
        {
            int colour = (int)group[0].prop.contentProp.m_Colour;
            opened.UnionWith(group);
            foreach (PositionItem cell in group.SelectMany(Neighbours).Where(cell => !group.Contains(cell)))
            {
                if (bubbles && HasBubble(cell)) continue;
                if (!IsColoured(cell, coloured) || coloured.Any(opens => opens(cell, colour))) opened.Add(cell);
            }
        }
        return goalCells.Where(cell => !opened.Contains(cell)).ToList();
    }

    static bool IsColoured(PositionItem cell, List<Func<PositionItem, int, bool>> coloured) =>
        coloured.Count > 0 && (Holds(cell, ItemType.ColourBox) || Holds(cell, ItemType.Ball) || Holds(cell, ItemType.Bookshelf));

    /// <summary>
    /// Members beside a goal no group opens: clearing them deals the cell beside the goal a new piece, which may
    /// be the colour that opens it. Worth less than opening a goal.
    /// </summary>
    static double Rerolling(List<PositionItem> group, List<PositionItem> unopened) =>
        unopened.Count == 0 ? 0 : 0.75 * group.Count(cell => Neighbours(cell).Any(unopened.Contains));

    /// <summary>Goals the group's colour opens beside it, and its members' bubbles, each worth as much as an obstacle.</summary>
    static double Opened(List<PositionItem> group, List<Func<PositionItem, int, bool>> coloured, bool bubbles)
    {
        double value = bubbles ? 2 * group.Count(HasBubble) : 0;
        if (coloured.Count == 0) return value;
        int colour = (int)group[0].prop.contentProp.m_Colour;
        var beside = new HashSet<PositionItem>(group.SelectMany(Neighbours));
        beside.ExceptWith(group);
        return value + 2 * beside.Count(cell => coloured.Any(opens => opens(cell, colour)));
    }
}
