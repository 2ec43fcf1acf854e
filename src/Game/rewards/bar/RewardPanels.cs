using Engine.Hosting;

namespace Game;

/// <summary>
/// The openers the bottom bar and the reward popups call, one per panel. A test may point one elsewhere to
/// see the call; every host start points them back at the panels.
/// </summary>
public static class RewardPanels
{
    public static Action OpenLimitAward, OpenDayTask, OpenOnhour, OpenNewSprint;
    /// <summary>The first-login red packets, with true when at least one is open (kind Button) else false (First).</summary>
    public static Action<bool> OpenHongBao03;
    /// <summary>The new-user sprint offered by a red-packet popup: true makes its close enter the next level; the action runs when it closes.</summary>
    public static Action<bool, Action> OfferNewSprint;
    /// <summary>The SDK's activity panels, through the SDK's own openers.</summary>
    public static Action OpenSignView, OpenRouletteView, OpenHourlyKillView, OpenApprenticeView, OpenGuogKillView;

    static RewardPanels()
    {
        UsePanels();
        StaticReset.Register(UsePanels);
    }

    static void UsePanels()
    {
        OpenLimitAward = PanelLimitAward.Open;
        OpenDayTask = () => CanvasDayTask.Create();
        OpenOnhour = CanvasOnhour.Open;
        OpenNewSprint = CanvasNewSprint.Open;
        OpenHongBao03 = oneOpen => PanelHongBao03.Cteate()?.SetInit(oneOpen ? PanelHongBao03Type.Button : PanelHongBao03Type.First);
        OfferNewSprint = CanvasNewSprint.Offer;
        OpenSignView = SDKManager.OpenSignView;
        OpenRouletteView = SDKManager.OpenRouletteView;
        OpenHourlyKillView = SDKManager.OpenHourlyKillView;
        OpenApprenticeView = SDKManager.OpenApprenticeView;
        OpenGuogKillView = SDKManager.OpenGuogKillView;
    }
}
