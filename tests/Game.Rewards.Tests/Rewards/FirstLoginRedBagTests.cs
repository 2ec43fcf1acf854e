/*
 * Checks the three first-login packets shown by PanelHongBao03 and the rule that hides their entry
 * button. Which packets are open is kept in Data.Instance through SetItemHongBao03, so a test can
 * stage an earlier run by setting those flags before Open creates the panel. Opening a packet sets
 * its flag, credits its amount and updates the rest of the panel; behind a video, that happens
 * when rewardCallBack plays the host's answer.
 */
using Engine;
using Xunit;

namespace Game.Tests.Rewards;

/// <summary>The first-login red packets (amounts 0.3, 0.5 and 0.8; from the first opened packet on, each behind a video).</summary>
public class FirstLoginRedBagTests : IDisposable
{
    readonly RewardScreen screen = new();

    public void Dispose() => screen.Dispose();

    PanelHongBao03 Open(PanelHongBao03Type type = PanelHongBao03Type.First)
    {
        PanelHongBao03 panel = PanelHongBao03.Cteate();
        panel.SetInit(type);
        screen.Step();
        return panel;
    }

    [Fact]
    public void The_first_packet_opens_at_once_credits_its_amount_once_and_puts_the_rest_behind_a_video()
    {
        Data.Instance.RedBagMoney = 10f;
        PanelHongBao03 panel = Open();
        ItemHongBao03 first = panel.m_items[0];
        Assert.Equal("0.3元", first.m_money2.text);
        Assert.False(first.m_AdIcon.activeSelf);
        Assert.False(panel.m_Btn.activeSelf);

        // Three attempts, two through the button and one straight at Open, must credit 0.3 once:
        // the balance ends at 10.3, not 10.9.
        first.Btn_Open();
        first.Btn_Open();
        first.Open();
        screen.Step();
        Assert.Equal(10.3f, Data.Instance.RedBagMoney, 3);
        Assert.True(Data.Instance.GetItemHongBao03(0));
        Assert.True(first.m_money.gameObject.activeSelf);
        Assert.False(panel.yinsiGo.activeSelf);
        Assert.True(panel.m_items[1].m_AdIcon.activeSelf);
        // The close button stays hidden at first and appears only after this delay, counted from
        // the opening.
        screen.Seconds(PanelHongBao03.CloseButtonDelay);
        Assert.True(panel.m_Btn.activeSelf);
    }

    [Fact]
    public void A_packet_behind_a_video_opens_and_counts_the_video_only_when_it_was_watched()
    {
        // Marking packet 0 as open is what puts packet 1 behind a video.
        Data.Instance.SetItemHongBao03(0, true);
        Data.Instance.RedBagMoney = 10f;
        int videos = Data.Instance.lookVideoTimes;
        PanelHongBao03 panel = Open();
        ItemHongBao03 second = panel.m_items[1];
        Assert.True(GameObject.Find(PanelHongBao03.Template) != null, panel.gameObject.name);
        second.Btn_Open();
        screen.Seconds(3f);
        Assert.False(Data.Instance.GetItemHongBao03(1));
        Assert.Equal(videos, Data.Instance.lookVideoTimes);

        // The first answer opens the packet and adds 0.5 and one video. The second finds no
        // pending request, so neither the balance nor the count moves again.
        videoManage.Instance.rewardCallBack();
        screen.Step(3);
        videoManage.Instance.rewardCallBack();
        screen.Step(3);
        Assert.True(Data.Instance.GetItemHongBao03(1));
        Assert.Equal(10.5f, Data.Instance.RedBagMoney, 3);
        Assert.Equal(videos + 1, Data.Instance.lookVideoTimes);
    }

    [Fact]
    public void Without_the_agreement_ticked_nothing_opens_and_the_first_login_panel_stays()
    {
        PanelHongBao03 panel = Open();
        // The unticked agreement blocks opening and closing alike, and each refusal shows its own
        // toast, hence two equal entries.
        panel.toggle.isOn = false;
        panel.m_items[0].Btn_Open();
        panel.Btn_Close();
        screen.Seconds(1f);
        Assert.False(Data.Instance.GetItemHongBao03(0));
        Assert.Single(screen.Live<PanelHongBao03>());
        Assert.Equal([PanelHongBao03.AgreementNeeded, PanelHongBao03.AgreementNeeded], screen.Toasts);
    }

    [Fact]
    public void Opening_the_last_closed_packet_closes_the_panel_also_when_the_others_were_opened_in_an_earlier_run()
    {
        Data.Instance.SetItemHongBao03(0, true);
        Data.Instance.SetItemHongBao03(1, true);
        PanelHongBao03 panel = Open(PanelHongBao03Type.Button);
        Assert.False(panel.yinsiGo.activeSelf);
        // Open is called directly, so no video is involved. The two flags set above count as much
        // as packets opened in this panel, so this third one completes the set and closes it.
        panel.m_items[2].Open();
        screen.Seconds(1f);
        Assert.Empty(screen.Live<PanelHongBao03>());
    }

    [Fact]
    public void The_bottom_bars_opener_picks_the_kind_by_whether_a_packet_is_open()
    {
        RewardPanels.OpenHongBao03(true);
        screen.Step();
        PanelHongBao03 panel = screen.Live<PanelHongBao03>().Single();
        Assert.Equal(PanelHongBao03Type.Button, panel.m_type);
        Assert.True(PanelHongBao03.isShow);
    }

    [Theory]
    [InlineData(70f, false, false)]
    [InlineData(70.01f, false, true)]
    [InlineData(10f, true, true)]
    public void The_entry_button_hides_above_70_yuan_or_once_every_packet_is_open(float balance, bool allOpen, bool hidden)
    {
        Data.Instance.RedBagMoney = balance;
        // The flags are written in both cases, so the balance alone decides the first two rows.
        // The limit is strict: exactly 70 still shows the button and 70.01 hides it, while a full
        // set hides it even at 10.
        for (int i = 0; i < 3; i++) Data.Instance.SetItemHongBao03(i, allOpen);
        Assert.Equal(hidden, EntryHongBaoState.Hidden);
    }
}
