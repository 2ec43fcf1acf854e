/*
 * Loads the shipped data and settings through a headless start and checks that they arrive
 * complete, with the expected values and without error lines. DataFixture supplies the run,
 * collects the errors and can overlay a settings file with broken text to show that defaults take
 * over. The remaining tests compare the levels with the codes the board reads, and cover address
 * selection and the setters that accumulate.
 */
using Engine;
using Xunit;

namespace Game.Tests.DataTests;

public class AuthoredAssetTests
{
    [Fact]
    public void The_shipped_assets_load_in_a_headless_start_without_an_error_line()
    {
        using var data = new DataFixture();
        using var run = data.RunWithDataObjects();
        run.Step(5);
        // The config tables are resolved explicitly before anything is counted. The error and
        // missing-path checks come last so that they cover all of this loading.
        ConfigManager.ResomDailyBouns();
        ConfigManager.ResolveLevelConfig();
        ConfigManager.ResloveLevelGuide();
        ConfigManager.ResomDailyTask();
        ConfigManager.ResomTurntable();
        ConfigManager.ResomRandomBouns();
        foreach (LevelInfo info in LevelInfo.GetAllInfo(1))
        {
            var faults = new List<string>();
            LevelJson json = JsonManager.Instance.GetJsonData<LevelJson>(info.m_config)!;
            // The raw JSON is checked first, with faults gathered in a list, before the same level
            // is asked for as a finished config whose mapCount must match its id.
            Assert.True(LevelConfig.Check(json, info.m_config, faults));
            Assert.Empty(faults);
            Assert.Equal(info.m_Id, ConfigManager.GetLevelConfigByID(info.m_Id)!.mapCount);
        }
        Assert.Empty(QarvoWebConfig.CheckSheet());
        Assert.Equal(8, ConfigManager.getAllDailyTaskCount());
        Assert.Equal(8, ConfigManager.getAllTurntable().Count);
        Assert.Empty(data.Errors);
        Assert.Empty(Resources.MissingPaths);
    }

    [Fact]
    public void The_settings_assets_come_from_their_files_with_every_developer_switch_off()
    {
        using var data = new DataFixture();
        using var run = data.RunWithDataObjects();
        Assert.Equal(330f, ACD.speed.Belt);
        Assert.Equal(1.05f, ACD.curve.m_guidePanelDrop.Evaluate(0.7f), 3);
        AppConfigDate tuning = AppConfigDate.Instance;
        Assert.Equal(8f, tuning.m_dropEndCurve.Evaluate(0.35f), 3);
        Assert.Equal("Box1", tuning.CollcetID(400));
        // An unknown id gives the text "null", not a null reference.
        Assert.Equal("null", tuning.CollcetID(12345));
        foreach (AppConfigDataDev dev in new[] { ACD.dev, AppConfigDataDev.i })
            Assert.False(dev.isEntryLevel || dev.IsClear || dev.isOpenAllLevel || dev.isLog || dev.isSkill || dev.isShowFPS || dev.IsuseLocakTime || dev.IsShowTest);
        Assert.False(AppConfig.Static_isDebugModle || AppConfig.Static_测试配置 || AppConfig.getInstance.is无限制清除);
        Assert.Equal(点击操作.正常, AppConfig.Static_点击操作);
    }

    /// <summary>The codes the board gives a meaning to, by layer (piece, obstacle, origin, arrow, space, role, border).</summary>
    public static TheoryData<int, int[]> LayerCodes => new()
    {
        { 0, new[] { -1, 0, 1, 2, 3, 4, 5, 10, 20, 30, 90, 91, 92, 93, 94, 95, 410, 416, 417 } },
        { 1, new[] { 400, 404, 405, 409, 411, 419, 421, 422, 429, 430, 431, 445, 447, 448 } },
        { 3, new[] { 1 } },
        { 4, new[] { 0, 1, 2, 3 } },
        { 5, new[] { 0, 1 } },
        { 8, new[] { 300, 301, 302, 303, 304, 305, 306, 309 } },
        { 11, new[] { 200, 201, 204, 205, 206, 207 } },
    };

