/*
 * Fills the tier labels in onInit from the activity's table and turns a click on a button into a
 * grab of that tier. One number serves as table key, label index and button index, so the arrays
 * must follow the table's keys.
 */
using Engine.UI;

namespace brimorakit;

/// <summary>A grab's tier panel: each tier's gate and amount, and a button per tier that starts its grab (<see cref="GrabActivity.Grab"/>).</summary>
public abstract class GrabWithdrawPanel : Panel
{
    public Text[] Lbs_taskTarget = Array.Empty<Text>();
    public Text[] Lbs_rewardCount = Array.Empty<Text>();
    public Button[] Btns_Tier = Array.Empty<Button>();
    public Button Btn_Close;

    public abstract GrabActivity Activity { get; }
    protected abstract string TargetText { get; }

    protected override void Awake()
    {
        Btn_Close?.onClick.AddListener(hide);
        for (int i = 0; i < Btns_Tier.Length; i++)
        {
            // The loop has a single i, so a lambda over it would read its final value at the
            // click: with three buttons, 3 for all.
            int tier = i;
            Btns_Tier[i]?.onClick.AddListener(() => _withdraw(tier));
        }
    }

    protected override void onInit() => _initView();

    protected override void onShow() { }

    protected override void onHide() { }

    protected virtual void _initView()
    {
        Dictionary<int, string[]> tiers = Activity.Tiers;
        if (tiers == null) return;
        foreach (int key in tiers.Keys)
        {
            // A row without a label is passed over, such as key 4 with four labels.
            if (key < 0 || key >= Lbs_rewardCount.Length || !Lbs_rewardCount[key]) continue;
            GrabTier tier = Activity.Tier(key);
            if (tier == null) continue;
            if (key < Lbs_taskTarget.Length) CommFun.SetLabel(Lbs_taskTarget[key], TargetText, tier.Gate);
            CommFun.SetLabel(Lbs_rewardCount[key], "抢%s%y", CommFun.ConvertToYuan(tier.Amount));
        }
    }

    public void _withdraw(int index) => Activity.Grab(index);
}
