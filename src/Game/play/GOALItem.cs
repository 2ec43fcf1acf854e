/*
 * Turns collect events into flying icons and the icons' landings into level progress. SetInit
 * opens the goal, OnCollcet launches a flight from the shared pool, and the flight's steering
 * calls MoveFinish on arrival. The slots share a static list of open goals and two static totals,
 * which are replaced or zeroed together on a static reset. The end of the level comes in two
 * stages: play stops when the last open goal leaves the list, and settlement waits for a landing.
 */
using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// One goal slot. As a live goal (<see cref="SetInit"/>) it joins the open goals and listens to "GOALItem" + its
/// id: each collected item starts a flight from the cell to the slot and is counted at once toward the goal;
/// the count shown falls as flights land, and the landing of the last flight of the last goal starts the win.
/// A goal leaves the open list when its last item starts flying, and its listener goes when that item lands.
/// The display-only form (<see cref="SetInitSimple"/>) shows a goal and counts nothing.
/// </summary>
public class GOALItem : MyBehaviour
{
    public const string Template = "GOALItem@01";
    public const string EventPrefix = "GOALItem";
    public const string GOALItem10 = EventPrefix + "10";
    public const string GOALItem20 = EventPrefix + "20";
    public const string GOALItem30 = EventPrefix + "30";
    public const string GOALItem201 = EventPrefix + "201";
    public const string GOALItem400 = EventPrefix + "400";
    public const string GOALItem404 = EventPrefix + "404";
    public const string GOALItem409 = EventPrefix + "409";
    public const string GOALItem410 = EventPrefix + "410";
    public const string GOALItem411 = EventPrefix + "411";
    public const string GOALItem416 = EventPrefix + "416";
    public const string GOALItem417 = EventPrefix + "417";
    public const string GOALItem419 = EventPrefix + "419";
    public const string GOALItem421 = EventPrefix + "421";
    public const string GOALItem422 = EventPrefix + "422";
    public const string GOALItem429 = EventPrefix + "429";
    public const string GOALItem430 = EventPrefix + "430";
    public const string GOALItem431 = EventPrefix + "431";
    public const string GOALItem445 = EventPrefix + "445";
    public const string GOALItem447 = EventPrefix + "447";

    public const int Collect1Goal = 416;
    public const int Collect2Goal = 410;
    const int WideIconGoal = 201;
    const string DoneEffect = "jianglishouji";
    const float VictoryDelay = 0.5f;

    public GameObject m_shader;
    public Image m_icon;
    public Text m_count;
    public GameObject m_tick;
    public CurveScale m_curveScale;

    public string EventID = "";
    public int m_id;
    public PassTarget m_pass;
    /// <summary>Items still to land.</summary>
    public int i_count;
    /// <summary>Items still to collect, counted when a flight starts.</summary>
    public int i_count_Quick;
    public List<PositionItem> m_moveing = new();
    public bool showStarEff;

    /// <summary>The goals still open; empty means every goal is collected.</summary>
    public static List<GOALItem> m_CollectList = new();
    /// <summary>
    /// Items collected over all live goals, with each goal adding no more than its own count: a
    /// goal of 3 that receives 5 items adds 3.
    /// </summary>
    public static int m_CurrCount;
    public static int m_TotalCount;

    static GOALItem() => StaticReset.Register(() =>
    {
        m_CollectList = new List<GOALItem>();
        m_CurrCount = 0;
        m_TotalCount = 0;
    });

    public override void RemoveEvent() => RemoveCollcetEvent();

    /// <summary>
    /// Each call adds to the shared total and to the open list, so the figures hold only if each
    /// slot is opened once per level.
    /// </summary>
    public void SetInit(PassTarget pass)
    {
        m_TotalCount += pass.count;
        m_pass = pass;
        // The two counters start equal and then differ by the flights in the air. With a goal of
        // 5, two items collected and one landed, i_count_Quick is 3 and i_count is 4.
        i_count = i_count_Quick = pass.count;
        showStarEff = false;
        CommonFunction.SetActive(false, m_shader, m_tick);
        ShowCount(pass.count);
        // Comes before EventID changes, because removal looks the listener up by that name. In the
        // other order a reused slot would go on listening to its old goal.
        RemoveCollcetEvent();
        EventID = EventPrefix + pass.id;
        m_id = pass.id;
        DispathMethod.registerEvent(EventID, OnCollcet);
        m_CollectList.Add(this);
        // The landing animation leaves its curve's end value in the scale, so a reused slot starts
        // again from full size.
        if (m_curveScale) m_curveScale.transform.localScale = Vector3.one;
        SetIcon(pass.id);
        if (pass.id == Collect1Goal) GOALView.m_isCollect1 = true;
        if (pass.id == Collect2Goal) GOALView.m_isCollect2 = true;
    }

    public void SetInit(int id, int count) => SetInit(new PassTarget(id, count));

