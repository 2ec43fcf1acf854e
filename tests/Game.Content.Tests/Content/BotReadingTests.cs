using Game.Tests.Sdk;
using Tools.GuideGen;
using Tools.LevelGen;
using Xunit;

namespace Game.Tests.Content;

/// <summary>
/// The bot of the later levels reads what opens a goal: with one move, it must take the small group that pops a
/// bubble or opens the colour box of its colour, not the larger group beside the same goal that cannot.
/// </summary>
public class BotReadingTests
{
    const int Level = BoardLevel.Level, Bubble = 201, ColourBox = 431;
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
}
