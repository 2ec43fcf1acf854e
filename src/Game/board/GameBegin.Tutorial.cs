namespace Game;

/// <summary>
/// The tutorial road. Entering a tutorial level lays the real board out on the backup grid behind the goals
/// panel; when the panel closes the live grid gets the demonstration board (the real level's moves and goals)
/// with the tutorial panel and its autoplayer over it, looping until the player presses start; then the real
/// level is laid on the live grid with the colours the backup board showed. Moves bought on the goals panel
/// are kept for the whole road: every demonstration layout (each loop included) gets them again.
/// </summary>
public partial class GameBegin
{
    const string SettingsPanel = "CanvasSet";

    /// <summary>Moves bought on the goals panel of the tutorial level on the board.</summary>
    public int m_guideBoughtMoves;
    /// <summary>
    /// The random sequence as the real board left it. The demonstration draws from the same generator; the
    /// real level gets the sequence back, so how long the player watched never changes the level's refills.
    /// </summary>
    (uint, uint, uint, uint) m_realRandom;

    partial void EnterTutorial(int id, ref bool entered)
    {
        HideGameObjectManager.DispathEvent(HideEvent.备份层, true);
        HideGameObjectManager.DispathEvent(HideEvent.主游戏, false);
        isGuideLayer = true;
        levelConfig = ConfigManager.GetLevelConfigByID(id);
        updateChessBord(id);
        selef_PositionItem = m_PositionItem;
        m_PositionItem = m_PositionItemBackup;
        m_guideBoughtMoves = 0;
        LevelLayoutBackUp();
        ResetOnceBackup();
        doFirstGame(selef_PositionItem);
        Data.Instance.isLaunch = false;
        if (aliyuData.m_instance) aliyuData.m_instance.sendGuide(4);
        if (LayerControl.LayerWindowUI && LayerControl.LayerWindowUI.Find(SettingsPanel) is { } settings) Object.Destroy(settings.gameObject);
        entered = true;
    }

    /// <summary>
    /// Ends whatever a tutorial left on the board: its panel and autoplayer go, and the live grid is the one
    /// played again. Any level entry runs it first, so a jump away from a tutorial never plays on the backup grid.
    /// </summary>
    void LeaveTutorial()
    {
        if (AutoGuide.Live) Object.Destroy(AutoGuide.Live.gameObject);
        if (GuidePlane.Live) GuidePlane.Live.Discard();
        if (selef_PositionItem != null && m_PositionItem == m_PositionItemBackup) m_PositionItem = selef_PositionItem;
        HideGameObjectManager.DispathEvent(HideEvent.主游戏, true);
        LayerEventManager.Send(LayerEvent.引导中, false);
    }

    /// <summary>Groups and their size hints of the real board on the backup grid.</summary>
    public void ResetOnceBackup() => RegroupBackup();

    /// <summary>The goals panel of the level on the board; when it closes the demonstration starts.</summary>
    public static void doFirstGame(List<PositionItem> cells)
    {
        if (!_instance) return;
        NeedPlane panel = NeedPlane.Create();
        if (panel)
        {
            panel.SetInit(_instance.levelConfig);
            panel.SetCloseCallback(_instance.ShowGuideProp);
        }
        Data.Instance.isOnSetting = false;
        if (!panel) _instance.ShowGuideProp();
    }

    /// <summary>
    /// The demonstration board on the live grid with the tutorial panel and the autoplayer. A tutorial whose
    /// board cannot be built is reported and skipped: the real level starts at once.
    /// </summary>
    public void ShowGuideProp()
    {
        if (!ConfigManager.isGuide(s_levelId) || m_PositionItem != m_PositionItemBackup) return;
        LevelConfig real = ConfigManager.GetLevelConfigByID(s_levelId);
        LevelConfig demonstration = ConfigManager.GetGuideLevel(s_levelId);
        m_PositionItem = selef_PositionItem;
        if (demonstration == null || !LevelCheck.Accepts(demonstration))
        {
            Log.Error($"Tutorial of level {s_levelId}: its demonstration board cannot be laid out; the level starts without it");
            StartRealLevelDirectly(real);
            return;
        }
        m_realRandom = Random.state;
        Data data = Data.Instance;
        data.PoolGroupIndex = 1;
        isGuideLayer = false;
        HideGameObjectManager.DispathEvent(HideEvent.主游戏, true);
        // The backup layers draw above the live ones: the waiting real board must not cover the demonstration.
        HideGameObjectManager.DispathEvent(HideEvent.备份层, false);
        LayerEventManager.Send(LayerEvent.引导中, true);
        demonstration.moveCount = real.WebmoveCount;
        demonstration.passTatgets = new List<PassTarget>(real.WebpassTatgets);
        demonstration.mapCount = real.mapCount;
        demonstration.level = real.level;
        demonstration.nextId = real.nextId;
        levelConfig = demonstration;
        NeedPlane.isCreate = false;
        LevelLayout(false);
        ReapplyBoughtMoves();
        GuidePlane panel = GuidePlane.Create();
        if (panel) panel.SetInit(s_levelId);
        AutoGuide.Create().SetInit(ConfigManager.GetGuideiInteractive(s_levelId), levelConfig, panel);
        data.isOnSetting = true;
    }

    /// <summary>
    /// The top bar starts every demonstration layout afresh, so the bought moves are added again; moves whose
    /// video ended after the goals panel closed are taken in here too.
    /// </summary>
    void ReapplyBoughtMoves()
    {
        m_guideBoughtMoves += NeedPlane.ExtraStep;
        NeedPlane.ExtraStep = 0;
        if (m_guideBoughtMoves > 0) DispathMethod.dispathEvent(TopUIView.ModifyMovesEvent, m_guideBoughtMoves);
    }

    /// <summary>
    /// The board's part of the start button: the real level on the live grid, plain colours as the backup
    /// board showed them, nothing of the demonstration left moving or counted, taps allowed.
    /// </summary>
    public void EndDemonstration()
    {
        PoolRecycle(0);
        Data.Instance.PoolGroupIndex = 0;
        levelConfig = ConfigManager.GetLevelConfigByID(s_levelId);
        updateChessBord(s_levelId);
        ResolveSize(m_PositionItem, m_grid.transform);
        RefreshLayout();
        Random.state = m_realRandom;
        Static_MoveShopZero();
        m_useMoves = 0;
        m_UISkill = UISkillType.none;
        isGameStop = false;
        isSettlement = false;
        isClickable = true;
        m_guideBoughtMoves = 0;
    }

    /// <summary>Without a demonstration the real level is laid out on the live grid the usual way, goals panel aside.</summary>
    void StartRealLevelDirectly(LevelConfig real)
    {
        isGuideLayer = false;
        HideGameObjectManager.DispathEvent(HideEvent.主游戏, true);
        HideGameObjectManager.DispathEvent(HideEvent.备份层, false);
        levelConfig = real;
        NeedPlane.isCreate = false;
        LevelLayout(true);
        ReapplyBoughtMoves();
        m_guideBoughtMoves = 0;
        Data.Instance.isOnSetting = true;
    }
}
