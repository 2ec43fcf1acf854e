using Game;

namespace Tools.LevelGen;

/// <summary>
/// Designs one level from its number and a seed: the design step of the number gives the colours, goal kinds,
/// obstacle share and shapes; the seed picks among them. The same number and seed always give the same plan.
/// </summary>
public static partial class LevelDesigner
{
    const int TwoColourGoalsFrom = 20;
    /// <summary>Colour goals stop growing here, so the moves they need stay inside the generator's limit.</summary>
    const int MostOfAColour = 45;
    const int LightestColourGoal = 6;

    public static LevelPlan Design(int level, int seed)
    {
        DesignStep step = DesignStep.For(level);
        var random = new SplitMix(seed);
        var grid = new LevelGrid();
        // Shapes and goal kinds take turns along the levels, so neighbours differ; the seed varies the rest.
        string shape = step.Shapes[(level + seed) % step.Shapes.Length];
        Side shapeSide = SideOf(step, random);
        foreach (var cell in BoardPatterns.Shapes[shape].SelectMany(c => BoardPatterns.OnSide(c, shapeSide))) grid.MakeVoid(cell.row, cell.column);
        if (step.Stones && random.Chance(0.5)) PlaceStones(grid);
        if (step.Mechanics && WantsPortal(level, random)) PlacePortal(grid, random);
        PlaceBoardFeatures(grid, level, seed, step);

        double load = Load(step, level, seed);
        List<GoalKind> kinds = step.Mechanics ? MechanicGoalKinds(step, level, seed, random) : PickGoals(step.Goals, level + seed, GoalKindsOf(step, level));
        if (!step.Mechanics && step.Eased && DifficultyPlan.BeatOf(level) is Beat.Intro or Beat.Opening) kinds = new List<GoalKind> { GoalKind.Colour };
        if (kinds.All(k => k == GoalKind.Colour) && step.Eased) PlaceStubs(grid, random, SideOf(step, random), step.HeavyStubs);
        if (DesignStep.IntroducedAt(level) == Mechanic.DiagonalFill) PlaceShelf(grid, random);
        var obstacleKinds = kinds.Where(k => k != GoalKind.Colour).ToList();
        // Items go first, so the obstacles leave their columns free down to the foot.
        foreach (GoalKind kind in kinds.Where(IsItem)) PlaceItems(grid, kind, SideOf(step, random), load, GoalSlots(kinds, level) < MostGoalSlots);
        int budget = (int)Math.Round(load * DifficultyPlan.Density(level) * grid.PlayableCount / Math.Max(1, obstacleKinds.Count));
        foreach (GoalKind kind in obstacleKinds)
        {
            if (IsItem(kind)) continue;
            if (!DesignStep.Obstacles.ContainsKey(kind))
            {
                PlaceMechanic(grid, level, kind, step, budget, load, random);
                continue;
            }
            var pattern = random.Pick(Patterns(step, kind));
            PlaceObstacles(grid, DesignStep.Obstacles[kind].kind, pattern, budget, cell => HitPoints(cell, Strongest(kind, step.MaxHitPoints)), SideOf(step, random), step.Floating);
        }

        if (kinds.Any(IsItem)) PlaceDropOffs(grid);
        var goals = new List<(int id, int count)>();
        int[] weights = DealtWeights(step, kinds);
        foreach (GoalKind kind in kinds) goals.AddRange(GoalsOf(kind, grid, step, weights, level, random, load));
        if (StartsWithSpecials(level)) PlaceStartSpecials(grid, level, random);
        if (HasBelts(level)) PlaceBelts(grid, SideOf(step, random), random);
        if (FallOf(level) != MoveDirection.Down) grid.Turn(FallOf(level));
        return new LevelPlan(level, seed, shape, grid, weights.Length, weights, goals);
    }

    static (int row, int column)[][] Patterns(DesignStep step, GoalKind kind)
    {
        if (!step.Wide) return BoardPatterns.Obstacles[kind];
        var patterns = BoardPatterns.Obstacles[kind].Concat(BoardPatterns.Wider[kind]);
        return (step.Floating ? patterns.Concat(BoardPatterns.Floating) : patterns).ToArray();
    }

