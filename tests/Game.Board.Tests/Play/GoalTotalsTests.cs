/*
 * Checks that entering a level writes its goal total, move count and level number to the live
 * person record, and that each move lowers the recorded steps.
 */
using Xunit;

namespace Game.Tests.Play;

public class GoalTotalsTests : IDisposable
{
    readonly LevelFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void A_laid_out_level_records_its_goal_total_and_moves_and_each_move_counts_down()
    {
        Assert.True(fx.EnterFirstLevel());
        LevelConfig level = fx.Board.levelConfig;
        Ole_Person record = HttpInstance.Live.per;
        int total = level.WebpassTatgets.Sum(g => g.count);
        Assert.True(total > 0);
        // Nothing has been collected yet, so the remaining goal count still equals the total.
        Assert.Equal(total, record.surplusTargetTotal);
        Assert.Equal(total, record.surplusTarget);
        Assert.Equal(level.WebmoveCount, record.surplusStep);
        Assert.Equal(level.level, record.levelId);

        fx.Move();
        Assert.Equal(level.WebmoveCount - 1, record.surplusStep);
    }
}
