using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// One first-login red packet: closed (its amount, and the video icon once enough packets are open) or open
/// (its amount credited). Opening is stored under the packet's index, so a packet pays once ever; a packet
/// behind a video opens, and the video counts, only when the video's reward arrives.
/// </summary>
public class ItemHongBao03 : MyBehaviour
{
    public const string UpdateEvent = "ItemHongBao03EventUpdata";
    public const string ClosedPicture = "HongBao_01", OpenPicture = "HongBao_02";

    public static int m_OpenCount;

    static ItemHongBao03() => StaticReset.Register(() => m_OpenCount = 0);

    public float m_Money;
    public int m_index;
    public bool m_isOpen, m_isWatchAd;
    public Action m_fun;
    public Image m_bg;
    public Text m_money, m_money2, m_Get;
    public GameObject m_AdIcon;

    string Group => "ItemHongBao03" + InvariantText.Of(GetInstanceID());

    public override void OnAwake()
    {
        if (GetComponent<Button>() is { } button) button.onClick.AddListener(Btn_Open);
    }

    public override void RegistEvent() => DispathMethod.registerEvent2(Group, UpdateEvent, _ => Refresh());

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    public void SetInit(float money, int index)
    {
        m_Money = money;
        m_index = index;
        Refresh();
    }

    void Refresh()
    {
        Data data = Data.Instance;
        m_isOpen = data.GetItemHongBao03(m_index);
        m_isWatchAd = data.HongBaoOpenCount >= QarvoWebConfig.FirstRedbagADCount;
        MyDebug.Log(InvariantText.Format("是否需要看广告 {0} {1} {2}", data.HongBaoOpenCount, QarvoWebConfig.FirstRedbagADCount, m_isWatchAd));
        string amount = InvariantText.Of(m_Money) + "元";
        CommonFunction.SetSprite(m_bg, m_isOpen ? OpenPicture : ClosedPicture);
        CommonFunction.SetActive(m_isOpen, m_money ? m_money.gameObject : null);
        CommonFunction.SetActive(!m_isOpen, m_Get ? m_Get.gameObject : null, m_money2 ? m_money2.gameObject : null);
        CommonFunction.SetActive(!m_isOpen && m_isWatchAd, m_AdIcon);
        CommonFunction.SetLabel(m_isOpen ? m_money : m_money2, amount);
    }

    public void Btn_Open()
    {
        if (m_isOpen) return;
        if (!PanelHongBao03.yinsiFlg)
        {
            TextUp.Show(PanelHongBao03.AgreementNeeded);
            return;
        }
        if (!m_isWatchAd)
        {
            Open();
            return;
        }
        videoManage.Instance.ShowRewardVideoAd(OpenAfterVideo, adlogT.adlog_FirstRedbag);
    }

    /// <summary>The video gate does not count videos while this panel is up, so the packet counts its own, once watched.</summary>
    void OpenAfterVideo()
    {
        if (!this || m_isOpen) return;
        Data data = Data.Instance;
        data.lookVideoTimes += 1;
        data.totayLookViedoTimes += 1;
        Open();
    }

    public void Open()
    {
        Data data = Data.Instance;
        if (data.GetItemHongBao03(m_index)) return;
        data.SetItemHongBao03(m_index, true);
        m_OpenCount += 1;
        DispathMethod.dispathEvent(UpdateEvent);
        DispathMethod.dispathEvent(PanelHongBao03.HideAgreementEvent);
        RewardCredit.Credit(m_Money);
        DispathMethod.dispathEvent(redbagConfig.RefreshEvent, true);
        DispathMethod.dispathEvent(buttomBtn.REFRESHREDBAGCONFIG);
        // Every packet, not only this run's: packets opened in an earlier run count too.
        if (data.HongBaoAllOpen) m_fun?.Invoke();
    }
}
