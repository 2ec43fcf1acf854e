/*
 * Enters level 1 through a LevelFixture with tutorials on and follows the handover from the goals
 * panel to the looping demonstration and back to the real level. The first class enters the level
 * in its constructor, so its tests begin with the goals panel open and the real board waiting.
 * Destroying that panel starts the demonstration, and GuidePlane's Btn_Click ends it. The tests
 * compare the board's grid references, text snapshots of its cells and the player's counters
 * before and after these steps. The second class overlays a faulty script or board before it
 * enters the level, so each of its tests makes the entry itself.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Play;
using Xunit;

namespace Game.Tests.Tutorial;

/// <summary>The tutorial road of the whole game over the shipped tutorials: level 1 is a tutorial level.</summary>
public sealed class TutorialRoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each gets its own fixture and its
    /// own entry into level 1.
    /// </summary>
    readonly LevelFixture fx = new();

    /// <summary>Red packets off: the tutorial's win goes straight from the level reward to the win panel.</summary>
    public TutorialRoadTests()
    {
        fx.Sdk.BuiltInConfig = c => c["IsOpenRedBag"] = 0;
        Assert.True(fx.EnterFirstLevel(tutorials: true));
    }

    public void Dispose() => fx.Dispose();

    GameBegin Board => fx.Board;

    /// <summary>What a cell shows: the piece's kind, colour and special, its hit points, cage and bubble.</summary>
    static string Snapshot(IEnumerable<PositionItem> cells) => string.Join(" ", cells.Select(c =>
        $"{c.prop.contentProp.m_type}/{c.prop.contentProp.m_Colour}/{c.prop.contentProp.m_Prop}/{c.prop.m_PropHP}/{c.prop.contentProp.m_Cage}/{c.m_Bubble}"));

    /// <summary>Closes the goals panel at once; its close starts the demonstration.</summary>
    void CloseGoalsPanel()
    {
        // The "!" only quiets the compiler; the assertion below is what stops the test when no
        // goals panel is open.
        NeedPlane panel = Engine.Object.FindObjectOfType<NeedPlane>()!;
        Assert.True(panel);
        Engine.Object.Destroy(panel.gameObject);
        // Waits for loaded steps and not just for a live AutoGuide, because callers read
        // m_times[0] and m_poss[0] straight after this returns.
        Assert.True(fx.RunUntil(() => AutoGuide.Live && AutoGuide.Live.m_times.Count > 0));
    }

    [Fact]
    public void The_real_board_waits_on_the_backup_grid_and_the_demonstration_plays_on_the_live_grid()
    {
        // While the goals panel is open both fields refer to one grid, the backup that holds the
        // real level. Closing the panel points m_PositionItem at selef_PositionItem instead, so
        // the demonstration's clears cannot touch the waiting board.
        Assert.Same(Board.m_PositionItemBackup, Board.m_PositionItem);
        Assert.True(Board.isGuideLayer);
        Assert.Equal(1, Board.levelConfig.mapCount);
        Assert.NotNull(Engine.Object.FindObjectOfType<NeedPlane>());
        Assert.False(GuidePlane.isShow);

        CloseGoalsPanel();

        Assert.Same(GameBegin.selef_PositionItem, Board.m_PositionItem);
        Assert.NotSame(Board.m_PositionItemBackup, Board.m_PositionItem);
        Assert.False(Board.isGuideLayer);
        Assert.True(GuidePlane.isShow);
        Assert.Equal(1, Data.Instance.PoolGroupIndex);
        // The demonstration has a config object of its own, but its move count comes from the real
        // level's WebmoveCount and its mapCount is the level's id, so the bar shows the same moves
        // in both.
        LevelConfig real = ConfigManager.GetLevelConfigByID(1);
        Assert.NotSame(real, Board.levelConfig);
        Assert.Equal((real.WebmoveCount, 1), (Board.levelConfig.moveCount, Board.levelConfig.mapCount));
        Assert.Equal(real.WebmoveCount, fx.Bar.moves);
    }

    [Fact]
    public void Steps_fire_at_their_due_times_finger_and_description_first_the_action_04_s_later()
    {
        CloseGoalsPanel();
        AutoGuide guide = AutoGuide.Live;
        GuidePlane panel = GuidePlane.Live;
        // Due time and cell are copied now because the guide shortens its lists as it plays: index
        // 0 means the next step once this one is done.
        float due = guide.m_times[0];
        int cell = guide.m_poss[0];
        string before = Snapshot(Board.m_PositionItem);

        // Stops on the first frame within 0.05 s of the due time, so for a step due at 10 s the
        // checks below run at about 9.95 s and show that nothing starts early.
        Assert.True(fx.RunUntil(() => Time.time >= due - 0.05f));
        Assert.False(panel.m_finger.activeSelf);
        Assert.Equal(before, Snapshot(Board.m_PositionItem));

        Assert.True(fx.RunUntil(() => panel.m_finger.activeSelf));
        Assert.InRange(Time.time - due, 0f, 0.05f);
        // The description's name is still at index 0 here: the finger and card appear before the
        // step's entry leaves m_prefabs.
        Assert.Equal(guide.m_prefabs[0], panel.des.name);
        Assert.True(panel.des.activeSelf);
        Assert.Equal(before, Snapshot(Board.m_PositionItem));

        int steps = guide.m_poss.Count;
        Assert.True(fx.RunUntil(() => guide.m_poss.Count < steps));
        // The drop in m_poss marks the moment the action is played. It is measured from the due
        // time, not from the finger, and the range round 0.4 s leaves room for the length of a
        // frame.
        Assert.InRange(Time.time - due, 0.38f, 0.45f);
        Assert.True(fx.RunUntil(() => Snapshot(Board.m_PositionItem) != before, 2));
        // An emptied list gives -1, which is no playable cell. The check relies on the first two
        // steps of level 1's script tapping different cells.
        Assert.NotEqual(cell, guide.m_poss.FirstOrDefault(-1));
    }

    [Fact]
    public void The_demonstration_counts_no_move_goal_score_stock_or_task_and_the_start_button_restores_the_real_board()
    {
        string backup = Snapshot(Board.m_PositionItemBackup);
        int moves = fx.Bar.moves;
        // The second argument is what a missing key reads as, 5 for stock and 0 for tasks. The
        // later reads must use the same defaults, or an untouched key would look changed.
        int[] stock = Enumerable.Range(1, 5).Select(k => LocalDataManager.GetInt(LocalKey.Skill + k, 5)).ToArray();
        int[] tasks = Enumerable.Range(1, 8).Select(k => LocalDataManager.GetInt(LocalKey.completeTask + k, 0)).ToArray();
        CloseGoalsPanel();
        int[] goals = fx.OpenGoals.Select(g => g.i_count_Quick).ToArray();
        int replays = 0;
        // Only a Replay event whose payload converts to 1 is counted as a loop; others add 0.
        DispathMethod.MethodDelgate count = payload => replays += CommonFunction.ConvertInt2(payload) == 1 ? 1 : 0;
        DispathMethod.registerEvent(GameBegin.Replay, count);

        Assert.True(fx.RunUntil(() => replays == 1, 60));
        // Runs on into the second loop, so the counters are checked after a restart as well as
        // after a full pass.
        fx.Seconds(4f);

        Assert.Equal(moves, fx.Bar.moves);
        Assert.Equal(goals, fx.OpenGoals.Select(g => g.i_count_Quick));
        Assert.Equal(0, ScoreManager.GetScore());
        Assert.Equal(stock, Enumerable.Range(1, 5).Select(k => LocalDataManager.GetInt(LocalKey.Skill + k, 5)));
        Assert.Equal(tasks, Enumerable.Range(1, 8).Select(k => LocalDataManager.GetInt(LocalKey.completeTask + k, 0)));

        GuidePlane.Live.Btn_Click();
        Assert.True(fx.RunUntil(() => !GuidePlane.Live && !GuidePlane.isShow));
        fx.Step(2);
        Assert.False(AutoGuide.Live);
        Assert.Same(GameBegin.selef_PositionItem, Board.m_PositionItem);
        Assert.Same(ConfigManager.GetLevelConfigByID(1), Board.levelConfig);
        // The live grid is a different object from the backup, so the real level's return is
        // proved by comparing what the cells show, not by reference.
        Assert.Equal(backup, Snapshot(Board.m_PositionItem));
        Assert.Equal((1f, 1f), (LayerControl.m_canvasGroup1.alpha, LayerControl.m_canvasGroup2.alpha));
        Assert.Equal(0, Data.Instance.PoolGroupIndex);
        Assert.True(Board.isClickable);
        Assert.Equal(moves, fx.Bar.moves);

        // Taps the first cell of any group of two or more to show that moves count again after the
        // demonstration. First throws if the board has no such group.
        PositionItem tap = Board.mColourConnectSort.Values.SelectMany(g => g).First(g => g.Count >= 2)[0];
        GameBegin.Static_OnClickClearItem(tap);
        fx.Step(2);
        Assert.Equal(moves - 1, fx.Bar.moves);
    }

    [Fact]
    public void The_developer_jumps_go_from_tutorial_to_tutorial_and_leave_no_demonstration_behind()
    {
        CloseGoalsPanel();
        fx.Bar.onNextGuideLevel(null!);
        fx.Step(2);
        Assert.Equal((2, 2), (GameBegin.s_levelId, Data.Instance.CurrentMaxLevel));
        Assert.False(GuidePlane.Live);
        Assert.False(AutoGuide.Live);
        Assert.Same(Board.m_PositionItemBackup, Board.m_PositionItem);

        // The forward jump starts from CurrentMaxLevel, not from the level on screen: level 9 has
        // a tutorial itself, so a jump from level 2 could not pass it, while one from 9 lands on
        // 13. The jump back from 13 then gives 9.
        Data.Instance.CurrentMaxLevel = 9;
        fx.Bar.onNextGuideLevel(null!);
        Assert.Equal(13, GameBegin.s_levelId);
        TopUIView.onLastGuideLevel(null!);
        Assert.Equal(9, GameBegin.s_levelId);
        CloseGoalsPanel();
        Assert.Same(GameBegin.selef_PositionItem, Board.m_PositionItem);
        Assert.Equal(9, Board.levelConfig.mapCount);
    }

    /// <summary>The card shows every description whole: a text longer than a line wraps instead of losing its end.</summary>
    [Fact]
    public void Every_description_fits_its_card()
    {
        CloseGoalsPanel();

        Assert.All(GuidePlane.Live.m_Des.Select(d => d.GetComponent<Text>()!), label =>
        {
            // Lays the same text out again in the same rectangle but free to run past its bottom.
            // If a text needs three lines and the card holds two, the counts are 2 and 3 and the
            // test fails with the label's name.
            TextSettings whole = label.GetSettings(label.rectTransform.rect.size);
            whole.verticalOverflow = VerticalWrapMode.Overflow;
            Assert.True(label.Layout().LineCount == TextLayout.Generate(label.text, whole).LineCount, $"{label.name} loses its end: {label.text}");
        });
    }

    [Fact]
    public void Two_start_presses_within_06_s_act_once()
    {
        CloseGoalsPanel();
        GuidePlane panel = GuidePlane.Live;
        int ended = 0;
        // "on is false" matches only a boxed false, so the event's true, sent when a demonstration
        // begins, adds nothing.
        DispathMethod.registerEvent(LayerEvent.引导中.ToString(), on => ended += on is false ? 1 : 0);

        panel.Btn_Click();
        // The second press comes 0.3 s after the first, inside the 0.6 s window. The panel is kept
        // in a local so that both presses reach the same object.
        fx.Seconds(0.3f);
        panel.Btn_Click();
        Assert.True(fx.RunUntil(() => !GuidePlane.Live));
        // Gives a second ending time to arrive before the events are counted.
        fx.Seconds(1f);

        Assert.Equal(1, ended);
        Assert.True(Board.isClickable);
    }

    /// <summary>
    /// The start button mutes what the demonstration left scheduled until the player's next tap. A level won
    /// without a tap (every goal collected by the board's events), at once or after the fail panel's replay, still
    /// fires its leftover-move rockets, settles and opens the win panel.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tutorial_level_won_before_any_tap_detonates_its_leftover_rockets_and_reaches_the_win_panel(bool afterReplay)
    {
        CloseGoalsPanel();
        GuidePlane.Live.Btn_Click();
        Assert.True(fx.RunUntil(() => !GuidePlane.Live && Board.isClickable));
        if (afterReplay) FailAndReplay();
        // Leftover moves are what become rockets; with none left the Detonating state checked
        // below would have no cause.
        Assert.True(fx.Bar.moves > 0);

        fx.CollectAllBut(0);

        Assert.True(fx.RunUntil(() => fx.Bar.state == LevelEndState.Won, 20), $"stuck in {fx.Bar.state} with {Board.m_normalColour.Count} cells pending");
        // The bar has already reached Won, so the passing state is looked up in the fixture's
        // record of states.
        Assert.Contains(LevelEndState.Detonating, fx.States);
        Assert.Single(fx.Panels<CanvasWIN>());
    }

    /// <summary>Out of moves, the out-of-moves panel closed, the fail panel's replay and its goals panel closed.</summary>
    void FailAndReplay()
    {
        // Each wait below is for the panel that the step before it opens, so the order cannot
        // change: out of moves, fail panel, replay, goals panel.
        fx.SetMoves(0);
        fx.Settle();
        Assert.True(fx.RunUntil(() => fx.Bar.m_overPlane));
        fx.Bar.m_overPlane.closeBtn();
        Assert.True(fx.RunUntil(() => fx.Panels<CanvasFail>().Length == 1));
        fx.Panels<CanvasFail>()[0].closeBtn();
        Assert.True(fx.RunUntil(() => Engine.Object.FindObjectOfType<NeedPlane>()));
        Engine.Object.Destroy(Engine.Object.FindObjectOfType<NeedPlane>()!.gameObject);
        Assert.True(fx.RunUntil(() => !Engine.Object.FindObjectOfType<NeedPlane>() && fx.Bar.state == LevelEndState.Playing));
        // A replay goes from the goals panel straight to the real level, with no second
        // demonstration.
        Assert.False(GuidePlane.Live);
    }

    [Fact]
    public void Moves_bought_on_the_goals_panel_survive_every_loop_of_the_demonstration_and_reach_the_real_level()
    {
        int moves = fx.Bar.moves;
        // Stands in for buying three moves: the event raises the bar and ExtraStep records the
        // purchase. Both come before the panel closes, because the demonstration then lays out a
        // level and sets the moves anew.
        DispathMethod.dispathEvent(TopUIView.ModifyMovesEvent, 3);
        NeedPlane.ExtraStep += 3;
        CloseGoalsPanel();
        Assert.Equal(moves + 3, fx.Bar.moves);
        int replays = 0;
        DispathMethod.registerEvent(GameBegin.Replay, payload => replays++);

        // Two replays are awaited because moves could survive the first layout and still be lost,
        // or added twice, when the script starts over.
        Assert.True(fx.RunUntil(() => replays == 2, 90));
        fx.Step(2);
        Assert.Equal(moves + 3, fx.Bar.moves);

        GuidePlane.Live.Btn_Click();
        Assert.True(fx.RunUntil(() => !GuidePlane.Live));
        Assert.Equal(moves + 3, fx.Bar.moves);
    }
}

/// <summary>
/// The constructor does not enter the level here: the overlay has to be in place before the
/// tutorial's files are read.
/// </summary>
public sealed class TutorialScriptFaultTests : IDisposable
{
    readonly LevelFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void A_script_of_only_its_end_marker_is_reported_and_stands_still_instead_of_relaying_every_frame()
    {
        // The only row under the title and column names has cell 0, which is outside the playable
        // 1 to 80 and so ends the script before any step.
        fx.Sdk.Overlay("Guide/guide20001.txt", "自动演示\nm_times,m_poss,m_props,m_prefabs\n0,0,0,\n");
        Assert.True(fx.EnterFirstLevel(tutorials: true));
        int replays = 0;
        DispathMethod.registerEvent(GameBegin.Replay, _ => replays++);
        Engine.Object.Destroy(Engine.Object.FindObjectOfType<NeedPlane>()!.gameObject);
        // A fixed time is run because m_times stays empty here, so waiting for loaded steps would
        // never finish. A relay on every frame would send far more than one Replay in these 3 s.
        fx.Seconds(3f);

        Assert.True(replays <= 1);
        Assert.True(fx.Sdk.Logged("no step to play"));
        Assert.True(GuidePlane.isShow);
        Assert.Empty(AutoGuide.Live.m_times);
    }

    [Fact]
    public void A_broken_demonstration_board_is_reported_and_the_real_level_starts_with_its_bought_moves()
    {
        // The text is not valid JSON, so the board fails to load while the level's script stays as
        // shipped.
        fx.Sdk.Overlay("Guide/level20001.json", "{ not a level");
        Assert.True(fx.EnterFirstLevel(tutorials: true));
        int moves = fx.Bar.moves;
        DispathMethod.dispathEvent(TopUIView.ModifyMovesEvent, 3);
        NeedPlane.ExtraStep += 3;
        Engine.Object.Destroy(Engine.Object.FindObjectOfType<NeedPlane>()!.gameObject);
        fx.Step(2);

        Assert.True(fx.Sdk.Logged("demonstration board cannot be laid out"));
        Assert.False(GuidePlane.Live);
        Assert.False(AutoGuide.Live);
        // The game falls through to the state the start button would leave: real config, live
        // grid, clickable board and the three bought moves, without opening the goals panel again.
        Assert.Same(GameBegin.selef_PositionItem, fx.Board.m_PositionItem);
        Assert.Same(ConfigManager.GetLevelConfigByID(1), fx.Board.levelConfig);
        Assert.True(fx.Board.isClickable);
        Assert.Equal(moves + 3, fx.Bar.moves);
        Assert.False(Engine.Object.FindObjectOfType<NeedPlane>());
    }
}
