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
/// A bot that plays the level on the board of a running game: each time the board takes taps it ranks the groups
/// by what they serve (pieces of a goal colour, obstacles of a goal kind in or beside the group, pieces under a
/// collectible; a group that leaves a special a little), the specials by the goal cells within their reach, and
/// takes a tap as its <see cref="BotSkill"/> says: the best one (strong), or one of the best few with now and
/// then any tap (average). It never buys moves or revives. The generator tunes moves with the average bot and
/// proves each level with the strong one.
/// </summary>
public static partial class LevelBot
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

    // The obstacle goals any group beside them opens, whatever its colour (made once, on first use).
    static Dictionary<int, Func<PositionItem, bool>>? uncolouredObstacleGoals;
    static Dictionary<int, Func<PositionItem, bool>> UncolouredObstacleGoals =>
        uncolouredObstacleGoals ??= ObstacleGoals.Where(g => !ColouredGoals.ContainsKey(g.Key)).ToDictionary();

    // Goals collected when the item reaches a drop-off at the foot of the board: clearing below it serves them.
    static readonly Dictionary<int, Func<PositionItem, bool>> FallingGoals = new()
    {
        [410] = cell => Holds(cell, ItemType.Collect) && cell.prop.contentProp.m_Prop == PropType.Collect2,
        [416] = cell => Holds(cell, ItemType.Collect) && cell.prop.contentProp.m_Prop == PropType.Collect1,
        [417] = cell => Holds(cell, ItemType.Collect) && cell.prop.contentProp.m_Prop == PropType.Dianhua,
        [447] = cell => Holds(cell, ItemType.GoldCup),
    };

    static bool Holds(PositionItem cell, ItemType kind) => cell.prop.contentProp.m_type == kind;

    /// <summary>
    /// The cell to tap now, or null when nothing can be tapped. Groups are ranked by what they serve; a special
    /// aimed at goal cells ranks with them, above groups that serve nothing.
    /// </summary>
    public static PositionItem? ChooseTap(GameBegin board, BotSkill skill, SplitMix random)
    {
        var wanted = new HashSet<string>(GOALItem.m_CollectList.Select(g => g.EventID));
        List<Func<PositionItem, bool>> goalKinds = Open(skill.ReadsStages ? StagedObstacleGoals : ObstacleGoals, wanted);
        List<Func<PositionItem, bool>> obstacles = !skill.ReadsColours ? goalKinds : Open(skill.ReadsStages ? StagedUncolouredGoals : UncolouredObstacleGoals, wanted);
        List<Func<PositionItem, int, bool>> coloured = skill.ReadsColours ? Open(ColouredGoals, wanted) : new();
        bool bubbles = skill.ReadsColours && wanted.Contains(GOALItem.EventPrefix + DesignStep.GoalIds[GoalKind.Bubble].ToString(CultureInfo.InvariantCulture));
        List<Func<PositionItem, bool>> falling = Open(FallingGoals, wanted);
        List<PositionItem> items = board.m_PositionItem.Where(cell => IsAny(falling, cell)).ToList();
        List<PositionItem> goalCells = board.m_PositionItem.Where(cell => IsAny(goalKinds, cell) || bubbles && HasBubble(cell)).ToList();
        var groups = board.mColourConnectSort.Values.SelectMany(groups => groups).Where(group => group.Count >= 2 && group.Any(IsFree)).ToList();
        List<PositionItem> stranded = !skill.Digs ? new List<PositionItem>()
            : skill.ReadsColours ? Unopened(groups, goalCells, coloured, bubbles) : Stranded(groups, goalCells);
        var choices = groups
            .Select(group => (cell: Tappable(group), value: Value(group, wanted, obstacles) + Opened(group, coloured, bubbles) + 2 * Beneath(group, items) + Making(group) + Digging(group, stranded) + (skill.ReadsColours ? Rerolling(group, stranded) : 0), size: group.Count))
            .Concat(board.m_PositionItem.Where(cell => Holds(cell, ItemType.Prop)).Select(cell => (cell, value: Aim(cell, goalCells, items), size: 1)))
            .OrderByDescending(x => x.value).ThenByDescending(x => x.size).ToList();
        if (skill.Lookahead > 0) choices = Planned(board, skill, choices, wanted, goalKinds, items, random);
        if (choices.Count == 0) return null;
        if (skill.RandomShare > 0 && random.Chance(skill.RandomShare)) return choices[random.Range(0, choices.Count)].cell;
        double worth = skill.Digs ? choices[0].value / 2 : 0;
        int top = Math.Min(skill.TopK, choices.Count(x => x.value > 0 && x.value >= worth));
        return choices[top > 1 ? random.Range(0, top) : 0].cell;
    }

    /// <summary>Goal cells that no group holds or borders: only new pieces falling beside them can reach them.</summary>
    static List<PositionItem> Stranded(List<List<PositionItem>> groups, List<PositionItem> goalCells)
    {
        var reached = new HashSet<PositionItem>();
        foreach (PositionItem cell in groups.SelectMany(group => group))
        {
            reached.Add(cell);
            AddNeighbours(reached, cell);
        }
        return goalCells.Where(cell => !reached.Contains(cell)).ToList();
    }

    /// <summary>
    /// Members upstream of a stranded goal cell along its fall (above it on a board falling down), in its line or
    /// the next: clearing them brings new pieces on beside it. Worth less than a group that reaches a goal, more
    /// than one that serves nothing.
    /// </summary>
    static double Digging(List<PositionItem> group, List<PositionItem> stranded) =>
        stranded.Count == 0 ? 0 : 0.5 * group.Count(cell => stranded.Any(goal => Upstream(cell, goal)));

    static bool Upstream(PositionItem cell, PositionItem goal) => goal.m_line.Direction switch
    {
        MoveDirection.Up => cell.m_row < goal.m_row && Math.Abs(cell.m_column - goal.m_column) <= 1,
        MoveDirection.Left => cell.m_column > goal.m_column && Math.Abs(cell.m_row - goal.m_row) <= 1,
        MoveDirection.Right => cell.m_column < goal.m_column && Math.Abs(cell.m_row - goal.m_row) <= 1,
        _ => cell.m_row > goal.m_row && Math.Abs(cell.m_column - goal.m_column) <= 1,
    };

    /// <summary>A group big enough to leave a special is worth a little even when it serves no goal.</summary>
    static double Making(List<PositionItem> group) => group.Count >= 5 ? 0.5 + group.Count / 20.0 : 0;

    /// <summary>A special is worth the goal cells within its reach (its row, column and the cells around it).</summary>
    static double Aim(PositionItem special, List<PositionItem> goalCells, List<PositionItem> items)
    {
        int reach = goalCells.Count(cell => cell.m_row == special.m_row || cell.m_column == special.m_column
            || Math.Abs(cell.m_row - special.m_row) <= 1 && Math.Abs(cell.m_column - special.m_column) <= 1);
        // Row numbers grow upwards: a collectible above the special falls once it goes.
        int above = items.Count(item => item.m_column == special.m_column && item.m_row > special.m_row);
        // With nothing to aim at, a special still clears more than a small group.
        return 2 * reach + 2 * above + 0.25;
    }

    // A caged piece counts in its group but refuses a tap.
    static bool IsFree(PositionItem cell) => !cell.prop.contentProp.m_Cage;

    static PositionItem Tappable(List<PositionItem> group) => group.First(IsFree);

    static List<T> Open<T>(Dictionary<int, T> goals, HashSet<string> wanted) =>
        goals.Where(g => wanted.Contains(GOALItem.EventPrefix + g.Key.ToString(CultureInfo.InvariantCulture))).Select(g => g.Value).ToList();

    /// <summary>Members of the group below a goal item in its column.</summary>
    static int Beneath(List<PositionItem> group, List<PositionItem> items) =>
        items.Sum(item => group.Count(cell => cell.m_column == item.m_column && cell.m_row < item.m_row));

    static double Value(List<PositionItem> group, HashSet<string> wanted, List<Func<PositionItem, bool>> obstacles)
    {
        int pieces = group.Count(cell => wanted.Contains(cell.prop.contentProp.GOALID));
        if (obstacles.Count == 0) return pieces;
        var touched = new HashSet<PositionItem>(group);
        foreach (PositionItem cell in group) AddNeighbours(touched, cell);
        int goals = 0;
        foreach (PositionItem cell in touched)
            if (IsAny(obstacles, cell)) goals++;
        return pieces + 2 * goals;
    }

    // The bot reads every group before each tap: these loops stand for LINQ that made a closure a cell.
    static bool IsAny(List<Func<PositionItem, bool>> goals, PositionItem cell)
    {
        foreach (Func<PositionItem, bool> isGoal in goals)
            if (isGoal(cell)) return true;
        return false;
    }

    static void AddNeighbours(HashSet<PositionItem> into, PositionItem cell)
    {
        PositionNeighbor n = cell.m_neighbor;
        if (n.Up) into.Add(n.Up);
        if (n.Down) into.Add(n.Down);
        if (n.Left) into.Add(n.Left);
        if (n.Right) into.Add(n.Right);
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
    public static BotResult Play(HeadlessHost host, float maxSeconds = 300) => Play(host, BotSkill.Strong, 0, maxSeconds);

    /// <param name="seed">Draws the skill's random taps, so a play repeats under the same game seed.</param>
    public static BotResult Play(HeadlessHost host, BotSkill skill, int seed, float maxSeconds = 300)
    {
        var random = new SplitMix(seed);
        var panels = new PanelWatch();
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
            if (bar.moves <= 0 && panels.OutOfMoves()) return Ends(BotOutcome.OutOfMoves, $"out of moves ({GoalsLeft()})");
            // A tutorial level shows its demonstration first: the bot starts the level at once, as a hurried player would.
            if (GuidePlane.Live && GuidePlane.isShow) GuidePlane.Live.Btn_Click();
            if (CanTap(bar, panels, spent > 0))
            {
                lastTaken = Time.time;
                if (bar.moves == movesBefore && ++refused > RefusedTaps)
                    return Ends(BotOutcome.Stuck, $"the board refused {RefusedTaps} taps in a row ({Stall()})");
                if (bar.moves != movesBefore) refused = 0;
                movesBefore = bar.moves;
                if (ChooseTap(GameBegin._instance, skill, random) is { } cell) GameBegin.Static_OnClickClearItem(cell);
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

    // The cheap checks first: the panel searches walk the whole tree, so they run only on a board ready for a tap.
    static bool CanTap(TopUIView bar, PanelWatch panels, bool moveSpent)
    {
        GameBegin board = GameBegin._instance;
        return bar && board && bar.state == LevelEndState.Playing && bar.currentLevelId > 0 && bar.moves > 0
            && board.isClickable && !board.isGameStop && !GuidePlane.Live && !panels.Blocking(moveSpent);
    }

    /// <summary>
    /// The panels that stop play, found by a walk of the scene tree. A panel found is kept and asked again
    /// without a walk while it lives; once a move is spent, the goals panel and the loading screen are gone and
    /// neither comes back within the level, so the walks stop.
    /// </summary>
    sealed class PanelWatch
    {
        NeedPlane? goals;
        PanelLoading? loading;
        CanvasDead? dead;

        public bool Blocking(bool moveSpent)
        {
            if (goals || loading) return true;
            if (moveSpent) return false;
            goals = Engine.Object.FindObjectOfType<NeedPlane>();
            loading = Engine.Object.FindObjectOfType<PanelLoading>();
            return goals || loading;
        }

        public bool OutOfMoves()
        {
            if (!dead) dead = Engine.Object.FindObjectOfType<CanvasDead>();
            return dead;
        }
    }

    /// <summary>One frame; web answers (all refusals offline) land before it, so runs repeat exactly.</summary>
    public static void Step(HeadlessHost host)
    {
        WebRequest.WaitForTransfers(TimeSpan.FromMilliseconds(50));
        host.Step();
    }
}
