using Engine.UI;

namespace Game;

/// <summary>
/// The fixed-amount cash-out page "CanvasWithdrawal": tiers of 0.3 and 0.5 yuan, each cashed out once ever and
/// only after 25 or 50 watched videos, sent through the game-server layer. One cash-out runs at a time; its
/// reply ("CanvasWithdrawalResult") settles it, and a wait with no reply ends after
/// <see cref="CanvasWithSure.WaitLimitSeconds"/> with the failure text. Opened only by the red-packet popup.
/// </summary>
public partial class CanvasWithdrawal : MyBehaviour
{
    public const string Template = "CanvasWithdrawal";
    public const string CanvasWithdrawalResult = "CanvasWithdrawalResult";
    public const string WithdrawalButtonCheck = "WithdrawalButtonCheck";
    public const string showWechatImg = redbagConfig.AvatarShownEvent;
    public const string LoginWechatSucc = "LoginWechatSucc";
    public const string Succeeded = "提-现成功,记得5星好评哦", SubmittedBefore = "该金额已经提交过了.", Failed = "提-现失败,请稍候再试.";
    public const string BindWechatFirst = "请先绑定微信", BalanceShort = "余额不足,去玩游戏赚取更多吧!";
    const string Group = "CanvasWithdrawal";

    /// <summary>Each tier: its stored once-ever flag and the videos it needs.</summary>
    static readonly Dictionary<float, (string key, int videos)> Tiers = new()
    {
        [0.3f] = ("withmoney0.3", 25),
        [0.5f] = ("withmoney0.5", 50),
    };

    public Text moneyText, maoBiText, IdText, withText;
    public Button withDrawBtn, closeBtn, wechatBtn;
    public RectTransform parentT;
    public float withMoney = 0.3f;
    public redBagType m_redbagType;
    public bool isWithdrawalIng;
    public withdrawalMoney[] arrayMoney = [];
    public List<Toggle> moneyBtnList = new();

    int waitNumber;

    public override void OnAwake()
    {
        if (withDrawBtn) withDrawBtn.onClick.AddListener(doWithdrawal);
        if (closeBtn) closeBtn.onClick.AddListener(closeSelf);
        if (wechatBtn) wechatBtn.onClick.AddListener(loginWechat);
    }

