using Engine;
using Xunit;

namespace Game.Tests.Board;

public class CollectibleTests
{
    static GOALItem OpenGoal(int id, int count)
    {
        var slot = new GameObject("Goal" + id).AddComponent<GOALItem>();
        slot.SetInit(id, count);
        return slot;
    }

    /// <summary>Cell 0 is a drop-off under a red pair (0, 1); the collectible waits above it at cell 9.</summary>
    static BoardLevel DropOffLevel(int collectible) =>
        new BoardLevel(1).Draw(TapRulesTests.Chequer(8).Append("RRBGBGBGB").ToArray())
            .Set(9, DetailType.Layout, collectible)
            .Set(0, DetailType.Collect, 302);

    [Theory]
    [InlineData(416, "GOALItem416")]
    [InlineData(410, "GOALItem410")]
    [InlineData(417, "GOALItem417")]
    public void A_collectible_that_lands_on_a_drop_off_is_taken_and_its_cell_refilled(int code, string goal)
    {
        using var board = new BoardFixture(DropOffLevel(code));
        board.Enter(1);
        OpenGoal(code, 3);
        using var events = new EventTally(goal, "CollectEventDianhua", "GameBeginMoveEnd");

        board.Click(1);
        Assert.True(board.Settle());
        board.Host.StepSeconds(1f);

        Assert.Equal(1, events[goal]);
        Assert.Equal(0, events["CollectEventDianhua"]);
        Assert.Equal(1, events["GameBeginMoveEnd"]);
        Assert.All(board.Cells, cell => Assert.NotEqual(ItemType.Collect, cell.prop.contentProp.m_type));
        Assert.All(board.Cells, cell => Assert.False(cell.IsAllNull));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void The_next_collectible_is_queued_two_seconds_later_while_its_goal_is_open(int goalCount, bool queued)
    {
        using var board = new BoardFixture(DropOffLevel(416));
        board.Enter(1);
        OpenGoal(416, goalCount);
        board.Board.m_Collects.Clear();

        board.Click(1);
        Assert.True(board.Settle());
        board.Host.StepSeconds(2.5f);

        Assert.Equal(queued, board.Board.m_Collects.Contains(PropType.Collect1));
    }

    /// <summary>
    /// Column 0 is a three-cell segment under a stone (no spawner): when the red pair 0, 9 clears, the collectible
    /// at 18 is the only piece that moves, so its landing carries the pass and the drop-off's own pass follows.
    /// </summary>
    [Fact]
    public void A_collectible_carrying_the_last_pass_still_ends_the_move_once()
    {
        var level = new BoardLevel(1).Draw(
            "#GBGBGBGG", "#BGBGBGBG", "#GBGBGBGB", "#BGBGBGBG", "#GBGBGBGB",
            "YBGBGBGBG", ".GBGBGBGB", "RBGBGBGBG", "RGBGBGBGB");
        level.Set(27, DetailType.Origin, 1).Obstacle(27, Layout2Type.Stone, 0)
            .Set(18, DetailType.Layout, 416).Set(0, DetailType.Collect, 302);
        using var board = new BoardFixture(level);
        board.Enter(1);
        OpenGoal(416, 3);
        using var events = new EventTally("GOALItem416", "GameBeginMoveEnd");

        board.Click(0);
        Assert.True(board.Settle());
        board.Host.StepSeconds(3f);

        Assert.Equal(1, events["GOALItem416"]);
        Assert.Equal(1, events["GameBeginMoveEnd"]);
        Assert.True(board.Board.isClickable);
    }

    [Fact]
    public void A_collectible_queued_for_one_level_never_reaches_the_next()
    {
        var next = new BoardLevel(2).Draw(TapRulesTests.Chequer(9).ToArray());
        using var board = new BoardFixture(DropOffLevel(416), next);
        board.Enter(1);
        OpenGoal(416, 3);
        using var events = new EventTally("GOALItem416");
        board.Click(1);
        Assert.True(board.Host.RunUntil(() => events["GOALItem416"] == 1, 10f));

        // The next one is due two seconds after the take; the player has moved on by then.
        board.Enter(2);
        board.Host.StepSeconds(3f);

        Assert.Empty(board.Board.m_Collects);
    }
}
