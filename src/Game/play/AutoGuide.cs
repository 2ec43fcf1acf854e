using Engine.Hosting;

namespace Game;

/// <summary>
/// The tutorial's autoplayer "AutoGuide@Control", made by the board when the demonstration starts and destroyed
/// by the tutorial panel's start button (destroy event AutoGuideControl). Each frame it checks the first step's
/// due time (game time): a step points the finger at its cell, shows its description and 0.4 s later taps the
/// cell or uses its booster there; the end marker starts the script again from now over a fresh demonstration
/// board. Booster steps cost nothing: the player's stock and daily tasks are not touched by a demonstration.
/// </summary>
public class AutoGuide : MyBehaviour
{
    public const string Template = "AutoGuide@Control";
    const float PerformDelay = 0.4f;
    const float StartDelay = 1f;

    public static AutoGuide Live;

    public List<float> m_times = new();
    public List<int> m_poss = new();
    public List<int> m_props = new();
    public List<string> m_prefabs = new();
    public GuideInteractive m_guide;
    public LevelConfig m_levelConfig;
    public GuidePlane panel;

    /// <summary>A step is being performed: its cell, action and description stay first until it is done.</summary>
    bool performing;

    static AutoGuide() => StaticReset.Register(() => Live = null);

    public static AutoGuide Create()
    {
        var go = new GameObject(Template);
        DestoryManager ender = go.AddComponent<DestoryManager>();
        ender.m_Event = DestoryEvent.AutoGuideControl;
        ender.RegistEvent();
        return go.AddComponent<AutoGuide>();
    }

    public override void OnAwake() => Live = this;

    public override void Destroy()
    {
        if (Live == this) Live = null;
    }

    public void SetInit(GuideInteractive script, LevelConfig config, GuidePlane overlay)
    {
        if (script != null && script.Count > 0 && overlay) overlay.ShowDes(script.m_prefabs[0]);
        DelayFunction.Static_RunFunctionForSeconds(() =>
        {
            m_guide = script;
            m_levelConfig = config;
            panel = overlay;
            Reset(script);
        }, gameObject, StartDelay);
    }

    /// <summary>The script from its first step, due times counted from now.</summary>
    public void Reset(GuideInteractive script)
    {
        performing = false;
        m_times.Clear();
        m_poss.Clear();
        m_props.Clear();
        m_prefabs.Clear();
        if (script == null) return;
        foreach (int ms in script.m_times) m_times.Add(Time.time + ms / 1000f);
        m_poss.AddRange(script.m_poss);
        m_props.AddRange(script.m_props);
        m_prefabs.AddRange(script.m_prefabs);
    }

    protected override void Update()
    {
        if (m_times.Count == 0 || m_poss.Count == 0 || Time.time <= m_times[0]) return;
        int cell = m_poss[0];
        if (!GuideInteractive.IsPlayable(cell))
        {
            Restart();
            return;
        }
        if (performing) return;
        m_times.RemoveAt(0);
        performing = true;
        PositionItem target = CellAt(cell);
        if (panel)
        {
            if (target) panel.SetFinger(target.transform);
            panel.ShowDes(m_prefabs[0]);
        }
        DelayFunction.Static_RunFunctionForSeconds(() => Perform(target), gameObject, PerformDelay);
    }

    void Perform(PositionItem target)
    {
        if (m_props.Count == 0) return;
        int action = m_props[0];
        if (target && GameBegin._instance)
        {
            if (action == 0) GameBegin.Static_OnClickClearItem(target);
            else if (action is >= 1 and <= 5) GameBegin._instance.UI技能(target, (UISkillType)action, false);
        }
        m_poss.RemoveAt(0);
        m_props.RemoveAt(0);
        m_prefabs.RemoveAt(0);
        performing = false;
    }

    /// <summary>The end marker: the script again from now over the demonstration board laid out afresh, no goals panel.</summary>
    void Restart()
    {
        if (m_guide == null || !m_guide.m_poss.Exists(GuideInteractive.IsPlayable))
        {
            // A script of nothing but its end marker would lay the board out again every frame.
            Log.Error("Tutorial autoplay script has no step to play; the demonstration stands still");
            Reset(null);
            return;
        }
        Reset(m_guide);
        NeedPlane.isCreate = false;
        DispathMethod.dispathEvent(GameBegin.Replay, 1);
    }

    static PositionItem CellAt(int index)
    {
        List<PositionItem> cells = GameBegin._instance ? GameBegin._instance.m_PositionItem : null;
        return cells != null && index >= 0 && index < cells.Count ? cells[index] : null;
    }
}
