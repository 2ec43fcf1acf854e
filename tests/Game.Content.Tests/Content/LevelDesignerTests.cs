using Tools.LevelGen;
using Xunit;

namespace Game.Tests.Content;

/// <summary>What every generated design must be, whatever its seed: a board the game lays out and a player reads as designed.</summary>
public class LevelDesignerTests
{
    public static TheoryData<int, int> Designs()
    {
        var designs = new TheoryData<int, int>();
        for (int level = LevelGenerator.FirstLevel; level <= DifficultyPlan.LastLevel; level++)
            foreach (int attempt in new[] { 0, 5 }) designs.Add(level, attempt);
        return designs;
    }

    static readonly int[] Scores = { 1000, 2000, 3000 };

    static readonly int[] DrawnObstacles =
    {
        0, (int)Layout2Type.Box, (int)Layout2Type.Ice, (int)Layout2Type.Cage, (int)Layout2Type.Stone,
        (int)Layout2Type.ColourBox, (int)Layout2Type.Ball, (int)Layout2Type.Bookshelf, (int)Layout2Type.Gold,
        (int)Layout2Type.Stove, (int)Layout2Type.DriftingBottle, (int)Layout2Type.Crown, (int)Layout2Type.GoldCup,
    };

    const int Bubble = 201, PortalEntrance = 300, PortalExit = 301, DropOff = 302, Spawner = 303, Expander = 304;

    static readonly int[] Collectibles = { (int)LayoutType.Collect1, (int)LayoutType.Collect2 };

    [Theory]
    [MemberData(nameof(Designs))]
    public void A_design_is_symmetric_fed_from_above_stacks_obstacles_from_the_floor_and_counts_its_goals(int level, int attempt)
    {
        LevelPlan plan = LevelDesigner.Design(level, LevelGenerator.DesignSeed(level, attempt));
        DesignStep step = DesignStep.For(level);
        var config = new LevelConfig(JsonManager.Parse<LevelJson>("generated", LevelGenerator.Text(plan, 30, Scores)));
        // A turned board falls one way throughout; read upright, it keeps every rule of a board falling down.
        MoveDirection fall = LevelDesigner.FallOf(level);
        Assert.All(config.GetDetail((int)DetailType.Arrow), arrow => Assert.Equal(fall, (MoveDirection)arrow));
        List<int> Layer(DetailType layer) => Upright(config.GetDetail((int)layer), fall);
        List<int> layout2 = Layer(DetailType.Layout2), props = Layer(DetailType.Layout2Prop);
        List<int> border = Layer(DetailType.Border), origin = Layer(DetailType.Origin);
        List<int> roles = Layer(DetailType.Collect);
        Assert.True(plan.Grid.EveryFreeCellFed());
        AssertBelts(level, border, layout2);

        // The board's own check reads the settings' colour table, which only a running game loads: colour boxes and
        // balloons are held to the shipped table below.
        if (!layout2.Any(ColourIndexed.Contains)) Assert.True(LevelCheck.Accepts(config));
        for (int i = 0; i < 81; i++)
        {
            int mirror = i / 9 * 9 + 8 - i % 9;
            // One-sided steps may put a shape or pattern on one half; the hit points still mirror where both halves hold it.
            if (!step.OneSided) Assert.Equal((layout2[i], props[i], border[i]), (layout2[mirror], props[mirror], MirroredBelt(border[mirror])));
            Assert.Contains(layout2[i], DrawnObstacles);
        }
        for (int column = 0; column < 9; column++)
        {
            int[] playable = Enumerable.Range(0, 9).Where(row => border[row * 9 + column] != 200).ToArray();
            if (playable.Length == 0) continue;
            Assert.Equal(playable.Length, playable[^1] - playable[0] + 1);
            // A column whose top is a portal's exit takes its pieces through the portal, not from a source.
            int[] sources = roles[playable[^1] * 9 + column] == PortalExit ? Array.Empty<int>() : new[] { playable[^1] };
            Assert.Equal(sources, Enumerable.Range(0, 9).Where(row => origin[row * 9 + column] == 1));
            // A portal's entrance is the foot of its column: what reaches it goes on at the exit.
            if (roles[playable[0] * 9 + column] != PortalEntrance)
                Assert.DoesNotContain(playable, row => roles[row * 9 + column] == PortalEntrance);
            // Nothing refills a free cell under an obstacle once it is cleared, unless the step floats obstacles
            // or the level teaches the diagonal fill (its shelf).
            int lowestFree = playable.FirstOrDefault(row => layout2[row * 9 + column] == 0, 9);
            if (!step.Floating && DesignStep.IntroducedAt(level) != Mechanic.DiagonalFill) Assert.All(playable.Where(row => row > lowestFree), row => Assert.Equal(0, layout2[row * 9 + column]));
        }
        List<int> layout = Layer(DetailType.Layout);
        AssertStartSpecials(layout, layout2, border);
        AssertItemsReachDropOffs(layout, layout2, border, roles);
        List<int> space = Layer(DetailType.Space);
        AssertEveryFreeCellFed(layout2, border, roles, Layer(DetailType.CollectProp), space);
        Assert.InRange(config.passTatgets.Count, 1, MostGoalSlots);
        AssertEveryCellReachable(layout2, border, space);
        AssertGaps(level, layout, layout2, border, roles, space);
        AssertExpanders(level, layout, layout2, border, roles);
        foreach (PassTarget goal in config.passTatgets.Where(g => g.id >= Bubble && !Collectibles.Contains(g.id)))
            Assert.Equal(GoalCount(goal.id, layout2, props, border), goal.count);
        // A collectible goal asks those on the board, or one more where a spawner deals it once one is taken.
        foreach (PassTarget goal in config.passTatgets.Where(g => Collectibles.Contains(g.id)))
        {
            int onBoard = layout.Count(piece => piece == goal.id);
            Assert.InRange(goal.count, onBoard, roles.Contains(Spawner) ? onBoard + 1 : onBoard);
        }
        Assert.All(Enumerable.Range(0, 81).Where(i => Collectibles.Contains(layout[i])), i => Assert.Contains(config.passTatgets, g => g.id == layout[i]));
        Assert.All(config.passTatgets.Where(g => g.id < Bubble), goal => Assert.InRange(goal.id, 0, config.blockCount - 1));
        // Colour boxes and balloons take a colour the level deals often enough to open them (the board draws no
        // balloon of none).
        Assert.All(Enumerable.Range(0, 81).Where(i => ColourIndexed.Contains(layout2[i])), i =>
        {
            Assert.InRange(props[i], 0, ShippedColours.Length - 1);
            Assert.Contains(ShippedColours[props[i]], CommonColours);
        });
    }

