using Game;

namespace Tools.LevelGen;

/// <summary>
/// The later mechanics on a design: portals, bubbles, colour boxes, bookshelves, balloons, the diagonal fill,
/// gold, stoves, drifting bottles and crowns. Each comes in on its tutorial level (as the goal there where it is a goal kind) and is then drawn with
/// the others two or three kinds at a time; the mechanic met last joins half the levels of its stretch.
/// </summary>
public static partial class LevelDesigner
{
    /// <summary>Colours of new pieces by weight index: a colour box or balloon takes a common one, so a group of it comes.</summary>
    static readonly int[] CommonColours = { (int)ColourType.Colour4, (int)ColourType.Colour5, (int)ColourType.Colour1, (int)ColourType.Colour3, (int)ColourType.Colour6 };

    /// <summary>Bookshelf patterns: 4 five colours, 5 to 9 five books of one colour each.</summary>
    static readonly int[] ShelfPatterns = { 4, 5, 6, 7, 8, 9 };

    const int BooksPerShelf = 5;

    /// <summary>Where 2x2 objects stand, bottom-left cells of the left half in the order they are tried.</summary>
    static readonly (int row, int column)[][] BlockAnchors =
    {
        new[] { (0, 1), (0, 0), (2, 1), (0, 2), (2, 0), (4, 1) },
        new[] { (3, 1), (4, 0), (2, 2), (5, 1), (1, 0) },
        new[] { (0, 3), (2, 2), (4, 1), (0, 0), (6, 0) },
        new[] { (5, 2), (3, 0), (1, 2), (6, 1) },
    };

    /// <summary>The goal kinds of a level on a mechanics step: the introduced one alone on its tutorial level, else drawn from all met.</summary>
    static List<GoalKind> MechanicGoalKinds(DesignStep step, int level, int seed, SplitMix random)
    {
        if (DesignStep.IntroducedAt(level) is { } introduced)
            return DesignStep.MechanicGoals.TryGetValue(introduced, out GoalKind taught) ? new List<GoalKind> { taught } : new List<GoalKind> { GoalKind.Colour };
        // A tutorial of something else (a booster) asks colours, as openings do.
        if (DifficultyPlan.BeatOf(level) is Beat.Opening or Beat.Intro) return new List<GoalKind> { GoalKind.Colour };
        GoalKind[] pool = step.GoalsAt(level);
        List<GoalKind> kinds = PickGoals(pool, level + seed, GoalKindsOf(step, level));
        if (NewestGoal(level) is { } newest && !kinds.Contains(newest) && random.Chance(0.5)) kinds[^1] = newest;
        kinds = kinds.OrderBy(k => Array.IndexOf(pool, k)).ToList();
        if (ItemGoal(level) is not { } item) return kinds;
        // Collectibles and cups take the place of a kind other than the newest, and are shown last.
        kinds.RemoveAt(Math.Max(0, kinds.FindLastIndex(k => k != NewestGoal(level))));
        kinds.Add(item);
        return kinds;
    }

    static GoalKind? NewestGoal(int level)
    {
        Mechanic[] met = DesignStep.MetMechanics(level).Where(DesignStep.MechanicGoals.ContainsKey).ToArray();
        return met.Length == 0 ? null : DesignStep.MechanicGoals[met[^1]];
    }

    /// <summary>
    /// Portals on their tutorial level, on half the levels of their stretch and a quarter of those after; any
    /// other tutorial level shows what it teaches alone.
    /// </summary>
    static bool WantsPortal(int level, SplitMix random)
    {
        if (DifficultyPlan.IsIntroduction(level)) return DesignStep.IntroducedAt(level) == Mechanic.Portals;
        int stretchEnd = DesignStep.LaterMechanics.First(m => m.mechanic == Mechanic.Bubbles).level;
        return random.Chance(level < stretchEnd ? 0.5 : 0.25);
    }

    /// <summary>
    /// A portal between two whole columns: the entrance column stands on nothing below a middle row, the exit
    /// column ends two rows lower, and pieces reaching the foot of the one go on at the top of the other. Boards
    /// without two whole columns far enough apart get none.
    /// </summary>
    static void PlacePortal(LevelGrid grid, SplitMix random)
    {
        var whole = Enumerable.Range(0, LevelGrid.Size).Where(column => Enumerable.Range(0, LevelGrid.Size).All(row => grid.IsOpen(row, column))).ToList();
        var pairs = whole.SelectMany(a => whole.Where(b => Math.Abs(a - b) >= 2).Select(b => (entrance: a, exit: b))).ToList();
        if (pairs.Count == 0) return;
        var (entrance, exit) = random.Pick(pairs);
        int entranceRow = random.Range(4, 6), exitRow = entranceRow - 2;
        for (int row = 0; row < entranceRow; row++) grid.MakeVoid(row, entrance);
        for (int row = exitRow + 1; row < LevelGrid.Size; row++) grid.MakeVoid(row, exit);
        grid.PlacePortal((entranceRow, entrance), (exitRow, exit));
    }

