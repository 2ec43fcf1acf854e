using Xunit;

namespace Game.Tests.Board;

/// <summary>
/// A piece's flight into a special drives its move, scale and alpha from one scheduled step. Checked frame by
/// frame against the same three curves each running on its own step, through a restart in mid-flight, to the
/// hide at the end, after which neither leaves a step behind.
/// </summary>
public class FlightTests
{
    [Fact]
    public void A_flight_takes_every_frame_the_values_of_its_three_curves_each_run_on_its_own()
    {
        using var board = new BoardFixture(new BoardLevel(1));
        board.Enter(1);
        AppConfigDate tuning = AppConfigDate.Instance;
        float duration = tuning.m_combinePropDur;
        MoveImage flight = board[10].m_attractMove, reference = board[20].m_attractMove;
        int stepsBefore = DelayFunction.getInstance.m_LoopFunUpdate.Count;

        void Start()
        {
            board[10].OnPlayAttractMove(null, board[40], tuning.m_combinePropMove, tuning.m_combinePropScaleCurve, tuning.m_combinePropAlphaCurve, duration, duration);
            reference.SetSizeDelta(68f, 74f);
            reference.m_curveMove.OnPlay1(board[10].transform.position, board[40].transform.position, tuning.m_combinePropMove, duration, duration);
            reference.m_curveScale.OnPlay(tuning.m_combinePropScaleCurve, duration);
            reference.m_curveAlpha.OnPlay(tuning.m_combinePropAlphaCurve, reference.m_Image, duration);
        }

        Start();
        const int restartAt = 5;
        int frames = (int)(duration * 60f) + restartAt + 10;
        bool shown = false;
        for (int frame = 1; frame <= frames; frame++)
        {
            board.Host.Step();
            shown |= flight.gameObject.activeSelf;
            Assert.Equal(reference.gameObject.activeSelf, flight.gameObject.activeSelf);
            Assert.Equal(reference.transform.position, flight.transform.position);
            Assert.Equal(reference.transform.localScale, flight.transform.localScale);
            Assert.Equal(reference.m_Image.color, flight.m_Image.color);
            if (frame == restartAt) Start();
        }
        Assert.True(shown);
        Assert.False(flight.gameObject.activeSelf);
        Assert.Equal(stepsBefore, DelayFunction.getInstance.m_LoopFunUpdate.Count);
    }
}