    /// <summary>
    /// Looks for listed codes that no level uses. The reverse is not checked: a code found in a
    /// level but absent from the list passes.
    /// </summary>
    [Theory]
    [MemberData(nameof(LayerCodes))]
    public void The_hand_made_levels_use_every_layer_code_the_board_reads(int layer, int[] codes)
    {
        using var data = new DataFixture();
        using var run = data.Run();
        var used = LevelInfo.GetAllInfo(1).SelectMany(info => ConfigManager.GetLevelConfigByID(info.m_Id)!.GetDetail(layer)).ToHashSet();
        Assert.Equal(Array.Empty<int>(), codes.Except(used).ToArray());
    }

    [Fact]
    public void Every_curve_of_the_tuning_asset_has_keys()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        AppConfigDate tuning = AppConfigDate.Instance;
        // Finds the curves by reflection over public fields, so a newly added public curve is
        // covered without touching the test. Two keys are the minimum, and the field name is the
        // failure message.
        IEnumerable<(string, Engine.AnimationCurve)> curves = typeof(AppConfigDate).GetFields()
            .Where(f => f.FieldType == typeof(Engine.AnimationCurve))
            .Select(f => (f.Name, (Engine.AnimationCurve)f.GetValue(tuning)!));
        Assert.All(curves, c => Assert.True(c.Item2.length >= 2, c.Item1));
    }

    /// <summary>
    /// The rows are a text where a number belongs, a null section, a refused skill number and a
    /// cell size of zero.
    /// </summary>
    [Theory]
    [InlineData("ACD.json", "{\"_speed\": {\"Belt\": \"fast\"}}", "Belt")]
    [InlineData("ACD.json", "{\"_dev\": null}", "_dev")]
    [InlineData("AppConfigDate.json", "{\"SkillType_Rocket\": 8, \"SkillType_Bomb\": 7}", "SkillType_Rocket")]
    [InlineData("AppConfigDate.json", "{\"Cell\": 0}", "Cell")]
    public void A_malformed_settings_asset_is_reported_by_asset_and_field_and_the_defaults_stand_in(string file, string text, string field)
    {
        using var data = new DataFixture();
        data.Overlay(file, text);
        using var run = data.Run();
        // The shipped file gives Belt 330, so reading 100 shows that the built-in default is in
        // use.
        if (file == "ACD.json") Assert.Equal((100f, false), (ACD.speed.Belt, ACD.dev.IsClear));
        AppConfigDate tuning = AppConfigDate.Instance;
        Assert.Equal((5, 7, 9, 66), (tuning.SkillType_Rocket, tuning.SkillType_Bomb, tuning.SkillType_Windmill, tuning.Cell));
        string asset = Path.GetFileNameWithoutExtension(file);
        // Asset and field must appear in the same error line, so that the message leads straight
        // to the faulty entry.
        Assert.Contains(data.Errors, e => e.Contains(asset) && e.Contains(field));
    }

    /// <summary>
    /// The value 2 is outside the two named servers. It gives an empty address, and the result
    /// address must then be empty too, not a bare "/getResult".
    /// </summary>
    [Theory]
    [InlineData(QarvoUrl.Test, "http://127.0.0.1:8081/levelData")]
    [InlineData(QarvoUrl.Live, "http://127.0.0.1:8080/levelData")]
    [InlineData((QarvoUrl)2, "")]
    public void The_statistics_addresses_follow_the_selected_server(QarvoUrl server, string levelData)
    {
        var qarvo = new AppConfigDataQarvo { urlType = server };
        Assert.Equal(levelData, qarvo.urlLevelData);
        Assert.Equal(levelData == "" ? "" : levelData + "/getResult", qarvo.urlGetLevelData);
    }

    [Fact]
    public void The_identity_setters_that_add_do_add()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        // Assigning to these properties adds to the stored value: 1 set twice reads 2. Setting
        // onHourDayTimes to 2 reads back 2 but leaves the running total at 1, so the total does
        // not grow by the assigned amount.
        ACD.qarvo.everydayLuckTimes = 1;
        ACD.qarvo.everydayLuckTimes = 1;
        ACD.qarvo.onHourDayTimes = 2;
        Assert.Equal((2, 2, 1), (ACD.qarvo.everydayLuckTimes, Data.Instance.onHourDayTimes, Data.Instance.TatalHourDayTimes));
    }
}
