using System.Globalization;
using Engine.Gui;

namespace Game;

/// <summary>
/// The developer FPS counter: added by the start-up object when the developer switch isShowFPS is on. It asks
/// for 144 frames a second when created, counts frames over half-second windows of real time (so the game's
/// time scale does not change the reading) and prints the last rate near the bottom-left corner.
/// </summary>
public class ShowFPS : Behaviour
{
    public const int FrameRate = 144;

    public float m_LastUpdateShowTime;
    public float m_UpdateShowDeltaTime = 0.5f;
    public int m_FrameUpdate;
    public float m_FPS;

    protected override void Awake() => Application.targetFrameRate = FrameRate;

    protected override void Start() => m_LastUpdateShowTime = Time.realtimeSinceStartup;

    protected override void Update()
    {
        m_FrameUpdate++;
        float now = Time.realtimeSinceStartup;
        float window = now - m_LastUpdateShowTime;
        if (window < m_UpdateShowDeltaTime) return;
        m_FPS = m_FrameUpdate / window;
        m_FrameUpdate = 0;
        m_LastUpdateShowTime = now;
    }

    /// <summary>The text the counter shows.</summary>
    public string Caption => "FPS: " + m_FPS.ToString(CultureInfo.InvariantCulture);

    /// <summary>The default label, kept on one line: the reading is wider than its 100-pixel box.</summary>
    GuiStyle oneLine;

    protected override void OnGUI()
    {
        oneLine ??= new GuiStyle(Gui.skin.label) { wordWrap = false };
        Gui.Label(new Rect(30, Screen.height - 100, 100, 100), Caption, oneLine);
    }
}
