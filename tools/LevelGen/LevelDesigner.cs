using Game;

namespace Tools.LevelGen;

/// <summary>
/// Designs one level from its number and a seed: the design step of the number gives the colours, goal kinds,
/// obstacle share and shapes; the seed picks among them. The same number and seed always give the same plan.
/// </summary>
public static class LevelDesigner
{
    const int TwoColourGoalsFrom = 20;
    /// <summary>Colour goals stop growing here, so the moves they need stay inside the generator's limit.</summary>
    const int MostOfAColour = 45;

    public static LevelPlan Design(int level, int seed)
    {
        DesignStep step = DesignStep.For(level);
        var random = new SplitMix(seed);
        var grid = new LevelGrid();
        // Shapes and goal kinds take turns along the levels, so neighbours differ; the seed varies the rest.
        string shape = step.Shapes[(level + seed) % step.Shapes.Length];
        foreach (var cell in BoardPatterns.Shapes[shape].SelectMany(BoardPatterns.Mirrored)) grid.MakeVoid(cell.row, cell.column);
        if (step.Stones && random.Chance(0.5)) PlaceStones(grid);

        List<GoalKind> kinds = PickGoals(step, level + seed, GoalKindsOf(step, level));
        var obstacleKinds = kinds.Where(k => k != GoalKind.Colour).ToList();
        int budget = (int)Math.Round(DifficultyPlan.Density(level) * grid.PlayableCount / Math.Max(1, obstacleKinds.Count));
        foreach (GoalKind kind in obstacleKinds) PlaceObstacles(grid, kind, random.Pick(Patterns(step, kind)), budget, step.MaxHitPoints);

        var goals = new List<(int id, int count)>();
        foreach (GoalKind kind in kinds) goals.AddRange(GoalsOf(kind, grid, step, level, random));
        return new LevelPlan(level, seed, shape, grid, step.Colours, step.Weights ?? Enumerable.Repeat(1, step.Colours).ToArray(), goals);
    }

    static (int row, int column)[][] Patterns(DesignStep step, GoalKind kind) =>
        step.Wide ? BoardPatterns.Obstacles[kind].Concat(BoardPatterns.Wider[kind]).ToArray() : BoardPatterns.Obstacles[kind];

    /// <summary>The wide steps ask easy beats for fewer kinds of goal and the hardest for the step's most.</summary>
    static int GoalKindsOf(DesignStep step, int level) => !step.Wide ? step.GoalsPerLevel : DifficultyPlan.BeatOf(level) switch
    {
        Beat.Intro or Beat.Opening => 1,
        Beat.Normal => 2,
        _ => step.GoalsPerLevel,
    };

    static List<GoalKind> PickGoals(DesignStep step, int turn, int kinds)
    {
        int count = Math.Min(kinds, step.Goals.Length);
        var picked = Enumerable.Range(0, count).Select(i => step.Goals[(turn + i) % step.Goals.Length]);
        // Goals are listed in the ramp's order, so the goal bar reads alike from level to level.
        return picked.OrderBy(k => Array.IndexOf(step.Goals, k)).ToList();
    }

    static void PlaceStones(LevelGrid grid)
    {
        foreach (var cell in BoardPatterns.Stones.SelectMany(BoardPatterns.Mirrored))
            if (grid.IsFree(cell.row, cell.column)) grid.PlaceObstacle(cell.row, cell.column, Layout2Type.Stone, 1);
    }

    /// <summary>
    /// Takes the pattern's cells in order, a mirrored pair at a time, until the budget is spent. Obstacles hold
    /// up what falls, so one goes only where nothing playable lies free beneath it: a cell under it would
    /// never be filled again once cleared.
    /// </summary>
    static void PlaceObstacles(LevelGrid grid, GoalKind kind, (int row, int column)[] pattern, int budget, int maxHitPoints)
    {
        Layout2Type type = DesignStep.Obstacles[kind].kind;
        // Ice and cages draw two strengths only.
        int strongest = kind == GoalKind.Box ? maxHitPoints : Math.Min(2, maxHitPoints);
        int placed = 0;
        foreach (var half in pattern)
        {
            if (placed >= budget) return;
            var pair = BoardPatterns.Mirrored(half).ToList();
            if (!pair.All(c => grid.IsFree(c.row, c.column) && grid.IsSupported(c.row, c.column))) continue;
            foreach (var cell in pair) grid.PlaceObstacle(cell.row, cell.column, type, HitPoints(cell, strongest));
            placed += pair.Count;
        }
    }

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

    static IEnumerable<(int id, int count)> GoalsOf(GoalKind kind, LevelGrid grid, DesignStep step, int level, SplitMix random)
    {
        if (kind == GoalKind.Colour)
        {
            int first = random.Range(0, step.Colours);
            if (level < TwoColourGoalsFrom)
            {
                yield return (first, Scaled(18 + level / 2, level, step));
                yield break;
            }
            int second = (first + 1 + random.Range(0, step.Colours - 1)) % step.Colours;
            int count = Scaled(12 + level / 3, level, step);
            yield return (first, count);
            yield return (second, count);
            yield break;
        }
        (Layout2Type type, int id) = DesignStep.Obstacles[kind];
        // A box counts each hit point; ice and cages count once each when they go.
        int total = kind == GoalKind.Box ? grid.HitPoints(type) : grid.Count(type);
        if (total > 0) yield return (id, total);
    }
}
