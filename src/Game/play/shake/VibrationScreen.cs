namespace Game;

/// <summary>
/// The board's shake on big blasts ("VibrationScreenPlay", sent by the board), one pass of the settings
/// asset's curves. It sits on the board's layer containers (<see cref="Install"/>); a level laid out while it
/// runs ends it at once, so a restarted level never starts off its place.
/// </summary>
public class VibrationScreen : ScreenShake
{
    public const string PlayEvent = "VibrationScreenPlay";
    public float m_duration = 2f;

    /// <summary>Shakes the board's layers and its overlay layers together (the scene set-up calls it once).</summary>
    public static void Install()
    {
        foreach (Transform layers in BoardContainers())
        {
            if (!layers.GetComponent<VibrationScreen>()) layers.gameObject.AddComponent<VibrationScreen>();
            if (!layers.GetComponent<VibrationScreenWindmill>()) layers.gameObject.AddComponent<VibrationScreenWindmill>();
        }
    }

    static IEnumerable<Transform> BoardContainers()
    {
        if (LayerControl.LayerBalck) yield return LayerControl.LayerBalck.parent;
        if (LayerControl.LayerBubble) yield return LayerControl.LayerBubble.parent;
    }

    protected override void Awake()
    {
        DispathMethod.registerEvent(PlayEvent, OnPlay);
        DispathMethod.registerEvent(TopUIView.ReStartEvent, OnLevelLaid);
    }

    protected override void OnDestroy()
    {
        DispathMethod.removeEvent(PlayEvent, OnPlay);
        DispathMethod.removeEvent(TopUIView.ReStartEvent, OnLevelLaid);
        base.OnDestroy();
    }

    void OnPlay(object _)
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        StartShake(tuning.m_VibrationScreenX, tuning.m_VibrationScreenY, tuning.m_VibrationScreenDur);
    }

    void OnLevelLaid(object _) => StopAndRestore();
}
