/*
 * Checks how LaunchOptions.Parse reads --fps: absent gives null, which stays distinct from an
 * explicit 0, and bad values throw an ArgumentException that states the reason.
 */
using Xunit;

namespace Game.Tests.Framework;

/// <summary>The window's frame-rate option on the command line.</summary>
public class FpsOptionTests
{
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--fps", "0" }, 0)]
    [InlineData(new[] { "--fps", "144" }, 144)]
    [InlineData(new[] { "--frames", "300", "--fps", "30", "--seed", "4" }, 30)]
    public void The_fps_option_is_read(string[] args, int? fps) => Assert.Equal(fps, LaunchOptions.Parse(args).Fps);

    [Theory]
    [InlineData("--fps", "needs a value")]
    [InlineData("--fps -1", "must not be negative")]
    [InlineData("--fps fast", "expects a whole number")]
    public void A_bad_fps_option_is_refused_with_the_reason(string line, string reason)
    {
        // Splitting at the space turns "--fps -1" into option and value, while "--fps" alone
        // becomes one argument with its value missing.
        var e = Assert.Throws<ArgumentException>(() => LaunchOptions.Parse(line.Split(' ')));
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void The_usage_names_the_option() => Assert.Contains("[--fps N]", LaunchOptions.Usage);
}
