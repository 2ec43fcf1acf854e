using System.Globalization;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The balance and its cash-out ladder: a button per tier, the selected tier's tasks, and the cash-out
/// (reservation, video, cash-out with the token, success panel). A cash-out under way ignores further taps;
/// every failure after the video ends in the shared failure prompt.
/// </summary>
public class RedBagBalanceCompt : Panel
{
    public Text Lb_Balance;
    public Text Lb_Waring;
    public GameObject GO_BottomView;
    public Transform GO_Content;
    public GameObject Pb_RedBagItem;
    public Text[] Lbs_TaskNames = new Text[3];
    public Text[] Lbs_TaskProText = new Text[3];
    public Text[] Lbs_TaskBtnText = new Text[3];
    public Button[] Btns_Task = new Button[3];
    public GameObject[] Gos_TaskRow = new GameObject[3];
    public Button Btn_Withdraw;
    public Button Btn_Close;
    public Button Btn_GMTrigger;
    readonly Dictionary<int, Button> _itemMap = new();
    RedBagLadder _ladder;
    bool _busy;
    int _count;

    public RedBagLadder Ladder => _ladder;
    /// <summary>A cash-out is under way.</summary>
    public bool IsBusy => _busy;

    protected override void Awake()
    {
        Btn_Withdraw?.onClick.AddListener(onWithdrawClick);
        Btn_Close?.onClick.AddListener(hide);
        Btn_GMTrigger?.onClick.AddListener(onGMTriggerClick);
        EventMgr.ins.register(EVENT_KEY.UPDATE_RED_BALANCE, OnBalance, this);
        EventMgr.ins.register(EVENT_KEY.UPDATE_DAILY_ADCT, OnVideos, this);
    }

