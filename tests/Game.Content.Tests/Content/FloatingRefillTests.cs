using Game.Tests.Sdk;
using Tools.LevelGen;
using Xunit;

namespace Game.Tests.Content;

/// <summary>
/// Obstacles in mid-air leave free cells under them that only the diagonal fill reaches: after a play of the
/// average player ends out of moves, the settled board holds a piece in every playable cell, on a level that hangs
/// obstacles over free cells as on one that stacks them from the floor.
/// </summary>
public class FloatingRefillTests
{
    static readonly SortedDictionary<int, LevelRow> Table = LevelTable.Read(ShippedTable.Path());

    static bool Floats(LevelPlan plan) => LevelGrid.Cells().Any(c => c.row > 0 && plan.Grid.Obstacle(c.row, c.column) is > 0 and not (int)Layout2Type.Stone
        && plan.Grid.IsFree(c.row - 1, c.column));

    /// <summary>The first three floating levels and one from the floor, each under its first lost tuning seed.</summary>
    public static TheoryData<int, int> LostPlays()
    {
        var plays = new TheoryData<int, int>();
        var lost = Table.Values.Where(row => row.Plays.Contains('L')).ToList();
        var floating = lost.Where(row => Floats(LevelDesigner.Design(row.Level, row.Seed))).Take(3);
        foreach (LevelRow row in floating.Append(lost.First(row => !Floats(LevelDesigner.Design(row.Level, row.Seed)))))
            plays.Add(row.Level, LevelGenerator.TuneSeeds[row.Plays.IndexOf('L')]);
        return plays;
    }

    [Theory]
    [MemberData(nameof(LostPlays))]
    public void A_board_left_out_of_moves_holds_a_piece_in_every_playable_cell(int level, int seed)
    {
        using BotSession session = BotSession.Start(SdkFixture.AssetsDir, level, seed);

        BotResult result = session.Play(BotSkill.AverageAt(level));

        Assert.Equal(BotOutcome.OutOfMoves, result.Outcome);
        GameBegin board = GameBegin._instance;
        List<int> border = board.levelConfig.GetDetail((int)DetailType.Border);
        var empty = board.m_PositionItem.Where(cell => border[cell.m_row * 9 + cell.m_column] != 200 && cell.prop.contentProp.m_type == ItemType.Null)
            .Select(cell => $"row {cell.m_row} column {cell.m_column}").ToList();
        Assert.True(empty.Count == 0, $"level {level} seed {seed}: empty cells {string.Join(", ", empty)}");
    }
}
