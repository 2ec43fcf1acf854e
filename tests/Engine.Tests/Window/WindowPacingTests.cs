using System.Diagnostics;
using Engine.Hosting;
using Engine.Raylib;
using Tests.Shared;
using Xunit;

namespace Engine.Tests.Window;

/// <summary>The window keeps to the frame rate the game asks for, or to the one the command line fixes.</summary>
public class WindowPacingTests
{
    /// <summary>Asks for a rate when it wakes, as the game's start-up component does, and records what the window paced to.</summary>
    sealed class RateAsker : Behaviour
    {
        public static int Asked;
        public static int PacedAtEnd;

        protected internal override void Awake() => Application.targetFrameRate = Asked;

        protected internal override void Update() => PacedAtEnd = WindowHost.PacedFrameRate;
    }

    static (double seconds, int paced) Run(int asked, int? fixedRate, int frames)
    {
        RateAsker.Asked = asked;
        using IDisposable display = DisplayLock.Share();
        var clock = Stopwatch.StartNew();
        WindowHost.Run(scene => new GameObject("Asker").AddComponent<RateAsker>(), new WindowOptions
        {
            Title = "WindowPacingTest",
            Frames = frames,
            FrameRate = fixedRate,
            Host = new HostOptions { ScreenWidth = 180, ScreenHeight = 320, DataDir = Directory.CreateTempSubdirectory("pacing").FullName },
        });
        return (clock.Elapsed.TotalSeconds, RateAsker.PacedAtEnd);
    }

    [WindowFact]
    public void The_window_follows_the_games_target_frame_rate()
    {
        // 30 frames at 20 a second take 1.5 s; kept to 60 they would take half a second.
        (double seconds, int paced) = Run(asked: 20, fixedRate: null, frames: 30);
        Assert.Equal(20, paced);
        Assert.True(seconds >= 1.2, $"30 frames took {seconds:0.00} s: the window did not keep to 20 frames a second");

        Assert.Equal(144, Run(asked: 144, fixedRate: null, frames: 5).paced);
    }

    [WindowFact]
    public void A_fixed_rate_wins_over_the_game_and_zero_is_unpaced()
    {
        Assert.Equal(0, Run(asked: 20, fixedRate: 0, frames: 5).paced);
        Assert.Equal(30, Run(asked: 144, fixedRate: 30, frames: 5).paced);
    }
}
