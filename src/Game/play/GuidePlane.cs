using System.Collections;
using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// The tutorial panel "GuidePlane@01" over the demonstration board. The board creates it when the goals panel
/// of a tutorial level closes; it drops in with the board, keeps the player's taps off the demonstration,
/// shows the finger and the description the autoplayer asks for, and its start button ends the demonstration:
/// the autoplayer goes, the panel hides, the boards fade, and 0.6 s later (real time) the board lays the real
/// level and the panel destroys itself. While it is enabled <see cref="isShow"/> holds, so the top bar, the
/// goal slots and the score ignore what the demonstration does.
/// </summary>
public partial class GuidePlane : MyBehaviour
{
    public const string Template = "GuidePlane@01";
    const float DropHeight = 1000f;
    const float FingerShowTime = 1.2f;
    static readonly Vector3 FingerOffset = new(30f, -40f, 0f);
    const float PressCoolDown = 0.6f;
    const float CloseWait = 0.6f;
    const float HideTime = 0.2f;

    public static bool isShow;
    public static GuidePlane Live;

    public List<GameObject> m_Des = new();
    public Dictionary<string, GameObject> m_dic = new();
    public GameObject des;
    public GameObject m_finger;
    /// <summary>What drops in: the description card and the start button.</summary>
    public RectTransform m_drop;
    public Button m_btnStart;
    public int id;

    bool closing;
    int fingerShows;

    static GuidePlane() => StaticReset.Register(() =>
    {
        isShow = false;
        Live = null;
    });

    public static GuidePlane Create() => CommonFunction.InstancePrefab<GuidePlane>(Template, LayerControl.LayerGuide);

    public override void OnAwake()
    {
        Live = this;
        if (m_btnStart) m_btnStart.onClick.AddListener(Btn_Click);
    }

    protected override void OnEnable() => isShow = true;

    protected override void OnDisable() => isShow = false;

    public override void Destroy()
    {
        if (Live == this) Live = null;
    }

    public void SetInit(int levelId)
    {
        SDKManager.SubmitEvent("gk_yd_enter", Data.Instance.CurrentMaxLevel);
        id = levelId;
        if (levelId == 1) redbagConfig.m_instance?.sendAnalyticsEvent("level1_openGui", "1");
        m_dic.Clear();
        foreach (GameObject item in m_Des)
            if (item) m_dic[item.name] = item;
        StartCoroutine(DropIn());
        SnapBoard();
    }

    /// <summary>The panel and the board fall in together from a screen above.</summary>
    IEnumerator DropIn()
    {
        Transform board = LayerControl.LayerPos;
        AnimationCurve curve = ACD.curve.m_guidePanelDrop;
        float duration = Math.Max(ACD.time.m_guidePanelDropTime, 0.01f);
        for (float t = 0f; ; t += Time.deltaTime)
        {
            float rest = DropHeight * (1f - curve.Evaluate(Math.Min(t / duration, 1f)));
            if (m_drop) m_drop.anchoredPosition = new Vector2(m_drop.anchoredPosition.x, rest);
            if (board) board.localPosition = new Vector3(board.localPosition.x, rest, 0f);
            if (t >= duration) yield break;
            yield return null;
        }
    }

    /// <summary>Every cell's pieces and overlays onto the cell at once, so nothing trails behind the drop.</summary>
    static void SnapBoard()
    {
        if (!GameBegin._instance) return;
        foreach (PositionItem cell in GameBegin._instance.m_PositionItem)
        {
            if (cell.m_positionFixed) cell.m_positionFixed.SetPosition();
            if (cell.m_positionMove) cell.m_positionMove.SetPosition();
        }
        GameBegin.PositionZero(GameBegin._instance.m_PositionItem);
    }

    /// <summary>Hides the description shown; shows the named one when the panel has it.</summary>
    public void ShowDes(string name)
    {
        if (des) des.SetActive(false);
        des = null;
        if (name == null || !m_dic.TryGetValue(name, out GameObject shown) || !shown) return;
        shown.SetActive(true);
        des = shown;
    }

    /// <summary>The finger on the cell for a moment.</summary>
    public void SetFinger(Transform cell)
    {
        if (!m_finger || !cell) return;
        m_finger.SetActive(true);
        m_finger.transform.position = cell.position;
        m_finger.transform.localPosition += FingerOffset;
        int show = ++fingerShows;
        DelayFunction.Static_RunFunctionForSeconds(() =>
        {
            if (show == fingerShows && m_finger) m_finger.SetActive(false);
        }, gameObject, FingerShowTime);
    }

    /// <summary>The start button: acts once; further presses, within its cool-down or later, are ignored.</summary>
    public void Btn_Click()
    {
        if (closing) return;
        closing = true;
        SDKManager.SubmitEvent("gk_yd_cl", Data.Instance.CurrentMaxLevel);
        Data data = Data.Instance;
        data.isPropInvalid = true;
        DestoryManager.DispathEvent(DestoryEvent.AutoGuideControl);
        HideEffects();
        StopAllCoroutines();
        AppConfigDataOther timing = ACD.other;
        gameObject.AddComponent<AniTransitionHide>().Close(timing.CloseStart, timing.CloseEnd, HideTime);
        if (LayerControl.LayerPos) LayerControl.LayerPos.localPosition = Vector3.zero;
        LayerControl.m_Alpha1?.Play(ACD.curve.m_guidePanelAlpha, ACD.time.m_guidePanelAlpha);
        LayerControl.m_Alpha2?.Play(ACD.curve.m_guidePanelAlpha, ACD.time.m_guidePanelAlpha);
        data.PoolGroupIndex = 0;
        // The panel ends inactive before the wait is over, so the board's object owns the wait.
        Object owner = GameBegin._instance ? GameBegin._instance.gameObject : gameObject;
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(Close, owner, CloseWait);
    }

    /// <summary>Effects of the demonstration and its blend hints vanish with it.</summary>
    static void HideEffects()
    {
        if (LayerControl.LayerEffect)
            foreach (Transform child in LayerControl.LayerEffect) child.gameObject.SetActive(false);
        GameBegin board = GameBegin._instance;
        if (!board) return;
        foreach (GameObject tip in board.m_BlendTipsList.Keys)
            if (tip) Object.Destroy(tip);
        board.m_BlendTipsList.Clear();
    }

    void Close()
    {
        if (!this) return;
        RestoreBoardLayers();
        if (GameBegin._instance) GameBegin._instance.EndDemonstration();
        LayerEventManager.Send(LayerEvent.引导中, false);
        HideGameObjectManager.DispathEvent(HideEvent.备份层, false);
        if (redbagConfig.m_showSign)
        {
            redbagConfig.m_instance?.isCanSign();
            redbagConfig.m_showSign = false;
        }
        Discard();
    }

    /// <summary>Both boards opaque and in place.</summary>
    static void RestoreBoardLayers()
    {
        LayerControl.m_Alpha1?.Shop(1f);
        LayerControl.m_Alpha2?.Shop(1f);
        if (LayerControl.m_canvasGroup1) LayerControl.m_canvasGroup1.alpha = 1f;
        if (LayerControl.m_canvasGroup2) LayerControl.m_canvasGroup2.alpha = 1f;
        if (LayerControl.LayerPos) LayerControl.LayerPos.localPosition = Vector3.zero;
    }

    /// <summary>The panel goes at once (also when a level entry leaves the tutorial before its end).</summary>
    public void Discard()
    {
        RestoreBoardLayers();
        gameObject.SetActive(false);
        Object.Destroy(gameObject);
    }
}
