namespace Game;

/// <summary>A cash-out task's state against the player's current task.</summary>
public partial class TaskInfo
{
    public eTaskState GetTaskState
    {
        get
        {
            int current = Data.Instance.CurTaskID;
            if (taskID == current) return isCompleteTask ? eTaskState.eFinished : eTaskState.eRunTask;
            return taskID > current ? eTaskState.eLock : eTaskState.eNone;
        }
    }
}