    protected override void OnDestroy()
    {
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_RED_BALANCE, OnBalance, this);
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_DAILY_ADCT, OnVideos, this);
        base.OnDestroy();
    }

    void OnBalance(EventParam _) => ShowBalance();

    void OnVideos(EventParam _) => ShowTasks();

    void ShowBalance() => CommFun.SetLabel(Lb_Balance, Language.BALANCE1, CommFun.ConvertToYuan(BrimoraSDK.RedBag?.Balance ?? 0));

    protected override void onInit()
    {
        _ladder = new RedBagLadder();
        ShowBalance();
        BuildItems();
        _ladder.SelectNext();
        ShowSelection();
    }

    protected override void onShow() { }

    protected override void onHide() { }

    const float ItemSpacing = 130f;

    void BuildItems()
    {
        bool noSurprise = RedBagLadder.isNoSurprise();
        for (int i = 0; i < _ladder.Tiers.Count; i++)
        {
            RedBagTier tier = _ladder.Tiers[i];
            if (!_itemMap.TryGetValue(tier.Index, out Button item))
            {
                if (!Pb_RedBagItem || !GO_Content) continue;
                GameObject go = Object.Instantiate(Pb_RedBagItem, GO_Content, false);
                go.SetActive(true);
                item = go.GetComponent<Button>();
                int index = tier.Index;
                item.onClick.AddListener(() => OnItemClick(index));
                go.transform.localPosition = new Vector3((i - (_ladder.Tiers.Count - 1) / 2f) * ItemSpacing, 0f, 0f);
                _itemMap[tier.Index] = item;
            }
            bool paid = tier.Index == 0 ? noSurprise : Storage.getInt(LOCALKEY.RED_WITHDRAW_INDEX, -1) >= tier.Index;
            item.gameObject.SetActive(tier.Index != 0 || !RedBagLadder.IsSurpriseTimedOut());
            Text label = item.transform.Find("Label")?.GetComponent<Text>();
            CommFun.SetLabel(label, paid ? Language.WITHDRAW_BALANCE_YT_TIPS : Language.WITHDRAW_BALANCE_ITEM_TIPS, CommFun.ConvertToYuan(tier.Amount));
        }
    }

    public void OnItemClick(int index)
    {
        _ladder.Select(index);
        ShowSelection();
    }

    void ShowSelection()
    {
        foreach (var (index, item) in _itemMap)
            if (item.targetGraphic is Image face) face.color = _ladder.Selected?.Index == index ? new Color(1f, 0.85f, 0.4f) : Color.white;
        if (_ladder.IsPreItemOpt)
        {
            GO_BottomView?.SetActive(false);
            Lb_Waring?.gameObject.SetActive(true);
            CommFun.SetLabel(Lb_Waring, RedBagLadder.PreviousTierText);
            return;
        }
        ShowTasks();
    }

    void ShowTasks()
    {
        if (_ladder?.Selected == null || _ladder.IsPreItemOpt) return;
        Lb_Waring?.gameObject.SetActive(false);
        GO_BottomView?.SetActive(true);
        int[] targets = _ladder.Selected.Targets;
        for (int t = 0; t < targets.Length; t++)
        {
            int n = targets[t];
            if (t < Gos_TaskRow.Length && Gos_TaskRow[t]) Gos_TaskRow[t].SetActive(n > 0);
            if (n == 0) continue;
            int p = RedBagLadder.Progress(t);
            CommFun.SetLabel(At(Lbs_TaskNames, t), Language.RB_TASK_TIPS[t], n);
            CommFun.SetLabel(At(Lbs_TaskProText, t), Math.Min(p, n).ToString(CultureInfo.InvariantCulture) + "/" + n.ToString(CultureInfo.InvariantCulture));
            CommFun.SetLabel(At(Lbs_TaskBtnText, t), p < n ? "前往" : "已完成");
        }
    }

    static Text At(Text[] labels, int i) => labels != null && i < labels.Length ? labels[i] : null;

    void Refuse(int code, int amount)
    {
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_RBB_WITHDRAW_RST, "Rst", code, "Amount", amount);
    }

    public void onWithdrawClick()
    {
        RedBagTier tier = _ladder?.Selected;
        if (tier == null || _busy) return;
        var (code, text, value) = _ladder.Refusal(BrimoraSDK.RedBag?.Balance ?? 0);
        if (code == 4)
        {
            UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, p => p.init(text, null, null, null));
            Refuse(code, tier.Amount);
            return;
        }
        if (code != 0)
        {
            UIMgr.ins.ShowToastTip(text, value);
            Refuse(code, tier.Amount);
            return;
        }
        _busy = true;
        BrimoraSDK.WithdrawReserve(tier.ActId, tier.AwardId, tier.Amount, resp => AfterReserve(tier, resp));
    }

    void AfterReserve(RedBagTier tier, WithdrawResp reserve)
    {
        if (reserve.err == WithdrawResp.NotAuthorised)
        {
            Fail();
            return;
        }
        if (BrimoraSDK.AdsMgr == null)
        {
            Fail(5, tier);
            return;
        }
        BrimoraSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.RBB_WITHDRAW, ok =>
        {
            if (!ok)
            {
                _busy = false;
                return;
            }
            if (!BrimoraSDK.isHavaToken())
            {
                Fail(5, tier);
                return;
            }
            BrimoraSDK.Withdraw(tier.ActId, tier.AwardId, tier.Amount, true, resp =>
            {
                if (resp.IsError) Fail(6, tier);
                else Paid(tier);
            });
        });
    }

    void Fail(int code = 0, RedBagTier tier = null)
    {
        _busy = false;
        if (tier != null) Refuse(code, tier.Amount);
        UIMgr.ins.ShowWithdrawFail(PanelDefined.RedBagBalancePanel, null, null);
    }

    void Paid(RedBagTier tier)
    {
        _busy = false;
        Refuse(0, tier.Amount);
        RedBagLadder.MarkPaid(tier.Index);
        _ladder.ClearSelection();
        BuildItems();
        _ladder.SelectNext();
        ShowSelection();
    }

    /// <summary>
    /// The hidden debug trigger: the sixth tap opens the debug panel, only in a developer build and only with
    /// the configuration's debug switch on.
    /// </summary>
    public void onGMTriggerClick()
    {
        _count++;
        if (!BrAppConfig.ins.IsDebug || BrimoraSDK.Config?.DebugSwitch != true || _count <= 5) return;
        _count = 0;
        hide();
        UIMgr.ins.showUI<GMPanel>(PanelDefined.GMPanel);
    }
}
