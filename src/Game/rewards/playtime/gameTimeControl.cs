using Engine.Hosting;

namespace Game;

/// <summary>
/// Today's play seconds, kept across runs under "LocalgetTodayTime". Placed once in the scene: on its first
/// frame it counts one second at once and one per second of game time after that, and stores the total every
/// <see cref="SavePeriodSeconds"/> and when it is destroyed. The game server's time reply restarts the count
/// on a new UTC day.
/// </summary>
public class gameTimeControl : Behaviour
{
    /// <summary>
    /// A killed game loses at most this much play time. Each save is one small commit with a flush to disk;
    /// the clock already saves every 3 s, so a few seconds more cost little.
    /// </summary>
    public const int SavePeriodSeconds = 10;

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

    void CountSecond()
    {
        gameCurrentTime += 1;
        if (gameCurrentTime % SavePeriodSeconds == 0) StoreTotal();
    }

    void StoreTotal() => LocalDataManager.SetInt(LocalKey.getTodayGameTime, getTotalGameTime());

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
        StoreTotal();
    }
}
