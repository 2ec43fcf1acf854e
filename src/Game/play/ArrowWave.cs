namespace Game;

/// <summary>
/// The board's idle hint, added to the board controller's object. The first accepted tap arms it
/// ("ArrowWaveSetTiming" after every tap restarts the idle time); once the player has been idle for
/// <c>m_no_ops</c> seconds of real time it plays the wave over the fall lines and the idle hint on the largest
/// group, then again every <c>m_no_ops</c> + <c>m_arrowAlphaLoop</c> seconds. A stopped game disarms it.
/// </summary>
public class ArrowWave : MyBehaviour
{
    public const string SetTimingEvent = "ArrowWaveSetTiming";

    /// <summary>Unscaled seconds: the last tap, then the next due time.</summary>
    public float Timing;
    public bool isStart;
    public string SetTiming = SetTimingEvent;

    public override void RegistEvent() => DispathMethod.registerEvent(SetTiming, OnSetTiming);

    public override void RemoveEvent() => DispathMethod.removeEvent(SetTiming);

    void OnSetTiming(object _)
    {
        isStart = true;
        Timing = Time.unscaledTime;
    }

    protected override void Update()
    {
        if (!isStart || !GameBegin._instance) return;
        if (GameBegin._instance.isGameStop)
        {
            isStart = false;
            return;
        }
        AppConfigDate tuning = AppConfigDate.Instance;
        if (Time.unscaledTime <= Timing + tuning.m_no_ops || GuidePlane.isShow) return;
        PlayWave(tuning.m_arrowAlphaSpeed);
        Timing = Time.unscaledTime + tuning.m_arrowAlphaLoop;
    }

    static void PlayWave(float stepDelay)
    {
        foreach (List<PositionItem> line in GameBegin.Static_Line())
            for (int j = 0; j < line.Count; j++)
            {
                PositionItem cell = line[line.Count - 1 - j];
                if (!cell.prop.IsVoid) cell.Playm_ArrowAlpha(stepDelay * j);
            }
        List<PositionItem> group = GameBegin._instance.StandbyTips();
        for (int i = group.Count - 1; i >= 0; i--)
            if (!group[i].prop.IsVoid) group[i].Playm_StandbyTips();
    }
}
