/*
 * Drives the booster buttons inside a running first level, from selecting and spending to
 * refilling and granting. The constructor enters the level, and xUnit builds a new instance for
 * each test, so stock changed by one test is not carried to the next through the fixture field.
 * Tests act through Press, through direct board or manager calls, or through events, then advance
 * frames before they look at the result. The outcome is read in several places that must agree:
 * the stored stock, the button's own m_num and label, and the board's m_UISkill. Several expected
 * numbers build on the starting stock of five.
 */
using Engine;
using Engine.Platform;
using Xunit;

namespace Game.Tests.Play;

public class BoosterTests : IDisposable
{
    readonly LevelFixture fx = new();

    /// <summary>
    /// A level that fails to load stops the test here, before any button lookup can throw a less
    /// clear error.
    /// </summary>
    public BoosterTests() => Assert.True(fx.EnterFirstLevel());

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Single throws when no button or more than one has the type, so each lookup also checks that
    /// the button is unique.
    /// </summary>
    static UISkillButton Button(UISkillType type) =>
        Engine.Object.FindObjectsOfType<UISkillButton>().Single(b => b.type == type);

    /// <summary>
    /// Reads the stock without going through a button instance, so it still works after the button
    /// has been destroyed.
    /// </summary>
    static int Stored(UISkillType type) => UISkillButton.StoredStock(type);

    static itemUsePlane Banner => Engine.Object.FindObjectOfType<itemUsePlane>()!;

    /// <summary>
    /// The result is null when no hint is open. The null-forgiving mark only quiets the compiler,
    /// and tests do compare this with null.
    /// </summary>
    static GuideProp Hint => Engine.Object.FindObjectOfType<GuideProp>()!;

    /// <summary>A press as the player makes it, after the guard against double presses has passed.</summary>
    void Press(UISkillType type)
    {
        // Without this wait a press soon after another one would be swallowed by the guard.
        fx.Seconds(0.3f);
        Button(type).OnTriggerSkills();
        fx.Step();
    }

    /// <summary>
    /// First throws if the board has no uncaged normal piece, so a test that gets a cell has a
    /// plain target.
    /// </summary>
    PositionItem PlainCell() => fx.Board.m_PositionItem.First(c => c.prop.contentProp.m_type == ItemType.Normal && !c.prop.contentProp.m_Cage);

    [Fact]
    public void A_fresh_player_has_five_of_each_booster()
    {
        foreach (UISkillType type in new[] { UISkillType.hammer, UISkillType.rocket, UISkillType.bomb, UISkillType.windmill, UISkillType.change })
        {
            Assert.Equal(5, Button(type).m_num);
            // The label is checked apart from the number because it is separate state that could
            // lag behind m_num.
            Assert.Equal("5", Button(type).m_desNum.text);
        }
    }

    [Theory]
    [InlineData(UISkillType.hammer)]
    [InlineData(UISkillType.rocket)]
    [InlineData(UISkillType.bomb)]
    [InlineData(UISkillType.windmill)]
    public void A_press_selects_with_mark_banner_and_hint_and_a_second_press_deselects(UISkillType type)
    {
        Press(type);
        Assert.Equal(type, fx.Board.m_UISkill);
        Assert.True(Button(type).m_Flag.activeSelf);
        Assert.True(Banner.m_body.activeSelf);
        // Titles are indexed from zero, so a booster of value 1 shows title 0. The next check adds
        // that no other title is lit.
        Assert.True(Banner.m_Title[(int)type - 1].activeSelf);
        Assert.Single(Banner.m_Title, t => t.activeSelf);
        Assert.NotNull(Hint);

        Press(type);
        Assert.Equal(UISkillType.none, fx.Board.m_UISkill);
        Assert.False(Button(type).m_Flag.activeSelf);
        Assert.False(Banner.m_body.activeSelf);
        // The hint may need some frames to go away, so its end is polled for instead of asserted
        // at once.
        Assert.True(fx.RunUntil(() => !Hint));
        // Selecting and deselecting must cost nothing; only use on a piece spends stock.
        Assert.Equal(5, Stored(type));
    }

