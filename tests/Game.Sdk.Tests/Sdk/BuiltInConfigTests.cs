/*
 * Loads the configuration through AcquireConfig in a running headless host and checks that its
 * values can be read and fit together. The constructor does this before every test, since xUnit
 * creates a new instance for each one. The host has to run first, and the log lines kept by the
 * fixture show whether reading a value gave a warning.
 */
using brimorakit;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Sdk;

/// <summary>The shipped built-in configuration: everything the SDK reads is there and readable.</summary>
public class BuiltInConfigTests : IDisposable
{
    readonly SdkFixture fx = new();
    readonly HeadlessHost host;
    readonly ConfigData config;

    public BuiltInConfigTests()
    {
        host = fx.Run();
        config = new AcquireConfig().Config;
    }

    /// <summary>
    /// The host goes before the fixture that created it.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        fx.Dispose();
    }

    [Fact]
    public void Every_required_member_is_a_number_and_nothing_is_reported()
    {
        // Reading the members is itself part of the test: the log is checked afterwards, so a
        // problem reported while one is read is caught there.
        var read = (config.HourlyId, config.FreeStepMinLv, config.DailyTasksNeedTimes, config.IsOpenFirstRedbag,
                    config.IsDaZhuanPanRedbagOpen, config.LevelRewardUseCloseRedbagRate, config.LevelRewardUseDaZhuanPanRate);
        // The two rates are percentages that share 100, so a larger sum could not be honoured.
        Assert.True(read.LevelRewardUseCloseRedbagRate + read.LevelRewardUseDaZhuanPanRate <= 100);
        Assert.DoesNotContain(fx.Lines, l => l.level >= Engine.LogLevel.Warning);
        Assert.NotNull(config.ServerAddr);
        Assert.NotNull(config.SB);
        Assert.Equal(2, config.TipsAdEcpmlevelInterval.Length);
    }

    [Fact]
    public void The_red_packet_parameters_have_the_five_amounts_and_ordered_pools()
    {
        // The first five fields are single amounts and each one after them is a pool of three
        // comma-separated values. More than five fields means at least one pool is present.
        string[] fields = config.RedBagConfig.Split(';');
        Assert.True(fields.Length > 5);
        int[] head = fields[..5].Select(int.Parse).ToArray();
        Assert.True(head[1] < head[3] && head[3] < head[0], "initial < critical < target");
        Assert.All(fields[5..], f => Assert.Equal(3, f.Split(',').Length));
    }

    /// <summary>
    /// Column 1 is the sector's type; type 4 in sector 0 is the red-packet fallback.
    /// </summary>
    [Fact]
    public void The_wheel_has_sectors_0_to_7_and_a_red_packet_fallback_in_sector_0()
    {
        Dictionary<int, string[]> sectors = config.DzpAwards;
        Assert.Equal(Enumerable.Range(0, 8), sectors.Keys.Order());
        Assert.Equal("4", sectors[0][1]);
        Assert.All(sectors.Values, s => Assert.Contains(int.Parse(s[1]), new[] { 4, 6, 10, 11, 12, 13 }));
    }

    [Theory]
    [InlineData("RedBagTasksConfig", 7)]
    [InlineData("DailyTasksConfig", 4)]
    [InlineData("guog_content", 5)]
    [InlineData("hourly_content", 5)]
    [InlineData("apprentice_content", 3)]
    public void Each_cash_out_table_has_its_columns(string member, int columns)
    {
        // The last arm takes any other name, so a new table needs its own arm or its row would
        // check the apprentice table instead.
        Dictionary<int, string[]> table = member switch
        {
            "RedBagTasksConfig" => config.RedBagTasksConfig,
            "DailyTasksConfig" => config.DailyTasksConfig,
            "guog_content" => config.GuogContent,
            "hourly_content" => config.HourlyContent,
            _ => config.ApprenticeContent,
        };
        Assert.NotEmpty(table);
        Assert.All(table.Values, row => Assert.Equal(columns, row.Length));
        // Every column must be a whole number; the message names the table and the text that
        // failed.
        Assert.All(table.Values, row => Assert.All(row, f => Assert.True(int.TryParse(f, out _), $"{member}: '{f}'")));
    }
}
