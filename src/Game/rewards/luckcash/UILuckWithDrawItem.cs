using Engine.UI;

namespace Game;

/// <summary>
/// One tier row of the lucky cash-out. Picking it plays a video; the video's reward takes the tier's money
/// from the balance and starts the tier's wait, so a video that never completes costs the player nothing.
/// </summary>
public class UILuckWithDrawItem : Behaviour
{
    public const string Template = "item_withdraw";
    public const string MoneyKey = "money", NeedTimeKey = "needTime", StartKey = "withdrawalTime";
    const string ShortOfMoney = "余额不足，去玩游戏攒余额吧";

    public Text ProcessingTime;
    public Text WithdrawalText;
    public Button pickBtn;
    public LuckInfo luckInfo;

    public static UILuckWithDrawItem Cteate(Transform parent) => CommonFunction.InstancePrefab<UILuckWithDrawItem>(Template, parent);

    protected override void Awake()
    {
        if (pickBtn) pickBtn.onClick.AddListener(SetWithDrawal);
    }

    public void SetInit(LuckInfo info)
    {
        luckInfo = info;
        CommonFunction.SetLabel(WithdrawalText, LuckCashText.Amount(info.money));
        CommonFunction.SetLabel(ProcessingTime, LuckCashText.Processing(info.needTime));
    }

    static bool CanPay(LuckInfo tier) => redbagConfig.m_instance && redbagConfig.m_instance.getCurrentMoney() >= tier.money;

    public void SetWithDrawal()
    {
        LuckInfo tier = luckInfo;
        if (tier == null) return;
        if (!CanPay(tier))
        {
            TextUp.Show(ShortOfMoney);
            return;
        }
        videoManage.Instance.ShowRewardVideoAd(() => StartWait(tier), adlogT.adlog_withdrawal);
    }

    /// <summary>The video's reward: the balance is checked again, since it may have changed while the video played.</summary>
    static void StartWait(LuckInfo tier)
    {
        if (LocalDataManager.GetInt(LocalKey.luckWithDrawState, 0) != (int)LuckWithDrawState.WithDraw) return;
        if (!CanPay(tier))
        {
            TextUp.Show(ShortOfMoney);
            return;
        }
        redbagConfig.m_instance.updateCurrentMoney(-tier.money);
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent, false);
        LocalDataManager.SetFloat(MoneyKey, tier.money);
        LocalDataManager.SetInt(NeedTimeKey, tier.needTime);
        LocalDataManager.SetInt(LocalKey.luckWithDrawState, (int)LuckWithDrawState.WaitingOpenPrize);
        Data.Instance.rotaryTableType = tier.LuckyWithdraw;
        LocalDataManager.SetInt(StartKey, NetworkTime.Now);
        DispathMethod.dispathEvent(CanvasWithSure.RefreshPageEvent);
    }
}
