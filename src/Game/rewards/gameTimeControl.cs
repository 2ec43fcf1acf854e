using Engine.Hosting;

namespace Game;

/// <summary>
/// Today's play seconds, kept across runs under "LocalgetTodayTime". Placed once in the scene: on its first
/// frame it counts one second at once and one per second of game time after that, and stores the total when
/// it is destroyed. The game server's time reply restarts the count on a new UTC day.
/// </summary>
public class gameTimeControl : Behaviour
{
    public static gameTimeControl m_instance;

    static gameTimeControl() => StaticReset.Register(() => m_instance = null);

    public int lastGameTime;
    public int gameCurrentTime;

    protected override void Start()
    {
        m_instance = this;
        lastGameTime = LocalDataManager.GetInt(LocalKey.getTodayGameTime, 0);
        DelayFunction.Static_RunFunctionLoop(CountSecond, this, 1f, 0f);
    }

    void CountSecond() => gameCurrentTime += 1;

    public int getTotalGameTime() => lastGameTime + gameCurrentTime;

    public void resetGameTime()
    {
        lastGameTime = 0;
        gameCurrentTime = 0;
        LocalDataManager.SetInt(LocalKey.getTodayGameTime, 0);
    }

    /// <summary>Restarts today's count, also when no counter is in the scene right now.</summary>
    public static void ResetToday()
    {
        if (m_instance) m_instance.resetGameTime();
        else LocalDataManager.SetInt(LocalKey.getTodayGameTime, 0);
    }

    protected override void OnDestroy()
    {
        MyDebug.Log("gameTimeControl: today's play seconds stored");
        LocalDataManager.SetInt(LocalKey.getTodayGameTime, getTotalGameTime());
    }
}
