/*
 * A win is recorded in one pass, guarded by the win canvas: while it exists, another call does
 * nothing. The canvas is created before the level number rises. The level's own results are saved
 * last, and only when the board has a level.
 */
namespace Game;

/// <summary>What a win records: the day's counters, the highest level, the level's stars and its won flag.</summary>
public partial class TopUIView
{
    const int StarsTask = 2;
    const int SprintPassTask = 1;

    public void CreateGameWinPanel2()
    {
        if (m_winCanvas) return;
        state = LevelEndState.Won;
        Data data = Data.Instance;
        if (data.isCanAwardTurntable) data.TurntableDayMax += 1;
        data.totayPassLevel += 1;
        LevelConfig level = Board ? Board.levelConfig : null;
        bool hasNext = level != null && LevelCatalogue.Exists(level.nextId);
        m_winCanvas = CanvasWIN.Create(level, hasNext);
        // Called before the increment, so the SDK gets the number of the level just won.
        SDKManager.LevelUp(data.CurrentMaxLevel);
        if (hasNext) data.CurrentMaxLevel += 1;
        if (RedBagServerConfig.m_instance) RedBagServerConfig.m_instance.localEvedayMaxLuckTime = 1;
        DispathMethod.dispathEvent("refreshEveryAni");
        Tool.Instance.updateNewSprintTask(SprintPassTask);
        if (level != null) RecordLevel(level);
    }

    static void RecordLevel(LevelConfig level)
    {
        LocalDataManager.SetBool(LocalKey.LevelGroupDetalItemId01 + InvariantText.Of(level.mapCount), true);
        LocalDataManager.SetBool(LocalKey.LevelGroupDetalItemId00 + InvariantText.Of(level.nextId), true);
        int stars = level.GetStar(ScoreManager.GetScore());
        string bestKey = LocalKey.LevelGroupDetalItemId + InvariantText.Of(level.mapCount);
        int best = LocalDataManager.GetInt(bestKey, 0);
        // Only the gain over the stored best counts: with best 1 and 3 stars now, the task
        // advances by 2 and 3 is stored.
        if (stars > best)
        {
            ConfigManager.updateTaskNumById(StarsTask, stars - best);
            LocalDataManager.SetInt(bestKey, stars);
        }
        if (!level.isWin) level.isWin = true;
    }
}
