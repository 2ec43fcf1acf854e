using Xunit;
using static Game.Tests.Board.SpecialLevels;

namespace Game.Tests.Board;

public class WindmillTests
{
    const float Frame = 1f / 60f;
    // Red pieces apart from each other, none beside the windmill at 40.
    static readonly int[] Reds = { 2, 24, 60, 78 };

    static int FlightsInTheAir() =>
        LayerControl.LayerEffect.GetComponentsInChildren<Engine.UI.Image>().Count(i => i.transform.parent is { } parent && parent.name.StartsWith(SpecialEffectTemplates.WindmillFlight));

    /// <summary>
    /// At one second between flights the last of four lands 4.4 s after the tap, well after the closing time of
    /// 2.4 s the waits give; at a twentieth of a second all land before it. Either way the pieces are counted and
    /// cleared together, only once every flight has landed.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f + 3f + 0.4f)]
    [InlineData(0.05f, 1f + 1f + 0.4f)]
    public void A_windmill_pulls_every_piece_of_its_colour_and_clears_them_after_the_last_flight(float pace, float close)
    {
        using var board = new SpecialsBoard(Chequer().With(40, RedWindmill).Red(Reds));
        AppConfigDate.Instance.m_windmillAttractSpeed = pace;
        using var goals = Heard.Goals();
        using var moveEnd = new Heard(GameBegin.MoveEnd);
        float tapped = Engine.Time.time;
        int mostFlights = 0;

        board.Tap(40);
        Assert.True(board.Host.RunUntil(() =>
        {
            mostFlights = Math.Max(mostFlights, FlightsInTheAir());
            if (Engine.Time.time - tapped < close - 2 * Frame)
                Assert.All(Reds, r => Assert.Equal(ItemType.Normal, board.Piece(r).m_type));
            return goals.Events.Count > 0;
        }, 10f));

        Assert.InRange(Engine.Time.time - tapped, close - Frame, close + 3 * Frame);
        Assert.Equal(Reds, goals.Cells(board).Select(c => c.cell).OrderBy(c => c));
        Assert.True(mostFlights >= 1);
        Assert.True(board.Settle());
        Assert.Equal(1, moveEnd.Count(GameBegin.MoveEnd));
    }

    [Fact]
    public void A_caged_piece_of_the_colour_takes_a_cage_hit_instead_of_a_flight_and_is_counted_but_stays()
    {
        using var board = new SpecialsBoard(Chequer().With(40, RedWindmill).Red(Reds).Obstacle(24, Layout2Type.Cage, 2));
        AppConfigDate.Instance.m_windmillAttractSpeed = 0.05f;
        using var goals = Heard.Goals();

        board.Tap(40);
        Assert.True(board.Settle());

        Assert.True(board.Piece(24).m_Cage);
        Assert.Equal(1, board[24].prop.m_PropHP);
        Assert.Equal(Reds, goals.Cells(board).Select(c => c.cell).OrderBy(c => c));
    }

    [Theory]
    [InlineData(Rocket0, "火箭音效")]
    [InlineData(Bomb, "单炸弹音效")]
    public void A_windmill_with_a_rocket_or_bomb_fires_what_it_converted_only_after_its_last_flight(int partner, string blast)
    {
        using var board = new SpecialsBoard(Chequer().With(40, RedWindmill).With(41, partner).Red(Reds));
        using var sounds = new Sounds();
        using var moveEnd = new Heard(GameBegin.MoveEnd);
        float tapped = Engine.Time.time;

        board.Tap(40);
        Assert.All(Reds, r => Assert.Equal(ItemType.Prop, board.Piece(r).m_type));
        Assert.All(Reds, r => Assert.Equal(partner == Bomb ? PropType.Bomb0 : board.Piece(r).m_Prop, board.Piece(r).m_Prop));

        // Flights leave 1 s after the tap, one a second; the last lands at 4.4 s, after the waits' 3 s for the
        // firing and 2 s for the closing step, which sets the move's base score.
        float lastLanding = 1f + 3f + 0.4f;
        board.Host.StepSeconds(3.2f);
        Assert.Equal(195, PositionItem.m_ScoreFlag.BaseScore);
        Assert.True(board.Host.RunUntil(() => sounds.Keys.Contains(blast), 10f));
        float firstBlastSound = Engine.Time.time - tapped;
        Assert.True(firstBlastSound >= lastLanding, $"a converted piece went off {firstBlastSound} s after the tap");
        Assert.Equal(partner == Bomb ? 290 + 4 * 95 : 240 + 4 * 45, PositionItem.m_ScoreFlag.BaseScore);
        Assert.True(board.Settle());
        Assert.Equal(Reds.Length, sounds.Keys.Count(k => k == blast));
        Assert.Equal(1, moveEnd.Count(GameBegin.MoveEnd));
    }

    [Fact]
    public void A_windmill_combination_whose_pieces_are_all_caged_still_ends_and_the_board_settles()
    {
        using var board = new SpecialsBoard(Chequer().With(40, RedWindmill).With(41, Rocket0).Red(24).Obstacle(24, Layout2Type.Cage, 2));
        using var moveEnd = new Heard(GameBegin.MoveEnd);

        board.Tap(40);

        Assert.True(board.Settle());
        Assert.Equal(1, moveEnd.Count(GameBegin.MoveEnd));
        Assert.Equal(1, board[24].prop.m_PropHP);
    }

    [Fact]
    public void A_windmill_combination_with_no_other_piece_of_its_colour_refills_after_its_wait()
    {
        using var board = new SpecialsBoard(Chequer().With(40, RedWindmill).With(41, Bomb));
        using var moveEnd = new Heard(GameBegin.MoveEnd);

        board.Tap(40);

        Assert.True(board.Settle());
        Assert.Equal(1, moveEnd.Count(GameBegin.MoveEnd));
    }
}