    /// <summary>
    /// A layer of a turned board as the board falling down that it was turned from: the floor, where the pieces
    /// fall to, is the top row of a board falling up and the left or right column of one falling sideways.
    /// </summary>
    static List<int> Upright(List<int> layer, MoveDirection fall) => Enumerable.Range(0, 81).Select(i =>
    {
        int row = i / 9, column = i % 9;
        return layer[fall switch
        {
            MoveDirection.Up => (8 - row) * 9 + column,
            MoveDirection.Left => column * 9 + row,
            MoveDirection.Right => column * 9 + 8 - row,
            _ => i,
        }];
    }).ToList();

    const int BeltUp = 204, BeltDown = 205, BeltLeft = 206, BeltRight = 207;

    /// <summary>A belt seen in the mirror carries the other way across.</summary>
    static int MirroredBelt(int code) => code switch { BeltLeft => BeltRight, BeltRight => BeltLeft, _ => code };

    /// <summary>Belts lie on the levels that ask them, on free cells, in closed loops: every belt cell carries its piece to another.</summary>
    static void AssertBelts(int level, List<int> border, List<int> layout2)
    {
        var belts = Enumerable.Range(0, 81).Where(i => border[i] is >= BeltUp and <= BeltRight).ToList();
        int Next(int i) => i + border[i] switch { BeltUp => 9, BeltDown => -9, BeltLeft => -1, _ => 1 };
        if (!LevelDesigner.HasBelts(level)) Assert.Empty(belts);
        Assert.All(belts, i =>
        {
            Assert.Equal(0, layout2[i]);
            Assert.True(Next(i) is >= 0 and < 81 && Math.Abs(Next(i) % 9 - i % 9) <= 1 && belts.Contains(Next(i)), $"the belt at row {i / 9} column {i % 9} carries off its loop");
        });
        // No two belt cells carry into the same cell: the belts close into loops.
        Assert.Equal(belts.Count, belts.Select(Next).Distinct().Count());
    }