    public override void RegistEvent()
    {
        DispathMethod.registerEvent2(Group, CanvasWithdrawalResult, reply => doResult(reply as string));
        DispathMethod.registerEvent2(Group, WithdrawalButtonCheck, tier => btnCheck(tier));
        DispathMethod.registerEvent2(Group, showWechatImg, _ => showHeadImg());
        DispathMethod.registerEvent2(Group, LoginWechatSucc, refreshBtn);
    }

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    public override void OnStart()
    {
        initBtn();
        DelayFunction.Static_RunFunctionLoop(AddTickerLine, this, 1f, 1f);
        showHeadImg();
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_cashout, true);
    }

    public void setType(redBagType kind) => m_redbagType = kind;

    static string Amount(float value) => InvariantText.Of(value);

    void initBtn()
    {
        CommonFunction.SetLabel(IdText, "ID: " + Data.Instance.UsedId);
        CommonFunction.SetLabel(moneyText, "约 " + Amount(RewardCredit.Balance) + "元");
        CommonFunction.SetLabel(maoBiText, Amount(RewardCredit.Balance));
        choeseMoney(100f);
    }

    void AddTickerLine()
    {
        if (this && parentT && textRecord.Create(parentT) is { } line) line.doMoveToUp(parentT.rect);
    }

    public void btnCheck(object tier) => choeseMoney(tier is float f ? f : CommonFunction.Convertfloat(Convert.ToString(tier, System.Globalization.CultureInfo.InvariantCulture)));

    public void refreshBtn(object _)
    {
        if (withMoney != 0f) choeseMoney(withMoney);
    }

    /// <summary>Chooses a tier and shows what it still needs; the cash-out button is on only for a tier that can be cashed out.</summary>
    public void choeseMoney(float tier)
    {
        if (isWithdrawalIng) return;
        withMoney = tier;
        CommonFunction.SetActive(false, withText ? withText.gameObject : null);
        string missing = Refusal(tier);
        if (withDrawBtn) withDrawBtn.interactable = missing == null;
        if (withDrawBtn) CommonFunction.SetImageGray(withDrawBtn.image, missing != null);
        if (missing == null || missing == "") return;
        CommonFunction.SetLabel(withText, missing);
        CommonFunction.SetActive(true, withText ? withText.gameObject : null);
    }

    /// <summary>Why a tier cannot be cashed out now: "" when it was cashed out before, the video line when videos are short, else null.</summary>
    static string Refusal(float tier)
    {
        if (!Tiers.TryGetValue(tier, out (string key, int videos) rule)) return null;
        if (LocalDataManager.GetBool(rule.key, false)) return "";
        int watched = Data.Instance.lookVideoTimes;
        if (Data.Instance.isLoginWechat && watched < rule.videos)
            return "提-现需要观看视频次数:" + Amount(watched) + "/" + Amount(rule.videos);
        return null;
    }

    public void doWithdrawal()
    {
        if (isWithdrawalIng) return;
        if (!Data.Instance.isLoginWechat)
        {
            TextUp.Show(BindWechatFirst);
            return;
        }
        if (withMoney > RewardCredit.Balance)
        {
            TextUp.Show(BalanceShort);
            return;
        }
        // The button is off for such a tier; a tap that reaches here anyway must not get past the tier's rule.
        if (Refusal(withMoney) != null) return;
        SetButtons(false);
        isWithdrawalIng = true;
        int wait = ++waitNumber;
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(() => WaitTimedOut(wait), this, CanvasWithSure.WaitLimitSeconds);
        HttpInstance.Live?.sendWithdrawal(withMoney);
    }

    void WaitTimedOut(int wait)
    {
        if (this && isWithdrawalIng && wait == waitNumber) doResult(Failed);
    }

    void SetButtons(bool on)
    {
        if (closeBtn) closeBtn.interactable = on;
        if (withDrawBtn) withDrawBtn.interactable = on;
    }

    /// <summary>Settles the running cash-out; a reply with no cash-out running changes nothing.</summary>
    public void doResult(string text)
    {
        if (!isWithdrawalIng) return;
        Tiers.TryGetValue(withMoney, out (string key, int videos) rule);
        if (text == Succeeded)
        {
            RewardCredit.Debit(withMoney);
            redbagConfig.m_instance?.updateHadWithdrawal(withMoney);
            MarkCashedOut(rule.key);
            redbagConfig.m_instance?.sendAnalyticsEvent("tixian_end", RewardAnalytics.PlayerTag);
        }
        else if (text == SubmittedBefore) MarkCashedOut(rule.key);
        TextUp.Show(text);
        if (closeBtn) closeBtn.interactable = true;
        isWithdrawalIng = false;
        CommonFunction.SetLabel(moneyText, "约 " + Amount(RewardCredit.Balance) + "元");
        CommonFunction.SetLabel(maoBiText, Amount(RewardCredit.Balance));
        choeseMoney(withMoney);
    }

    static void MarkCashedOut(string key)
    {
        if (key != null) LocalDataManager.SetBool(key, true);
    }

    public void closeSelf()
    {
        DelayFunction.Static_RemoveRunFunctionLoop(AddTickerLine);
        if (m_redbagType == redBagType.gameWin) Tool.Instance.toNextLevel();
        if (redbagConfig.m_videoshowSign)
        {
            redbagConfig.m_instance?.isCanSign();
            redbagConfig.m_videoshowSign = false;
        }
        PanelClose.Close(gameObject);
        aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_cashout, false);
    }

    public void loginWechat() => loginWechat2();

    public static void loginWechat2()
    {
        if (!Data.Instance.isLoginWechat) GameLinks.SendHostMessage(PlatMsgManager.PLATFORM_MSG_WXLOGIN, "", "");
    }

    public void Btn_EntryHongBao()
    {
        if (Data.Instance.isIsOpend && QarvoWebConfig.FirstRedbagModel != 0) PanelHongBao03.Cteate()?.SetInit(PanelHongBao03Type.Button);
    }

    public void recordBtn() { }
}
