/*
 * Checks the tutorial table, its step scripts and the files they name. Small hand-written texts
 * with faulty rows pin down how the parsers treat them, and the shipped table is then loaded
 * through ConfigManager and compared with the lessons in GuideCatalogue. The table tests share
 * ConfigManager.Instance, which ResloveLevelGuide fills, so the data fixture must be running
 * before that call. The last class needs no running game: it inspects the catalogue's boards and
 * compares the files on disk with the text GuideFiles produces.
 */
using Game.Tests.DataTests;
using Xunit;

namespace Game.Tests.Tutorial;

public class TutorialTableTests
{
    [Fact]
    public void The_tutorial_table_keeps_rows_of_its_field_count_the_last_of_an_id_and_quoted_commas()
    {
        using var data = new DataFixture();
        // The overlay is set before Run, and the table is resolved only after it, so the parser
        // meets this text in place of the shipped table.
        data.Overlay("LevelGuide.txt", string.Join("\n",
            "教学关卡表",
            "m_LevelID,m_JsonTable,m_InteractiveTable",
            "3,Guide/first,Guide/s1",
            "# a comment row of one field",
            "4,Guide/b,Guide/s4,extra",
            "5,Guide/c",
            "3,\"Guide/x,y\",Guide/s3",
            "six,Guide/d,Guide/s6",
            ""));
        using var run = data.Run();
        ConfigManager.ResloveLevelGuide();

        Dictionary<int, LevelGuide> rows = ConfigManager.Instance.m_levelGuideDic;
        // Rows of one, two or four fields are dropped, which removes the comment row and ids 4 and
        // 5. The row "six" has three fields and stays, but its id is no number and reads as 0. Of
        // the two rows for id 3 the later one wins.
        Assert.Equal(new[] { 0, 3 }, rows.Keys.Order());
        Assert.Equal(("Guide/x,y", "Guide/s3"), (rows[3].jsonTable, rows[3].interactiveTable));
        Assert.True(ConfigManager.isGuide(3));
        Assert.False(ConfigManager.isGuide(4));
    }

    [Fact]
    public void A_script_reads_its_steps_by_column_and_skips_rows_of_another_field_count()
    {
        GuideInteractive script = GuideInteractive.Parse(string.Join("\r\n",
            "自动演示",
            "m_times,m_poss,m_props,m_prefabs",
            "800,40,0,des_a",
            "1200,41,0",
            "3800,\"12\",3,\"des,b\"",
            "oops,42,0,des_c",
            "7000,0,0,",
            ""));

        // Of five rows only "1200,41,0" is dropped, for having three fields. "oops" reads as time
        // 0 and its row stays, and the last row keeps its empty name because the trailing comma
        // makes a fourth field. All four lists must stay the same length, as one index describes
        // one step.
        Assert.Equal(new[] { 800, 3800, 0, 7000 }, script.m_times);
        Assert.Equal(new[] { 40, 12, 42, 0 }, script.m_poss);
        Assert.Equal(new[] { 0, 3, 0, 0 }, script.m_props);
        Assert.Equal(new[] { "des_a", "des,b", "des_c", "" }, script.m_prefabs);
    }

    /// <summary>
    /// The values sit on both sides of each limit: 0 and 81 are just outside, 1 and 80 just inside.
    /// Scripts use cell 0 as their end marker.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(80, true)]
    [InlineData(81, false)]
    [InlineData(-3, false)]
    public void Only_cells_1_to_80_are_played_any_other_ends_the_script(int cell, bool played) =>
        Assert.Equal(played, GuideInteractive.IsPlayable(cell));

