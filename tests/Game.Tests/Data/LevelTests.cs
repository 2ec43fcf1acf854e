/*
 * Checks how level JSON becomes a LevelConfig: parsing, range checks, star thresholds, the board
 * layers, and the ChangeLevel sheet that overrides moves and goals. The Json helper builds a valid
 * level in memory, and tests alter one part of it before passing it to the constructor or to
 * LevelConfig.Check. Tests that need the level list or the web sheet overlay those resources on a
 * DataFixture first and start the run afterwards. Faults are expected as logged errors or list
 * entries that name the resource or item, not as exceptions.
 */
using System.Text.Json;
using Xunit;

namespace Game.Tests.DataTests;

public class LevelTests
{
    static LevelJson Json(string scores = "100,200,300", string ids = "400", string counts = "10", string ratio = "2;3;5", string? row = null)
    {
        // Each value in the default row equals its own index, so a test can tell from a value
        // which position it was read from.
        row ??= string.Join(",", Enumerable.Range(0, LevelConfig.RowLength));
        return new LevelJson
        {
            mapCount = "12", blockCount = "3", moveCount = "20", scores = scores, blockRatio = ratio, m_id = ids, m_ct = counts,
            m_dt1 = row, m_dt2 = row, m_dt3 = row, m_dt4 = row, m_dt5 = row, m_dt6 = row, m_dt7 = row, m_dt8 = row, m_dt9 = row,
            reward_gold = "", icon_show = "x",
        };
    }

    /// <summary>
    /// A star needs a score above its threshold: 300 gives 2 stars and 301 gives 3. Progress is
    /// linear between the marks 0, 0.2, 0.6 and 1, so 250 gives 0.6 + 50 / 100 * 0.4 = 0.8, and it
    /// stays at 1 beyond the last threshold.
    /// </summary>
    [Theory]
    [InlineData(250f, 2, 0.8f)]
    [InlineData(300f, 2, 1f)]
    [InlineData(301f, 3, 1f)]
    [InlineData(50f, 0, 0.1f)]
    [InlineData(150f, 1, 0.4f)]
    [InlineData(100f, 0, 0.2f)]
    [InlineData(400f, 3, 1f)]
    [InlineData(0f, 0, 0f)]
    public void Stars_and_progress_follow_the_three_thresholds(float score, int stars, float progress)
    {
        var level = new LevelConfig(Json());
        Assert.Equal(stars, level.GetStar(score));
        Assert.Equal(progress, level.GetProgress(score), 4);
    }

    /// <summary>
    /// Here the marks 0.2, 0.6 and 1 are included, unlike in GetStar. A score of exactly 300 has
    /// progress 1, which means 3 stars by this method but 2 by GetStar.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 2)]
    [InlineData(0.59f, 1)]
    [InlineData(0.19f, 0)]
    [InlineData(0.2f, 1)]
    [InlineData(1f, 3)]
    public void Stars_by_progress(float progress, int stars) => Assert.Equal(stars, new LevelConfig(Json()).getStarByProgress(progress));

    [Theory]
    [InlineData("100;200")]
    [InlineData("0;200;300")]
    [InlineData("-100;200;300")]
    [InlineData("300;200;100")]
    [InlineData("100;100;300")]
    public void Thresholds_that_are_too_few_out_of_range_or_not_rising_give_no_stars_and_no_progress(string scores)
    {
        var level = new LevelConfig(Json(scores: scores));
        // One bad threshold switches off the whole scoring. A high and a low score are both tried,
        // so that a partly used list would show.
        Assert.Equal((0, 0f), (level.GetStar(500), level.GetProgress(500)));
        Assert.Equal((0, 0f), (level.GetStar(50), level.GetProgress(50)));
    }

