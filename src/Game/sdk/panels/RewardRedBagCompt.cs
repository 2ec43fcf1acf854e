using Engine.UI;

namespace brimorakit;

/// <summary>
/// The opened red packet: shows an amount and its balance, and credits the amount when it closes unless its
/// opener credits it itself (the new player's first packet). The doubling by video comes with the reward popups.
/// </summary>
public class RewardRedBagCompt : Panel
{
    public const string RewardText = "%s%y";
    public const string BalanceText = "余额: %s%y";

    public Text Lb_Balance;
    public Text Lb_Reward;
    public Button Btn_ContinueBtn;
    public GameObject Go_CloseBtn;
    int _amount;
    bool _isHideAddBalance = true;

    public int Amount => _amount;

    protected override void Awake()
    {
        Btn_ContinueBtn?.onClick.AddListener(hide);
        Go_CloseBtn?.GetComponent<Button>()?.onClick.AddListener(hide);
        EventMgr.ins.register(EVENT_KEY.UPDATE_RED_BALANCE, OnBalance, this);
    }

    protected override void OnDestroy()
    {
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_RED_BALANCE, OnBalance, this);
        base.OnDestroy();
    }

    void OnBalance(EventParam _) => ShowAmounts();

    /// <summary>A non-zero amount (fen) replaces the shown one; <paramref name="isHideAddBalance"/> false leaves the credit to the opener.</summary>
    public void setAmount(int amount, bool isHideAddBalance)
    {
        _isHideAddBalance = isHideAddBalance;
        if (amount != 0) _amount = amount;
        ShowAmounts();
    }

    void ShowAmounts()
    {
        CommFun.SetLabel(Lb_Reward, RewardText, CommFun.ConvertToYuan(_amount));
        CommFun.SetLabel(Lb_Balance, BalanceText, CommFun.ConvertToYuan(BrimoraSDK.RedBag?.Balance ?? 0));
    }

    protected override void onInit()
    {
        _amount = BrimoraSDK.RedBag?.getAmount() ?? 0;
        _isHideAddBalance = true;
        ShowAmounts();
    }

    protected override void onShow() { }

    protected override void onHide()
    {
        if (_isHideAddBalance && _amount > 0) BrimoraSDK.RedBag?.AddBalance(_amount);
        _isHideAddBalance = false;
    }
}
