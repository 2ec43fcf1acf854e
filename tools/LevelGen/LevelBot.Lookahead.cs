using Game;

namespace Tools.LevelGen;

/// <summary>
/// How a planning bot (<see cref="BotSkill.Lookahead"/> above 0) ranks its taps: each is played on a
/// <see cref="BoardModel"/> of the board over a few sampled refills, and is worth what it serves now, the way its
/// collectibles come down their fall, and the best it leaves for the next one or two taps. A group of five or
/// more may be tapped where its special will reach a goal no group reaches.
/// </summary>
public static partial class LevelBot
{
    static readonly Worth PlanWorth = new();
    /// <summary>Refills sampled for each first tap; the taps after it see one each.</summary>
    const int Samples = 2;
    /// <summary>The taps followed further, after the first, by their value as the board stands.</summary>
    const int Branches = 6;
    /// <summary>
    /// A later tap counts in full, but only for what it adds to the taps the board already offers: a discount made
    /// the bot take a small goal group now over a tap that joins a large one (measured: fewer wins on levels 2 to 6).
    /// </summary>
    const double Ahead = 1.0;

    /// <summary>The choices re-valued by the lookahead, best first.</summary>
    static List<(PositionItem cell, double value, int size)> Planned(GameBegin board, BotSkill skill, List<(PositionItem cell, double value, int size)> choices,
        HashSet<string> wanted, List<Func<PositionItem, bool>> goalKinds, List<PositionItem> items, SplitMix random)
    {
        BoardModel model = Model(board, wanted, goalKinds, items, skill.ReadsColours);
        var cells = board.m_PositionItem.ToDictionary(cell => cell.m_id);
        List<List<int>> groups = model.Groups();
        var groupOf = new Dictionary<int, List<int>>();
        foreach (List<int> group in groups)
            foreach (int cell in group) groupOf[cell] = group;
        List<int> stranded = StrandedGoals(model, groups);
        // No looking past the last move; and a tap is only worth what it adds to the best the board offers now.
        int depth = TopUIView.Instance ? Math.Min(skill.Lookahead, TopUIView.Instance.moves - 1) : skill.Lookahead;
        double offered = Look(model, 1, random);
        return choices.Select(choice =>
        {
            if (model.Slots[choice.cell.m_id].Kind == SlotKind.Special)
                return (choice.cell, value: choice.value + Special(model, choice.cell.m_id, depth, offered, random), choice.size);
            if (!groupOf.TryGetValue(choice.cell.m_id, out List<int>? group)) return choice;
            (int tap, double later) = TapCells(model, group, stranded).Select(tap => (tap, later: Later(model, group, tap, depth, offered, random))).MaxBy(x => x.later);
            return (cells[tap], value: choice.value + later, choice.size);
        }).OrderByDescending(x => x.value).ThenByDescending(x => x.size).ToList();
    }

    /// <summary>What a special's blast adds to its aim: its collectibles' fall and the taps it leaves.</summary>
    static double Special(BoardModel model, int cell, int depth, double offered, SplitMix random) =>
        Mean(_ =>
        {
            BoardModel next = model.Clone();
            next.TapSpecial(cell, PlanWorth);
            return next.Settle(random, PlanWorth) + Ahead * Math.Max(0, Look(next, depth, random) - offered);
        });

    /// <summary>What a group's tap adds to its value as the board stands: its collectibles' fall and the taps it leaves.</summary>
    static double Later(BoardModel model, List<int> group, int tap, int depth, double offered, SplitMix random) =>
        Mean(_ =>
        {
            BoardModel next = model.Clone();
            next.TapGroup(group, tap, PlanWorth);
            double falling = next.Settle(random, PlanWorth);
            return falling + Aimed(next) + Ahead * Math.Max(0, Look(next, depth, random) - offered);
        });

    static double Mean(Func<int, double> play) => Enumerable.Range(0, Samples).Average(play);

    /// <summary>
    /// The cells to try a tap on: the first free one and, for a group that leaves a rocket or bomb, the one whose
    /// blast would reach most: goals no group reaches, and cells below a collectible on its fall.
    /// </summary>
    static IEnumerable<int> TapCells(BoardModel model, List<int> group, List<int> stranded)
    {
        int first = group.First(cell => !model.Slots[cell].Held);
        yield return first;
        SpecialKind made = BoardModel.SpecialFor(group.Count);
        if (made == SpecialKind.None || made == SpecialKind.Windmill) yield break;
        double Reach(int cell)
        {
            List<int> area = model.Area(cell, made).ToList();
            return PlanWorth.Obstacle * area.Count(stranded.Contains) + model.FallValue(area, PlanWorth);
        }
        int aimed = group.Where(cell => !model.Slots[cell].Held).MaxBy(Reach);
        if (aimed != first && Reach(aimed) > Reach(first)) yield return aimed;
    }

    /// <summary>
    /// A fresh special is worth half of what its blast would serve from where it came to rest (it takes a tap of
    /// its own), also when the look ends before that tap.
    /// </summary>
    static double Aimed(BoardModel model)
    {
        for (int cell = 0; cell < BoardModel.Cells; cell++)
        {
            Slot slot = model.Slots[cell];
            if (slot.Kind != SlotKind.Special || !slot.Fresh) continue;
            return 0.5 * model.SpecialValue(cell, PlanWorth);
        }
        return 0;
    }

    /// <summary>The best value of the taps <paramref name="depth"/> deep from the model: the best as it stands, or followed one tap further.</summary>
    static double Look(BoardModel model, int depth, SplitMix random)
    {
        if (depth <= 0) return 0;
        List<(double now, Func<BoardModel, double> tap)> moves = Moves(model);
        if (moves.Count == 0) return 0;
        if (depth == 1) return moves.Max(m => m.now);
        return moves.OrderByDescending(m => m.now).Take(Branches).Max(move =>
        {
            BoardModel next = model.Clone();
            return move.tap(next) + next.Settle(random, PlanWorth) + Ahead * Look(next, depth - 1, random);
        });
    }

    /// <summary>Every tap of the model with its value as the board stands, and the tap itself (worth what it clears, the fall aside).</summary>
    static List<(double now, Func<BoardModel, double> tap)> Moves(BoardModel model)
    {
        var moves = new List<(double, Func<BoardModel, double>)>();
        foreach (List<int> group in model.Groups())
        {
            int tap = group.First(cell => !model.Slots[cell].Held);
            moves.Add((model.GroupValue(group, PlanWorth) + model.FallValue(group, PlanWorth), next => next.TapGroup(group, tap, PlanWorth)));
        }
        foreach (int special in model.Specials())
            moves.Add((model.SpecialValue(special, PlanWorth), next => next.TapSpecial(special, PlanWorth)));
        return moves;
    }

    /// <summary>Goal obstacles no group clears or borders.</summary>
    static List<int> StrandedGoals(BoardModel model, List<List<int>> groups)
    {
        var reached = new HashSet<int>();
        foreach (int cell in groups.SelectMany(group => group))
        {
            reached.Add(cell);
            reached.UnionWith(BoardModel.Neighbours(cell));
        }
        return Enumerable.Range(0, BoardModel.Cells).Where(cell => model.Slots[cell].Goal && model.Slots[cell].Kind is SlotKind.Obstacle or SlotKind.Piece && !reached.Contains(cell)).ToList();
    }
}
