using System.Globalization;
using Engine;
using Engine.Hosting;
using Engine.Net;
using Game;

namespace Tools.LevelGen;

/// <summary>How a play ended: won, out of moves, or stuck (a hang: neither within the time bounds).</summary>
public enum BotOutcome { Won, OutOfMoves, Stuck }

/// <summary>How a bot's play of a level ended.</summary>
public sealed record BotResult(BotOutcome Outcome, int Moves, int Score, string Ending)
{
    public bool Won => Outcome == BotOutcome.Won;
}

/// <summary>
/// A bot that plays the level on the board of a running game the way a careful player would: each time the
/// board takes taps it taps the group that serves the open goals most (pieces of a goal colour, obstacles of
/// a goal kind in or beside the group), the larger group on a tie; when no group serves a goal it fires a
/// special piece if there is one. It never buys moves or revives. The generator tunes moves with it and the
/// content test proves the shipped levels with it.
/// </summary>
public static class LevelBot
{
    // Obstacle goals by the goal id, told by what the cell holds.
    static readonly Dictionary<int, Func<PositionItem, bool>> ObstacleGoals = new()
    {
        [400] = cell => Holds(cell, ItemType.Box),
        [404] = cell => cell.prop.contentProp.m_Cage,
        [409] = cell => Holds(cell, ItemType.DriftingBottle),
        [411] = cell => Holds(cell, ItemType.Ice),
        [419] = cell => Holds(cell, ItemType.Gold),
        [421] = cell => Holds(cell, ItemType.Key),
        [422] = cell => Holds(cell, ItemType.Ball),
        [429] = cell => Holds(cell, ItemType.Bookshelf),
        [430] = cell => Holds(cell, ItemType.Stove),
        [431] = cell => Holds(cell, ItemType.ColourBox),
        [445] = cell => Holds(cell, ItemType.Crown),
    };

    // Goals collected when the item reaches a drop-off at the foot of the board: clearing below it serves them.
    static readonly Dictionary<int, Func<PositionItem, bool>> FallingGoals = new()
    {
        [410] = cell => Holds(cell, ItemType.Collect) && cell.prop.contentProp.m_Prop == PropType.Collect2,
        [416] = cell => Holds(cell, ItemType.Collect) && cell.prop.contentProp.m_Prop == PropType.Collect1,
        [417] = cell => Holds(cell, ItemType.Collect) && cell.prop.contentProp.m_Prop == PropType.Dianhua,
        [447] = cell => Holds(cell, ItemType.GoldCup),
    };

    static bool Holds(PositionItem cell, ItemType kind) => cell.prop.contentProp.m_type == kind;

    /// <summary>The cell to tap now, or null when nothing can be tapped.</summary>
    public static PositionItem? ChooseTap(GameBegin board)
    {
        var wanted = new HashSet<string>(GOALItem.m_CollectList.Select(g => g.EventID));
        List<Func<PositionItem, bool>> obstacles = Open(ObstacleGoals, wanted);
        List<Func<PositionItem, bool>> falling = Open(FallingGoals, wanted);
        List<PositionItem> items = board.m_PositionItem.Where(cell => falling.Any(isGoal => isGoal(cell))).ToList();
        var best = board.mColourConnectSort.Values.SelectMany(groups => groups).Where(group => group.Count >= 2 && group.Any(IsFree))
            .Select(group => (group, value: Value(group, wanted, obstacles) + 2 * Beneath(group, items)))
            .OrderByDescending(x => x.value).ThenByDescending(x => x.group.Count).FirstOrDefault();
        if (best.group != null && best.value > 0) return Tappable(best.group);
        PositionItem? special = board.m_PositionItem.FirstOrDefault(cell => Holds(cell, ItemType.Prop));
        return special ?? (best.group != null ? Tappable(best.group) : null);
    }

    // A caged piece counts in its group but refuses a tap.
    static bool IsFree(PositionItem cell) => !cell.prop.contentProp.m_Cage;

    static PositionItem Tappable(List<PositionItem> group) => group.First(IsFree);

    static List<Func<PositionItem, bool>> Open(Dictionary<int, Func<PositionItem, bool>> goals, HashSet<string> wanted) =>
        goals.Where(g => wanted.Contains(GOALItem.EventPrefix + g.Key.ToString(CultureInfo.InvariantCulture))).Select(g => g.Value).ToList();

    /// <summary>Members of the group below a goal item in its column.</summary>
    static int Beneath(List<PositionItem> group, List<PositionItem> items) =>
        items.Sum(item => group.Count(cell => cell.m_column == item.m_column && cell.m_row < item.m_row));

