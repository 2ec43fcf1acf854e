using Engine.Animation;
using Engine.UI;

namespace Game;

/// <summary>
/// The win panel: names the next level and shows its goals; its button enters that level. After the last level
/// of the list it says that every level is cleared and its button plays the last level again. Its share
/// button shares the game with a WeChat friend.
/// </summary>
public class CanvasWIN : MyBehaviour
{
    public const string Template = "CanvasWIN";
    public const string AllClearedText = "已通关全部关卡";
    const float GoalScale = 1.5f;
    const float LoopListenDelay = 0.1f;
    const string LoopAnimation = "Loop";

    public Text levelText;
    public Transform parentTran;
    public SkeletonGraphic skeleton;
    /// <summary>Says whether a next level exists (else the last level is replayed).</summary>
    public Text m_nextLabel;
    public GameObject m_lastLevelNote;
    public bool hasNextLevel = true;
    public Text m_scoreText;
    public Button m_btnNext;
    public Button m_btnShare;
    bool sharing;

    public override void OnAwake()
    {
        if (m_btnNext) m_btnNext.onClick.AddListener(statNextLevel);
        if (m_btnShare) m_btnShare.onClick.AddListener(onBtnShare);
    }

    public static CanvasWIN Create(LevelConfig level, bool hasNext)
    {
        CanvasWIN panel = CommonFunction.InstancePrefab<CanvasWIN>(Template, LayerControl.LayerWindowUI);
        if (panel) panel.SetInit(level, hasNext);
        return panel;
    }

    public void SetInit(LevelConfig level, bool hasNext)
    {
        hasNextLevel = hasNext;
        CommonFunction.SetLabel(m_scoreText, "本关得分 " + InvariantText.Of(ScoreManager.GetScore()));
        CommonFunction.SetActive(!hasNext, m_lastLevelNote);
        CommonFunction.SetLabel(m_nextLabel, hasNext ? "下一关" : "再玩一次");
        if (!hasNext || level == null)
        {
            CommonFunction.SetLabel(levelText, AllClearedText);
            return;
        }
        CommonFunction.SetLabel(levelText, "第" + InvariantText.Of(level.nextId) + "关");
        ShowGoals(ConfigManager.GetLevelConfigByID(level.nextId));
        DelayFunction.Static_RunFunctionForSeconds(ListenForLoop, gameObject, LoopListenDelay);
    }

    void ShowGoals(LevelConfig next)
    {
        if (next == null || !parentTran) return;
        List<PassTarget> goals = next.WebpassTatgets;
        for (int i = goals.Count - 1; i >= 0; i--)
        {
            GOALItem slot = CommonFunction.InstancePrefab<GOALItem>(GOALItem.Template, parentTran);
            if (!slot) continue;
            slot.SetInitSimple(goals[i]);
            slot.transform.localScale = Vector3.one * GoalScale;
            slot.transform.SetAsFirstSibling();
        }
        if (parentTran is RectTransform row) GoalRowFit.Fit(row, row.sizeDelta.x);
    }

    void ListenForLoop()
    {
        if (skeleton) skeleton.AnimationState.Complete += OnAnimationComplete;
    }

    void OnAnimationComplete(TrackEntry _) => skeleton.AnimationState.SetAnimation(0, LoopAnimation, false);

    public override void Destroy()
    {
        if (skeleton) skeleton.AnimationState.Complete -= OnAnimationComplete;
    }

    /// <summary>Shares the game with a WeChat friend; a second press while the share is open does nothing.</summary>
    public void onBtnShare()
    {
        if (sharing) return;
        sharing = true;
        SDKManager.WxShareFrind(_ =>
        {
            if (this) sharing = false;
        });
    }

    /// <summary>Enters the next level (the last one again when the list is done) and closes the panel.</summary>
    public void statNextLevel()
    {
        if (GetComponent<AniTransitionClose>()) return;
        Tool.Instance.toNextLevel();
        PanelClose.Close(gameObject);
    }
}
