using System.Globalization;

namespace Game;

/// <summary>
/// A row of the built-in table "DailyTask": id, text, target count, reward string. The day's progress and
/// whether the reward was claimed live in the settings store under the task's id.
/// </summary>
public partial class DailyTask
{
    public int ID;
    public string textStr;
    public int taskNum;
    public string rewardTypeNum;

    public DailyTask(IReadOnlyList<string> fields)
    {
        ID = Tokens.IntAt(fields, 0);
        textStr = Tokens.At(fields, 1);
        taskNum = Tokens.IntAt(fields, 2);
        rewardTypeNum = Tokens.At(fields, 3);
    }

    string IdText => ID.ToString(CultureInfo.InvariantCulture);

    public int doNum
    {
        get => LocalDataManager.GetInt(LocalKey.completeTask + IdText, 0);
        set => LocalDataManager.SetInt(LocalKey.completeTask + IdText, value);
    }

    public bool isGot
    {
        get => LocalDataManager.GetBool(LocalKey.TaskGot + IdText, false);
        set => LocalDataManager.SetBool(LocalKey.TaskGot + IdText, value);
    }

    public bool isComplete => doNum >= taskNum;
}
