using Engine.UI;

namespace brimorakit;

/// <summary>The hourly grab's three tiers ("HourlyKillPanel"), each open from a number of signed days.</summary>
public class HourlyKillCompt : GrabWithdrawPanel
{
    public Text Lb_CountDown;

    public override GrabActivity Activity => GrabActivity.Hourly;
    protected override string TargetText => "连续完成%s天以上的签到任务可参与";
}
