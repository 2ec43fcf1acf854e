using System.Globalization;
using System.Text.Json.Nodes;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The level-clear grab's hub ("GuogKillPanel"): the balance's progress toward the cash-out target, the
/// speed-ups (the player and up to four invited friends, each friend crediting a random amount once) and the
/// grab button, which invites friends until the balance is full and then routes to the sign-up or the grab.
/// The progress follows every balance change while the hub exists.
/// </summary>
public class GuogKillCompt : Panel
{
    public const int MaxFriends = 4;
    public const string HelpText = "1:奖金池的资金来源于游戏的利润\n2:大额%t需要一定耐心\n3:邀请好友可大大的加速%h%t\n4:余额到达%s后进入过关抢提模式\n5:通过关卡越多,抢提成功率越高";
    public const string TargetPromptText = "余额累计满\n<color=#ff0000>%s</color>\n可抢提";
    public const string InviteTipText = "邀请好友可加速%t噢!";
    /// <summary>Under this many seconds left, the activity time shows as a countdown.</summary>
    const int CountdownFromSeconds = 259199;

    public Text Lb_Balance;
    public Text Lb_Progress;
    public Text Lb_WithdrawTips;
    public Text Lb_RemainTime;
    public Text Lb_BtnText;
    public Text Lb_BtnTxText;
    public Image ProgressBar;
    public Transform Ob_Content;
    public GameObject Pb_Item;
    public Button Btn_Main;
    public Button Btn_Withdraw;
    public Button Btn_Help;
    public Button Btn_Invite;
    public Button Btn_Close;

    static RedBag Bag => BrimoraSDK.RedBag;
    static int Target => Bag?.Config?.TargetAmount ?? 0;
    static bool IsFull => Bag?.IsFull() == true;

    protected override void Awake()
    {
        Btn_Main?.onClick.AddListener(onShareToFriend);
        Btn_Withdraw?.onClick.AddListener(onWithdraw);
        Btn_Help?.onClick.AddListener(onOpenHelp);
        Btn_Invite?.onClick.AddListener(onOpenShoutu);
        Btn_Close?.onClick.AddListener(hide);
    }

    protected override void Start() => EventMgr.ins.register(EVENT_KEY.UPDATE_RED_BALANCE, OnBalance, this);

    protected override void OnDestroy()
    {
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_RED_BALANCE, OnBalance, this);
        base.OnDestroy();
    }

    void OnBalance(EventParam _) => updateView();

    protected override void onInit() => _initView();

    protected override void onShow() { }

    protected override void onHide() { }

    void _initView()
    {
        updateView();
        _initList();
        CommFun.SetLabel(Lb_BtnTxText, "%t");
        CommFun.SetLabel(Lb_WithdrawTips, "余额满%s%y可抢提", CommFun.ConvertToYuan(Target));
        CommFun.SetLabel(Lb_RemainTime, "活动剩余时间:  %s ", RemainActivityTime());
    }

    /// <summary>The balance over the target; 0 without a target (the configuration has none).</summary>
    public static float Ratio(int balance, int target) => target <= 0 ? 0f : (float)balance / target;

    public void updateView()
    {
        int balance = Bag?.Balance ?? 0;
        float ratio = Ratio(balance, Target);
        CommFun.SetLabel(Lb_Balance, "%s%y", CommFun.ConvertToYuan(balance));
        CommFun.SetLabel(Lb_Progress, ((int)MathF.Floor(ratio * 100f)).ToString(CultureInfo.InvariantCulture) + "%");
        if (ProgressBar) ProgressBar.fillAmount = Math.Clamp(ratio, 0f, 1f);
        CommFun.SetLabel(Lb_BtnText, IsFull ? "立即抢提" : "邀请好友加速");
    }

    /// <summary>The activity's time left from registration: a countdown in its last three days, else "3 天".</summary>
    public static string RemainActivityTime()
    {
        int reg = Storage.getInt(LOCALKEY.REMOTE_REG_TIME_MS, Storage.getInt(LOCALKEY.BR_NEW_USER, 0));
        int activity = Bag?.Config?.ActivitySecond ?? 0;
        long left = (long)reg + activity - DataTimeHelper.ServerTime;
        if (reg <= 0 || left > CountdownFromSeconds) return "3 天";
        return DataTimeHelper.conversionTime(Math.Max(0, left), false, true);
    }

    void _initList()
    {
        if (!Ob_Content || !Pb_Item) return;
        foreach (Transform child in Ob_Content.Cast<Transform>().ToArray())
            if (child.gameObject != Pb_Item) Object.Destroy(child.gameObject);
        _createItem("我", (Bag?.Config?.SelfSpeedUpAmount ?? 0).ToString(CultureInfo.InvariantCulture), "");
        if (BrimoraSDK.InvitChildrenData?._data?["children"] is not JsonArray children) return;
        foreach (JsonObject child in children.OfType<JsonObject>().Take(MaxFriends))
        {
            string id = SdkJson.Text(child["id"]);
            if (string.IsNullOrEmpty(id)) continue;
            _createItem(SdkJson.Text(child["Name"]) ?? "", FriendAmount(id), AvatarAddress(child));
        }
    }

    /// <summary>
    /// A friend's speed-up in fen: the stored one, else a random credit made now and stored. A credit that could
    /// not be made is not stored, so the friend credits when the red packets can.
    /// </summary>
    public static string FriendAmount(string friendId)
    {
        string key = LOCALKEY.ivAmount_ + friendId;
        string stored = Storage.getString(key, "");
        if (stored.Length > 0) return stored;
        int credited = Bag?.AddBalance(0) ?? 0;
        if (credited <= 0) return "0";
        return Storage.setString(key, credited.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The friend's avatar: the record carries it URL-encoded.</summary>
    static string AvatarAddress(JsonObject child) => Uri.UnescapeDataString(SdkJson.Text(child["Head"]) ?? "");

    void _createItem(string name, string amountFen, string avatar)
    {
        GameObject row = Object.Instantiate(Pb_Item, Ob_Content, false);
        row.SetActive(true);
        row.GetComponent<SpeedUpItem>().init(new() { ["name"] = name, ["amount"] = amountFen, ["userIcon"] = avatar });
    }

    public void onShareToFriend()
    {
        if (IsFull)
        {
            BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_GUOGKILL_ENTERBTN, null);
            onWithdraw();
            return;
        }
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_GUOGKILL_INVITE, null);
        UIMgr.ins.showUI<Panel>(PanelDefined.ScanCodePanel);
    }

    public void onWithdraw()
    {
        if (IsFull)
        {
            GrabActivity.LevelClear.Open();
            hide();
            return;
        }
        UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, p => p.init(TargetPromptText, CommFun.ConvertToYuan(Target), InviteTipText, null));
    }

    public void onOpenHelp() => UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, p =>
    {
        p.init(HelpText, CommFun.ConvertToYuan(Target), null, null);
        p.setFontSize(29, PromptCompt.DefaultTipsFontSize);
        p.setAlignment(Engine.Rendering.TextAnchor.MiddleLeft, Engine.Rendering.TextAnchor.MiddleCenter);
    });

    public void onOpenShoutu() => UIMgr.ins.showUI<Panel>(PanelDefined.ApprenticePanel);
}
