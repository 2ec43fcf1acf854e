/*
 * Flattens the live board into arrays indexed by a cell's m_id, so that Planned can try taps on
 * clones and leave the game's own cells alone. Model walks the cells once, has SlotOf classify
 * each, and records where pieces move next; portals, fall lines, colour weights and goal colours
 * follow from the board, the level config and the wanted goals. Each m_id must therefore lie from
 * 0 to BoardModel.Cells - 1.
 */
using Game;

namespace Tools.LevelGen;

/// <summary>The planning bot's copy of the live board (<see cref="BoardModel"/>), made afresh for every choice.</summary>
public static partial class LevelBot
{
    /// <summary>The model of the live board: its cells by what they hold, its fall lines and the level's colour weights.</summary>
    static BoardModel Model(GameBegin board, HashSet<string> wanted, List<Func<PositionItem, bool>> goalKinds, List<PositionItem> items, bool readsColours)
    {
        var slots = new Slot[BoardModel.Cells];
        // -1 marks a cell with no next cell.
        var next = Enumerable.Repeat(-1, BoardModel.Cells).ToArray();
        var dropOff = new bool[BoardModel.Cells];
        foreach (PositionItem cell in board.m_PositionItem)
        {
            slots[cell.m_id] = SlotOf(cell, goalKinds, items, readsColours);
            if (cell.m_line.Next) next[cell.m_id] = cell.m_line.Next.m_id;
            dropOff[cell.m_id] = cell.fixedProp.m_collect == CollectType.Collect;
        }
        // Runs after the cell loop so that a portal's exit replaces the entrance's next cell along
        // its line; a pair lacking either end changes nothing.
        foreach (Dictionary<int, PositionItem> pair in board.m_PortalDic.Values)
            if (pair.TryGetValue(0, out PositionItem? entrance) && pair.TryGetValue(1, out PositionItem? exit)) next[entrance.m_id] = exit.m_id;
        int[][] lines = board.m_Line.Select(line => line.Select(cell => cell.m_id).ToArray()).ToArray();
        // Without a level config both the weights and the colours derived from them are empty.
        int[] sums = (GameBegin.Static_LevelConfig?.m_weight ?? new List<int>()).ToArray();
        byte[] colours = Enumerable.Range(0, sums.Length).Select(i => (byte)ContentItem.WeightColour(i)).ToArray();
        // Indexed by colour value: if only colour 3's goal is wanted, only entry 3 is true.
        bool[] goalColour = Enumerable.Range(0, 8).Select(c => ContentItem.GoalIdOf((ColourType)c) is { } id && wanted.Contains(id)).ToArray();
        return new BoardModel(slots, new BoardModel.Shape(lines, next, dropOff, sums, colours, goalColour));
    }

    // Specials by the reach of their blast; a windmill's is its colour.
    static readonly Dictionary<PropType, SpecialKind> Blasts = new()
    {
        [PropType.Rocket0] = SpecialKind.Row, [PropType.Rocket1] = SpecialKind.Column,
        [PropType.RocketCross] = SpecialKind.Cross, [PropType.Bomb0] = SpecialKind.Bomb,
    };

    static Slot SlotOf(PositionItem cell, List<Func<PositionItem, bool>> goalKinds, List<PositionItem> items, bool readsColours)
    {
        PositionProp prop = cell.prop;
        ContentProp piece = prop.contentProp;
        // The clamp comes before the cast, so 0 becomes 1 and 250 becomes 100, which fits an
        // sbyte. Opens stays 0 unless the bot reads colours.
        var slot = new Slot
        {
            Colour = (byte)piece.m_Colour,
            Hp = (sbyte)Math.Clamp(prop.m_PropHP, 1, 100),
            Held = prop.m_Fill == FillType.Fixed,
            Goal = goalKinds.Any(isGoal => isGoal(cell)) || items.Contains(cell),
            Opens = readsColours && (Holds(cell, ItemType.ColourBox) || Holds(cell, ItemType.Ball)) ? (byte)piece.m_extra : (byte)0,
        };
        // The cell's own nature is tested before its content, so a shield is Outside whatever it
        // holds.
        if (prop.IsShield || prop.IsVoid && !prop.IsAcross) slot.Kind = SlotKind.Outside;
        else if (prop.IsAcross) slot.Kind = SlotKind.Pass;
        else if (cell.IsAllNull) slot.Kind = SlotKind.Empty;
        else slot.Kind = piece.m_type switch
        {
            ItemType.Normal => SlotKind.Piece,
            ItemType.Prop => SlotKind.Special,
            ItemType.Collect => SlotKind.Item,
            ItemType.GoldCup => SlotKind.Cup,
            ItemType.Null => SlotKind.Empty,
            _ => SlotKind.Obstacle,
        };
        if (slot.Kind == SlotKind.Special)
        {
            slot.Special = Blasts.GetValueOrDefault(piece.m_Prop, SpecialKind.Windmill);
            // The colour is the offset from Windmill0: two past it gives 2, and anything before it
            // gives 0.
            if (slot.Special == SpecialKind.Windmill) slot.Colour = (byte)Math.Max(0, piece.m_Prop - PropType.Windmill0);
        }
        // Cells sharing a core get the same number, which ties them into one cup.
        if (slot.Kind == SlotKind.Cup) slot.Cup = (sbyte)(prop.m_CorePos ? prop.m_CorePos.m_id : cell.m_id);
        return slot;
    }
}
