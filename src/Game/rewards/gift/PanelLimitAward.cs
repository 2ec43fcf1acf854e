using Engine.UI;

namespace Game;

/// <summary>
/// The limited-time gift "PanelLimitAward": the prize, the points towards the target, the open tasks of the
/// game days so far and one action button whose meaning follows the gift's state (progress → sign → pass →
/// finish → cashed out). Each opening adds the task lists of the days not added yet, up to the gift's last day.
/// </summary>
public partial class PanelLimitAward : MyBehaviour
{
    public const string Template = "PanelLimitAward";
    public const string ProgressShortText = "进度不满足提-现要求,请继续完成任务";
    public const string SignedText = "签到成功", SignedTodayText = "今天签到已完成,请明天再继续";
    /// <summary>"现-金", kept scrambled in the build.</summary>
    const string ScrambledPrizeWord = "玱.釒";

    public Text m_Money, m_Progress, m_signDes, m_PassDes, m_BtnDes;
    public Image m_ImageProgress;
    public Transform m_Content;
    public GameObject m_Taskdes;
    public Button m_MulBtn, btnClose;

    /// <summary>The action button's text and whether it takes taps, by state.</summary>
    static readonly Dictionary<LimitAwardStatic, Func<PanelLimitAward, (string text, bool on)>> Buttons = new()
    {
        [LimitAwardStatic.withdrawFinish] = _ => ("已提-现", false),
        [LimitAwardStatic.progress] = p => (p.m_Content && p.m_Content.childCount > 1 ? "去完成" : "等待解锁", true),
        [LimitAwardStatic.sign] = _ => Data.Instance.isLimitAwardSign ? ("签到", true) : ("已签到", false),
        [LimitAwardStatic.pass] = _ => ("去闯关", true),
        [LimitAwardStatic.finish] = _ => ("提-现", true),
    };

    public static PanelLimitAward Create() => CommonFunction.InstancePrefab<PanelLimitAward>(Template, LayerControl.LayerWindowUI);

    public static void Open() => Create()?.SetInit();

    public override void OnAwake()
    {
        if (m_MulBtn) m_MulBtn.onClick.AddListener(Btn_Withdraw);
        if (btnClose) btnClose.onClick.AddListener(Btn_PanelClose);
    }

    public void SetInit()
    {
        if (!this) return;
        CommonFunction.SetLabel(m_Money, InvariantText.Format("{0}元{1}", QarvoWebConfig.LimitAwardMoney, CommonFunction.ASCIISub(ScrambledPrizeWord)));
        List<LimitAward> tasks = AddNewDays(Data.Instance.GetLimitAward);
        if (m_Content)
        {
            foreach (Transform row in m_Content.Cast<Transform>().ToList())
            {
                row.SetParent(null, false);
                Destroy(row.gameObject);
            }
            foreach (LimitAward task in tasks) LimitAwardItem.Create(m_Content)?.SetInit(task);
        }
        SetFillAmount();
    }

    /// <summary>
    /// Appends the lists of the game days up to today that were not added yet, while the gift still adds
    /// days. A day the sheet has no list for adds nothing and stays open, so a later sheet can fill it.
    /// </summary>
    public static List<LimitAward> AddNewDays(List<LimitAward> tasks)
    {
        Data data = Data.Instance;
        int today = data.GameStartDay;
        if (QarvoWebConfig.LimitAwardCount < today) return tasks;
        var added = new List<LimitAward>(tasks);
        bool any = false;
        for (int day = 1; day <= today; day++)
        {
            if (data.IsLimitAwardFlag(day)) continue;
            if (!QarvoWebConfig.HasKey("LimitAwardDay" + InvariantText.Of(day)))
            {
                Log.Warning("PanelLimitAward: the sheet has no task list for gift day " + InvariantText.Of(day) + "; nothing added for it");
                continue;
            }
            data.SetLimitAwardFlag(day);
            added.AddRange(QarvoWebConfig.GetLimitAwardDay(day));
            any = true;
        }
        if (!any) return tasks;
        data.GetLimitAward = added;
        return added;
    }

    public void SetFillAmount()
    {
        if (!this) return;
        Data data = Data.Instance;
        int points = data.LimitAwardProgress, target = QarvoWebConfig.LimitAwardTotalP;
        if (m_ImageProgress) m_ImageProgress.fillAmount = target > 0 ? Math.Clamp((float)points / target, 0f, 1f) : 0f;
        CommonFunction.SetLabel(m_Progress, InvariantText.Format("提-现进度:{0}/{1}", points, target));
        CommonFunction.SetActive(data.GetLimitAward.Count == 0, m_Taskdes);
        int days = QarvoWebConfig.LimitAwardExtraRequireDay, levels = QarvoWebConfig.LimitAwardExtraRequireLevel;
        bool showSign = data.IsShowLimitAwardExtraRequireDay, showPass = data.IsShowLimitAwardExtraRequireLevel;
        CommonFunction.SetActive(showSign, m_signDes ? m_signDes.gameObject : null);
        if (showSign) CommonFunction.SetLabel(m_signDes, InvariantText.Format("签到{0}天即可提-现({1}/{0})", days, data.LimitAwardSign));
        CommonFunction.SetActive(showPass, m_PassDes ? m_PassDes.gameObject : null);
        if (showPass) CommonFunction.SetLabel(m_PassDes, InvariantText.Format("通关{0}关即可提-现({1}/{0})", levels, data.CurrentMaxLevel - 1));
        SetBtnDes();
    }

    public void SetBtnDes()
    {
        (string text, bool on) = Buttons[Data.Instance.LimitAwardStatic](this);
        CommonFunction.SetLabel(m_BtnDes, text);
        PanelButtons.SetUsable(m_MulBtn, on);
    }

    public void Btn_Withdraw()
    {
        switch (Data.Instance.LimitAwardStatic)
        {
            case LimitAwardStatic.progress:
                Btn_PanelClose();
                TextUp.Show(ProgressShortText);
                break;
            case LimitAwardStatic.sign:
                ExtraSign();
                break;
            case LimitAwardStatic.pass:
                Btn_PanelClose();
                break;
            case LimitAwardStatic.finish:
                CanvasWithSure.Create()?.setWithdrawlText(QarvoWebConfig.LimitAwardMoney, canvasSureType.lmitiAward);
                break;
        }
        SetInit();
    }

    static void ExtraSign()
    {
        if (!Data.Instance.isLimitAwardSign)
        {
            TextUp.Show(SignedTodayText);
            return;
        }
        videoManage.Instance.ShowRewardVideoAd(SignedAfterVideo, adlogT.adlog_limitAwardsign);
    }

    /// <summary>One extra sign-in per UTC+8 day, checked again when the video ends.</summary>
    static void SignedAfterVideo()
    {
        Data data = Data.Instance;
        if (!data.isLimitAwardSign) return;
        data.LimitAwardSignTime = NetworkTime.Now;
        data.LimitAwardSign += 1;
        TextUp.Show(SignedText);
        DispathMethod.dispathEvent(LimitAwardItem.ProgressEvent);
    }
}
