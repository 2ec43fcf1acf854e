/*
 * Draws the lists from static data: the first opening shows them empty, then two queries replace
 * the data and redraw the visible list. Drawing runs through selectList, which picks the data by
 * name, and showList, which moves the lists and fills a fixed set of reused rows. curToggle names
 * the visible list, and that text must match the toggle's object name, the toggleName in
 * toggleObjs and the ApprenticeToggle constant. A null old name redraws in place without a slide.
 */
using Engine.Platform;
using Engine.Tweening;
using Engine.UI;

namespace brimorakit;

/// <summary>
/// The invite panel: the player's code and link (copy, share, QR), the master's code, the network's earnings
/// and balance with the way to the invite cash-out, and four lists behind toggles that slide in sideways.
/// It is set up on its first opening only; later openings show it as it was, plus balance updates
/// ("UPDATE_APPRENTICE_BALANCE") and grand-apprentice queries.
/// </summary>
public class ApprenticeCompt : Panel
{
    public const float SlideSeconds = 0.3f;
    public const string NoDataTip = "NoDataTip";
    public const string WrongCodeText = "您输入的邀请码有误，请重新输入!";

    public List<ApprenticeToggleObj> toggleObjs = new();
    public Text withdrawBtnLabel;
    public Text desc;
    public ToggleGroup toggleGroup;
    public Text totalGrandLabel, balanceLabel, totalApprenticeLabel;
    public InputField masterInvitationCode;
    public Text myInvitationCodeLabel, myInvitationUrlLabel;
    public Button withdrawBtn, copyBtn, pyqBtn, shareFriendBtn, scanCodeBtn, closeBtn;

    /// <summary>
    /// Rows built per list; entries from the eleventh on are not shown.
    /// </summary>
    public readonly int maxItemListSize = 10;
    public string curToggle;
    public bool isInit;
    /// <summary>
    /// Rows already built, by toggle name, so switching lists refills them instead of instantiating
    /// again.
    /// </summary>
    Dictionary<string, List<ApprenticeItem>> itemListDict = new();

    /// <summary>
    /// These lists are static, so they outlive a panel instance; updates replace the whole list
    /// rather than edit it.
    /// </summary>
    public static List<LatestRewardInfo> latestRewardData = new();
    public static List<IncomeBreakdownInfo> incomeBreakdownData = new();
    public static List<MyApprenticeInfo> myApprenticeData = new();
    public static List<MyApprenticeInfo> grandsonApprenticeData = new();

    /// <summary>
    /// Static fields would otherwise keep one run's data into the next, so the reset hook swaps in
    /// empty lists.
    /// </summary>
    static ApprenticeCompt() => Engine.Hosting.StaticReset.Register(() =>
    {
        latestRewardData = new();
        incomeBreakdownData = new();
        myApprenticeData = new();
        grandsonApprenticeData = new();
    });

    public static string myInvitationCode => BrimoraSDK.Ic;
    public static string myInvitationUrl => Wechat.InviteLink();

    protected override void Awake()
    {
        withdrawBtn?.onClick.AddListener(onWithdrawBtn);
        copyBtn?.onClick.AddListener(onCopyBtn);
        pyqBtn?.onClick.AddListener(onPyqBtn);
        shareFriendBtn?.onClick.AddListener(onShareFriendBtn);
        scanCodeBtn?.onClick.AddListener(onScanCodeBtn);
        closeBtn?.onClick.AddListener(hide);
        masterInvitationCode?.onEndEdit.AddListener(onMasterInvitCodeEndInput);
    }

    protected override void Start() => EventMgr.ins.register(EVENT_KEY.UPDATE_APPRENTICE_BALANCE, initView, this);