    static readonly int[] StartSpecials = { (int)LayoutType.Rocket0, (int)LayoutType.Rocket1, (int)LayoutType.Bomb0 };

    /// <summary>A cell deals a random piece or holds a special the level starts with: on a free cell, none beside another (they would fire as a pair).</summary>
    static void AssertStartSpecials(List<int> layout, List<int> layout2, List<int> border)
    {
        var specials = Enumerable.Range(0, 81).Where(i => layout[i] != (int)LayoutType.Random && !Collectibles.Contains(layout[i])).ToList();
        Assert.All(specials, i =>
        {
            Assert.Contains(layout[i], StartSpecials);
            Assert.Equal((0, 0), (layout2[i], border[i]));
            Assert.DoesNotContain(specials, j => Math.Abs(j / 9 - i / 9) + Math.Abs(j % 9 - i % 9) == 1);
        });
    }

    /// <summary>
    /// Every collectible and every gold cup (on both its columns) stands on free cells down to a drop-off at the
    /// foot of its column, so clearing what lies under it brings it there; drop-offs lie only at a column's foot.
    /// </summary>
    static void AssertItemsReachDropOffs(List<int> layout, List<int> layout2, List<int> border, List<int> roles)
    {
        bool Passes(int i) => border[i] is not (200 or Bubble) && roles[i] is 0 or DropOff && layout2[i] is 0 or (int)Layout2Type.Ball or (int)Layout2Type.DriftingBottle or (int)Layout2Type.GoldCup;
        var items = Enumerable.Range(0, 81).Where(i => Collectibles.Contains(layout[i]) || layout2[i] == (int)Layout2Type.GoldCup).ToList();
        Assert.All(items, i =>
        {
            int below = i - 9;
            while (below >= 0 && border[below] != 200 && Passes(below) && roles[below] != DropOff) below -= 9;
            Assert.True(below >= 0 && roles[below] == DropOff, $"the item at row {i / 9} column {i % 9} has no free fall to a drop-off");
        });
        Assert.All(Enumerable.Range(0, 81).Where(i => roles[i] == DropOff), i => Assert.True(i < 9 || border[i - 9] == 200, $"a drop-off at row {i / 9} column {i % 9} is not at its column's foot"));
        if (items.Count == 0) Assert.DoesNotContain(DropOff, roles);
    }

    static readonly int[] ColourIndexed = { (int)Layout2Type.ColourBox, (int)Layout2Type.Ball };

    static readonly int[] CommonColours = { (int)ColourType.Colour1, (int)ColourType.Colour3, (int)ColourType.Colour4, (int)ColourType.Colour5, (int)ColourType.Colour6 };

