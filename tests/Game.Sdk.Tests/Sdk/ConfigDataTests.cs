/*
 * Checks how ConfigData reads the SDK's JSON configuration as tables, switches and numbers, and
 * which bad members it reports. Each test builds a ConfigData through Of, from a literal or from
 * the shipped file, and reads its properties. Complaints are looked up in the fixture's captured
 * log lines, so the fixture is needed although no host is started.
 */
using Xunit;
using System.Text.Json.Nodes;
using brimorakit;

namespace Game.Tests.Sdk;

public class ConfigDataTests : IDisposable
{
    readonly SdkFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The text has to hold a JSON object; an array or a plain value fails at the cast, before
    /// ConfigData is reached.
    /// </summary>
    static ConfigData Of(string json) => new((JsonObject)JsonNode.Parse(json)!);

    [Fact]
    public void Text_tables_are_keyed_by_first_field_or_by_position_counting_empty_rows()
    {
        // Both members hold the same text, so only the keying differs. Rows split at semicolons
        // and fields at commas: the hourly table takes its keys 1 and 3 from the first field, the
        // apprentice table uses positions 0 and 2, the empty row using up position 1.
        ConfigData config = Of("{\"hourly_content\":\"1,a,b;;3,c\",\"apprentice_content\":\"1,a,b;;3,c\"}");

        Assert.Equal(new[] { 1, 3 }, config.HourlyContent.Keys.Order());
        Assert.Equal(new[] { "3", "c" }, config.HourlyContent[3]);
        Assert.Equal(new[] { 0, 2 }, config.ApprenticeContent.Keys.Order());
        // A table missing from the JSON reads as null, not as an empty table, so callers have to
        // check.
        Assert.Null(config.GuogContent);
    }

    [Fact]
    public void Wheel_sectors_keep_their_members_in_order_with_the_amount_in_fen()
    {
        // The first member serves as the key and also stays in the row. Only the amount is
        // converted: 0.5 yuan becomes "50" fen, and the rest is kept as text.
        ConfigData config = Of("{\"dzp_act_awards\":[{\"a\":7,\"b\":1,\"c\":0.5,\"d\":\"红包\",\"e\":\"%s元\",\"f\":\"zh\",\"g\":\"\"}]}");

        Assert.Equal(new[] { "7", "1", "50", "红包", "%s元", "zh", "" }, config.DzpAwards[7]);
    }

    /// <summary>
    /// The number 1 and the text "1" both switch on; another number, text that is no number, and a
    /// missing member all read as off.
    /// </summary>
    [Theory]
    [InlineData("{\"IsOpenRedBag\":1}", true)]
    [InlineData("{\"IsOpenRedBag\":\"1\"}", true)]
    [InlineData("{\"IsOpenRedBag\":2}", false)]
    [InlineData("{\"IsOpenRedBag\":\"on\"}", false)]
    [InlineData("{}", false)]
    public void A_switch_is_on_only_at_one(string json, bool on) => Assert.Equal(on, Of(json).IsOpenRedBag);

    [Fact]
    public void A_missing_required_member_is_reported_and_reads_as_zero()
    {
        // Two required members are bad in different ways, one not a number and one absent, and
        // each gets its own message. The timer is just as malformed but optional, so it falls to
        // zero without a log line.
        ConfigData config = Of("{\"FreeStepMinLv\":\"x\",\"CreateFlyRedBagTimer\":\"x\"}");

        Assert.Equal(0, config.FreeStepMinLv);
        Assert.Equal(0, config.DailyTasksNeedTimes);
        Assert.Equal(0, config.CreateFlyRedbagTime);
        Assert.Contains(fx.Lines, l => l.level == Engine.LogLevel.Error && l.text.Contains("\"FreeStepMinLv\" is not a number"));
        Assert.Contains(fx.Lines, l => l.level == Engine.LogLevel.Error && l.text.Contains("\"DailyTasksNeedTimes\" is missing"));
        Assert.DoesNotContain(fx.Lines, l => l.text.Contains("CreateFlyRedBagTimer"));
    }

    [Fact]
    public void The_shipped_built_in_configuration_has_every_member_and_every_reward_feature_on_but_the_identity_check()
    {
        string text = File.ReadAllText(Path.Combine(SdkFixture.AssetsDir, "Brimora", "Config", "Config.json"));
        ConfigData config = Of(text);

        Assert.True(config is { IsOpenRedBag: true, IsOpenDZP: true, IsOpenQD: true, IsOpenST: true, IsOpenGG: true, IsOpenMS: true, IsOpenMH: true });
        Assert.False(config.IsOpenVerify);
        Assert.NotNull(config.ServerAddr);
        Assert.NotNull(config.RedBagConfig);
        // The values are thrown away. The reads matter because a missing or non-numeric member
        // would log an error, which the next assertion refuses.
        _ = (config.HourlyId, config.FreeStepMinLv, config.DailyTasksNeedTimes, config.IsOpenFirstRedbag, config.IsDaZhuanPanRedbagOpen,
             config.LevelRewardUseCloseRedbagRate, config.LevelRewardUseDaZhuanPanRate);
        Assert.DoesNotContain(fx.Lines, l => l.level == Engine.LogLevel.Error);
        Assert.All(new[] { config.HourlyContent, config.GuogContent, config.ApprenticeContent, config.DailyTasksConfig, config.RedBagTasksConfig, config.DzpAwards },
                   table => Assert.NotEmpty(table));
    }
}
