using brimorakit;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Sdk.Activities;

/// <summary>The SDK's server clock: the device's before any answer, then the answer's time plus real time, whatever the device clock does.</summary>
public class SdkClockTests : IDisposable
{
    readonly SdkFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void The_server_clock_runs_on_by_real_time_and_ignores_a_device_clock_jump()
    {
        using HeadlessHost host = fx.Run();
        Assert.InRange(DataTimeHelper.ServerTime - DataTimeHelper.getTimestamp(), -1, 0);
        DataTimeHelper.ServerTime = 1_800_000_000;

        host.StepSeconds(10f);
        fx.Now = fx.Now.AddHours(5);
        host.StepSeconds(5f);

        Assert.InRange(DataTimeHelper.ServerTime, 1_800_000_000 + 14, 1_800_000_000 + 16);
        Assert.Equal(DataTimeHelper.ServerTime, (int)new DateTimeOffset(DataTimeHelper.ServerUtcNow()).ToUnixTimeSeconds());
    }
}
