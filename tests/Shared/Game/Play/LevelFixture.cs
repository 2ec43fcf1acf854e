using Engine;
using Engine.Hosting;
using Engine.Platform;
using Game.Tests.Sdk;

namespace Game.Tests.Play;

/// <summary>
/// The whole game scene over a fresh player's data folder, offline (every server request fails at once),
/// with the platform test doubles. It records the level flow's states and keyed sounds and drives the board's
/// events by hand: collected goal items, moves and settles.
/// </summary>
sealed class LevelFixture : IDisposable
{
    public readonly SdkFixture Sdk = new();
    public HeadlessHost Host { get; private set; } = null!;
    public readonly List<LevelEndState> States = new();
    public readonly List<string> Sounds = new();

    public PlatformTestDoubles Kits => Sdk.Kits;
    public TopUIView Bar => TopUIView.Instance;
    public GameBegin Board => GameBegin._instance;

    /// <summary>
    /// The shipped tutorials (level 1 is one) stay on only when asked for: the level-flow tests play level 1
    /// as an ordinary level, without its demonstration in between.
    /// </summary>
    public HeadlessHost Start(bool tutorials = false)
    {
        if (!tutorials) Sdk.Overlay("LevelGuide.txt", "教学关卡表\nm_LevelID,m_JsonTable,m_InteractiveTable\n");
        Host = Sdk.Run(GameScene.Build);
        TopUIView.StateChanged += States.Add;
        AudioControl.KeyPlayed += Sounds.Add;
        return Host;
    }

    /// <summary>Runs the loading screen until the highest level reached is on the board.</summary>
    public bool EnterFirstLevel(bool tutorials = false)
    {
        Start(tutorials);
        // A new player with red packets on sees the first red packet before the level: it is closed as a player would.
        bool entered = SdkFixture.PumpStartUp(Host, () => !Engine.Object.FindObjectOfType<PanelLoading>() && Bar && Bar.currentLevelId > 0);
        States.Clear();
        return entered;
    }

    public void Step(int frames = 1) => SdkFixture.PumpSeconds(Host, frames / 60f);

    public void Seconds(float seconds) => SdkFixture.PumpSeconds(Host, seconds);

    public List<GOALItem> OpenGoals => new(GOALItem.m_CollectList);

    /// <summary>Collects items of the open goals, as the board would, leaving <paramref name="keep"/> of the last goal uncollected.</summary>
    public void CollectAllBut(int keep)
    {
        List<GOALItem> goals = OpenGoals;
        for (int g = 0; g < goals.Count; g++)
        {
            int take = goals[g].i_count_Quick - (g == goals.Count - 1 ? keep : 0);
            for (int i = 0; i < take; i++) Collect(goals[g]);
        }
    }

    public void Collect(GOALItem goal) => DispathMethod.dispathEvent(goal.EventID, Board.m_PositionItem[40]);

    /// <summary>Waits until every goal flight has landed.</summary>
    public bool FlightsLanded() => SdkFixture.Pump(Host, () => CollectMoveContorl.m_pool.Count == CollectMoveContorl.m_HashCodeToPool.Count, 10);

    public void Move() => DispathMethod.dispathEvent(TopUIView.MovesEvent);

    public void Settle() => DispathMethod.dispathEvent(TopUIView.MoveEndEvent);

    public void SetMoves(int moves) => DispathMethod.dispathEvent(TopUIView.ModifyMovesEvent, moves - Bar.moves);

    public T[] Panels<T>() where T : Component =>
        LayerControl.LayerWindowUI.GetComponentsInChildren<T>(true).Where(p => p && !p.GetComponent<AniTransitionClose>()).ToArray();

    public bool RunUntil(Func<bool> condition, float maxRealSeconds = 10) => SdkFixture.Pump(Host, condition, maxRealSeconds);

    public void Dispose()
    {
        Host?.Dispose();
        Sdk.Dispose();
    }
}
