using System.Globalization;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The invite balance's cash-out in the tiers of "apprentice_content" (amount in fen, activity id, award id).
/// A tier the balance does not cover is greyed and refused with a toast; otherwise a rewarded video, then the
/// invite cash-out. One cash-out runs at a time; the balance shown is the server's figure after each success.
/// There is no daily limit of its own: the server's refusal ends in the failure prompt like any failure.
/// </summary>
public class ApprenticeWithdrawCompt : Panel
{
    public const int TierCount = 3;
    public const string TooLowText = "余额不足";

    public Text titleLabel, threeTipLabel1, threeTipLabel2, balanceLabel;
    public Text[] Lbs_rewardCount = new Text[TierCount];
    public UIGray[] uiGraybuttons = new UIGray[TierCount];
    public Button[] Btns_Tier = new Button[TierCount];
    public Button Btn_Close;
    bool _busy;

    /// <summary>The held invite balance in yuan; 0 without a summary.</summary>
    public static float balance => BrimoraSDK.ApprenticeData?.invitBalance ?? 0f;

    public bool IsBusy => _busy;

    protected override void Awake()
    {
        for (int i = 0; i < Btns_Tier.Length; i++)
        {
            int index = i;
            Btns_Tier[i]?.onClick.AddListener(() => _withdraw(index));
        }
        Btn_Close?.onClick.AddListener(hide);
    }

    protected override void Start() => EventMgr.ins.register(EVENT_KEY.UPDATE_APPRENTICE_BALANCE, OnBalance, this);

    protected override void OnDestroy()
    {
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_APPRENTICE_BALANCE, OnBalance, this);
        base.OnDestroy();
    }

    void OnBalance(EventParam _) => _initView();

    protected override void onInit() => _initView();

    protected override void onShow() { }

    protected override void onHide() { }

    static Dictionary<int, string[]> Tiers => BrimoraSDK.Config?.ApprenticeContent ?? new();

    static int Fen(string[] row, int column) =>
        row.Length > column && int.TryParse(row[column].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

    /// <summary>Whether the balance covers the tier, compared in whole fen so 0.29 yuan never passes for 30 fen.</summary>
    static bool Covers(int tierFen) => tierFen > 0 && CommFun.ConvertToFen(balance) >= tierFen;

    void _initView()
    {
        foreach ((int key, string[] row) in Tiers)
        {
            if (key < 0 || key >= Lbs_rewardCount.Length || !Lbs_rewardCount[key]) continue;
            int fen = Fen(row, 0);
            CommFun.SetLabel(Lbs_rewardCount[key], "提%s%y", CommFun.ConvertToYuan(fen));
            if (key < uiGraybuttons.Length && uiGraybuttons[key]) uiGraybuttons[key].isGray = !Covers(fen);
        }
        CommFun.SetLabel(balanceLabel, "余额: %s%y", balance);
        CommFun.SetLabel(titleLabel, "收徒%t");
        CommFun.SetLabel(threeTipLabel1, "1、%t金额越小，成功几率越高");
        CommFun.SetLabel(threeTipLabel2, "2、%t额度每小时放出");
    }

    public void _withdraw(int index)
    {
        if (_busy) return;
        if (!Tiers.TryGetValue(index, out string[] row) || row.Length < 3)
        {
            Log.Warning($"Invite cash-out tier {index} is not in \"apprentice_content\"");
            return;
        }
        int amount = Fen(row, 0);
        if (!Covers(amount))
        {
            Report(1, amount);
            UIMgr.ins.ShowToastTip(TooLowText, null, 0.5f);
            return;
        }
        _busy = true;
        BrimoraSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.ST_WITHDRAW, ok =>
        {
            if (!ok)
            {
                Fail(2, amount);
                return;
            }
            BrimoraSDK.InviteWithdraw(row[1].Trim(), row[2].Trim(), amount, true, resp =>
            {
                if (resp.IsError) Fail(3, amount);
                else Paid(resp, amount);
            });
        });
    }

    void Fail(int code, int amount)
    {
        _busy = false;
        Report(code, amount);
        UIMgr.ins.ShowWithdrawFail(PanelDefined.ApprenticeWithdrawPanel, null, null);
    }

    void Paid(InviteWithdrawResp resp, int amount)
    {
        _busy = false;
        Report(0, amount);
        hide();
        if (BrimoraSDK.ApprenticeData != null) BrimoraSDK.ApprenticeData.invitBalance = resp.inviteBalance;
        EventMgr.ins.send(EVENT_KEY.UPDATE_APPRENTICE_BALANCE);
    }

    static void Report(int code, int amount) =>
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.SHOUTU_WITHDRAW, "Rst", code, "Amount", amount);
}
