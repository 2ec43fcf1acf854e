/*
 * Feeds small text tables to ConfigManager and checks what it makes of them, including the errors
 * it reports. Each test that loads a table lays its text down with Overlay, opens the run and only
 * then calls the loader for that table. The loaded rows are read back by id through
 * ConfigManager's static getters.
 */
using Xunit;

namespace Game.Tests.DataTests;

public class TableTests
{
    [Fact]
    public void Daily_tasks_read_their_rows_and_count_the_completed_ones()
    {
        using var data = new DataFixture();
        // Row i asks for i units, so setting doNum to the id below brings a task exactly to its
        // target.
        data.Overlay("DailyTask.txt", "ID,textStr,taskNum,rewardTypeNum\n" +
            string.Concat(Enumerable.Range(1, 8).Select(i => $"{i},task {i},{i},gold.{i}\n")));
        using var run = data.Run();
        ConfigManager.ResomDailyTask();
        Assert.Equal(8, ConfigManager.getAllDailyTaskCount());
        foreach (int id in new[] { 1, 3, 8 }) ConfigManager.getDailyTaskByID(id)!.doNum = id;
        // All three tasks reach their target, yet the count is 2.
        Assert.Equal(2, ConfigManager.getTaskCountComplete());
        // A change counts by its size, so -20 leaves doNum at 20. Id 42 does not exist; that
        // update is ignored without an error, as the empty error list at the end shows.
        ConfigManager.updateTaskNumById(5, -20);
        ConfigManager.updateTaskNumById(42, 1);
        Assert.Equal(20, ConfigManager.getDailyTaskByID(5)!.doNum);
        ConfigManager.reSetTask();
        Assert.All(ConfigManager.getAllDailyTask().Values, t => Assert.Equal((0, false), (t.doNum, t.isGot)));
        Assert.Empty(data.Errors);
    }

    [Fact]
    public void Rows_with_the_wrong_field_count_or_id_are_reported_and_left_out_and_a_later_id_replaces()
    {
        using var data = new DataFixture();
        // The quotes keep the comma inside the reward field, so the last row still has three
        // fields.
        data.Overlay("RandomBouns.txt", "Id,rewardTypeNum,probability\n1,gold.5,10\n2,gold.5,10,9\nx,gold.1,1\n3,\"gold.1,skill1.1\",many\n");
        data.Overlay("Turntable.txt", "ID,rewardTypeNum,RewardChance\n3,gold.1,5\n3,skill1.1,7\n");
        using var run = data.Run();
        ConfigManager.ResomRandomBouns();
        ConfigManager.ResomTurntable();
        Assert.Equal(new[] { 1, 3 }, ConfigManager.Instance.m_dicRandomBouns.Keys);
        Assert.Equal(("gold.1,skill1.1", 0), (ConfigManager.getRandomBounsByID(3)!.rewardTypeNum, ConfigManager.getRandomBounsByID(3)!.probability));
        Assert.Equal(("skill1.1", 7), (ConfigManager.getAllTurntable()[3].rewardTypeNum, ConfigManager.getAllTurntable()[3].RewardChance));
        Assert.Contains(data.Errors, e => e.Contains("'RandomBouns' line 3: 4 fields, needs 3"));
        Assert.Contains(data.Errors, e => e.Contains("'RandomBouns' line 4: field 'Id' = 'x'"));
        Assert.Contains(data.Errors, e => e.Contains("'RandomBouns' line 5: field 'probability' = 'many'"));
    }

    [Fact]
    public void Daily_task_ids_with_a_gap_are_reported()
    {
        using var data = new DataFixture();
        // Ids must run on without a gap from 1; here 2 is skipped.
        data.Overlay("DailyTask.txt", "ID,textStr,taskNum,rewardTypeNum\n1,a,1,gold.1\n3,b,1,gold.1\n");
        using var run = data.Run();
        ConfigManager.ResomDailyTask();
        Assert.Contains(data.Errors, e => e.Contains("id 2 is missing"));
    }

    /// <summary>
    /// "money1" shares the picture of "money", and a type with no picture gives an empty name, not
    /// null.
    /// </summary>
    [Theory]
    [InlineData("money", "cathongbaoicon")]
    [InlineData("money1", "cathongbaoicon")]
    [InlineData("gold", "coinbg")]
    [InlineData("skill2", "item3")]
    [InlineData("skill3", "item2")]
    [InlineData("FakeMoney", "cashcoupon")]
    [InlineData("diamond", "")]
    public void Reward_types_have_their_pictures(string type, string picture) => Assert.Equal(picture, ConfigManager.getPicName(type));

    [Fact]
    public void Tutorial_rows_are_found_by_column_name()
    {
        using var data = new DataFixture();
        // The first line is a title and the second names the columns. The level stands in the
        // middle here, so reading by fixed position would mix the fields up.
        data.Overlay("LevelGuide.txt", "tutorials\nm_InteractiveTable,m_LevelID,m_JsonTable\nGuide/a1,2,Guide/b1\n\n");
        // The board that the row names must exist as a level file, so a shipped level is laid down
        // under that name.
        data.Overlay("Guide/b1.json", System.IO.File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Levels", "level_0001.json")));
        using var run = data.Run();
        ConfigManager.ResloveLevelGuide();
        Assert.True(ConfigManager.isGuide(2));
        Assert.Equal(("Guide/b1", "Guide/a1"), (ConfigManager.Instance.m_levelGuideDic[2].jsonTable, ConfigManager.Instance.m_levelGuideDic[2].interactiveTable));
        LevelConfig board = ConfigManager.GetGuideLevel(2)!;
        // Each of the two calls gives a board of its own, so a change to one does not show in the
        // other.
        Assert.NotSame(board, ConfigManager.GetGuideLevel(2));
        Assert.Equal(0, board.level);
    }
}