    /// <summary>A one-sided step puts each shape and pattern on both halves, or on one of them, by the seed.</summary>
    static Side SideOf(DesignStep step, SplitMix random) => step.OneSided ? (Side)random.Range(0, 3) : Side.Both;

    /// <summary>
    /// How much of its full goals and obstacles a design asks. An eased step starts the easy beats lighter and
    /// lowers the load by a tenth each attempt (on a cycled step round in cycles of five), so a level whose full
    /// designs run too long for its band is made from lighter ones rather than not at all.
    /// </summary>
    public static double Load(DesignStep step, int level, int seed)
    {
        int attempt = seed - level * 100;
        if (!step.Eased || attempt is < 0 or >= 100) return 1;
        double start = DifficultyPlan.BeatOf(level) switch { Beat.Intro or Beat.Opening => 0.6, Beat.Normal => 0.45, Beat.Hard => 0.6, Beat.SuperHard => 0.8, _ => 1.0 };
        int steps = step.Cycled ? attempt % LoadCycle : attempt;
        return Math.Max(LightestLoad, start - 0.1 * steps);
    }

    const double LightestLoad = 0.3;
    const int LoadCycle = 5;

    /// <summary>
    /// Stone stubs on the floor of a colours-only eased level, a column or two high, on the level's side: they give
    /// the plain boards their own look without a goal that would lengthen them.
    /// </summary>
    static void PlaceStubs(LevelGrid grid, SplitMix random, Side side, bool heavy)
    {
        for (int column = 0; column <= LevelGrid.Size / 2; column++)
        {
            if (!random.Chance(heavy ? 0.7 : 0.45)) continue;
            int height = random.Range(1, heavy ? 4 : 3);
            for (int row = 0; row < height; row++)
            {
                var cells = BoardPatterns.OnSide((row, column), side).ToList();
                if (!cells.All(c => grid.IsOpen(c.row, c.column) && grid.IsSupported(c.row, c.column))) break;
                foreach (var cell in cells) grid.PlaceObstacle(cell.row, cell.column, Layout2Type.Stone, 1);
            }
        }
    }

    /// <summary>
    /// The wide steps ask easy beats for fewer kinds of goal and the hardest for the step's most. On eased boards
    /// the easy beats ask colours alone: the average player needs far more moves for even a few obstacles in a
    /// corner than an easy beat allows.
    /// </summary>
    static int GoalKindsOf(DesignStep step, int level) => !step.Wide ? step.GoalsPerLevel : DifficultyPlan.BeatOf(level) switch
    {
        Beat.Intro or Beat.Opening => 1,
        Beat.Normal => 2,
        _ => step.GoalsPerLevel,
    };

    /// <summary>The goal slots the kinds take, a collectible one kind: colours ask one or two.</summary>
    static int GoalSlots(List<GoalKind> kinds, int level) => kinds.Sum(k => k == GoalKind.Colour && level >= TwoColourGoalsFrom ? 2 : 1);

    /// <summary>The goal bar holds four goals.</summary>
    const int MostGoalSlots = 4;

    static List<GoalKind> PickGoals(GoalKind[] pool, int turn, int kinds)
    {
        int count = Math.Min(kinds, pool.Length);
        var picked = Enumerable.Range(0, count).Select(i => pool[(turn + i) % pool.Length]);
        // Goals are listed in the ramp's order, so the goal bar reads alike from level to level.
        return picked.OrderBy(k => Array.IndexOf(pool, k)).ToList();
    }

    static void PlaceStones(LevelGrid grid)
    {
        foreach (var cell in BoardPatterns.Stones.SelectMany(BoardPatterns.Mirrored))
            if (grid.IsOpen(cell.row, cell.column)) grid.PlaceObstacle(cell.row, cell.column, Layout2Type.Stone, 1);
    }

