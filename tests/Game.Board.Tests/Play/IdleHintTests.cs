/*
 * Tests the timing of the idle hint, which a tap event arms and a stopped game disarms; whether it
 * plays is read from the rotation of the standby pieces.
 */
using Xunit;

namespace Game.Tests.Play;

public class IdleHintTests : IDisposable
{
    readonly LevelFixture fx = new();

    public IdleHintTests() => Assert.True(fx.EnterFirstLevel());

    public void Dispose() => fx.Dispose();

    bool Waving() => fx.Board.StandbyTips().Any(c => c.m_content.m_FailRotate.IsPlaying);

    static void Tap() => DispathMethod.dispathEvent(ArrowWave.SetTimingEvent);

    [Fact]
    public void The_hint_first_plays_four_seconds_after_a_tap_then_every_sixteen_seconds_but_never_before_the_first_tap()
    {
        fx.Seconds(8f);
        Assert.False(Waving());

        Tap();
        // The checks fall at 3.8, 4.2, 19.8 and 20.4 seconds after the tap, on either side of the
        // marks at 4 and 20.
        fx.Seconds(3.8f);
        Assert.False(Waving());
        fx.Seconds(0.4f);
        Assert.True(Waving());
        fx.Seconds(15.6f);
        Assert.False(Waving());
        fx.Seconds(0.6f);
        Assert.True(Waving());
    }

    [Fact]
    public void A_stopped_game_disarms_the_hint_until_the_next_tap()
    {
        Tap();
        fx.Board.isGameStop = true;
        // Six seconds outlast the four-second mark, so a merely delayed hint would show
        // afterwards.
        fx.Seconds(6f);
        fx.Board.isGameStop = false;
        fx.Seconds(6f);
        Assert.False(Waving());

        Tap();
        fx.Seconds(4.2f);
        Assert.True(Waving());
    }
}
