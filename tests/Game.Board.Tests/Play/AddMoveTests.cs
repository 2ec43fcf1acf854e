/*
 * Checks that AddMove shifts its object by exactly the distance asked, in the time asked, and then
 * removes itself. Each test adds the component to one object, starts it and steps the headless
 * host by hand.
 */
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Play;

public class AddMoveTests : IDisposable
{
    /// <summary>
    /// Must stay above mover: field initialisers run in order, and the host is started before the
    /// first GameObject is made.
    /// </summary>
    readonly HeadlessHost host = HeadlessHost.Start(_ => { });
    readonly GameObject mover = new("Mover");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(WardType.Up, -50f, 0f, -50f)]
    [InlineData(WardType.Left, 30f, -30f, 0f)]
    [InlineData(WardType.Right, -20f, -20f, 0f)]
    public void A_move_covers_exactly_its_distance_in_distance_over_speed_seconds_then_removes_itself(WardType ward, float distance, float x, float y)
    {
        AddMove move = mover.AddComponent<AddMove>();
        move.OnPlay(ward, distance, 10f);

        // Stops 0.1 s short of the end, then goes 0.2 s past it: a distance of -50 at speed 10 is
        // checked at 4.9 s and 5.2 s. A negative distance reverses the direction.
        host.StepSeconds(MathF.Abs(distance) / 10f - 0.1f);
        Assert.True(move.isDong);
        host.StepSeconds(0.3f);

        Assert.Equal(new Vector3(x, y, 0f), mover.transform.localPosition);
        // A destroyed component converts to false, so this asserts its removal.
        Assert.False(move);
    }

    [Fact]
    public void A_step_longer_than_the_distance_moves_exactly_the_distance_in_one_frame_and_adds_to_other_motion()
    {
        mover.transform.localPosition = new Vector3(5f, 5f, 0f);
        mover.AddComponent<AddMove>().OnPlayByTime(WardType.Up, 3f, 0.001f);
        host.Step();
        Assert.Equal(new Vector3(5f, 8f, 0f), mover.transform.localPosition);
    }

    [Fact]
    public void A_zero_distance_removes_the_mover_on_its_first_frame()
    {
        AddMove move = mover.AddComponent<AddMove>();
        move.OnPlay(WardType.Down, 0f, 10f);
        host.Step(2);
        Assert.False(move);
        Assert.Equal(Vector3.zero, mover.transform.localPosition);
    }
}