    /// <summary>Field, value, a piece of the fault, and whether the level is still built.</summary>
    [Theory]
    [InlineData("moveCount", "-5", "'moveCount' = -5 is outside 1 to 999 (moves); the level cannot be built", false)]
    [InlineData("moveCount", "0", "'moveCount' = 0 is outside 1 to 999", false)]
    [InlineData("moveCount", "1000", "'moveCount' = 1000 is outside 1 to 999", false)]
    [InlineData("m_ct", "-2", "'m_ct' item 1 = -2 is outside 1 to 9999 (a goal count); the level cannot be built", false)]
    [InlineData("m_ct", "0", "'m_ct' item 1 = 0 is outside 1 to 9999", false)]
    [InlineData("blockRatio", "2;-3;5", "'blockRatio' item 2 = -3 is outside 0 to 1000 (a colour weight); the level cannot be built", false)]
    [InlineData("blockRatio", "1,1,1,1,1,1,1", "'blockRatio' lists 7 colour weights, more than the 6 piece colours", true)]
    [InlineData("scores", "0,200,300", "'scores' item 1 = 0 is outside 1 to 99999999 (a score threshold); the level gives no stars", true)]
    [InlineData("scores", "300,200,100", "'scores' does not rise from one threshold to the next; the level gives no stars", true)]
    [InlineData("blockCount", "-1", "'blockCount' = -1 is outside 1 to 6 (piece colours); nothing in play reads it", true)]
    [InlineData("blockCount", "7", "'blockCount' = 7 is outside 1 to 6", true)]
    [InlineData("mapCount", "-3", "'mapCount' = -3 is outside 0 to 9999", true)]
    [InlineData("reward_gold", "-100", "'reward_gold' = -100 is outside 0 to 1000000 (gold)", true)]
    [InlineData("moveCount", "1", null, true)]
    [InlineData("moveCount", "999", null, true)]
    [InlineData("blockCount", "6", null, true)]
    [InlineData("mapCount", "0", null, true)]
    [InlineData("blockRatio", "0;0;1", null, true)]
    public void Every_count_is_checked_against_its_range_and_the_fault_names_the_resource_and_the_field(string field, string value, string? fault, bool buildable)
    {
        // The value is put in by field name, so the rest of the level stays valid and the fault
        // can be traced to this one field.
        LevelJson json = Json();
        typeof(LevelJson).GetField(field)!.SetValue(json, value);
        var faults = new List<string>();

        // The return value says whether the level can be built, while the list also receives
        // faults that do not stop it. Bad moves, goal counts or weights stop the build; bad
        // thresholds, colour counts, map numbers or gold are only reported. The limits themselves
        // are valid, as 1 and 999 moves show.
        Assert.Equal(buildable, LevelConfig.Check(json, "Levels/ranged", faults));

        if (fault == null) Assert.Empty(faults);
        else Assert.Contains(faults, f => f.StartsWith("Level JSON 'Levels/ranged': field ") && f.Contains(fault));
    }

    [Fact]
    public void Goals_weights_and_lenient_fields_are_read_from_the_json()
    {
        var level = new LevelConfig(Json(ids: "400,201", counts: "10;4"));
        // The next id is the map number plus one, and an icon that is not a number reads as 0
        // without stopping the build.
        Assert.Equal((12, 13, 3, 20, 0, 0), (level.mapCount, level.nextId, level.blockCount, level.moveCount, level.Coin, level.Icon));
        Assert.Equal(new[] { (400, 10), (201, 4) }, level.passTatgets.Select(g => (g.id, g.count)));
        // The weights are stored as running totals: 2;3;5 becomes 2, 2 + 3 = 5 and 5 + 5 = 10.
        Assert.Equal(new[] { 2, 5, 10 }, level.m_weight);
        // Goals pair ids and counts by position. With two ids and one count the pairing is
        // unknown, so no goal is kept, not even the first.
        Assert.Empty(new LevelConfig(Json(ids: "400,201", counts: "10")).passTatgets);
    }

    [Fact]
    public void A_layer_reads_cell_by_cell_and_a_row_of_another_length_reads_as_zeros()
    {
        var level = new LevelConfig(Json());
        List<int> layer3 = level.GetDetail(3);
        Assert.Equal(81, layer3.Count);
        // A row stores its cells one after another, 14 values apart, and the layer number picks
        // the value within a cell: cell 1 of layer 3 is 1 * 14 + 3 = 17. Nine rows of nine cells
        // give the 81 entries.
        Assert.Equal(new[] { 3, 17, 31, 45, 59, 73, 87, 101, 115 }, layer3.Take(9));
        // With 125 values the row is one short of nine cells of 14. It is not read as far as it
        // goes, because the whole row becomes zeros.
        var shortRows = new LevelConfig(Json(row: string.Join(",", Enumerable.Range(1, 125))));
        Assert.All(shortRows.GetDetail(3), v => Assert.Equal(0, v));
    }

