/*
 * Presses the win panel's share button against a test WeChat kit, then checks which shares the kit
 * received and what the SDK logged. xUnit builds a new instance for each test, so every test
 * enters the level on its own fixture and Dispose releases it afterwards. The tests step the host
 * after pressing and only then read the result.
 */
using Engine.Platform;
using Xunit;

namespace Game.Tests.Play;

public class WinShareTests : IDisposable
{
    readonly LevelFixture fx = new();

    public WinShareTests() => Assert.True(fx.EnterFirstLevel());

    public void Dispose() => fx.Dispose();

    CanvasWIN OpenWinPanel()
    {
        CanvasWIN panel = CanvasWIN.Create(fx.Board.levelConfig, true);
        fx.Step(2);
        return panel;
    }

    [Fact]
    public void The_share_button_sends_the_invite_card_to_a_friend_once_per_answer()
    {
        CanvasWIN panel = OpenWinPanel();
        fx.Host.Tap(panel.m_btnShare.gameObject);
        panel.onBtnShare();   // pressed again before the kit answered
        fx.Step(2);

        (WeChatShareContent card, WeChatPlatform platform) = Assert.Single(fx.Kits.WeChat.Shares);
        Assert.Equal(WeChatPlatform.Friends, platform);
        Assert.Contains("?ic=", card.Link);
        Assert.Equal(WeChatShareContent.WebPage, card.ContentType);
        Assert.Contains(fx.Sdk.Lines, l => l.text.Contains("share successfully"));

        // The steps above let the first answer arrive, so this press goes through and the count
        // rises from 1 to 2.
        panel.onBtnShare();
        fx.Step(2);
        Assert.Equal(2, fx.Kits.WeChat.Shares.Count);
    }

    [Fact]
    public void A_cancelled_share_is_only_logged_and_the_panel_stays()
    {
        fx.Kits.WeChat.NextShare = WeChatState.Cancelled;
        CanvasWIN panel = OpenWinPanel();
        panel.onBtnShare();
        fx.Step(2);
        Assert.Contains(fx.Sdk.Lines, l => l.text.EndsWith("cancel !"));
        Assert.Single(fx.Panels<CanvasWIN>());
    }

    [Fact]
    public void Without_a_started_kit_the_share_is_a_logged_no_op()
    {
        var unstarted = new TestWeChatKit();
        // Swapped in before the panel opens, so the press meets this kit and not the fixture's.
        PlatformServices.WeChat = unstarted;
        CanvasWIN panel = OpenWinPanel();
        panel.onBtnShare();
        fx.Step(2);
        Assert.Empty(unstarted.Shares);
        Assert.Contains(fx.Sdk.Lines, l => l.text.Contains("not started"));
    }
}