    [Fact]
    public void Pressing_another_booster_moves_the_mark()
    {
        Press(UISkillType.hammer);
        Press(UISkillType.bomb);
        Assert.Equal(UISkillType.bomb, fx.Board.m_UISkill);
        Assert.False(Button(UISkillType.hammer).m_Flag.activeSelf);
        Assert.True(Button(UISkillType.bomb).m_Flag.activeSelf);
        // One more frame lets the hammer's hint leave before the hints are counted.
        fx.Step();
        GuideProp hint = Assert.Single(Engine.Object.FindObjectsOfType<GuideProp>());
        Assert.Equal(UISkillType.bomb, hint.type);
        // Checked again after the extra frame, to catch a closing hammer hint that clears the new
        // selection.
        Assert.Equal(UISkillType.bomb, fx.Board.m_UISkill);
    }

    [Fact]
    public void Two_quick_presses_act_once()
    {
        fx.Seconds(0.3f);
        Button(UISkillType.hammer).OnTriggerSkills();
        // No time passes between the two calls. If both counted, the second would deselect the
        // hammer and leave none.
        Button(UISkillType.hammer).OnTriggerSkills();
        fx.Step();
        Assert.Equal(UISkillType.hammer, fx.Board.m_UISkill);
    }

    [Fact]
    public void A_used_booster_lowers_the_stored_stock_clears_the_selection_and_counts_the_daily_task()
    {
        // Read first so the test compares a difference and does not depend on the task's starting
        // count.
        int taskBefore = ((DailyTask)ConfigManager.getDailyTaskByID(4)).doNum;
        Press(UISkillType.bomb);
        GameBegin.Static_OnClickClearItem(PlainCell());
        fx.Step();

        Assert.Equal(4, Stored(UISkillType.bomb));
        Assert.Equal(4, Button(UISkillType.bomb).m_num);
        Assert.Equal("4", Button(UISkillType.bomb).m_desNum.text);
        Assert.Equal(UISkillType.none, fx.Board.m_UISkill);
        Assert.True(fx.RunUntil(() => !Hint));
        Assert.False(Banner.m_body.activeSelf);
        Assert.Equal(taskBefore + 1, ((DailyTask)ConfigManager.getDailyTaskByID(4)).doNum);
    }

    [Fact]
    public void The_stock_survives_a_restart()
    {
        Press(UISkillType.hammer);
        GameBegin.Static_OnClickClearItem(PlainCell());
        Assert.True(fx.RunUntil(() => Stored(UISkillType.hammer) == 4));
        fx.Step(2);
        // Only the host is torn down, not the fixture. The second entry must then find the stored
        // 4 and not hand out a fresh five.
        fx.Host.Dispose();

        Assert.True(fx.EnterFirstLevel());
        Assert.Equal(4, Button(UISkillType.hammer).m_num);
    }

    [Theory]
    [InlineData(AdShowOutcome.Watched, 1)]
    [InlineData(AdShowOutcome.ClosedEarly, 0)]
    public void An_empty_booster_asks_for_a_video_and_a_watched_one_gives_one_unselected(AdShowOutcome outcome, int stock)
    {
        fx.Seconds(5.5f);   // the SDK has loaded its videos
        LocalDataManager.SetInt("LocalKeySkill2", 0);
        // The line above changes storage behind the button's back, so this event with an amount of
        // 0 reaches the button without adding stock.
        DispathMethod.dispathEvent("UISkillButtonAddSkillNamerocket", 0);
        // The outcome has to be set before the press, since the press is what starts the video.
        fx.Kits.Ads.NextShow = outcome;
        Press(UISkillType.rocket);
        Button(UISkillType.rocket).OnTriggerSkills();   // a second press while the video runs asks for nothing more
        fx.Seconds(6f);

        Assert.Equal(stock, Stored(UISkillType.rocket));
        Assert.Equal(stock, Button(UISkillType.rocket).m_num);
        Assert.Equal(UISkillType.none, fx.Board.m_UISkill);
        Assert.Null(Hint);
        // Two presses led to a single show, whether or not the video was watched to its end.
        Assert.Equal(1, fx.Kits.Ads.Videos.Sum(v => v.ShowCount));
    }

