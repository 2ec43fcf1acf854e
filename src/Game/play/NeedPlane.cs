using brimorakit;
using Engine.Hosting;
using Engine.Tweening;

namespace Game;

/// <summary>
/// The level intro: made by the board's layout while <see cref="isCreate"/> is set, it drops in over the board
/// with the level's goals, offers three extra moves for a rewarded video, and destroys itself shortly before
/// its show time ends (running <see cref="closeCallback"/>). Its close button sends it down and away.
/// </summary>
public class NeedPlane : MyBehaviour
{
    public const string Template = "NeedPlane@01";
    const float GoalScale = 1.2f;
    const float DropShowDelay = 0.2f;
    const float CloseDrop = 1200f;
    const int FreeMoves = 3;

    public DropEffect m_DropEffect;
    public Transform m_Layer;
    public GameObject m_ImageFreeStep;
    public Action closeCallback;
    public bool isWatchVideo;
    /// <summary>How far the goal row's holder moves up to make room for the free-moves button.</summary>
    public float m_goalRaise = 155f;
    /// <summary>The card, and how much taller it is while the free-moves button shows.</summary>
    public RectTransform m_card;
    public float m_cardGrow;
    public Engine.UI.Button m_btnFree;
    public Engine.UI.Button m_btnClose;

    /// <summary>The next layout shows the intro.</summary>
    public static bool isCreate = true;
    /// <summary>Moves bought on the intro of the current level.</summary>
    public static int ExtraStep;

    bool closing;

    static NeedPlane() => StaticReset.Register(() =>
    {
        isCreate = true;
        ExtraStep = 0;
    });

    public override void OnAwake()
    {
        if (m_btnFree) m_btnFree.onClick.AddListener(OnBtnFree);
        if (m_btnClose) m_btnClose.onClick.AddListener(OnClose);
    }

    public static NeedPlane Create() => CommonFunction.InstancePrefab<NeedPlane>(Template, LayerControl.LayerWindowUI);

    public void SetCloseCallback(Action callback) => closeCallback = callback;

    public void SetInit(LevelConfig config)
    {
        ExtraStep = 0;
        if (config != null && config.mapCount == 1) redbagConfig.m_instance?.sendAnalyticsEvent("level1_openGoal", "1");
        ShowGoals();
        if (m_DropEffect)
        {
            m_DropEffect.gameObject.SetActive(false);
            DelayFunction.Static_RunFunctionForSeconds(() => m_DropEffect.gameObject.SetActive(true), gameObject, DropShowDelay);
        }
        bool free = SDKData.Instance.FreeStepLevel <= Data.Instance.CurrentMaxLevel;
        CommonFunction.SetActive(free, m_ImageFreeStep);
        Transform holder = m_Layer ? m_Layer.parent : null;
        if (holder) holder.localPosition = new Vector3(holder.localPosition.x, free ? m_goalRaise : 0f, 0f);
        if (m_card && free) m_card.sizeDelta += new Vector2(0f, m_cardGrow);
        AppConfigDate tuning = AppConfigDate.Instance;
        if (m_DropEffect) m_DropEffect.OnPlay(MoveDirection.Down, tuning.m_NeedScreenX, tuning.m_NeedDur);
        DelayFunction.Static_RunFunctionForSeconds(() => Destroy(gameObject), gameObject, tuning.m_NeedDur - 0.1f);
    }

    /// <summary>The goals of the board's level, created last first so that they read in the level's order.</summary>
    void ShowGoals()
    {
        List<PassTarget> goals = GameBegin._instance?.levelConfig?.WebpassTatgets;
        if (goals == null || !m_Layer) return;
        for (int i = goals.Count - 1; i >= 0; i--)
        {
            GOALItem slot = CommonFunction.InstancePrefab<GOALItem>(GOALItem.Template, m_Layer);
            if (!slot) continue;
            slot.SetInitSimple(goals[i]);
            slot.transform.localScale = Vector3.one * GoalScale;
            slot.transform.SetAsFirstSibling();
        }
        if (m_Layer is RectTransform row) GoalRowFit.Fit(row, row.sizeDelta.x);
    }

    public void OnBtnFree()
    {
        if (isWatchVideo) return;
        isWatchVideo = true;
        SDKManager.ShowRewardVideo("", AD_FROM.GAME_FREE_STEP, OnFreeVideo);
    }

    // The result may come after the panel is gone; the moves are granted all the same.
    void OnFreeVideo(bool watched)
    {
        isWatchVideo = false;
        if (!watched) return;
        DispathMethod.dispathEvent(TopUIView.ModifyMovesEvent, FreeMoves);
        ExtraStep += FreeMoves;
    }

    public void OnClose()
    {
        if (closing) return;
        closing = true;
        if (m_DropEffect) m_DropEffect.Stop();
        float seconds = AppConfigDate.Instance.m_NeedDur / 4f;
        transform.DOLocalMoveY(transform.localPosition.y - CloseDrop, seconds).SetTarget(transform);
        DelayFunction.Static_RunFunctionForSeconds(() => Destroy(gameObject), gameObject, seconds);
    }

    public override void Destroy()
    {
        transform.DOKill();
        closeCallback?.Invoke();
    }
}
