using Engine.UI;

namespace Game;

/// <summary>
/// One tier's join button on the hourly lottery. A tier whose sign-in days are not reached is shown locked
/// and refuses the join with its lock text. The first join ever is free; every later one plays a video.
/// </summary>
public class CanvasOnhourBtn : MyBehaviour
{
    public const string CapReachedText = "今天活动已达上限";

    public oneHour61 m_info;
    public Button m_Btn;
    public Text m_BtnDes, m_BtnDes1;
    public GameObject m_BtnSign;
    public Image m_BtnImage;
    /// <summary>The panel that sends the join and hears its reply.</summary>
    public CanvasOnhour m_panel;

    public override void OnAwake()
    {
        if (m_Btn) m_Btn.onClick.AddListener(Btn_Join);
    }

    public void SetInit(oneHour61 tier)
    {
        m_info = tier;
        PanelButtons.SetUsable(m_Btn, true);
        CommonFunction.SetLabel(m_BtnDes, tier.GetdesMoney);
        CommonFunction.SetActive(tier.isShowSign, m_BtnSign);
        CommonFunction.SetLabel(m_BtnDes1, tier.signdes);
        CommonFunction.SetImageGray(m_BtnImage, tier.isShowSign);
    }

    public void AlreadyJoin() => Disable(oneHour61.alreadyJoinDes);

    public void AlreadyEnd() => Disable(oneHour61.alreadyEndDes);

    void Disable(string caption)
    {
        PanelButtons.SetUsable(m_Btn, false);
        CommonFunction.SetLabel(m_BtnDes, caption);
    }

    public void Btn_Join()
    {
        Data data = Data.Instance;
        if (m_info == null) return;
        if (!data.isLoginWechat)
        {
            CanvasWithTip.Create();
            return;
        }
        if (!data.IsCanOneHour)
        {
            TextUp.Show(CapReachedText);
            return;
        }
        if (data.onhourParticipate) return;
        if (m_info.isShowSign)
        {
            TextUp.Show(m_info.signdes);
            return;
        }
        HttpInstance.Live?.getServerTime();
        oneHour61 tier = m_info;
        if (data.FirstonhourParticipate)
        {
            videoManage.Instance.ShowRewardVideoAd(() => Join(tier), adlogT.adlog_hourlotteryin);
            return;
        }
        data.FirstonhourParticipate = true;
        Join(tier);
    }

    void Join(oneHour61 tier)
    {
        if (m_panel) m_panel.Join(tier);
    }
}
