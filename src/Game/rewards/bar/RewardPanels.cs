using Engine.Hosting;

namespace Game;

/// <summary>
/// The openers the bottom bar calls, one per panel. Each panel points its opener here when it is built;
/// until then the opener logs that the panel is missing, so a tap is never silently lost. Every host start
/// puts the stand-ins back.
/// </summary>
public static class RewardPanels
{
    public static Action OpenLimitAward, OpenDayTask, OpenOnhour, OpenNewSprint;
    /// <summary>The first-login red packets, with true when at least one is open (kind Button) else false (First).</summary>
    public static Action<bool> OpenHongBao03;
    /// <summary>The new-user sprint offered by a red-packet popup: true makes its close enter the next level; the action runs when it closes.</summary>
    public static Action<bool, Action> OfferNewSprint;
    /// <summary>The SDK's activity panels.</summary>
    public static Action OpenSignView, OpenRouletteView, OpenHourlyKillView, OpenApprenticeView, OpenGuogKillView;

    static RewardPanels()
    {
        UseStandIns();
        StaticReset.Register(UseStandIns);
    }

    static void UseStandIns()
    {
        OpenLimitAward = PanelLimitAward.Open;
        OpenDayTask = () => CanvasDayTask.Create();
        OpenOnhour = CanvasOnhour.Open;
        OpenNewSprint = CanvasNewSprint.Open;
        OpenHongBao03 = oneOpen => PanelHongBao03.Cteate()?.SetInit(oneOpen ? PanelHongBao03Type.Button : PanelHongBao03Type.First);
        OfferNewSprint = CanvasNewSprint.Offer;
        OpenSignView = SDKManager.OpenSignView;
        OpenRouletteView = Missing("SDK big wheel");
        OpenHourlyKillView = SDKManager.OpenHourlyKillView;
        OpenApprenticeView = SDKManager.OpenApprenticeView;
        OpenGuogKillView = SDKManager.OpenGuogKillView;
    }

    static Action Missing(string panel) => () => Log.Warning(panel + " is not in this build");
}