    /// <summary>
    /// Takes the pattern's cells in order, a mirrored pair (or one cell on a side) at a time, until the budget is
    /// spent. Obstacles hold up what falls, so one goes only where nothing playable lies free beneath it, unless
    /// the step floats obstacles and the cells beneath are fed diagonally.
    /// </summary>
    static void PlaceObstacles(LevelGrid grid, Layout2Type type, (int row, int column)[] pattern, int budget, Func<(int row, int column), int> value, Side side, bool floating)
    {
        int placed = 0;
        foreach (var half in pattern)
        {
            if (placed >= budget) return;
            var pair = BoardPatterns.OnSide(half, side).ToList();
            if (!pair.All(c => grid.IsOpen(c.row, c.column) && (floating || grid.IsSupported(c.row, c.column)))) continue;
            foreach (var cell in pair) grid.PlaceObstacle(cell.row, cell.column, type, value(cell));
            // A floating step keeps cells in mid-air only while every free cell is still fed, straight or diagonally.
            if (floating && !grid.EveryFreeCellFed())
            {
                foreach (var cell in pair) grid.RemoveObstacle(cell.row, cell.column);
                continue;
            }
            placed += pair.Count;
        }
    }

    // Ice and cages draw two strengths only.
    static int Strongest(GoalKind kind, int maxHitPoints) => kind == GoalKind.Box ? maxHitPoints : Math.Min(2, maxHitPoints);

    // Alternating strengths make bands and blocks read as a pattern rather than noise.
    static int HitPoints((int row, int column) cell, int maxHitPoints)
    {
        int fromEdge = Math.Min(cell.column, LevelGrid.Size - 1 - cell.column);
        return 1 + (cell.row + fromEdge) % maxHitPoints;
    }

    /// <summary>
    /// Harder beats ask for more of a colour, so their moves, not a short budget alone, make them hard. The wide
    /// steps cap each beat's count, so the moves the average player needs stay inside the generator's limit.
    /// </summary>
    static int Scaled(int count, int level, DesignStep step)
    {
        Beat beat = DifficultyPlan.BeatOf(level);
        int scaled = (int)Math.Round(count * beat switch
        {
            Beat.Boss or Beat.SuperHard => 1.6,
            Beat.Hard => 1.3,
            _ => 1.0,
        });
        return Math.Min(step.Wide ? WideCaps[beat] : MostOfAColour, scaled);
    }

    static readonly Dictionary<Beat, int> WideCaps = new()
    {
        [Beat.Intro] = 14, [Beat.Opening] = 16, [Beat.Normal] = 18, [Beat.Hard] = 22, [Beat.SuperHard] = 26, [Beat.Boss] = 30,
    };

    static IEnumerable<(int id, int count)> GoalsOf(GoalKind kind, LevelGrid grid, DesignStep step, int[] weights, int level, SplitMix random, double load)
    {
        int Loaded(int count) => load >= 1 ? count : Math.Max(LightestColourGoal, (int)Math.Round(count * load));
        if (kind == GoalKind.Colour)
        {
            // An eased step asks for common colours only: a goal of its rare colour would take most of the level.
            int asked = step.Eased ? weights.Count(w => 2 * w >= weights.Max()) : weights.Length;
            int first = random.Range(0, asked);
            if (level < TwoColourGoalsFrom)
            {
                yield return (first, Loaded(Scaled(18 + level / 2, level, step)));
                yield break;
            }
            int second = (first + 1 + random.Range(0, asked - 1)) % asked;
            int count = Loaded(Scaled(12 + level / 3, level, step));
            yield return (first, count);
            yield return (second, count);
            yield break;
        }
        if (IsItem(kind))
        {
            foreach (var goal in ItemGoals(kind, grid, load)) yield return goal;
            yield break;
        }
        if (!DesignStep.Obstacles.ContainsKey(kind))
        {
            if (MechanicGoal(kind, grid) is { count: > 0 } goal) yield return goal;
            yield break;
        }
        (Layout2Type type, int id) = DesignStep.Obstacles[kind];
        // A box counts each hit point; ice and cages count once each when they go.
        int total = kind == GoalKind.Box ? grid.HitPoints(type) : grid.Count(type);
        if (total > 0) yield return (id, total);
    }
}