    [Fact]
    public void The_shipped_table_names_every_tutorial_whose_boards_and_scripts_load()
    {
        using var data = new DataFixture();
        using var run = data.RunWithDataObjects();
        ConfigManager.ResolveLevelConfig();
        ConfigManager.ResloveLevelGuide();

        Dictionary<int, LevelGuide> rows = ConfigManager.Instance.m_levelGuideDic;
        // The keys are sorted but the lessons are not, so the catalogue has to list its lessons by
        // ascending level for the sequences to match.
        Assert.Equal(Tools.GuideGen.GuideCatalogue.Lessons.Select(l => l.Level), rows.Keys.Order());
        Assert.All(rows.Values, r => Assert.StartsWith("Guide/level2", r.jsonTable));
        Assert.Contains(rows.Values, r => r.jsonTable == "Guide/level20001");
        Assert.Contains(rows.Values, r => r.jsonTable == "Guide/level20504");
        foreach (LevelGuide row in rows.Values)
        {
            Assert.NotNull(ConfigManager.GetGuideLevel(row.id));
            GuideInteractive script = ConfigManager.GetGuideiInteractive(row.id);
            // The end marker is a row too, so it is taken off: a script of 4 to 7 rows has 3 to 6
            // steps to play.
            Assert.InRange(script.Count - 1, 3, 6);
            Assert.False(GuideInteractive.IsPlayable(script.m_poss[^1]));
            // An unplayable cell ends the script wherever it stands, so one before the last row
            // would cut off the steps after it.
            Assert.All(script.m_poss.SkipLast(1), cell => Assert.True(GuideInteractive.IsPlayable(cell)));
        }
        Assert.Empty(data.Errors);
    }
}

public class TutorialFilesTests
{
    /// <summary>A board with no group is shuffled as it is laid out, and the script would then meet another board.</summary>
    [Fact]
    public void Every_demonstration_board_starts_with_a_group()
    {
        Assert.All(Tools.GuideGen.GuideCatalogue.Lessons, lesson => Assert.True(HasGroup(lesson.Board), $"the board of level {lesson.Level} holds no group"));
    }

    /// <summary>
    /// Piece values below Colours can form groups. Cage is the one obstacle value that leaves its
    /// piece in a group, and it must be a constant to be used in the pattern below.
    /// </summary>
    const int Colours = 6, Cage = 404;

    // A caged piece still joins its group.
    static bool HasGroup(Tools.GuideGen.GuideBoard board)
    {
        const int size = Tools.GuideGen.GuideBoard.Size;
        bool Piece(int i) => !board.IsVoid(i) && board.PieceAt(i) < Colours && board.ObstacleAt(i) is 0 or Cage;
        bool Pair(int a, int b) => Piece(a) && Piece(b) && board.PieceAt(a) == board.PieceAt(b);
        // Looking only right and down still finds every neighbouring pair. The column test keeps a
        // row's last cell from pairing with the next row's first: with a size of 5, cell 4 is not
        // compared with cell 5. The other test keeps the last row from reading past the board.
        return Enumerable.Range(0, size * size).Any(i => i % size < size - 1 && Pair(i, i + 1) || i + size < size * size && Pair(i, i + size));
    }

    /// <summary>The files match what the tool writes, and no board or script is left of a tutorial that moved to another level.</summary>
    [Fact]
    public void The_shipped_tutorial_files_are_what_the_authoring_tool_writes()
    {
        string assets = Game.Tests.Sdk.SdkFixture.AssetsDir;
        var written = Tools.GuideGen.GuideFiles.All(Tools.GuideGen.GuideCatalogue.Lessons).ToList();
        // The comparison is exact, line ends included, so a hand edit to a shipped file fails
        // here; a missing file throws.
        foreach ((string path, string text) in written)
            Assert.True(text == File.ReadAllText(Path.Combine(assets, path)), path + " differs from what tools/GuideGen writes");
        // Catches the opposite case, a file on disk that the tool no longer writes. Both lists are
        // sorted ordinally, so neither the culture nor the order of the directory listing matters.
        Assert.Equal(written.Select(w => w.path).Where(p => p.StartsWith("Guide/", StringComparison.Ordinal)).Order(StringComparer.Ordinal),
            Directory.GetFiles(Path.Combine(assets, "Guide")).Select(f => "Guide/" + Path.GetFileName(f)).Order(StringComparer.Ordinal));
    }
}
