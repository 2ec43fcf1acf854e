/*
 * Runs a payout panel in which the player picks a tier, works through its tasks and cashes it out.
 * Each opening goes through onInit, which makes a fresh ladder, refreshes the tier buttons,
 * selects the next tier and draws either the warning or the task rows. Balance and video-count
 * events redraw only their own part. A withdraw tap passes the ladder's refusal check, then the
 * reservation, the video and the payout, each step started from the previous one's callback. The
 * _busy flag spans that chain, so every way out of it has to clear the flag.
 */
using System.Globalization;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The balance and its cash-out ladder: a button per tier, the selected tier's tasks, and the cash-out
/// (reservation, video, cash-out with the token, success panel). A cash-out under way ignores further taps;
/// every failure after the video ends in the shared failure prompt. While the new player's surprise period
/// lasts, the small tier just below the jump to the big ones is hidden.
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
    public Image[] Ims_TaskProgres = new Image[3];
    public GameObject[] Gos_TaskRow = new GameObject[3];
    public Button Btn_Withdraw;
    public Button Btn_Close;
    public Button Btn_Help;
    public Button Btn_GMTrigger;
    /// <summary>
    /// Keyed by tier index, not by tier object, because the buttons are kept from one opening to
    /// the next while the ladder is replaced.
    /// </summary>
    readonly Dictionary<int, Button> _itemMap = new();
    /// <summary>The tier button hidden during the surprise period, or null.</summary>
    Button _currentHideItem;
    RedBagLadder _ladder;
    /// <summary>
    /// Not reset by onInit, so closing and reopening the panel does not allow a second cash-out
    /// while the first awaits its answer.
    /// </summary>
    bool _busy;
    /// <summary>The check-in's video is under way: a second tap must not give a second check-in.</summary>
    bool _checkInVideo;
    int _count;

    public RedBagLadder Ladder => _ladder;
    /// <summary>The tier hidden during the surprise period, or -1.</summary>
    public int HiddenTier => _currentHideItem ? _itemMap.First(e => e.Value == _currentHideItem).Key : -1;
    /// <summary>A cash-out is under way.</summary>
    public bool IsBusy => _busy;

    protected override void Awake()
    {
        Btn_Withdraw?.onClick.AddListener(onWithdrawClick);
        Btn_Close?.onClick.AddListener(hide);
        Btn_Help?.onClick.AddListener(onHelpClick);
        Btn_GMTrigger?.onClick.AddListener(onGMTriggerClick);
        Action[] tasks = { onTask0Click, onTask1Click, onTask2Click };
        // Bounded by both lengths, since the public array may be assigned with fewer buttons than
        // there are handlers.
        for (int t = 0; t < tasks.Length && t < Btns_Task.Length; t++)
            Btns_Task[t]?.onClick.AddListener(tasks[t]);
        // Registered for the object's life, not just while shown, so OnVideos can run before the
        // first onInit has made a ladder; ShowTasks checks for that.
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
        // A video replaced by another panel's never answers here: each opening starts clear.
        _checkInVideo = false;
        _ladder = new RedBagLadder();
        ShowBalance();
        // Has to precede ShowSelection, which colours only the buttons already in _itemMap.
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
        bool surprisePeriod = !RedBagLadder.IsSurpriseTimedOut();
        // Once the period is over, dropping the reference is what brings HiddenTier back to -1.
        if (!surprisePeriod && _currentHideItem)
        {
            _currentHideItem.gameObject.SetActive(true);
            _currentHideItem = null;
        }
        foreach (RedBagTier tier in _ladder.Tiers)
        {
            Button item = ItemOf(tier);
            if (!item) continue;
            // Tier 0 takes its paid wording from isNoSurprise; the other tiers compare with the
            // stored paid index.
            ShowItem(tier, item, tier.Index == 0 ? noSurprise : IsPaid(tier));
            // Must come after ShowItem, which switches every tier but 0 on and would undo the
            // hiding.
            if (surprisePeriod && IsBelowTheJump(tier))
            {
                item.gameObject.SetActive(false);
                _currentHideItem = item;
            }
        }
        PlaceItems();
    }

    Button ItemOf(RedBagTier tier)
    {
        // A button is made once per index, so its click listener is also added just once. Without
        // a prefab or parent the result is null and BuildItems skips the tier.
        if (_itemMap.TryGetValue(tier.Index, out Button item)) return item;
        if (!Pb_RedBagItem || !GO_Content) return null;
        GameObject go = Object.Instantiate(Pb_RedBagItem, GO_Content, false);
        item = go.GetComponent<Button>();
        // The listener captures the number alone, so a click acts on the current ladder, not on
        // the one that existed when the button was made.
        int index = tier.Index;
        item.onClick.AddListener(() => OnItemClick(index));
        _itemMap[tier.Index] = item;
        return item;
    }

    /// <summary>
    /// One stored index covers all tiers up to it: with 2 stored, tiers 1 and 2 count as paid and 3
    /// does not. The default -1 means none is paid.
    /// </summary>
    static bool IsPaid(RedBagTier tier) => Storage.getInt(LOCALKEY.RED_WITHDRAW_INDEX, -1) >= tier.Index;

    /// <summary>A small tier whose next one is a big one (the jump from under 100 yuan to 100 and more).</summary>
    bool IsBelowTheJump(RedBagTier tier)
    {
        // The last tier has no successor, so it is never the one below the jump.
        RedBagTier next = _ladder.Tiers.FirstOrDefault(t => t.Index == tier.Index + 1);
        return next != null && tier.Amount <= RedBagLadder.SmallTierMax && next.Amount > RedBagLadder.SmallTierMax;
    }

    static void ShowItem(RedBagTier tier, Button item, bool paid)
    {
        // Tier 0 is visible only during the surprise period; the others are switched on here.
        item.gameObject.SetActive(tier.Index != 0 || !RedBagLadder.IsSurpriseTimedOut());
        Text label = item.transform.Find("Label")?.GetComponent<Text>();
        CommFun.SetLabel(label, paid ? Language.WITHDRAW_BALANCE_YT_TIPS : Language.WITHDRAW_BALANCE_ITEM_TIPS, CommFun.ConvertToYuan(tier.Amount));
    }

    /// <summary>The shown tier buttons side by side, centred: a hidden one leaves no gap.</summary>
    void PlaceItems()
    {
        List<Button> shown = _ladder.Tiers.Select(t => _itemMap.GetValueOrDefault(t.Index)).Where(b => b && b.gameObject.activeSelf).ToList();
        // Offsets are symmetric around zero: three buttons stand at -130, 0 and 130, four at -195,
        // -65, 65 and 195. Dividing by 2f keeps the half step for even counts.
        for (int i = 0; i < shown.Count; i++)
            shown[i].transform.localPosition = new Vector3((i - (shown.Count - 1) / 2f) * ItemSpacing, 0f, 0f);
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
        // Without this check a video-count event would replace the previous-tier warning with the
        // task rows.
        if (_ladder?.Selected == null || _ladder.IsPreItemOpt) return;
        Lb_Waring?.gameObject.SetActive(false);
        GO_BottomView?.SetActive(true);
        int[] targets = _ladder.Selected.Targets;
        for (int t = 0; t < targets.Length; t++)
        {
            int n = targets[t];
            if (t < Gos_TaskRow.Length && Gos_TaskRow[t]) Gos_TaskRow[t].SetActive(n > 0);
            // A zero target means the tier lacks this task: its row is hidden, and the division
            // for the progress bar below is not reached.
            if (n == 0) continue;
            int p = RedBagLadder.Progress(t);
            CommFun.SetLabel(At(Lbs_TaskNames, t), Language.RB_TASK_TIPS[t], n);
            // Progress beyond the target is capped, so 7 of 5 reads "5/5" with a full bar.
            CommFun.SetLabel(At(Lbs_TaskProText, t), Math.Min(p, n).ToString(CultureInfo.InvariantCulture) + "/" + n.ToString(CultureInfo.InvariantCulture));
            CommFun.SetLabel(At(Lbs_TaskBtnText, t), p < n ? "前往" : "已完成");
            if (t < Ims_TaskProgres.Length && Ims_TaskProgres[t]) Ims_TaskProgres[t].fillAmount = Math.Clamp((float)p / n, 0f, 1f);
            // The check-in row also closes after today's check-in, even when more days are needed:
            // at 2 of 3 it stays shut until the day storage no longer holds the mark.
            bool open = p < n && !(t == CheckInTask && RingStorage.day.getBool(LOCALKEY.IS_BALANCE_SGINED, false));
            SetTaskButton(t, open);
        }
    }

    void SetTaskButton(int t, bool open)
    {
        Button button = t < Btns_Task.Length ? Btns_Task[t] : null;
        if (!button) return;
        button.interactable = open;
        UIGray gray = button.GetComponent<UIGray>() ?? button.gameObject.AddComponent<UIGray>();
        gray.isGray = !open;
    }

    const int CheckInTask = 1;

    bool TaskDone(int t)
    {
        int[] targets = _ladder?.Selected?.Targets;
        // No selection or a zero target counts as done, which makes the task handlers stop instead
        // of starting something pointless.
        return targets == null || targets[t] == 0 || RedBagLadder.Progress(t) >= targets[t];
    }

    /// <summary>Videos today: the big wheel is where they are watched.</summary>
    public void onTask0Click()
    {
        BrimoraSDK.OpenRouletteView(null, () => { });
        hide();
    }

    /// <summary>A check-in behind a video, once a day.</summary>
    public void onTask1Click()
    {
        // Sent before the checks, so taps that lead to nothing are reported too.
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_RBB_GOTASK, "TaskID", 1);
        // The ad manager is checked before the flag is set; otherwise no callback would come to
        // clear it.
        if (_checkInVideo || TaskDone(CheckInTask) || RingStorage.day.getBool(LOCALKEY.IS_BALANCE_SGINED, false) || BrimoraSDK.AdsMgr == null) return;
        _checkInVideo = true;
        BrimoraSDK.AdsMgr.ShowRewardVideo(null, AD_FROM.RBB_TASK_1, ok =>
        {
            // Cleared before looking at the outcome, so an unrewarded video can be tried again.
            _checkInVideo = false;
            if (!ok) return;
            Storage.setInt(LOCALKEY.BALANCE_SGIN_CT, Storage.getInt(LOCALKEY.BALANCE_SGIN_CT, 0) + 1);
            // Written before ShowTasks, which reads this mark to close the button.
            RingStorage.day.setBool(LOCALKEY.IS_BALANCE_SGINED, true);
            ShowTasks();
        });
    }

    /// <summary>Levels passed: the game starts its current level.</summary>
    public void onTask2Click()
    {
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_RBB_GOTASK, "TaskID", 2);
        if (TaskDone(2)) return;
        EventMgr.ins.send(EVENT_KEY.LEVEL_START);
        hide();
    }

    /// <summary>The rules, in the shared rules panel (its one text is "Lb_Content").</summary>
    public void onHelpClick() => UIMgr.ins.showUI<StepHelpCompt>(PanelDefined.StepHelpPanel, help => help.init(Language.TIPS_5));

    static Text At(Text[] labels, int i) => labels != null && i < labels.Length ? labels[i] : null;

    /// <summary>
    /// Reports every outcome, not just refusals: Paid sends code 0 for success.
    /// </summary>
    void Refuse(int code, int amount)
    {
        BrimoraSDK.Report?.SubmitEvent(REPORT_PB_EVENT.CLICK_RBB_WITHDRAW_RST, "Rst", code, "Amount", amount);
    }

    public void onWithdrawClick()
    {
        RedBagTier tier = _ladder?.Selected;
        if (tier == null || _busy) return;
        // Code 0 lets the cash-out go on, 4 opens a prompt, and any other code shows a toast with
        // its value.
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
        // Set only after the refusals, so a refused tap leaves the button usable. The tier is
        // handed along the callbacks, so selecting another one meanwhile does not change what is
        // paid.
        _busy = true;
        BrimoraSDK.WithdrawReserve(tier.ActId, tier.AwardId, tier.Amount, resp => AfterReserve(tier, resp));
    }

    void AfterReserve(RedBagTier tier, WithdrawResp reserve)
    {
        // Only this error ends the chain here, and Fail without a tier shows the prompt but
        // reports no result.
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
            // An unrewarded video just releases the panel, with no prompt and no report, as no
            // payout was requested.
            if (!ok)
            {
                _busy = false;
                return;
            }
            // Checked right before the payout that needs the token; it shares code 5 with the
            // missing ad manager.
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
        // Any payout brings the hidden tier back. This and ShowItem must run before PlaceItems,
        // which spaces only active buttons.
        if (_currentHideItem) _currentHideItem.gameObject.SetActive(true);
        _currentHideItem = null;
        if (_itemMap.TryGetValue(tier.Index, out Button item)) ShowItem(tier, item, true);
        PlaceItems();
        // Moves the selection off the paid tier before the colours and tasks are redrawn.
        _ladder.ClearSelection();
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
        // Taps count even while a switch is off, and closing the panel does not reset them; only
        // opening the debug panel does.
        if (!BrAppConfig.ins.IsDebug || BrimoraSDK.Config?.DebugSwitch != true || _count <= 5) return;
        _count = 0;
        hide();
        UIMgr.ins.showUI<GMPanel>(PanelDefined.GMPanel);
    }
}
