using Engine;
using Game.Tests.Play;
using Xunit;

namespace Game.Tests.Tutorial;

public class TutorialBoardsTests
{
    static string Snapshot(IEnumerable<PositionItem> cells) => string.Join(" ", cells.Select(c =>
        $"{c.prop.contentProp.m_type}/{c.prop.contentProp.m_Colour}/{c.prop.contentProp.m_Prop}/{c.prop.m_PropHP}/{c.prop.contentProp.m_Cage}/{c.m_Bubble}"));

    static int boostersUsed;

    /// <summary>Moves, score, open goal counts, booster uses and stock, and daily-task progress.</summary>
    static string Counted(LevelFixture fx) => string.Join(" ",
        fx.Bar.moves, boostersUsed, ScoreManager.GetScore(),
        string.Join(",", fx.OpenGoals.Select(g => g.i_count_Quick)),
        string.Join(",", Enumerable.Range(1, 5).Select(k => LocalDataManager.GetInt(LocalKey.Skill + k, 5))),
        string.Join(",", Enumerable.Range(1, 8).Select(k => LocalDataManager.GetInt(LocalKey.completeTask + k, 0))));

    /// <summary>
    /// Each shipped tutorial in turn stands in for level 1's: its board is laid out, every scripted step meets a
    /// board it changes, no move, goal, score, booster or daily task is counted, the script reaches its end marker and starts again, nothing logs an error, and the start
    /// button leaves the real level as it was laid out behind the goals panel.
    /// </summary>
    [Fact]
    public void Every_shipped_demonstration_lays_out_and_plays_its_script_to_its_end_marker()
    {
        using var fx = new LevelFixture();
        Assert.True(fx.EnterFirstLevel(tutorials: true));
        LevelGuide levelOne = ConfigManager.Instance.m_levelGuideDic[1];
        var tutorials = ConfigManager.Instance.m_levelGuideDic.Values.Select(r => (r.jsonTable, r.interactiveTable)).ToList();
        Assert.Equal(Tools.GuideGen.GuideCatalogue.Lessons.Count, tutorials.Count);
        int replays = 0;
        DispathMethod.registerEvent(GameBegin.Replay, payload => replays += CommonFunction.ConvertInt2(payload) == 1 ? 1 : 0);
        var failures = new List<string>();
        // The booster bar lowers its stock on these; a demonstration must not send them.
        foreach (UISkillType booster in new[] { UISkillType.hammer, UISkillType.rocket, UISkillType.bomb, UISkillType.windmill, UISkillType.change })
            DispathMethod.registerEvent("UISkillButtonUseSkill" + booster, _ => boostersUsed++);

        foreach ((string jsonTable, string interactiveTable) tutorial in tutorials)
        {
            (levelOne.jsonTable, levelOne.interactiveTable) = (tutorial.jsonTable, tutorial.interactiveTable);
            int errorsBefore = fx.Sdk.Lines.Count(l => l.level == LogLevel.Error);
            GameBegin.EntryLevel(1);
            fx.Step();
            string real = Snapshot(fx.Board.m_PositionItemBackup);
            Engine.Object.Destroy(Engine.Object.FindObjectOfType<NeedPlane>()!.gameObject);
            Assert.True(fx.RunUntil(() => AutoGuide.Live && AutoGuide.Live.m_times.Count > 0), tutorial.jsonTable);
            AutoGuide guide = AutoGuide.Live;
            List<float> due = new(guide.m_times);
            List<int> cells = new(guide.m_poss);
            int loopsBefore = replays;
            string counted = Counted(fx);
            string board = Snapshot(fx.Board.m_PositionItem);
            for (int k = 1; k < due.Count; k++)
            {
                Assert.True(fx.RunUntil(() => Time.time >= due[k] - 0.05f, 30), tutorial.jsonTable);
                string after = Snapshot(fx.Board.m_PositionItem);
                if (after == board) failures.Add($"{tutorial.jsonTable}: step {k} (cell {cells[k - 1]}) changed nothing");
                board = after;
            }
            // The board pops only the bubbles over the cells it clears: a lesson on bubbles must clear them all.
            int bubblesLeft = fx.Board.m_PositionItem.Count(c => c.m_Bubble == BubbleType.Bubble);
            if (bubblesLeft > 0) failures.Add($"{tutorial.jsonTable}: {bubblesLeft} bubbles left after the last step");
            Assert.True(fx.RunUntil(() => replays > loopsBefore, 10), tutorial.jsonTable);
            if (Counted(fx) != counted) failures.Add($"{tutorial.jsonTable}: the demonstration changed {counted} into {Counted(fx)}");
            fx.Seconds(1f);
            GuidePlane.Live.Btn_Click();
            Assert.True(fx.RunUntil(() => !GuidePlane.Live && !AutoGuide.Live), tutorial.jsonTable);
            fx.Step(2);
            if (Snapshot(fx.Board.m_PositionItem) != real) failures.Add($"{tutorial.jsonTable}: the real board differs after the demonstration");
            failures.AddRange(fx.Sdk.Lines.Where(l => l.level == LogLevel.Error).Skip(errorsBefore).Select(l => $"{tutorial.jsonTable}: {l.text}"));
        }
        Assert.Empty(failures);
    }
}
