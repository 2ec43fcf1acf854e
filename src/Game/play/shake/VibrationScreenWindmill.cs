namespace Game;

/// <summary>
/// The second board shake, with the windmill curves of the settings asset: started by
/// "VibrationScreenWindmillPlay" (which nothing sends) and stopped early by "VibrationScreenWindmillShop",
/// which the board sends when a windmill's pull ends.
/// </summary>
public class VibrationScreenWindmill : ScreenShake
{
    public const string PlayEvent = "VibrationScreenWindmillPlay";
    public const string StopEvent = "VibrationScreenWindmillShop";
    public float m_duration = 2f;

    protected override void Awake()
    {
        DispathMethod.registerEvent(PlayEvent, OnPlay);
        DispathMethod.registerEvent(StopEvent, OnStop);
        DispathMethod.registerEvent(TopUIView.ReStartEvent, OnStop);
    }

    protected override void OnDestroy()
    {
        DispathMethod.removeEvent(PlayEvent, OnPlay);
        DispathMethod.removeEvent(StopEvent, OnStop);
        DispathMethod.removeEvent(TopUIView.ReStartEvent, OnStop);
        base.OnDestroy();
    }

    void OnPlay(object _)
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        StartShake(tuning.m_VibrationScreenWindmillX, tuning.m_VibrationScreenWindmillY, tuning.m_VibrationScreenWindmillDur);
    }

    void OnStop(object _) => StopAndRestore();
}
