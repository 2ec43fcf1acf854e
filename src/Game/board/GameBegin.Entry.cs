using System.Globalization;

namespace Game;

/// <summary>
/// Start-up and level entry. The controller is created once for the run: it builds the backup grid under the
/// tutorial layer table, then the live grid, and says the board is ready. Every road into a level goes through
/// <see cref="EntryLevel"/>; "GameBeginReplay" lays the same level out again.
/// </summary>
public partial class GameBegin
{
    public const string EventGroup = "GameBeginEventGroup";
    public const string Replay = "GameBeginReplay";
    public const string MoveEnd = "GameBeginMoveEnd";
    public const string FirstQuickEnd = "FirstQuickEnd";
    public const string LoadingFinish = "PanelLoadingFinish";

    const float FullBoardZoom = 0.95f;

    public override void OnInit()
    {
        _instance = this;
        DontDestroyOnLoad(gameObject);
        CreatePosition();
        DispathMethod.dispathEvent(LoadingFinish);
    }

    public override void RegistEvent() => DispathMethod.registerEvent2(EventGroup, Replay, OnReplay);

    public override void RemoveEvent() => DispathMethod.removeEvent2(EventGroup);

    /// <summary>Both grids: the backup one under the tutorial layers, then the live one, whose cells know their place.</summary>
    public void CreatePosition()
    {
        CreateBottomBar();
        CreateFloatingRedBags();
        m_BackUpgrid = CommonFunction.InstancePrefab<ItemAllPosition>(BoardTemplates.Grid, LayerControlBackUp.InForce(LayerType.LayerPos));
        if (m_BackUpgrid.GetComponent<HideGameObjectManager>() is { } hide) Object.DestroyImmediate(hide);
        m_PositionItemBackup = new List<PositionItem>(m_BackUpgrid.m_Board);
        LinkGrid(m_PositionItemBackup);
        // The backup board is only ever shown, and its layers lie above the live board's: taps must pass through.
        foreach (PositionItem cell in m_PositionItemBackup)
            if (cell.GetComponent<Engine.UI.Image>() is { } hit) hit.raycastTarget = false;
        LayerControlBackUp.isBackUp = false;
        UseLiveGrid(CommonFunction.InstancePrefab<ItemAllPosition>(BoardTemplates.Grid, LayerControl.LayerPos));
    }

    /// <summary>The bottom bar of the level screen, under the main canvas's bottom container (level screen).</summary>
    partial void CreateBottomBar();

    /// <summary>The parking slots of the floating red packets the refill launches (level screen).</summary>
    partial void CreateFloatingRedBags();

    /// <summary>The same level again; the payload is the pool group to recycle first (0 all, 1 a tutorial's demonstration).</summary>
    public void OnReplay(object obj)
    {
        int group = CommonFunction.ConvertInt2(obj);
        PoolRecycle(group);
        LevelLayout(true);
        if (group == 1) ReapplyBoughtMoves();
        Data.Instance.isOnSetting = true;
    }

    /// <summary>
    /// Enters level <paramref name="id"/>. A number without a buildable definition is reported and changes
    /// nothing: the board, the stored level and the overlays stay as they were.
    /// </summary>
    public static void EntryLevel(int id)
    {
        if (!_instance) return;
        MyDebug.Log("20210604_" + id.ToString(CultureInfo.InvariantCulture));
        LevelConfig config = ConfigManager.GetLevelConfigByID(id);
        if (config == null || !LevelCheck.Accepts(config))
        {
            Log.Error($"Board: level {id} cannot be entered; the board stays on level {_instance.levelConfig?.mapCount.ToString(CultureInfo.InvariantCulture) ?? "none"}");
            return;
        }
        s_levelId = id;
        _instance.PoolRecycle(0);
        _instance.LeaveTutorial();
        Data data = Data.Instance;
        if (data.CurrentMaxLevel != id) data.CurrentMaxLevel = id;
        data.PoolGroupIndex = 0;
        bool entered = false;
        if (ConfigManager.isGuide(id)) _instance.EnterTutorial(id, ref entered);
        if (!entered) _instance.EnterOrdinary(config);
    }

    /// <summary>The tutorial road: the real board behind the goals panel, then the demonstration (tutorial).</summary>
    partial void EnterTutorial(int id, ref bool entered);

    void EnterOrdinary(LevelConfig config)
    {
        isGuideLayer = false;
        HideGameObjectManager.DispathEvent(HideEvent.备份层, false);
        levelConfig = config;
        updateChessBord(config.mapCount);
        LevelLayout(true);
        Data.Instance.isOnSetting = true;
        if (!redbagConfig.m_showSign) return;
        redbagConfig.m_instance?.isCanSign();
        redbagConfig.m_showSign = false;
    }

    /// <summary>
    /// The board zoom of the level: a board that spans nine cells in a row or column (first and last cell
    /// present counts as spanning) is shown at 0.95, any other at 1.
    /// </summary>
    public void updateChessBord(int levelID)
    {
        LayerBalckScaleControl zoom = LayerBalckScaleControl.m_instance;
        if (!zoom || levelConfig == null) return;
        List<int> border = levelConfig.GetDetail((int)DetailType.Border);
        int widest = 0, tallest = 0;
        for (int k = 0; k < 9; k++)
        {
            widest = Math.Max(widest, Span(border, k * 9, 1));
            tallest = Math.Max(tallest, Span(border, k, 9));
        }
        if (widest > 8 || tallest > 8 || (widest == 0 && tallest == 0))
        {
            zoom.DoScaleNoGuide(FullBoardZoom);
            return;
        }
        float cell = AppConfigDate.Instance.Cell;
        float scale = Math.Min(cell * 9f / Math.Max(widest, tallest) / cell, 1f);
        if (ConfigManager.isGuide(levelID)) zoom.DoScalHaveGuide(scale);
        else zoom.DoScaleNoGuide(scale);
    }

    /// <summary>Playing cells of a row or column; one whose two end cells both play counts as 9.</summary>
    static int Span(List<int> border, int start, int step)
    {
        const int Void = 200;
        if (border[start] != Void && border[start + 8 * step] != Void) return 9;
        int count = 0;
        for (int k = 0; k < 9; k++)
            if (border[start + k * step] != Void) count++;
        return count;
    }
}