    [Fact]
    public void The_check_names_the_resource_and_the_field_of_each_fault()
    {
        LevelJson json = Json(ids: "1,2", counts: "5", row: "1,2,3");
        json.moveCount = "twenty";
        var faults = new List<string>();
        // The level has three separate faults, and the check must go on after the first so that
        // they are reported together.
        Assert.False(LevelConfig.Check(json, "Levels/bad", faults));
        Assert.Contains(faults, f => f.Contains("'Levels/bad'") && f.Contains("'moveCount'"));
        Assert.Contains(faults, f => f.Contains("'m_id' and 'm_ct'"));
        Assert.Contains(faults, f => f.Contains("'m_dt9' has 3 values"));
    }

    [Fact]
    public void A_level_number_the_list_lacks_gives_an_error_not_a_level()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        Assert.Null(ConfigManager.GetLevelConfigByID(999));
        Assert.Contains(data.Errors, e => e.Contains("Level 999 is not in the level list 'Level'"));
    }

    [Fact]
    public void A_level_is_built_once_and_handed_out_as_the_same_object()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        ConfigManager.ResolveLevelConfig();
        LevelConfig first = ConfigManager.GetLevelConfigByID(4)!;
        // Callers share this object, so a change that one of them makes to the level is visible to
        // the others.
        Assert.Same(first, ConfigManager.GetLevelConfigByID(4));
        Assert.Equal(4, first.level);
    }

    [Theory]
    [InlineData("{\"mapCount\":\"7\",\"blockCount\":\"x\",\"moveCount\":\"20\"}", "'blockCount' = 'x' is not a whole number")]
    [InlineData("{\"mapCount\":\"7\",\"blockCount\":\"4\",\"moveCount\":\"-5\"}", "'moveCount' = -5 is outside 1 to 999")]
    [InlineData("{ \"mapCount\": ", "is malformed")]
    [InlineData("{\"mapCount\":\"7\",\"moveCount\":\"20\",\"moveCount\":\"40\"}", "Duplicate member 'moveCount'")]
    [InlineData("", "is empty")]
    public void A_level_whose_json_cannot_be_built_is_reported_by_name(string text, string fault)
    {
        using var data = new DataFixture();
        // The overlay replaces the level list with a single entry, so that id 7 leads to the
        // broken resource written next.
        data.Overlay("Level.json", JsonSerializer.Serialize(new { m_sheet1 = new[] { new { m_Id = 7, m_config = "Levels/broken" } } }));
        data.Overlay("Levels/broken.json", text);
        using var run = data.Run();
        Assert.Null(ConfigManager.GetLevelConfigByID(7));
        // The JSON may fail in the parser or in the range check, but either way the caller gets
        // null and the error names the resource.
        Assert.Contains(data.Errors, e => e.Contains("Levels/broken") && e.Contains(fault));
    }

    [Fact]
    public void Bare_numbers_in_the_json_are_read_as_their_text()
    {
        LevelJson json = JsonManager.Parse<LevelJson>("t", "{\"mapCount\": 3, \"moveCount\": \"9\", \"bool_fixed\": [1, 2]}")!;
        // An array given where text is expected keeps its raw JSON, including the space after the
        // comma.
        Assert.Equal(("3", "9", "[1, 2]"), (json.mapCount, json.moveCount, json.bool_fixed));
    }

    [Fact]
    public void Equal_texts_of_parsed_levels_are_one_string_and_escapes_and_long_texts_read_as_written()
    {
        string row = string.Join(",", Enumerable.Range(0, 60)), longRow = new string('7', 5000);
        // The doubled backslashes in the arguments put real JSON escapes into the text, so the
        // parser has to decode them.
        string Text(string escaped) => $"{{\"m_dt1\": \"{row}\", \"m_dt2\": \"{escaped}\", \"m_dt3\": \"{longRow}\"}}";
        LevelJson first = JsonManager.Parse<LevelJson>("a", Text("a\\u0041\\n"))!;
        LevelJson second = JsonManager.Parse<LevelJson>("b", Text("\\u957f"))!;

        // Same compares references, so equal content is not enough: the parser has to hand out one
        // shared string for both levels.
        Assert.Same(first.m_dt1, second.m_dt1);
        Assert.Equal(row, second.m_dt1);
        Assert.Equal(("aA\n", "长"), (first.m_dt2, second.m_dt2));
        // The 5000-character text is compared by content only, so sharing is not required for
        // texts of this length.
        Assert.Equal((longRow, longRow), (first.m_dt3, second.m_dt3));
    }

    [Fact]
    public void The_sheet_overrides_moves_and_goals_of_its_levels_only()
    {
        using var data = new DataFixture();
        // Items are separated by "_" and their parts by ":", giving level, goals as id.count, and
        // moves. The first item gives level 12 the goals 201 x 30 and 400 x 8 with 25 moves. The
        // second has no moves part.
        data.Overlay("WebConfig.json", JsonSerializer.Serialize(new
        {
            m_sheet1 = new[] { new { m_Id = 1, m_configName = "ChangeLevel", m_configValue = "12:201.30,400.8:25_13:1.2", m_platform = "android" } },
        }));
        using var run = data.Run();
        var twelve = new LevelConfig(Json());
        // The override sits beside the level's own value and does not replace it, so moveCount
        // still reads 20.
        Assert.Equal((25, 20), (twelve.WebmoveCount, twelve.moveCount));
        Assert.Equal(new[] { (201, 30), (400, 8) }, twelve.WebpassTatgets.Select(g => (g.id, g.count)));
        LevelJson json13 = Json();
        json13.mapCount = "13";
        // The malformed item for level 13 is reported and skipped, and the level falls back to its
        // own moves.
        Assert.Equal(20, new LevelConfig(json13).WebmoveCount);
        Assert.Contains(data.Errors, e => e.Contains("'13:1.2'"));
        var copy = (LevelConfig)twelve.Clone();
        // The clone takes the override as its real move count, so a level in play should be a
        // clone and not the loaded object.
        Assert.Equal(25, copy.moveCount);
        // The copy is mixed: the entries of m_line are shared with the loaded level, while m_line0
        // is a separate object. Writing to a shared entry through the clone would change the
        // loaded level too.
        Assert.Same(twelve.m_line[0], copy.m_line[0]);
        Assert.NotSame(twelve.m_line0, copy.m_line0);
    }

    /// <summary>
    /// One bad number discards the whole item. In the third row the goal 201.30 and the 25 moves
    /// are valid, yet they are dropped along with the zero count.
    /// </summary>
    [Theory]
    [InlineData("12:201.30:-5", "gives -5 moves, outside 1 to 999")]
    [InlineData("12:201.30:0", "gives 0 moves, outside 1 to 999")]
    [InlineData("12:201.30,400.0:25", "gives goal 400 a count of 0, outside 1 to 9999")]
    [InlineData("12:201.-30:25", "gives goal 201 a count of -30")]
    public void A_sheet_override_outside_the_level_ranges_is_left_out_and_the_level_keeps_its_own(string item, string fault)
    {
        using var data = new DataFixture();
        data.Overlay("WebConfig.json", JsonSerializer.Serialize(new
        {
            m_sheet1 = new[] { new { m_Id = 1, m_configName = "ChangeLevel", m_configValue = item, m_platform = "android" } },
        }));
        using var run = data.Run();
        var twelve = new LevelConfig(Json());

        Assert.Equal(20, twelve.WebmoveCount);
        Assert.Equal(new[] { (400, 10) }, twelve.WebpassTatgets.Select(g => (g.id, g.count)));
        Assert.Contains(data.Errors, e => e.Contains("key 'ChangeLevel' item '" + item + "' " + fault));
    }

    [Fact]
    public void Attempts_before_the_first_win_freeze_once_the_level_is_won()
    {
        using var data = new DataFixture();
        using var run = data.Run();
        var level = new LevelConfig(Json());
        level.EntryGameTime += 1;
        level.isWin = true;
        // The setter ignores this increase because the level is already won, so the count stays at
        // the one attempt made before the win.
        level.EntryGameTime += 1;
        Assert.Equal(1, level.EntryGameTime);
    }
}