    public void SetInitSimple(PassTarget pass)
    {
        m_pass = pass;
        m_id = pass.id;
        CommonFunction.SetActive(true, m_shader);
        CommonFunction.SetActive(false, m_tick);
        ShowCount(pass.count);
        SetIcon(pass.id);
    }

    /// <summary>
    /// EventID is empty until the first SetInit and is kept after removal, so a later call asks for
    /// the same removal again.
    /// </summary>
    public void RemoveCollcetEvent()
    {
        if (EventID != "") DispathMethod.removeEvent(EventID, OnCollcet);
    }

    void SetIcon(int id)
    {
        CommonFunction.SetSprite(m_icon, AppConfigDate.Instance.CollcetID(id));
        if (m_icon) m_icon.rectTransform.sizeDelta = new Vector2(id == WideIconGoal ? 78f : 68f, 82f);
    }

    void ShowCount(int count)
    {
        if (!m_count) return;
        // MoveFinish hides the label of a finished goal, so a reused slot has to show it again.
        m_count.gameObject.SetActive(true);
        m_count.text = InvariantText.Of(count);
    }

    public void OnCollcet(object payload)
    {
        // While the guide is showing, an item neither flies nor counts. A null or foreign payload
        // is dropped as well.
        if (GuidePlane.isShow || payload is not PositionItem cell) return;
        StartFlight(cell);
        i_count_Quick -= 1;
        // Items beyond the goal still fly, but take i_count_Quick below zero and are left out of
        // the shared total.
        if (i_count_Quick >= 0) m_CurrCount += 1;
        if (i_count_Quick > 0) return;
        if (m_id == Collect2Goal) GOALView.m_isCollect2 = false;
        if (m_id == Collect1Goal) GOALView.m_isCollect1 = false;
        // Remove succeeds only the first time, so surplus items cannot stop the game again.
        if (m_CollectList.Remove(this) && m_CollectList.Count == 0 && GameBegin._instance)
            GameBegin._instance.isGameStop = true;
    }

    void StartFlight(PositionItem cell)
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        MoveImage flight = CollectMoveContorl.GetItem();
        if (!flight) return;
        flight.gameObject.SetActive(true);
        flight.SetSizeDelta(68f, 82f);
        flight.SetImage(FlightSprite(cell));
        // The cell and the callback are set before the flight starts, since a pooled flight may
        // still hold those of its previous use.
        flight.m_MoveSystem.finish = cell;
        flight.m_MoveSystem.m_funtionFinish = MoveFinish;
        Transform from = cell.prop.CollectOrigin ? cell.prop.CollectOrigin : cell.transform;
        // The origin serves one flight only; the next one from this cell starts at the cell itself
        // unless a new origin is set.
        cell.prop.CollectOrigin = null;
        float angle = Random.Range(tuning.m_collectAngleMin, tuning.m_collectAngleMax);
        CollectMoveContorl.OnPlayItem(flight, from, transform, angle, tuning.m_collectRotateSpeed, tuning.m_collectInitSpeed,
            tuning.m_collectAccSpeed, tuning.m_collectScale, tuning.m_collectAlpha, tuning.m_collectCurveDur);
    }

    /// <summary>
    /// Balls and colour boxes fly with the sprite taken from the cell, falling back to the goal's
    /// icon when there is none; other types use the icon directly.
    /// </summary>
    Engine.Rendering.Sprite FlightSprite(PositionItem cell) => cell.prop.contentProp.m_type switch
    {
        ItemType.Ball => cell.GetSprite() ?? m_icon?.sprite,
        ItemType.ColourBox => cell.GetSpriteBox() ?? m_icon?.sprite,
        _ => m_icon ? m_icon.sprite : null,
    };

    public void MoveFinish(object cell)
    {
        AudioControl.PlayAudioDic("收集物完成");
        if (m_curveScale) m_curveScale.OnPlay(AppConfigDate.Instance.m_collectRestoreScale, AppConfigDate.Instance.m_collectHighlightScaleDur);
        i_count -= 1;
        // For a goal of 3 the first two landings show 2 and 1, and the third goes on to the tick.
        // Surplus flights that land later pass this test too, so the steps below must bear
        // repeating.
        if (i_count > 0)
        {
            ShowCount(i_count);
            return;
        }
        RemoveCollcetEvent();
        CommonFunction.SetActive(true, m_tick);
        if (m_count) m_count.gameObject.SetActive(false);
        if (!showStarEff && m_tick)
        {
            showStarEff = true;
            EffectManager.PlayEffect(DoneEffect, m_tick.transform.parent, false);
        }
        // Goals leave the list at take-off, so it can be empty while icons are still in the air.
        // The first goal to finish its landings after that goes on to settlement.
        if (m_CollectList.Count > 0) return;
        if (GameBegin._instance) GameBegin._instance.isSettlement = true;
        if (!Data.Instance.isWinCreate) return;
        // Clearing the flag before sending keeps the victory event to one dispatch, even when
        // other goals finish landing afterwards.
        Data.Instance.isWinCreate = false;
        DispathMethod.dispathEventDelay(TopUIView.VictoryEvent, VictoryDelay);
    }
}