    /// <summary>The diagonal fill's tutorial level: a stone shelf in mid-air that pieces slide past.</summary>
    static void PlaceShelf(LevelGrid grid, SplitMix random) =>
        PlaceObstacles(grid, Layout2Type.Stone, random.Pick(BoardPatterns.Floating), ShelfCells, _ => 1, Side.Both, floating: true);

    const int ShelfCells = 6;

    /// <summary>
    /// The colours a level deals, by weight. A goal of a later mechanic is opened only by a group beside it (of its
    /// colour, for colour boxes, balloons and shelves), and six colours leave too few groups anywhere near it, so a
    /// level asking one deals five, evenly.
    /// </summary>
    static int[] DealtWeights(DesignStep step, List<GoalKind> kinds) =>
        step.Mechanics && kinds.Any(DesignStep.MechanicGoals.ContainsValue) ? FiveColours : step.Weights ?? Enumerable.Repeat(1, step.Colours).ToArray();

    static readonly int[] FiveColours = { 1, 1, 1, 1, 1 };

    /// <summary>A tutorial level asks few of its mechanic: it teaches the goal rather than tests it.</summary>
    const int IntroCells = 4;

    static void PlaceMechanic(LevelGrid grid, int level, GoalKind kind, DesignStep step, int budget, double load, SplitMix random)
    {
        Side side = SideOf(step, random);
        bool intro = DesignStep.IntroducedAt(level) is not null;
        int Capped(int cells) => intro ? Math.Min(cells, IntroCells) : cells;
        switch (kind)
        {
            case GoalKind.Bubble:
                PlaceBubbles(grid, random.Pick(LoosePatterns()), Capped(Math.Max(2, budget)), side);
                break;
            case GoalKind.ColourBox:
                // A colour box opens only to a group of its colour beside it: boxes stand apart in mid-air, each open
                // on its four sides, and fewer of them than of other kinds.
                PlaceObstacles(grid, Layout2Type.ColourBox, random.Pick(ApartPatterns), intro ? IntroCells : Math.Max(2, budget / 2), TwoColours(random), side, floating: true);
                break;
            case GoalKind.Balloon:
                PlaceObstacles(grid, Layout2Type.Ball, random.Pick(LoosePatterns()), Capped(Math.Max(2, budget)), TwoColours(random), side, floating: true);
                break;
            case GoalKind.Bookshelf:
                int pattern = random.Pick(ShelfPatterns);
                PlaceBlocks(grid, Layout2Type.Bookshelf, random.Pick(BlockAnchors), Capped(budget), pattern, side, step.Floating);
                break;
            case GoalKind.Gold:
                PlaceBlocks(grid, Layout2Type.Gold, random.Pick(BlockAnchors), Capped(budget), Math.Max(3, (int)Math.Round(8 * load)), side, step.Floating);
                break;
            case GoalKind.Stove:
                // A lit stove stays where it stands, so stoves are laid as boxes are.
                PlaceObstacles(grid, Layout2Type.Stove, random.Pick(Patterns(step, GoalKind.Box)), Capped(Math.Max(2, budget)), _ => 1, side, step.Floating);
                break;
            case GoalKind.DriftingBottle:
                PlaceObstacles(grid, Layout2Type.DriftingBottle, random.Pick(LoosePatterns()), Capped(Math.Max(2, budget)), cell => HitPoints(cell, 2), side, floating: true);
                break;
            case GoalKind.Crown:
                // A crown breaks only on every other move: crowns stand apart like colour boxes, open on four sides.
                PlaceObstacles(grid, Layout2Type.Crown, random.Pick(ApartPatterns), intro ? IntroCells : Math.Max(2, budget / 2), _ => 1, side, floating: true);
                break;
        }
    }

    /// <summary>Cells two apart in the rows of the board's middle, from the middle out or from the edge in.</summary>
    static readonly (int row, int column)[][] ApartPatterns =
    {
        Apart(new[] { 3, 5, 1, 7 }, new[] { 4, 2, 0 }),
        Apart(new[] { 4, 2, 6 }, new[] { 1, 3 }),
        Apart(new[] { 2, 4, 6 }, new[] { 0, 2, 4 }),
    };

