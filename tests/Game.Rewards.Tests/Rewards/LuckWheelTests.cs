/*
 * Tests the 99 wheel from its arithmetic up to the windows it opens. WeightOf and Draw are called
 * directly with small tables, so their results are fixed and need no window. The remaining tests
 * open the wheel through the top bar or by finishing a move on the board, end the video with
 * rewardCallBack, and look at the reward popup. The balance in Data.Instance decides whether the
 * wheel may open.
 */
using Engine;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The 99 wheel: its weights, its draw, the one spin behind a video, and the reward popup's claim.</summary>
public class LuckWheelTests : IDisposable
{
    readonly RewardScreen screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// A sector with just the fields the draw needs; the reward string has the form type.amount.
    /// </summary>
    static Turntable Sector(int id, int chance) => new() { ID = id, RewardChance = chance, rewardTypeNum = "gold.1" };

    /// <summary>
    /// The weight is 180 times the distance to 99.9: at 90 that is 9.9 × 180 = 1782. At 99.95 the
    /// product would be -9 and is held at 0. Other sectors keep their own chance, whatever the
    /// balance.
    /// </summary>
    [Theory]
    [InlineData(90f, 1782)]
    [InlineData(0f, 17982)]
    [InlineData(99.9f, 0)]
    [InlineData(99.95f, 0)]
    public void Sector_8_weighs_the_distance_to_the_top_amount_and_never_less_than_nothing(float balance, int weight)
    {
        Assert.Equal(weight, CanvasLuck.WeightOf(Sector(8, 0), balance));
        Assert.Equal(30, CanvasLuck.WeightOf(Sector(1, 30), balance));
    }

    [Theory]
    [InlineData(50f, true, 1)]
    [InlineData(100f, true, 2)]
    [InlineData(50f, false, 2)]
    public void A_lucky_answer_forces_sector_1_only_below_100_yuan(float balance, bool lucky, int won)
    {
        // Sector 1 has no weight, so it can win only by being forced; otherwise sector 2 takes the
        // draw with certainty.
        var table = new Dictionary<int, Turntable> { [1] = Sector(1, 0), [2] = Sector(2, 10) };
        Assert.Equal(won, CanvasLuck.Draw(table, balance, lucky));
    }

    [Fact]
    public void A_wheel_whose_weights_cannot_be_drawn_gives_sector_5_and_says_so()
    {
        // At 99.9 sector 8 weighs nothing either, so the sum is 0. The fallback 5 is returned
        // although this table has no such sector, and a log line reports it.
        var table = new Dictionary<int, Turntable> { [1] = Sector(1, 0), [8] = Sector(8, 0) };
        Assert.Equal(5, CanvasLuck.Draw(table, 99.9f, false));
        Assert.Contains(screen.Fx.Sdk.Lines, l => l.text.Contains("weights sum to 0"));
    }

    [Theory]
    [InlineData(98.99f, false)]
    [InlineData(99f, true)]
    public void The_balance_button_opens_the_wheel_from_99_yuan(float balance, bool opens)
    {
        Data.Instance.RedBagMoney = balance;
        screen.Bar.clickRedbag();
        screen.Step(2);
        Assert.Equal(opens, screen.Live<CanvasLuck>().Length == 1);
    }

    [Fact]
    public void One_spin_per_opening_runs_only_after_the_video_and_an_item_prize_is_granted_and_shown()
    {
        Data.Instance.RedBagMoney = 99.5f;
        screen.Bar.luckDraw();
        screen.Step(2);
        CanvasLuck wheel = screen.Live<CanvasLuck>().Single();
        Assert.Equal(8, wheel.parentTran.GetComponentsInChildren<luckItem>().Length);
        Assert.Equal("0/5", wheel.firendPro.text);
        wheel.OnButtonClick();
        // Waiting without ending the video shows that the press alone starts no spin: the button
        // stays usable and one video prompt is up.
        screen.Seconds(3f);
        Assert.True(wheel.luckBtn.interactable);
        Assert.Single(screen.Live<ADPrompt>());

        videoManage.Instance.rewardCallBack();
        // Long enough for the spin to finish; the button then stays off, which limits this opening
        // to one spin.
        screen.Seconds(4.5f);
        Assert.False(wheel.luckBtn.interactable);
        // The prize is random, so the test reads the sector that was drawn. The types money and
        // money1 open no reward popup, while other types must show their amount.
        string[] won = wheel.tempDic[wheel.luckNumId].rewardTypeNum.Split('.');
        bool item = won[0] is not ("money" or "money1");
        Assert.Equal(item, screen.Live<CanvasLuckReward>().Length == 1);
        if (item) Assert.Equal("X " + won[1], screen.Live<CanvasLuckReward>()[0].rewardtxt.text);
    }

    [Fact]
    public void A_gold_claim_flies_its_own_amount_and_a_phone_claim_opens_the_address_form()
    {
        // Set to differ from the popup's 100, so a flying text of 100 can come only from the
        // popup's own reward.
        redbagConfig.m_instance.tempCurrentMoney = 0.3f;
        CanvasLuckReward gold = CanvasLuckReward.Create();
        gold.setByReward("gold.100", false, -1, -1);
        Assert.Equal("X 100", gold.rewardtxt.text);
        Assert.False(gold.videoBtn.gameObject.activeSelf);
        gold.Btn_Get(gold.getBtn.gameObject);
        screen.Step();
        Assert.Equal("100元", LayerControl.CanvasTop.GetComponentInChildren<moveHongbao>()!.text.text);
        Assert.True(screen.Fx.RunUntil(() => !gold, 3));

        CanvasLuckReward phone = CanvasLuckReward.Create();
        // Takes type and amount as two arguments, where setByReward takes them joined by a dot.
        phone.setNewReward("iphone", "1", false, -1, -1);
        phone.Btn_Get(phone.getBtn.gameObject);
        screen.Step(2);
        Assert.Single(screen.Live<PanelAddress>());
    }

    [Theory]
    // balance, level being settled, wheel opens at the end of the move
    [InlineData(99f, false, true)]
    [InlineData(98.99f, false, false)]
    [InlineData(99f, true, false)]
    public void The_end_of_a_move_opens_the_wheel_from_99_yuan_while_goals_are_open(float balance, bool settling, bool opens)
    {
        Data.Instance.RedBagMoney = balance;
        GameBegin board = screen.Fx.Board;
        int settled = 0;
        DispathMethod.registerEvent(TopUIView.MoveEndEvent, _ => settled++);
        // The second move checks that a wheel already open is not stacked: the count must still be
        // 1.
        for (int move = 1; move <= 2; move++)
        {
            GameBegin.Static_OnClickClearItem(board.StandbyTips()[0]);
            // Set after the click but before the move ends, because the end of the move is where
            // the settling flag is consulted.
            board.isSettlement = settling;
            Assert.True(screen.Fx.RunUntil(() => settled == move, 10));
            screen.Step(2);
            Assert.Equal(opens ? 1 : 0, screen.Live<CanvasLuck>().Length);
        }
    }
}
