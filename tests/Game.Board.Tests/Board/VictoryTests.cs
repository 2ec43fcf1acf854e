using Xunit;
using static Game.Tests.Board.SpecialLevels;

namespace Game.Tests.Board;

public class VictoryTests
{
    // Rocket 20 climbs column 2 over the victory rocket at 2, which only its own tick may fire.
    static readonly (int cell, int code)[] Leftovers = { (2, Rocket0), (20, Rocket1), (52, Rocket0), (70, Rocket1) };

    static SpecialsBoard WithLeftovers()
    {
        BoardLevel level = Chequer();
        foreach ((int cell, int code) in Leftovers) level.With(cell, code);
        return new SpecialsBoard(level);
    }

    [Fact]
    public void The_victory_fires_one_special_a_frame_with_one_sound_and_ends_once()
    {
        using SpecialsBoard board = WithLeftovers();
        List<PositionItem> specials = Leftovers.Select(l => board[l.cell]).ToList();
        using var moveEnd = new Heard(GameBegin.MoveEnd);
        using var sounds = new Sounds();

        board.Board.VictoryDetonate(specials);
        // A walk reaching a victory special before its tick does not fire it.
        board.Board.BombItem(specials[3], true);
        Assert.False(specials[3].prop.IsDetonate);
        Assert.Contains(specials[3], board.Board.m_normalColour);
        for (int frame = 1; frame <= specials.Count; frame++)
        {
            board.Host.Step();
            Assert.Equal(Enumerable.Range(0, specials.Count).Select(i => i < frame), specials.Select(s => s.prop.IsDetonate));
        }

        // Taps are stopped by the level flow during the victory, so the board's end is its settle event.
        Assert.True(board.Host.RunUntil(() => moveEnd.Events.Count > 0, 30f));
        board.Host.StepSeconds(2f);
        Assert.Equal(1, sounds.Keys.Count(k => k == "火箭音效"));
        Assert.Equal(1, moveEnd.Count(GameBegin.MoveEnd));
        Assert.False(board.Board.isVictoryRocket);
        Assert.False(board.Board.isQiuRocketBomb);
        Assert.Empty(board.Board.VictoryRocket);
    }

    /// <summary>
    /// Nothing to fire: no specials, or specials a blast still running has already taken (its marks stay until it
    /// ends), so no detonation step could ever end the victory's blast.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_victory_with_nothing_to_take_settles_the_board_at_once(bool takenByARunningBlast)
    {
        using SpecialsBoard board = WithLeftovers();
        using var moveEnd = new Heard(GameBegin.MoveEnd);
        List<PositionItem> specials = takenByARunningBlast ? Leftovers.Select(l => board[l.cell]).ToList() : new List<PositionItem>();
        foreach (PositionItem special in specials) special.prop.IsNeedClear = true;
        board.Board.isClickable = false;

        board.Board.VictoryDetonate(specials);
        board.Host.Step(2);

        Assert.Equal(1, moveEnd.Count(GameBegin.MoveEnd));
        Assert.True(board.Board.isClickable);
    }
}
