using Engine.Hosting;
using Engine.Tweening;
using Engine.UI;

namespace Game;

/// <summary>
/// The eight-sector wheel panel "CanvasEveryDayluck" in three modes: the daily wheel (<see cref="SetInit"/>:
/// spins per day, the first free, later ones behind a video, the sector chosen by the day's red-packet
/// schedule), the sign-in wheel (<see cref="SetInitSignin"/>: one weighted spin) and the lucky cash-out's
/// wheel (<see cref="SetWithDrawInit"/>: spins at once and closes after its result). Every spin turns the
/// wheel for 4 s; the mode's completion step then pays. It closes through the closing transition.
/// </summary>
public partial class CanvasEveryDayluck : MyBehaviour
{
    public const string Template = "CanvasEveryDayluck";
    public const string NormalKey = "turntable729";
    const float SpinSeconds = 4f;
    const int SectorDegrees = 45;

    /// <summary>The amount of a prize row's pending cash-out; the confirm hands it to its clear-cache callback.</summary>
    public static float CanAddCachemoney;
    /// <summary>Set while a prize row's cash-out is pending: a failed reply puts <see cref="CanAddCachemoney"/> back in the local list.</summary>
    public static bool isCanAddCache;

    static CanvasEveryDayluck() => StaticReset.Register(() =>
    {
        CanAddCachemoney = 0f;
        isCanAddCache = false;
    });

    public Button videoBtn, closeBtn, recordBtn, tipsBtn;
    public List<GameObject> m_GOLists = new();
    public Transform parentTran;
    public RectTransform parentT;
    public Text tipTextTimes, m_awardCount, descText;
    public Transform roolPointer;
    public GameObject prompt, LotteryNumber;

    public TurntableType m_type = TurntableType.Normal;
    public int LuckyDrawINumId, luckNumId;
    public bool isNextLevel;
    public readonly Dictionary<int, Turntable> m_dicSinginTurntabl = new();
    public readonly Dictionary<int, int> m_dicWidth = new();
    public readonly Dictionary<int, RotaryInfo> m_Luckydrawturntable = new();

    public static CanvasEveryDayluck Create() => CommonFunction.InstancePrefab<CanvasEveryDayluck>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (videoBtn) videoBtn.onClick.AddListener(Btn_lookVideo);
        if (closeBtn) closeBtn.onClick.AddListener(btnClose);
        if (recordBtn) recordBtn.onClick.AddListener(Btn_Record);
        if (tipsBtn) tipsBtn.onClick.AddListener(Btn_Tips);
    }

    public void setIsnextLevel(bool flg) => isNextLevel = flg;

    /// <summary>Sector views of the sheet key, each turned to its 45° step.</summary>
    void CreateluckItem(string config)
    {
        List<Turntable> sectors = QarvoWebConfig.GetSinginTurntable(config);
        for (int i = 0; i < sectors.Count; i++)
        {
            Turntable sector = sectors[i];
            luckItem view = luckItem.Create(parentTran);
            if (view)
            {
                view.transform.localEulerAngles = new Vector3(0f, 0f, SectorDegrees * (i + 1));
                view.initeveryDayLuck(sector);
            }
            if (sector.weight > 0) m_dicWidth[sector.ID] = sector.weight;
            m_dicSinginTurntabl[sector.ID] = sector;
        }
    }

    /// <summary>Turns the wheel to <paramref name="sector"/> of <paramref name="count"/> with 3 to 9 extra turns.</summary>
    void Spin(int sector, int count, Action done)
    {
        int z = (count == 0 ? 0 : sector * 360 / count) + 360 * Random.Range(3, 10);
        roolPointer.DORotate(new Vector3(0f, 0f, z), SpinSeconds, RotateMode.FastBeyond360).SetLink(gameObject).OnComplete(() => done());
    }

    /// <summary>
    /// A weighted sector of <see cref="m_dicWidth"/>; with no positive weight the configuration is reported and
    /// the panel closes rather than spin to a sector it cannot pay.
    /// </summary>
    bool TryPickWeighted(out int sector)
    {
        sector = 0;
        if (m_dicWidth.Count > 0)
        {
            sector = CommonFunction.RandomKeyByWeight(m_dicWidth);
            return true;
        }
        Log.Error("CanvasEveryDayluck: the wheel's configuration has no sector with a positive weight; nothing is drawn");
        if (closeBtn) closeBtn.interactable = true;
        btnClose();
        return false;
    }

    void ShowVideoHint()
    {
        CommonFunction.SetLabel(descText, "看视频得红-包！");
        aliyuData.m_instance?.sendAdlog(adlogT.adlog_spin, adlogClick.adstate_exposure);
    }

    void SystemLog(bool open) => aliyuData.m_instance?.sendSystemLog(aliyunSystemT.systemtype_spin, open);

    public void btnClose()
    {
        SystemLog(false);
        PanelClose.Close(gameObject);
        if (isNextLevel) Tool.Instance.toNextLevel();
        else DispathMethod.dispathEvent(buttomBtn.REFRESHREDBAGCONFIG);
        DispathMethod.dispathEvent(NewSprintRefreshEvent);
    }

    public const string NewSprintRefreshEvent = "newSprintRefresh";

    public void Btn_Record()
    {
        Data.Instance.isUpdataRecord = true;
        if (Data.Instance.TurntableRecord2.Count == 0) PanelRecord.Create()?.SetInit();
        else PanelTurntableRecord.Create()?.SetInit();
    }

    public void Btn_Tips() => PanelLuckTips.Create();
}