    protected override void OnDestroy()
    {
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_APPRENTICE_BALANCE, initView, this);
        base.OnDestroy();
    }

    protected override void onInit()
    {
        // A second pass would add the toggle listeners again and send both queries again.
        if (isInit) return;
        isInit = true;
        curToggle = ApprenticeToggle.LatestReward;
        itemListDict = new();
        latestRewardData = new();
        incomeBreakdownData = new();
        myApprenticeData = new();
        ListenToToggles();
        CommFun.SetLabel(myInvitationCodeLabel, myInvitationCode);
        CommFun.SetLabel(myInvitationUrlLabel, "我的邀请码链接: %s", (object)myInvitationUrl);
        CommFun.SetLabel(withdrawBtnLabel, "%t");
        CommFun.SetLabel(desc, "徒弟%t，师傅奖励50%，师公奖励25%");
        // Runs before the queries, so the first list has its position and its no-data tip while
        // the answers are pending.
        selectList(null, curToggle);
        BrimoraSDK.ApprenticeQueryInvitRewards(ShowSummary);
        BrimoraSDK.ApprenticeQueryInvitChildren(UserInfo.ins.userID, data =>
        {
            if (data == null) return;
            myApprenticeData = data.children;
            // Redraws only if this list is on screen; otherwise the new data is picked up when its
            // toggle is chosen.
            if (curToggle == ApprenticeToggle.MyApprentice) selectList(null, curToggle);
        });
    }

    protected override void onShow() { }

    protected override void onHide() { }

    void ListenToToggles()
    {
        if (!toggleGroup) return;
        // The true argument includes inactive toggles, so one hidden at this moment still gets its
        // listener.
        foreach (Toggle toggle in toggleGroup.GetComponentsInChildren<Toggle>(true))
        {
            string name = toggle.gameObject.name;
            toggle.onValueChanged.AddListener(on =>
            {
                // Ignores the toggle being switched off and a repeat of the current one, so one
                // switch gives one slide.
                if (!on || name == curToggle) return;
                string old = curToggle;
                curToggle = name;
                selectList(old, name);
            });
        }
    }

    internal void ShowSummary(ApprenticeData data)
    {
        if (data == null) return;
        latestRewardData = data.allLogs;
        incomeBreakdownData = data.myLogs;
        // Both replaced lists may be the visible one, so the current list is redrawn whichever it
        // is.
        selectList(null, curToggle);
        ShowEarnings(data);
        CommFun.SetLabel(totalApprenticeLabel, "我一共收徒: %s人", data.fcount);
        ShowMaster(data.pic);
    }

    void ShowEarnings(ApprenticeData data)
    {
        CommFun.SetLabel(totalGrandLabel, "累计收益: %s%y", data.invitRewards);
        CommFun.SetLabel(balanceLabel, "余额: %s%y", data.invitBalance);
    }

    /// <summary>The earnings and the balance of the held summary (after an invite cash-out).</summary>
    void initView(EventParam _)
    {
        // Reads the summary held by BrimoraSDK and sends no query; the lists stay as they are.
        if (BrimoraSDK.ApprenticeData != null) ShowEarnings(BrimoraSDK.ApprenticeData);
    }

    void ShowMaster(string masterCode)
    {
        if (!masterInvitationCode) return;
        bool bound = !string.IsNullOrEmpty(masterCode);
        if (bound) masterInvitationCode.SetTextWithoutNotify(masterCode);
        // A bound master code locks the field; without one it stays open for input.
        masterInvitationCode.readOnly = bound;
    }

    public void onMasterInvitCodeEndInput(string code)
    {
        // A locked field means a master is already set, so ending an edit there sends nothing.
        if (masterInvitationCode.readOnly || string.IsNullOrWhiteSpace(code)) return;
        CommFun.Log("填写师傅邀请码");
        BrimoraSDK.ApprenticeSetParentInviteCode(code.Trim(), data =>
        {
            // The answer can arrive after the panel is destroyed, when the field can no longer be
            // touched.
            if (!masterInvitationCode) return;
            if (data != null)
            {
                masterInvitationCode.readOnly = true;
                return;
            }
            // No data means the code was not accepted or the request failed; both clear the field
            // and show the same text.
            masterInvitationCode.SetTextWithoutNotify("");
            UIMgr.ins.ShowToastTip(WrongCodeText, null, 1.5f);
        });
    }

    public void onWithdrawBtn() => UIMgr.ins.showUI<ApprenticeWithdrawCompt>(PanelDefined.ApprenticeWithdrawPanel);

    public void onCopyBtn()
    {
        PlatformServices.Clipboard.Text = myInvitationUrl;
        UIMgr.ins.ShowToastTip(Language.COPY_URL_SUCCESS, null, 0.5f);
    }

    public void onPyqBtn() => BrimoraSDK.WechatMgr?.shareAppToMoments(null);

    public void onShareFriendBtn() => BrimoraSDK.WechatMgr?.shareAppToFriend(null);

    public void onScanCodeBtn() => UIMgr.ins.showUI<ScanCodeCompt>(PanelDefined.ScanCodePanel);

    /// <summary>Shows the apprentices of one apprentice, switching to their list unless it is shown already.</summary>
    public void selectGrandsonToggle(List<MyApprenticeInfo> list)
    {
        // Set before any switch, because the toggle's listener draws from this field. A null list
        // becomes empty and shows the no-data tip.
        grandsonApprenticeData = list ?? new();
        if (curToggle == ApprenticeToggle.GrandsonApprentice)
        {
            // The toggle is already on, so setting it again would raise no change and the new data
            // would not be drawn.
            selectList(null, curToggle);
            return;
        }
        Toggle toggle = toggleGroup ? toggleGroup.transform.Find(ApprenticeToggle.GrandsonApprentice)?.GetComponent<Toggle>() : null;
        // Switching it on raises the listener from ListenToToggles, which updates curToggle and
        // draws the list with a slide.
        if (toggle) toggle.isOn = true;
    }

    public void selectList(string old, string name)
    {
        // An unknown name falls back to the latest rewards data, though showList then draws
        // nothing unless toggleObjs has that name.
        IReadOnlyList<ApprenticeInfo> data = name switch
        {
            ApprenticeToggle.IncomeBreakdown => incomeBreakdownData,
            ApprenticeToggle.MyApprentice => myApprenticeData,
            ApprenticeToggle.GrandsonApprentice => grandsonApprenticeData,
            _ => latestRewardData,
        };
        showList(old, name, data);
    }

    void showList(string old, string name, IReadOnlyList<ApprenticeInfo> data)
    {
        // Gives -1 for a null or unknown name, which Slide takes as placing the lists without
        // animation.
        int oldIndex = toggleObjs.FindIndex(t => t.toggleName == old);
        int newIndex = toggleObjs.FindIndex(t => t.toggleName == name);
        if (newIndex < 0) return;
        ApprenticeToggleObj shown = toggleObjs[newIndex];
        Slide(oldIndex, newIndex);
        List<ApprenticeItem> rows = Rows(shown);
        for (int i = 0; i < rows.Count; i++)
        {
            // Rows past the end of the data are hidden: with 3 entries, rows 0 to 2 are filled and
            // 3 to 9 switched off.
            ApprenticeInfo entry = i < data.Count ? data[i] : null;
            rows[i].setActive(entry != null);
            if (entry != null) rows[i].rush(entry);
            rows[i].setBottomLine(i % 2 == 1);
        }
        shown.scrollView.transform.Find(NoDataTip)?.gameObject.SetActive(data.Count == 0);
    }

    /// <summary>
    /// Falls back to the screen width while the panel's own rectangle has no width, so hidden lists
    /// still land off to the side.
    /// </summary>
    float SlideWidth => transform is RectTransform rt && rt.rect.width > 0f ? rt.rect.width : Screen.width;

    /// <summary>The new list comes in from the side of the lists after the old one (right) or before it (left), pushing the old one out the other way.</summary>
    void Slide(int oldIndex, int newIndex)
    {
        float width = SlideWidth;
        if (oldIndex < 0 || oldIndex == newIndex)
        {
            // Puts the chosen list at 0 and the others one width to the right, ending any slide
            // still running on them.
            for (int i = 0; i < toggleObjs.Count; i++) SetX(toggleObjs[i].scrollView.transform, i == newIndex ? 0f : width);
            return;
        }
        // With a width of 700, going from list 0 to list 2 starts the new one at 700 and sends the
        // old one to -700; going back mirrors this.
        float side = oldIndex < newIndex ? width : -width;
        Transform incoming = toggleObjs[newIndex].scrollView.transform, outgoing = toggleObjs[oldIndex].scrollView.transform;
        // Ends slides left from a quick earlier switch, which would otherwise pull the same lists
        // toward their old targets.
        incoming.DOKill();
        outgoing.DOKill();
        SetX(incoming, side);
        // SetUpdate(true) runs the slide on unscaled time, so it also plays while the game's time
        // scale is 0.
        incoming.DOLocalMoveX(0f, SlideSeconds).SetUpdate(true);
        outgoing.DOLocalMoveX(-side, SlideSeconds).SetUpdate(true);
    }

    static void SetX(Transform t, float x)
    {
        // A running tween would overwrite the position set here on its next step.
        t.DOKill();
        Vector3 p = t.localPosition;
        t.localPosition = new Vector3(x, p.y, p.z);
    }

    List<ApprenticeItem> Rows(ApprenticeToggleObj list)
    {
        // Rows are built on a list's first showing and kept for later ones.
        if (itemListDict.TryGetValue(list.toggleName, out List<ApprenticeItem> rows)) return rows;
        rows = new List<ApprenticeItem>();
        Transform content = list.scrollView.content ? list.scrollView.content : list.scrollView.transform;
        for (int i = 0; i < maxItemListSize; i++)
        {
            GameObject go = Object.Instantiate(list.itemPrefab, content, false);
            go.transform.localScale = Vector3.one;
            ApprenticeItem row = go.GetComponent<ApprenticeItem>();
            // Gives the row its way back to this panel.
            row.setApprenticeCompt(this);
            rows.Add(row);
        }
        itemListDict[list.toggleName] = rows;
        return rows;
    }
}