    [Fact]
    public void The_change_booster_shuffles_at_once_and_holds_taps_and_presses_for_its_cool_down()
    {
        Press(UISkillType.change);
        // This booster needs no target piece, so the press alone has already spent one: 5 becomes
        // 4.
        Assert.Equal(4, Stored(UISkillType.change));
        Assert.Equal(UISkillType.none, fx.Board.m_UISkill);
        Assert.False(fx.Board.m_coolTime.IsCan);
        Assert.Contains("交换道具", fx.Sounds);

        // Press waits 0.3 seconds first, which passes the double-press guard, so it is the
        // cool-down that must refuse this one.
        Press(UISkillType.change);
        Assert.Equal(4, Stored(UISkillType.change));
        fx.Seconds(3f);
        Assert.True(fx.Board.m_coolTime.IsCan);
        Assert.False(Button(UISkillType.change).m_Flag.activeSelf);
    }

    [Fact]
    public void A_grant_made_while_no_button_exists_is_kept()
    {
        UISkillButton rocket = Button(UISkillType.rocket);
        Engine.Object.Destroy(rocket.gameObject);
        // Destruction is completed by a frame step, after which no rocket button is left to
        // receive the grant.
        fx.Step();
        GameManager.AddProp(UISkillType.rocket, 2);
        // 5 + 2 = 7 must be in storage even though no button handled the grant.
        Assert.Equal(7, Stored(UISkillType.rocket));
    }

    [Theory]
    // prize kind of the SDK wheel, count -> booster and stock after the flight (none: nothing granted)
    [InlineData(11, 2f, UISkillType.rocket, 7)]
    [InlineData(13, 2.5f, UISkillType.windmill, 7)]
    [InlineData(14, 2f, UISkillType.change, 5)]
    public void A_wheel_booster_prize_flies_to_its_button_before_the_stock_grows(int kind, float count, UISkillType booster, int stock)
    {
        brimorakit.BrimoraSDK.OpenRouletteView(null, null);
        // The pattern is false while the panel is still null, so this waits for the wheel both to
        // exist and to be at rest.
        Assert.True(fx.RunUntil(() => brimorakit.UIMgr.ins.getExistUI<brimorakit.RouletteCompt>(brimorakit.PanelDefined.RoulettePanel) is { IsPlaying: false }));
        brimorakit.EventMgr.ins.send(brimorakit.EVENT_KEY.DZP_REWARDS_TO_GAME, new brimorakit.EventParam { p1 = kind, p2 = count });
        fx.Step();
        // One frame after the event the prize is still on its way, so the stock must not have
        // moved.
        Assert.Equal(5, Stored(booster));
        fx.Seconds(2f);
        Assert.Equal(stock, Stored(booster));
        Assert.Equal(stock, Button(booster).m_num);
        // The panel stays open just when nothing was granted: kind 14 leaves the stock at 5 and
        // expects it open, while a stock of 7 expects it closed.
        Assert.Equal(stock == 5, brimorakit.UIMgr.ins.IsOpened(brimorakit.PanelDefined.RoulettePanel));
    }

    [Fact]
    public void A_grant_reaches_the_button_once()
    {
        GameManager.AddProp(UISkillType.windmill, 2);
        // A grant added by both the manager and the button would show 9 here instead of 7.
        Assert.Equal(7, Stored(UISkillType.windmill));
        Assert.Equal(7, Button(UISkillType.windmill).m_num);
    }

    [Fact]
    public void The_hint_closes_when_the_board_stops_taking_taps()
    {
        Press(UISkillType.hammer);
        // Stops the board directly while the hammer is selected; the hint and the selection must
        // both go within two frames.
        fx.Board.isGameStop = true;
        fx.Step(2);
        Assert.Null(Hint);
        Assert.Equal(UISkillType.none, fx.Board.m_UISkill);
    }

    [Fact]
    public void Stock_labels_show_the_stored_stock_on_refresh()
    {
        var labels = new GameObject("Labels");
        ImageSkillNum numbers = labels.AddComponent<ImageSkillNum>();
        numbers.skillNumList.Add(labels.AddComponent<Engine.UI.Text>());
        fx.Step();
        Assert.Equal("5", numbers.skillNumList[0].text);
        // Written straight to storage, so the label can show 9 only if the refresh event makes it
        // read the stored value again.
        LocalDataManager.SetInt("LocalKeySkill1", 9);
        DispathMethod.dispathEvent(ImageSkillNum.RefreshEvent);
        Assert.Equal("9", numbers.skillNumList[0].text);
    }
}