    static int Value(List<PositionItem> group, HashSet<string> wanted, List<Func<PositionItem, bool>> obstacles)
    {
        int pieces = group.Count(cell => wanted.Contains(cell.prop.contentProp.GOALID));
        if (obstacles.Count == 0) return pieces;
        var touched = new HashSet<PositionItem>(group);
        foreach (PositionItem cell in group) touched.UnionWith(Neighbours(cell));
        return pieces + 2 * touched.Count(cell => obstacles.Any(isGoal => isGoal(cell)));
    }

    static IEnumerable<PositionItem> Neighbours(PositionItem cell)
    {
        PositionNeighbor n = cell.m_neighbor;
        foreach (PositionItem next in new[] { n.Up, n.Down, n.Left, n.Right })
            if (next) yield return next;
    }

    /// <summary>
    /// Plays the level the running game has entered until it is won or its moves are gone. Anything else is a
    /// hang, reported as stuck: the board takes no tap for <see cref="StallSeconds"/> while playing, the level end
    /// stays in one of its steps that long, or <paramref name="maxSeconds"/> of game time pass. The result counts
    /// the moves the level's bar lost, not the taps: a tap the board refuses costs nothing.
    /// </summary>
    public static BotResult Play(HeadlessHost host, float maxSeconds = 300)
    {
        float end = Time.time + maxSeconds, lastTaken = Time.time, stateSince = Time.time;
        int startMoves = TopUIView.Instance.moves, spent = 0, movesBefore = -1, refused = 0;
        LevelEndState lastState = TopUIView.Instance.state;
        while (Time.time < end)
        {
            TopUIView bar = TopUIView.Instance;
            if (bar.state != lastState) (lastState, stateSince) = (bar.state, Time.time);
            if (bar.state == LevelEndState.Playing) spent = startMoves - bar.moves;
            BotResult Ends(BotOutcome outcome, string ending) => new(outcome, spent, ScoreManager.GetScore(), ending);
            if (bar.state == LevelEndState.Won) return Ends(BotOutcome.Won, "won");
            if (Engine.Object.FindObjectOfType<CanvasDead>()) return Ends(BotOutcome.OutOfMoves, $"out of moves ({GoalsLeft()})");
            // A tutorial level shows its demonstration first: the bot starts the level at once, as a hurried player would.
            if (GuidePlane.Live && GuidePlane.isShow) GuidePlane.Live.Btn_Click();
            if (CanTap(bar))
            {
                lastTaken = Time.time;
                if (bar.moves == movesBefore && ++refused > RefusedTaps)
                    return Ends(BotOutcome.Stuck, $"the board refused {RefusedTaps} taps in a row ({Stall()})");
                if (bar.moves != movesBefore) refused = 0;
                movesBefore = bar.moves;
                if (ChooseTap(GameBegin._instance) is { } cell) GameBegin.Static_OnClickClearItem(cell);
            }
            else if (bar.state == LevelEndState.Playing && Time.time - lastTaken > StallSeconds)
                return Ends(BotOutcome.Stuck, $"the board took no tap for {StallSeconds} s ({Stall()})");
            else if (bar.state != LevelEndState.Playing && Time.time - stateSince > StallSeconds)
                return Ends(BotOutcome.Stuck, $"the level end stayed {StallSeconds} s in one step ({Stall()})");
            Step(host);
        }
        return new BotResult(BotOutcome.Stuck, spent, ScoreManager.GetScore(), $"still playing after {maxSeconds} s ({Stall()})");
    }

    const int RefusedTaps = 10;

    /// <summary>A refill cycle takes a few seconds at most; a board unclickable this long is stuck.</summary>
    public const float StallSeconds = 30;

    /// <summary>Why the board takes no taps, for the report of a level that stalls.</summary>
    static string Stall()
    {
        GameBegin board = GameBegin._instance;
        TopUIView bar = TopUIView.Instance;
        if (!board || !bar) return "no board";
        int groups = board.mColourConnectSort.Values.Sum(g => g.Count(group => group.Count >= 2));
        return $"state {bar.state}, moves {bar.moves}, clickable {board.isClickable}, stopped {board.isGameStop}, groups {groups}, {GoalsLeft()}";
    }

    static string GoalsLeft() =>
        "goals left: " + string.Join(", ", GOALItem.m_CollectList.Select(g => $"{g.EventID[GOALItem.EventPrefix.Length..]} x{g.i_count_Quick}"));

    static bool CanTap(TopUIView bar)
    {
        GameBegin board = GameBegin._instance;
        return bar && board && bar.state == LevelEndState.Playing && bar.currentLevelId > 0 && bar.moves > 0
            && board.isClickable && !board.isGameStop && !Engine.Object.FindObjectOfType<NeedPlane>() && !GuidePlane.Live
            && !Engine.Object.FindObjectOfType<PanelLoading>();
    }

    /// <summary>One frame; web answers (all refusals offline) land before it, so runs repeat exactly.</summary>
    public static void Step(HeadlessHost host)
    {
        WebRequest.WaitForTransfers(TimeSpan.FromMilliseconds(50));
        host.Step();
    }
}
