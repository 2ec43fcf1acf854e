namespace Game;

/// <summary>A cash-out task, "taskID:lookVideo:passStage:loginDay:money": the videos, levels and login days it needs and its yuan.</summary>
public partial class TaskInfo
{
    public int taskID;
    public float money;
    public int lookVideo;
    public int passStage;
    public int loginDay;

    public TaskInfo(string item)
    {
        string[] tokens = (item ?? "").Split(':');
        taskID = Tokens.IntAt(tokens, 0);
        lookVideo = Tokens.IntAt(tokens, 1);
        passStage = Tokens.IntAt(tokens, 2);
        loginDay = Tokens.IntAt(tokens, 3);
        money = Tokens.FloatAt(tokens, 4);
    }

    public bool isCompleteTask
    {
        get
        {
            Data data = Singleton<Data>.Instance;
            return data.lookVideoTimes >= lookVideo && data.CurrentMaxLevel - 1 >= passStage && data.LoginDay >= loginDay;
        }
    }
}
