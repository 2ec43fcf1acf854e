using Engine.UI;

namespace Game;

/// <summary>
/// A task row of the new-user sprint: its text with the count so far, and either the go button to the task's
/// feature or the tick once the count is reached.
/// </summary>
public class NewSprintItem : Behaviour
{
    public const string Template = "NewSprintItem";

    public int taskId;
    public Text descText;
    public Button goBtn;
    public GameObject imageGou;

    /// <summary>Where each task's count comes from.</summary>
    static readonly Dictionary<int, Func<Data, int>> Progress = new()
    {
        [1] = d => d.CurrentMaxLevel - 1,
        [2] = d => d.TatalUesdTurntable,
        [3] = d => d.TatalHourDayTimes,
        [4] = d => d.signDay - 1,
    };

    /// <summary>Where each task's go button leads.</summary>
    static readonly Dictionary<int, Action> Go = new()
    {
        [1] = () => CanvasNewSprint.m_instance?.Btn_colseBtn(),
        [2] = () => CanvasEveryDayluck.Create()?.SetInit(),
        [3] = CanvasOnhour.Open,
        [4] = CanvasSignForNew.Open,
    };

    public static NewSprintItem Create(Transform parent) => CommonFunction.InstancePrefab<NewSprintItem>(Template, parent);

    public static int FinishTaskCount(int taskId) => Progress.TryGetValue(taskId, out Func<Data, int> count) ? count(Data.Instance) : 0;

    protected override void Awake()
    {
        if (goBtn) goBtn.onClick.AddListener(btnClick);
    }

    public void SetInit(newSprintBean bean)
    {
        taskId = bean.taskId;
        int done = FinishTaskCount(bean.taskId);
        CommonFunction.SetLabel(descText, bean.desc + " (" + InvariantText.Of(done) + "/" + InvariantText.Of(bean.taskNum) + ")");
        bool reached = done >= bean.taskNum;
        if (goBtn)
        {
            goBtn.interactable = !reached;
            goBtn.gameObject.SetActive(!reached);
        }
        CommonFunction.SetActive(reached, imageGou);
    }

    public void btnClick()
    {
        if (Go.TryGetValue(taskId, out Action open)) open();
    }
}