    static (int row, int column)[] Apart(int[] rows, int[] columns) => rows.SelectMany(row => columns.Select(column => (row, column))).ToArray();

    // Bubbles and balloons hold nothing up, so any pattern may stand anywhere.
    static (int row, int column)[][] LoosePatterns() =>
        BoardPatterns.Obstacles[GoalKind.Ice].Concat(BoardPatterns.Wider[GoalKind.Ice]).Concat(BoardPatterns.Floating).ToArray();

    /// <summary>Two common colours in alternate rows, the same on both halves, as colour indices of the settings table.</summary>
    static Func<(int row, int column), int> TwoColours(SplitMix random)
    {
        int first = random.Range(0, CommonColours.Length);
        int second = (first + 1 + random.Range(0, CommonColours.Length - 1)) % CommonColours.Length;
        return cell => CommonColours[(cell.row + Math.Min(cell.column, LevelGrid.Size - 1 - cell.column)) % 2 == 0 ? first : second];
    }

    static void PlaceBubbles(LevelGrid grid, (int row, int column)[] pattern, int budget, Side side)
    {
        int placed = 0;
        foreach (var half in pattern)
        {
            if (placed >= budget) return;
            var pair = BoardPatterns.OnSide(half, side).ToList();
            if (!pair.All(c => grid.IsOpen(c.row, c.column))) continue;
            foreach (var cell in pair) grid.PlaceBubble(cell.row, cell.column);
            placed += pair.Count;
        }
    }

    /// <summary>
    /// 2x2 objects at the anchors in turn (a mirrored pair, or one on a side) until their cells spend the budget,
    /// at least one: each on open cells, standing on something unless the step floats obstacles and every free
    /// cell stays fed.
    /// </summary>
    static void PlaceBlocks(LevelGrid grid, Layout2Type kind, (int row, int column)[] anchors, int budget, int state, Side side, bool floating)
    {
        int placed = 0;
        foreach (var anchor in anchors)
        {
            if (placed > 0 && placed >= budget) return;
            var blocks = BlockSides(anchor, side).ToList();
            var cells = blocks.SelectMany(LevelGrid.BlockCells).ToList();
            if (cells.Distinct().Count() != cells.Count || !cells.All(c => c.row < LevelGrid.Size && grid.IsOpen(c.row, c.column))) continue;
            if (!floating && !blocks.All(b => grid.IsSupported(b.row, b.column) && grid.IsSupported(b.row, b.column + 1))) continue;
            foreach (var block in blocks) grid.PlaceBlock(block, kind, state);
            if (!grid.EveryFreeCellFed())
            {
                foreach (var block in blocks) grid.RemoveBlock(block);
                continue;
            }
            placed += cells.Count;
        }
    }

    /// <summary>The bottom-left cells of a block and its mirror image (a block's mirror starts one column further in).</summary>
    static IEnumerable<(int row, int column)> BlockSides((int row, int column) anchor, Side side)
    {
        var mirror = (anchor.row, LevelGrid.Size - 2 - anchor.column);
        if (side != Side.Right) yield return anchor;
        if (side != Side.Left && mirror != anchor) yield return mirror;
    }

    /// <summary>What a mechanic goal asks: every bubble, colour box, balloon, stove, bottle and crown once, every book, every hit point of gold.</summary>
    static (int id, int count)? MechanicGoal(GoalKind kind, LevelGrid grid) => kind switch
    {
        GoalKind.Bubble => (DesignStep.GoalIds[kind], grid.Bubbles),
        GoalKind.ColourBox => (DesignStep.GoalIds[kind], grid.Count(Layout2Type.ColourBox)),
        GoalKind.Balloon => (DesignStep.GoalIds[kind], grid.Count(Layout2Type.Ball)),
        GoalKind.Bookshelf => (DesignStep.GoalIds[kind], BooksPerShelf * grid.BlockStates(Layout2Type.Bookshelf).Count()),
        GoalKind.Gold => (DesignStep.GoalIds[kind], grid.BlockStates(Layout2Type.Gold).Sum()),
        GoalKind.Stove => (DesignStep.GoalIds[kind], grid.Count(Layout2Type.Stove)),
        GoalKind.DriftingBottle => (DesignStep.GoalIds[kind], grid.Count(Layout2Type.DriftingBottle)),
        GoalKind.Crown => (DesignStep.GoalIds[kind], grid.Count(Layout2Type.Crown)),
        _ => null,
    };
}
