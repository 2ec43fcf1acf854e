/*
 * Fills one row of the task cash-out list from a TaskInfo and the player's progress. SetInit must
 * follow Create: it reads the task's state once, and that one value picks the text, the background
 * and the button. Nothing here watches the data, so a row shows new progress only after another
 * SetInit. A click hands the stored task up to the parent CanvasWithDrawTask.
 */
using Engine.UI;

namespace Game;

/// <summary>A row of the task-tier cash-out list: the tier's yuan, what it still needs, and its cash-out button once finished.</summary>
public class UITaskItem : MyBehaviour
{
    public const string Template = "item_task";
    public const string LockDes = "<size=25>提-现<color=#E3514C>上一档后</color>\n可立即提-现</size>";
    public const string FinishedDes = "<size=25>可<color=#E3514C>立即提-现</color>到微信</size>";
    const string PassLevelDes = "<size=25>通过第<color=#E3514C>{0}</color>关\n可立即提-现</size>";
    const string VideosDes = "<size=25>再看<color=#E3514C>{0}</color>次视频\n可立即提-现</size>";
    const string LoginDaysDes = "<size=25>再登录<color=#E3514C>{0}</color>天\n可立即提-现</size>";

    public Text moneyLabel, desLabel;
    public GameObject bg_curSelect, bg_normal;
    public Button btn_withDraw, btn_not;
    public TaskInfo taskinfo;

    public static UITaskItem Create(Transform parent) => CommonFunction.InstancePrefab<UITaskItem>(Template, parent);

    public override void OnAwake()
    {
        if (btn_withDraw) btn_withDraw.onClick.AddListener(OnGetClick);
    }

    public void SetInit(TaskInfo info)
    {
        taskinfo = info;
        eTaskState state = info.GetTaskState;
        CommonFunction.SetLabel(moneyLabel, InvariantText.Of(info.money) + "元");
        string description = Description(info, state);
        if (description != null) CommonFunction.SetLabel(desLabel, description);
        CommonFunction.SetActive(state == eTaskState.eLock, bg_normal);
        CommonFunction.SetActive(state != eTaskState.eLock, bg_curSelect);
        CommonFunction.SetActive(state == eTaskState.eFinished, btn_withDraw ? btn_withDraw.gameObject : null);
        CommonFunction.SetActive(state != eTaskState.eFinished, btn_not ? btn_not.gameObject : null);
    }

    /// <summary>The row's text by state; for a running task its first unmet need, or null (text unchanged) when none is set.</summary>
    public static string Description(TaskInfo info, eTaskState state)
    {
        Data data = Data.Instance;
        switch (state)
        {
            case eTaskState.eLock:
                // Names the level only while it is still unpassed: with passStage 5,
                // CurrentMaxLevel 5 gives the level text and 6 gives LockDes.
                return info.passStage != 0 && info.passStage >= data.CurrentMaxLevel ? InvariantText.Format(PassLevelDes, info.passStage) : LockDes;
            case eTaskState.eFinished:
                return FinishedDes;
            case eTaskState.eRunTask:
                // The order of these tests decides which need is shown, and a requirement of 0 is
                // skipped. With passStage 5, CurrentMaxLevel 5 is unmet (4 < 5) and 6 is met.
                if (info.passStage != 0 && data.CurrentMaxLevel - 1 < info.passStage) return InvariantText.Format(PassLevelDes, info.passStage);
                // Shows what is left, not the target: lookVideo 10 with 7 watched gives 3. The
                // test before it keeps the number above zero.
                if (info.lookVideo != 0 && data.lookVideoTimes < info.lookVideo) return InvariantText.Format(VideosDes, info.lookVideo - data.lookVideoTimes);
                if (info.loginDay != 0 && data.LoginDay < info.loginDay) return InvariantText.Format(LoginDaysDes, info.loginDay - data.LoginDay);
                return null;
            default:
                return null;
        }
    }

    /// <summary>
    /// The row must sit below a CanvasWithDrawTask in the hierarchy; without one the click does
    /// nothing.
    /// </summary>
    public void OnGetClick() => GetComponentInParent<CanvasWithDrawTask>()?.RequestCashOut(taskinfo);
}
