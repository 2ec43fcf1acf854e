namespace Game;

/// <summary>The level's statistics record starts from the level's goal total and move budget.</summary>
public partial class GameBegin
{
    partial void RecordGoalTotals()
    {
        if (HttpInstance.Live is not { } http || levelConfig == null) return;
        int total = levelConfig.WebpassTatgets.Sum(goal => goal.count);
        http.per.surplusTargetTotal = total;
        http.per.surplusTarget = total;
        http.per.surplusStep = levelConfig.WebmoveCount;
    }
}
