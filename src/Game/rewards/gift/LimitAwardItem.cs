using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// One open task of the limited-time gift: its goal, its count and the points it grants, with the button of
/// its kind (watch a video, go and play) or, once done, the claim. A claim asks the game server; the task
/// leaves the list only when the server grants it.
/// </summary>
public class LimitAwardItem : MyBehaviour
{
    public const string Template = "LimitAwardItem";
    public const string CloseEvent = "CanvasEveryDayluckEventClose";
    public const string ProgressEvent = "CanvasEveryDayluckEventProgress";

    /// <summary>The row whose claim waits for its reply.</summary>
    public static LimitAwardItem m_waitItem;

    static LimitAwardItem() => StaticReset.Register(() => m_waitItem = null);

    public LimitAward m_info;
    public Text m_title, m_finish, m_progress;
    /// <summary>One object per task kind: the watch-video button, the go-play button.</summary>
    public List<GameObject> m_goList = new();
    /// <summary>The claim button first.</summary>
    public List<GameObject> m_goListBtn = new();
    public Button btnAd, btnPass, btnGet;

    public static LimitAwardItem Create(Transform parent) => CommonFunction.InstancePrefab<LimitAwardItem>(Template, parent);

    public override void OnAwake()
    {
        if (btnAd) btnAd.onClick.AddListener(Btn_Ad);
        if (btnPass) btnPass.onClick.AddListener(Btn_Pass);
        if (btnGet) btnGet.onClick.AddListener(Btn_Get);
    }

    public void SetInit(LimitAward task)
    {
        m_info = task;
        CommonFunction.SetLabel(m_title, task.titleDes);
        CommonFunction.SetLabel(m_finish, task.finishDes);
        CommonFunction.SetLabel(m_progress, task.progressDes);
        for (int i = 0; i < m_goList.Count; i++) CommonFunction.SetActive(i == (int)task.type && !task.isFinish, m_goList[i]);
        for (int i = 0; i < m_goListBtn.Count; i++) CommonFunction.SetActive(i == 0 && task.isFinish, m_goListBtn[i]);
    }

    public void Btn_Ad()
    {
        if (m_info == null) return;
        Data.Instance.TmpLimitAwardId = m_info.id;
        int id = m_info.id;
        videoManage.Instance.ShowRewardVideoAd(() => Refresh(id), adlogT.adlog_limitAward);
    }

    /// <summary>After the video the row shows the stored task again (the video raised the count).</summary>
    void Refresh(int id)
    {
        if (!this) return;
        LimitAward stored = Data.Instance.GetLimitAward.FirstOrDefault(t => t.id == id);
        if (stored != null) SetInit(stored);
    }

    public void Btn_Pass() => DispathMethod.dispathEvent(CloseEvent);

    public void Btn_Get()
    {
        if (m_info == null || !m_info.isFinish) return;
        if (!Data.Instance.isLoginWechat)
        {
            CanvasWithTip.Create();
            return;
        }
        m_waitItem = this;
        HttpInstance.Live?.sendLimitAwardGet(m_info.day, m_info.index);
    }

    /// <summary>The claim was granted: the task leaves the stored list and its row goes.</summary>
    public void GetSucc()
    {
        Data data = Data.Instance;
        List<LimitAward> tasks = data.GetLimitAward.Where(t => t.id != m_info.id).ToList();
        data.GetLimitAward = tasks;
        if (m_waitItem == this) m_waitItem = null;
        transform.SetParent(null, false);
        Destroy(gameObject);
        DispathMethod.dispathEvent(ProgressEvent);
    }
}
