using brimorakit;
using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// The top bar of the level screen and the owner of a level's flow, from the board's layout
/// ("TopUIViewReStart") until the level is won or lost. It counts the moves, decides at every settle of the
/// board ("GameBeginMoveEnd") whether play goes on, is won or is out of moves, and runs the win: leftover
/// moves turned into rockets, the level reward, the record and the win panel. The flow is an explicit state
/// machine (<see cref="LevelEndState"/>). One top bar lives for the run; it is part of the level screen's
/// template. It also listens to four messages of the SDK bus.
/// </summary>
public partial class TopUIView : MyBehaviour
{
    public const string ReStartEvent = "TopUIViewReStart";
    public const string MovesEvent = "TopUIViewMoves";
    public const string ModifyMovesEvent = "TopUIViewEventModifyMoves";
    public const string MoveEndEvent = "GameBeginMoveEnd";
    public const string PlayAgainEvent = "PlayAgain";
    public const string VictoryEvent = "TopUIViewVictory";
    public const string RedBagTipsEvent = "IsShowMainRedBagTips";
    const string EventGroup = "TopUIViewEventGroup";

    public GameObject m_Progress;
    public Image m_RotateCD;
    public Text m_moves;
    public List<GameObject> m_Stars = new();
    public List<bool> m_starsEff = new();
    public Text m_lv;
    public GameObject m_tipe;
    public GameObject m_jumpButton;
    public int moves;
    public int recordingFly;
    public CanvasWIN m_winCanvas;
    public CanvasDead m_overPlane;
    public List<PositionItem> AllItem = new();
    public List<PositionItem> ChangeItem = new();
    public int currentLevelId;
    public GameObject withObj;
    public Transform redBagTips;
    public List<GameObject> winTailingList = new();
    public List<GameObject> yuanList = new();
    public GameObject hongBaoObj;
    public GameObject m_redBagTips;
    public Text m_redBagText;
    public Coroutine redbagTipsIE;
    /// <summary>Raised at every change of a level's state (developer overlays and tests watch it).</summary>
    public static event Action<LevelEndState> StateChanged;

    LevelEndState levelState = LevelEndState.Playing;

    public LevelEndState state
    {
        get => levelState;
        set
        {
            if (levelState == value) return;
            levelState = value;
            StateChanged?.Invoke(value);
        }
    }
    public Button m_btnJump;
    public Button m_btnSet;

    /// <summary>The win conversion is running.</summary>
    public static bool iswaitChange;
    /// <summary>The run's top bar.</summary>
    public static TopUIView Instance { get; private set; }

    static TopUIView() => StaticReset.Register(() =>
    {
        iswaitChange = false;
        Instance = null;
        StateChanged = null;
    });

    public override void OnAwake()
    {
        Instance = this;
        if (m_btnJump) m_btnJump.onClick.AddListener(jumpRocketAnim);
        if (m_btnSet) m_btnSet.onClick.AddListener(openSet);
        CommonFunction.SetActive(false, m_tipe);
        refreshJump(false);
        refreshRedBag(null);
    }

    public override void RegistEvent()
    {
        DispathMethod.registerEvent(RedBagTipsEvent, IsShowRedBagTips);
        EventMgr.ins.register(EVENT_KEY.DZP_REWARDS_TO_GAME, onAddProp, this);
        EventMgr.ins.register(EVENT_KEY.LEVEL_START, restartGame, this);
        EventMgr.ins.register(EVENT_KEY.ON_NEXT_GUIDE_LEVEL, onNextGuideLevel, this);
        EventMgr.ins.register(EVENT_KEY.ON_JUMP_LEVEL, onJumpLevel, this);
        DispathMethod.registerEvent2(EventGroup, ReStartEvent, OnReStart);
        DispathMethod.registerEvent2(EventGroup, MovesEvent, OnMoves);
        DispathMethod.registerEvent2(EventGroup, ModifyMovesEvent, OnTopUIViewEventModifyMoves);
        DispathMethod.registerEvent2(EventGroup, MoveEndEvent, OnMoveEnd);
        DispathMethod.registerEvent2(EventGroup, PlayAgainEvent, OnPlayAgain);
        DispathMethod.registerEvent2(EventGroup, ScoreManager.ScoreEvent, OnScore);
        DispathMethod.registerEvent2(EventGroup, "ProgressStar", proGressControlStar);
        DispathMethod.registerEvent2(EventGroup, "TopUIViewProgressRotate", OnProgressRotate);
        DispathMethod.registerEvent2(EventGroup, "TopUIViewProgress", OnProgress);
        DispathMethod.registerEvent2(EventGroup, "refreshConfig", refreshRedBag);
        DispathMethod.registerEvent(VictoryEvent, OnVictory);
    }

    public override void RemoveEvent()
    {
        EventMgr.ins.unRegister(EVENT_KEY.DZP_REWARDS_TO_GAME, onAddProp, this);
        EventMgr.ins.unRegister(EVENT_KEY.LEVEL_START, restartGame, this);
        EventMgr.ins.unRegister(EVENT_KEY.ON_NEXT_GUIDE_LEVEL, onNextGuideLevel, this);
        EventMgr.ins.unRegister(EVENT_KEY.ON_JUMP_LEVEL, onJumpLevel, this);
        DispathMethod.removeEvent2(EventGroup);
        DispathMethod.removeEvent(VictoryEvent, OnVictory);
        DispathMethod.removeEvent(RedBagTipsEvent, IsShowRedBagTips);
        if (Instance == this) Instance = null;
    }

    static GameBegin Board => GameBegin._instance;

    static bool AllGoalsCollected => GOALItem.m_CollectList.Count == 0;

    void ShowMoves() => CommonFunction.SetLabel(m_moves, moves);

    void OnScore(object score)
    {
        int value = CommonFunction.ConvertInt2(score);
        float progress = Board && Board.levelConfig != null ? Board.levelConfig.GetProgress(value) : 0f;
        MyDebug.Log($"score = {value}  progress = {progress}");
    }

    void proGressControlStar(object _) { }

    void OnProgressRotate(object value)
    {
        if (m_RotateCD) m_RotateCD.fillAmount = CommonFunction.Convertfloat2(value);
    }

    void OnProgress(object _) { }

    void refreshRedBag(object _)
    {
        CommonFunction.SetActive(false, withObj);
        CommonFunction.SetActive(true, hongBaoObj);
    }

    /// <summary>Opens the settings panel.</summary>
    public void openSet()
    {
        if (LayerControl.LayerWindowUI.GetComponentInChildren<CanvasSet>()) return;
        CanvasSet.Create();
    }

    /// <summary>Asks the host for a WeChat login.</summary>
    public void wchatLogin() => GameLinks.SendHostMessage(4, "", "");

    /// <summary>Developer button: score the finished move, refill and reset the board's per-move state.</summary>
    public void ResetOnce()
    {
        if (!Board) return;
        Board.OnAnimatorMoveEnd();
        GameBegin.CreateAllNull(Board.m_PositionItem);
        Board.ResetOnce();
    }
}
