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
    /// <summary>The SDK's activity panels, through the SDK's own openers (an activity not in the build logs so there).</summary>
    public static Action OpenSignView, OpenRouletteView, OpenHourlyKillView, OpenApprenticeView, OpenGuogKillView;

    static RewardPanels()
    {
        UseStandIns();
        StaticReset.Register(UseStandIns);
    }

    static void UseStandIns()
    {
        OpenLimitAward = Missing("PanelLimitAward");
        OpenDayTask = Missing("CanvasDayTask");
        OpenOnhour = Missing("CanvasOnhour");
        OpenNewSprint = Missing("CanvasNewSprint");
        OpenHongBao03 = _ => Log.Warning("PanelHongBao03 is not in this build");
        OpenSignView = SDKManager.OpenSignView;
        OpenRouletteView = SDKManager.OpenRouletteView;
        OpenHourlyKillView = SDKManager.OpenHourlyKillView;
        OpenApprenticeView = SDKManager.OpenApprenticeView;
        OpenGuogKillView = SDKManager.OpenGuogKillView;
    }

    static Action Missing(string panel) => () => Log.Warning(panel + " is not in this build");
}
