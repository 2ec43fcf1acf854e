/*
 * Holds generated level designs to the rules of the board, over the range of generated levels and
 * two attempts per level. Each plan is written out as level text and parsed back into a
 * LevelConfig, so the checks read what the game would load and not the generator's own plan.
 * Layers are lists of 81 cells indexed as row * 9 + column, with row 0 at the floor and pieces
 * entering at the highest playable row. A second test pins down that the text depends on the seed
 * and is repeatable.
 */
using Tools.LevelGen;
using Xunit;

namespace Game.Tests.Content;

/// <summary>What every generated design must be, whatever its seed: a board the game lays out and a player reads as designed.</summary>
public class LevelDesignerTests
{
    /// <summary>
    /// Attempts 0 and 5 lead to different design seeds, so a level is tested on a later try as well
    /// as its first.
    /// </summary>
    public static TheoryData<int, int> Designs()
    {
        var designs = new TheoryData<int, int>();
        for (int level = LevelGenerator.FirstLevel; level <= DifficultyPlan.LastLevel; level++)
            foreach (int attempt in new[] { 0, 5 }) designs.Add(level, attempt);
        return designs;
    }

    static readonly int[] Scores = { 1000, 2000, 3000 };

    /// <summary>
    /// The 0 stands for a cell without an obstacle.
    /// </summary>
    static readonly int[] DrawnObstacles = { 0, (int)Layout2Type.Box, (int)Layout2Type.Ice, (int)Layout2Type.Cage, (int)Layout2Type.Stone };

    [Theory]
    [MemberData(nameof(Designs))]
    public void A_design_is_symmetric_fed_from_above_stacks_obstacles_from_the_floor_and_counts_its_goals(int level, int attempt)
    {
        LevelPlan plan = LevelDesigner.Design(level, LevelGenerator.DesignSeed(level, attempt));
        var config = new LevelConfig(JsonManager.Parse<LevelJson>("generated", LevelGenerator.Text(plan, 30, Scores)));
        List<int> layout2 = config.GetDetail((int)DetailType.Layout2), props = config.GetDetail((int)DetailType.Layout2Prop);
        List<int> border = config.GetDetail((int)DetailType.Border), origin = config.GetDetail((int)DetailType.Origin);

        Assert.True(LevelCheck.Accepts(config));
        for (int i = 0; i < 81; i++)
        {
            // Mirrors the column within its row: cell 20 is row 2, column 2, and gives 18 + 8 - 2
            // = 24, which is row 2, column 6.
            int mirror = i / 9 * 9 + 8 - i % 9;
            Assert.Equal((layout2[i], props[i], border[i]), (layout2[mirror], props[mirror], border[mirror]));
            Assert.Contains(layout2[i], DrawnObstacles);
        }
        for (int column = 0; column < 9; column++)
        {
            int[] playable = Enumerable.Range(0, 9).Where(row => border[row * 9 + column] != 200).ToArray();
            if (playable.Length == 0) continue;
            // A column must have no gaps: rows 2 to 6 are five cells and 6 - 2 + 1 = 5, while a
            // hole would make the span larger than the count.
            Assert.Equal(playable.Length, playable[^1] - playable[0] + 1);
            Assert.Equal(new[] { playable[^1] }, Enumerable.Range(0, 9).Where(row => origin[row * 9 + column] == 1));
            // Nothing refills a free cell under an obstacle once it is cleared.
            int lowestFree = playable.FirstOrDefault(row => layout2[row * 9 + column] == 0, 9);
            // With obstacles in rows 0 and 1 and row 2 free, rows 3 and up must be free too. A
            // column full of obstacles gets the default 9, which leaves no row to check.
            Assert.All(playable.Where(row => row > lowestFree), row => Assert.Equal(0, layout2[row * 9 + column]));
        }
        Assert.InRange(config.passTatgets.Count, 1, MostGoalSlots);
        AssertEveryCellReachable(layout2, border);
        foreach (PassTarget goal in config.passTatgets.Where(g => g.id >= 400))
        {
            var cells = Enumerable.Range(0, 81).Where(i => layout2[i] == goal.id).ToList();
            // A box counts as often as its property value, so boxes with 1 and 3 make a goal of 4;
            // other obstacles count once per cell.
            Assert.Equal(goal.id == (int)Layout2Type.Box ? cells.Sum(i => props[i]) : cells.Count, goal.count);
        }
        // Goal ids below 400 are piece colours and must be among those the level deals: with a
        // blockCount of 4, ids 0 to 3.
        Assert.All(config.passTatgets.Where(g => g.id < 400), goal => Assert.InRange(goal.id, 0, config.blockCount - 1));
    }

    /// <summary>
    /// Every playable cell, obstacles included, joins a free cell through playable cells other than stones: no
    /// goal hides in a pocket nothing can reach, and no region of the board is cut off.
    /// </summary>
    static void AssertEveryCellReachable(List<int> layout2, List<int> border)
    {
        // Stones are left out both as paths and from the final check.
        bool Open(int i) => border[i] != 200 && layout2[i] != (int)Layout2Type.Stone;
        // The flood starts from every free cell at once, so an obstacle need touch just one
        // reachable neighbour.
        var reached = new HashSet<int>(Enumerable.Range(0, 81).Where(i => Open(i) && layout2[i] == 0));
        var frontier = new Queue<int>(reached);
        // The column tests stop a step sideways from wrapping into another row: from cell 9, i - 1
        // would be cell 8 at the far end of the row below. The -1 put in its place, like a step
        // past the top or bottom, fails the range test.
        while (frontier.TryDequeue(out int i))
            foreach (int next in new[] { i - 9, i + 9, i % 9 > 0 ? i - 1 : -1, i % 9 < 8 ? i + 1 : -1 })
                if (next is >= 0 and < 81 && Open(next) && reached.Add(next)) frontier.Enqueue(next);
        Assert.All(Enumerable.Range(0, 81).Where(Open), i => Assert.Contains(i, reached));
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
