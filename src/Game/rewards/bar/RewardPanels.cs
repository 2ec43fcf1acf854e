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
        OpenDayTask = Missing("CanvasDayTask");
        OpenOnhour = CanvasOnhour.Open;
        OpenNewSprint = CanvasNewSprint.Open;
        OpenHongBao03 = _ => Log.Warning("PanelHongBao03 is not in this build");
        OpenSignView = Missing("SDK sign-in");
        OpenRouletteView = Missing("SDK big wheel");
        OpenHourlyKillView = Missing("SDK hourly grab");
        OpenApprenticeView = Missing("SDK invite panel");
        OpenGuogKillView = Missing("SDK level-clear grab");
    }

    static Action Missing(string panel) => () => Log.Warning(panel + " is not in this build");
}
