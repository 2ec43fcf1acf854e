using Game.Tests.Sdk;
using Tools.GuideGen;
using Tools.LevelGen;
using Xunit;

namespace Game.Tests.Content;

/// <summary>
/// The bot of the later levels reads what opens a goal: with one move, it must take the small group that pops a
/// bubble or opens the colour box of its colour, not the larger group beside the same goal that cannot; and on the
/// levels of stoves and crowns it spends no move on a lit stove or a shut crown.
/// </summary>
public class BotReadingTests
{
    const int Level = BoardLevel.Level, Box = 400, Bubble = 201, ColourBox = 431, Stove = 430, Crown = 445, StagedLevel = 460;
    // Green pieces are colour 4 of the settings table, which a colour box names by its index.
    const int Green = 4;

    public static TheoryData<string, int> OneMoveGoals => new()
    {
        // Green pair beside the box at column 2; four purple on its other side.
        { "colour box", ColourBox },
        // Green pair under the bubble at column 1; four purple beside it.
        { "bubble", Bubble },
    };

    static GuideBoard Board(int goal)
    {
        var board = new GuideBoard(".........", ".........", ".........", ".........", ".........", ".........", ".........", ".........", "GG.PPPP..");
        return goal == ColourBox ? board.Obstacle(GuideBoard.At(0, 2), ColourBox, Green) : board.Edge(GuideBoard.At(0, 1), Bubble);
    }

    [Theory]
    [MemberData(nameof(OneMoveGoals))]
    public void With_one_move_the_bot_takes_the_group_that_opens_the_goal(string what, int goal)
    {
        using BotSession session = BotSession.Start(SdkFixture.AssetsDir, Level, 1, s => s.Overlay(LevelGenerator.LevelPath(Level), BoardLevel.Text(Board(goal), goal, 1, 1)));

        BotResult result = session.Play(BotSkill.StrongAt(Level));

        Assert.True(result.Won, $"{what}: {result.Ending}");
    }

    public static TheoryData<string, int, int> StagedGoals => new()
    {
        { "stove", Stove, 2 },
        { "crown", Crown, 3 },
    };

    /// <summary>
    /// Two of the kind, the first taken by the first move. Stoves: the green three stay beside the lit one and
    /// serve nothing, the blue pair beside the other does. Crowns: both are shut on the second move, so the bot
    /// must spend it away from the blue pair (on the green three above) and take the pair on the third.
    /// </summary>
    static GuideBoard StagedBoard(int goal) => goal == Stove
        ? new GuideBoard(".........", ".........", ".........", ".........", ".........", "........B", "........B", ".........", "GGG.PPPP.")
            .Obstacle(GuideBoard.At(0, 3), goal).Obstacle(GuideBoard.At(1, 8), goal)
        : new GuideBoard(".........", ".........", ".........", "GGG......", ".........", "........B", "........B", ".........", "PPP......")
            .Obstacle(GuideBoard.At(0, 3), goal).Obstacle(GuideBoard.At(1, 8), goal);

    [Theory]
    [MemberData(nameof(StagedGoals))]
    public void The_bot_leaves_a_lit_stove_and_a_shut_crown_for_the_goal_it_can_still_take(string what, int goal, int moves)
    {
        using BotSession session = BotSession.Start(SdkFixture.AssetsDir, StagedLevel, 1,
            s => s.Overlay(LevelGenerator.LevelPath(StagedLevel), BoardLevel.Text(StagedBoard(goal), goal, 2, moves)));

        BotResult result = session.Play(BotSkill.StrongAt(StagedLevel));

        Assert.True(result.Won, $"{what}: {result.Ending}");
    }

    /// <summary>
    /// Pieces fall up: the box at the top is stranded, and the green pair under it is the way to it (cleared, the
    /// blue below comes up beside the blue under the box). A bot that digs above a goal sees nothing to dig and
    /// spends its first move on the larger purple group.
    /// </summary>
    [Fact]
    public void On_a_board_falling_up_the_bot_digs_below_a_stranded_goal()
    {
        var board = new GuideBoard(".........", "....B....", "....G....", "....G....", "....B....", ".........", ".........", "........P", "......PPP")
            .Obstacle(GuideBoard.At(8, 4), Box).Falling(Fall.Up);
        using BotSession session = BotSession.Start(SdkFixture.AssetsDir, Level, 1, s => s.Overlay(LevelGenerator.LevelPath(Level), BoardLevel.Text(board, Box, 1, 2)));

        BotResult result = session.Play(BotSkill.StrongAt(Level));

        Assert.True(result.Won, result.Ending);
    }
}
