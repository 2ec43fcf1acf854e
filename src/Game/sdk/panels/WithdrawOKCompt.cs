/*
 * Confirms a finished payout: onInit sets the fixed texts, the opener supplies the sum through
 * setAmount, and each button ends in hide.
 */
using Engine.UI;

namespace brimorakit;

/// <summary>The cash-out success popup: the amount paid; its share buttons share the invite card and close it.</summary>
public class WithdrawOKCompt : Panel
{
    public Text Lb_Amount;
    public Text Lb_Title;
    public Text Lb_Tips;
    public Button Btn_Close;
    public Button Btn_ShareFriend;
    public Button Btn_ShareMoments;

    protected override void Awake()
    {
        Btn_Close?.onClick.AddListener(hide);
        Btn_ShareFriend?.onClick.AddListener(onShareToFriend);
        Btn_ShareMoments?.onClick.AddListener(onShareToMoments);
    }

    protected override void onInit()
    {
        CommFun.SetLabel(Lb_Title, Language.WITHDRAW_SUC);
        CommFun.SetLabel(Lb_Tips, Language.WITHDRAW_SUC2);
        IsCheckAutoPopSgin = false;
    }

    /// <summary>
    /// onInit does not touch the amount label, so without this call a reused panel keeps its
    /// previous sum.
    /// </summary>
    public void setAmount(int amount) => CommFun.SetLabel(Lb_Amount, Language.BALANCE1, CommFun.ConvertToYuan(amount));

    public void onShareToFriend()
    {
        BrimoraSDK.WechatMgr?.shareAppToFriend(null);
        // Closes without waiting for the share's outcome, and also when there is no WechatMgr.
        hide();
    }

    public void onShareToMoments()
    {
        BrimoraSDK.WechatMgr?.shareAppToMoments(null);
        hide();
    }

    protected override void onShow() { }

    protected override void onHide() { }
}