    /// <summary>The settings' colour table, by which a colour box or balloon names its colour.</summary>
    static readonly int[] ShippedColours = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Game.Tests.Sdk.SdkFixture.AssetsDir, "AppConfigDate.json")))
        .RootElement.GetProperty("ChangeColour").EnumerateArray().Select(e => e.GetInt32()).ToArray();

    /// <summary>What the board counts for a goal: every hit point of a box, every book (five a shelf), every hit point of a gold block (on its four cells), the rest once each.</summary>
    static int GoalCount(int id, List<int> layout2, List<int> props, List<int> border)
    {
        var cells = Enumerable.Range(0, 81).Where(i => id == Bubble ? border[i] == Bubble : layout2[i] == id).ToList();
        return id switch
        {
            (int)Layout2Type.Box => cells.Sum(i => props[i]),
            (int)Layout2Type.Bookshelf => cells.Count / 4 * 5,
            (int)Layout2Type.Gold => cells.Sum(i => props[i]) / 4,
            (int)Layout2Type.GoldCup => cells.Count / 4,
            _ => cells.Count,
        };
    }

    /// <summary>
    /// Every playable cell, obstacles included, joins a free cell through playable cells other than stones: no
    /// goal hides in a pocket nothing can reach, and no region of the board is cut off.
    /// </summary>
    static void AssertEveryCellReachable(List<int> layout2, List<int> border, List<int> space)
    {
        bool Open(int i) => border[i] != 200 && space[i] != 0 && layout2[i] != (int)Layout2Type.Stone;
        var reached = new HashSet<int>(Enumerable.Range(0, 81).Where(i => Open(i) && layout2[i] == 0));
        var frontier = new Queue<int>(reached);
        while (frontier.TryDequeue(out int i))
            foreach (int next in new[] { i - 9, i + 9, i % 9 > 0 ? i - 1 : -1, i % 9 < 8 ? i + 1 : -1 })
                if (next is >= 0 and < 81 && Open(next) && reached.Add(next)) frontier.Enqueue(next);
        Assert.All(Enumerable.Range(0, 81).Where(Open), i => Assert.Contains(i, reached));
    }

    /// <summary>
    /// Every free cell takes pieces again once cleared: it is the top of its column, or a fed cell right above it
    /// passes them down (a free cell, or a gap they fall across), or a free cell diagonally above it is fed (the
    /// board's diagonal fill slides pieces past an obstacle; a gap holds none to slide).
    /// </summary>
    static void AssertEveryFreeCellFed(List<int> layout2, List<int> border, List<int> roles, List<int> portalIds, List<int> space)
    {
        bool Gap(int row, int column) => space[row * 9 + column] == 0;
        // Balloons, drifting bottles and gold cups fall with the pieces.
        bool Free(int row, int column) => border[row * 9 + column] != 200 && !Gap(row, column)
            && layout2[row * 9 + column] is 0 or (int)Layout2Type.Ball or (int)Layout2Type.DriftingBottle or (int)Layout2Type.GoldCup;
        var fed = new bool[9, 9];
        for (int row = 8; row >= 0; row--)
            for (int column = 0; column < 9; column++)
            {
                if (!Free(row, column) && !Gap(row, column)) continue;
                int i = row * 9 + column;
                bool top = roles[i] != PortalExit && (row == 8 || border[i + 9] == 200);
                bool portal = roles[i] == PortalExit && Enumerable.Range(0, 81).Any(e => roles[e] == PortalEntrance && portalIds[e] == portalIds[i] && fed[e / 9, e % 9]);
                bool straight = row < 8 && fed[row + 1, column];
                bool diagonal = !Gap(row, column) && row < 8 && new[] { column - 1, column + 1 }.Any(c => c is >= 0 and < 9 && fed[row + 1, c] && !Gap(row + 1, c));
                fed[row, column] = top || portal || straight || diagonal;
                if (!Gap(row, column)) Assert.True(fed[row, column], $"free cell row {row} column {column} is never filled again");
            }
    }

    /// <summary>
    /// A gap stands only on the levels that hold gaps, between playable cells of its column (never at its top or
    /// foot), and holds nothing: no obstacle, bubble, role or special.
    /// </summary>
    static void AssertGaps(int level, List<int> layout, List<int> layout2, List<int> border, List<int> roles, List<int> space)
    {
        var gaps = Enumerable.Range(0, 81).Where(i => space[i] == 0).ToList();
        if (!LevelDesigner.HasGaps(level)) Assert.Empty(gaps);
        Assert.All(gaps, i =>
        {
            Assert.Equal((LayoutType.Random, 0, 0, 0), ((LayoutType)layout[i], layout2[i], border[i], roles[i]));
            foreach (int next in new[] { i - 9, i + 9 })
                Assert.True(next is >= 0 and < 81 && border[next] != 200 && space[next] != 0, $"the gap at row {i / 9} column {i % 9} is not between playable cells");
        });
    }

    /// <summary>
    /// An expander stands only on the levels that hold expanders, at the foot of its column on a free cell with a
    /// plain piece (a group can clear it), with void under it to the floor (the cells it opens) and a few playable
    /// cells above it.
    /// </summary>
    static void AssertExpanders(int level, List<int> layout, List<int> layout2, List<int> border, List<int> roles)
    {
        var expanders = Enumerable.Range(0, 81).Where(i => roles[i] == Expander).ToList();
        if (!LevelDesigner.HasExpanders(level)) Assert.Empty(expanders);
        Assert.All(expanders, i =>
        {
            int row = i / 9, column = i % 9;
            Assert.Equal((LayoutType.Random, 0, 0), ((LayoutType)layout[i], layout2[i], border[i]));
            Assert.True(row > 0, $"the expander at column {column} stands on the floor: it opens nothing");
            Assert.All(Enumerable.Range(0, row), below => Assert.Equal(200, border[below * 9 + column]));
            Assert.All(Enumerable.Range(row + 1, 3), above => Assert.NotEqual(200, border[above * 9 + column]));
        });
    }

    public static TheoryData<string[], bool> FeedCases => new()
    {
        // Bottom row first (see Drawn).
        { new[] { ".........", "..##.....", "........." }, true },
        // The middle cell under a three-wide shelf has an obstacle right and diagonally above it.
        { new[] { ".........", "..###....", "........." }, false },
        // A shelf over the whole row leaves the cells beneath unfed.
        { new[] { ".........", "#########", "........." }, false },
        // Pieces slide in diagonally past a two-wide block.
        { new[] { "..#......", "..##.....", "...##...." }, true },
        // Pieces fall across a gap, and across a whole row of them.
        { new[] { ".........", "..#~#....", "........." }, true },
        { new[] { ".........", "~~~~~~~~~", "........." }, true },
        // A gap under an obstacle passes nothing, and no piece rests in it to slide on: the cell under it starves.
        { new[] { ".........", "...#~#...", "....#...." }, false },
    };

    [Theory]
    [MemberData(nameof(FeedCases))]
    public void A_grid_knows_whether_every_free_cell_is_fed(string[] rowsBottomFirst, bool fed)
    {
        Assert.Equal(fed, Drawn(rowsBottomFirst).EveryFreeCellFed());
    }

    /// <summary>A grid from rows of cells, bottom row first: '#' a box, 's' a stone, '~' a gap, 'c' a collectible, 'd' a drop-off, '.' free.</summary>
    static LevelGrid Drawn(string[] rowsBottomFirst)
    {
        var grid = new LevelGrid();
        for (int row = 0; row < rowsBottomFirst.Length; row++)
            for (int column = 0; column < 9; column++)
                switch (rowsBottomFirst[row][column])
                {
                    case '#': grid.PlaceObstacle(row, column, Layout2Type.Box, 1); break;
                    case 's': grid.PlaceObstacle(row, column, Layout2Type.Stone, 1); break;
                    case '~': grid.PlacePassThrough(row, column); break;
                    case 'c': grid.PlaceCollectible(row, column, LayoutType.Collect1); break;
                    case 'd': grid.PlaceDropOff(row, column); break;
                }
        return grid;
    }

    public static TheoryData<string[], bool> SlideCases => new()
    {
        // The box beside the collectible lets the diagonal fill slide it into the next column: its foot needs a drop-off too.
        { new[] { "....d....", ".........", ".........", "....c#..." }, false },
        { new[] { "....dd...", ".........", ".........", "....c#..." }, true },
        // A stone under the cell it slides into holds it for good, drop-off or not.
        { new[] { "....dd...", ".....s...", ".........", "....c#..." }, false },
    };

    /// <summary>The straight fall alone reaches the drop-off in each case; only following the slide tells them apart.</summary>
    [Theory]
    [MemberData(nameof(SlideCases))]
    public void A_collectible_slid_sideways_by_the_diagonal_fill_still_reaches_a_drop_off(string[] rowsBottomFirst, bool reaches)
    {
        Assert.Equal(reaches, Drawn(rowsBottomFirst).CollectiblesReachDropOffs());
    }

    public static TheoryData<MoveDirection, string, bool> TurnedFeedCases => new()
    {
        // A row of stones on the floor holds nothing up; on a board falling up it seals where the pieces enter.
        { MoveDirection.Down, "bottom row", true },
        { MoveDirection.Up, "bottom row", false },
        { MoveDirection.Up, "top row", true },
        // Sideways, the pieces enter at the edge they fall away from.
        { MoveDirection.Left, "right column", false },
        { MoveDirection.Left, "left column", true },
        { MoveDirection.Right, "left column", false },
        { MoveDirection.Right, "right column", true },
    };

    static readonly Dictionary<string, Func<(int row, int column), bool>> Lines = new()
    {
        ["bottom row"] = c => c.row == 0, ["top row"] = c => c.row == 8, ["left column"] = c => c.column == 0, ["right column"] = c => c.column == 8,
    };

    /// <summary>The feed check follows the cells' fall direction: a line of stones holds up nothing or cuts off the board by where pieces enter.</summary>
    [Theory]
    [MemberData(nameof(TurnedFeedCases))]
    public void The_feed_check_follows_a_turned_board(MoveDirection fall, string stones, bool fed)
    {
        var grid = new LevelGrid();
        grid.Turn(fall);
        foreach (var (row, column) in LevelGrid.Cells().Where(Lines[stones])) grid.PlaceObstacle(row, column, Layout2Type.Stone, 1);

        Assert.Equal(fed, grid.EveryFreeCellFed());
    }

    /// <summary>
    /// A column whose top is a portal's exit takes its pieces from the entrance: fed while the entrance is, and
    /// not at all once a stone seals the entrance (the exit is no source of its own).
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_column_under_void_is_fed_through_its_portal(bool entranceSealed, bool fed)
    {
        var grid = new LevelGrid();
        for (int row = 0; row < 5; row++) grid.MakeVoid(row, 1);
        for (int row = 4; row < 9; row++) grid.MakeVoid(row, 6);
        // Stones beside the exit column keep the diagonal fill off it.
        for (int row = 0; row < 5; row++)
            foreach (int column in new[] { 5, 7 }) grid.PlaceObstacle(row, column, Layout2Type.Stone, 1);
        grid.PlacePortal((5, 1), (3, 6));
        if (entranceSealed) grid.PlaceObstacle(5, 1, Layout2Type.Stone, 1);

        Assert.Equal(fed, grid.EveryFreeCellFed());
    }

    [Fact]
    public void Later_steps_bring_one_sided_boards_and_obstacles_in_mid_air()
    {
        var plans = Enumerable.Range(DifficultyPlan.LastLevel - 60, 60).SelectMany(level => new[] { 0, 3 }.Select(a => LevelDesigner.Design(level, LevelGenerator.DesignSeed(level, a)))).ToList();

        Assert.Contains(plans, p => LevelGrid.Cells().Any(c => p.Grid.Look(c.row, c.column) != p.Grid.Look(c.row, 8 - c.column)));
        Assert.Contains(plans, p => LevelGrid.Cells().Any(c => c.row > 0 && p.Grid.Obstacle(c.row, c.column) is > 0 and not (int)Layout2Type.Stone && p.Grid.IsFree(c.row - 1, c.column)));
    }

    [Fact]
    public void A_near_copy_is_the_same_goal_kinds_on_a_board_a_few_cells_apart()
    {
        LevelPlan a = LevelDesigner.Design(200, 20000);
        LevelPlan Changed(int cells)
        {
            LevelPlan b = LevelDesigner.Design(200, 20000);
            foreach (var (row, column) in LevelGrid.Cells().Where(c => b.Grid.IsFree(c.row, c.column)).Take(cells)) b.Grid.PlaceObstacle(row, column, Layout2Type.Stone, 1);
            return b;
        }

        Assert.True(LevelGenerator.NearCopy(a, Changed(LevelGenerator.NearCopyCells)));
        Assert.False(LevelGenerator.NearCopy(a, Changed(LevelGenerator.NearCopyCells + 1)));
        // Level 200 is a boss of three goal kinds: four kinds on the same board make another level.
        Assert.False(LevelGenerator.NearCopy(a, a with { Goals = new List<(int id, int count)> { (0, 9), (400, 3), (404, 3), (411, 3) } }));
    }

    const int MostGoalSlots = 4;

    [Fact]
    public void A_level_and_seed_give_the_same_text_every_time_and_seeds_differ()
    {
        string Text(int seed) => LevelGenerator.Text(LevelDesigner.Design(30, seed), 25, Scores);

        Assert.Equal(Text(3000), Text(3000));
        Assert.NotEqual(Text(3000), Text(3001));
    }
}
