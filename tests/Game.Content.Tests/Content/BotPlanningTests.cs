using Game.Tests.Sdk;
using Tools.GuideGen;
using Tools.LevelGen;
using Xunit;

namespace Game.Tests.Content;

/// <summary>
/// The planning bot plays ahead: each board below is won within its moves only by the tap the reading bot does
/// not see (a collectible's fall that is not downwards, a special made where its blast reaches a goal no group
/// touches, a poor tap that joins a large goal group for the next one). Both bots are strong (no random taps),
/// so each play is decided by the choice alone; the reading bot's loss shows the board asks for the ability.
/// </summary>
public class BotPlanningTests
{
    const int Level = BoardLevel.Level, Box = 400, Collectible = 416, DropOff = 302, Green = 0;

    public sealed record Case(string What, GuideBoard Board, int Goal, int Count, int Moves);

    public static TheoryData<string> Cases => new() { "collectible falling left", "aimed special", "joining tap" };

    static Case Named(string what) => what switch
    {
        // Pieces fall to the left, onto drop-offs in column 0: the green pair left of the collectible is its way
        // down; the four purple below it (which a bot reading falls as downwards counts) lead nowhere.
        "collectible falling left" => new(what, DropOffsOnTheLeft(new GuideBoard(
            ".........", ".........", ".........", ".........", "GG.......", "..P......", "..P......", "..P......", "..P......")
            .Piece(GuideBoard.At(4, 2), Collectible).Falling(Fall.Left)), Collectible, 1, 1),
        // A box in the top row that no group borders; six green in the bottom row leave a column rocket where
        // they are tapped: only under the box does it reach it.
        "aimed special" => new(what, new GuideBoard(
            ".........", ".........", ".........", ".........", ".........", ".........", ".........", ".........", "GGGGGG...")
            .Obstacle(GuideBoard.At(8, 3), Box), Box, 1, 2),
        // Seven green in three groups; the blue pair under the middle three drops them between the other two.
        "joining tap" => new(what, new GuideBoard(
            ".........", ".........", ".........", ".........", "....G....", "....G....", "....G....", "...GBG...", "...GBG..."),
            Green, 7, 2),
        _ => throw new ArgumentException(what),
    };

    static GuideBoard DropOffsOnTheLeft(GuideBoard board)
    {
        for (int row = 0; row < GuideBoard.Size; row++) board.Role(GuideBoard.At(row, 0), DropOff);
        return board;
    }

    static BotResult Play(Case level, BotSkill skill)
    {
        using BotSession session = BotSession.Start(SdkFixture.AssetsDir, Level, 1, s => s.Overlay(LevelGenerator.LevelPath(Level), BoardLevel.Text(level.Board, level.Goal, level.Count, level.Moves)));
        return session.Play(skill);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_the_planning_bot_finds_the_tap_that_wins(string what)
    {
        Case level = Named(what);

        BotResult planning = Play(level, BotSkill.StrongPlanning);
        BotResult reading = Play(level, BotSkill.StrongReading);

        Assert.True(planning.Won, $"{what}: the planning bot {planning.Ending}");
        Assert.False(reading.Won, $"{what}: the reading bot won too, so the board does not ask for planning");
    }

    [Fact]
    public void An_unknown_bot_name_is_refused()
    {
        var refused = Assert.Throws<ArgumentException>(() => BotSkill.Named("clever"));

        Assert.Contains("average-planning", refused.Message);
    }
}
