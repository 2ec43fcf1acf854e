using Engine.UI;

namespace brimorakit;

/// <summary>The level-clear grab's four tiers ("GuogKillWithdrawPanel"), each open from a level reached.</summary>
public class GuogKillWithdrawCompt : GrabWithdrawPanel
{
    public Text Lb_RemainCount;
    public Text Lb_Balance;

    public override GrabActivity Activity => GrabActivity.LevelClear;
    protected override string TargetText => "通%s关可参与";

    protected override void _initView()
    {
        base._initView();
        CommFun.SetLabel(Lb_RemainCount, "今日剩余次数: %s次", Activity.RemainCount);
        CommFun.SetLabel(Lb_Balance, "余额%s%y", CommFun.ConvertToYuan(BrimoraSDK.RedBag?.Balance ?? 0));
    }
}
