using System.Globalization;
using System.Text;
using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// The on-screen console: a scene component over a text label that keeps the lines printed to it and shows the
/// last <see cref="ShownLines"/>. The most recently created console serves the static calls; developers call
/// <see cref="Print"/> while testing, the shipped game never does. While it is off lines only reach the log.
/// </summary>
public class ScreenConsole : Behaviour
{
    public const int ShownLines = 50;

    public static ScreenConsole Instance;

    public Text m_UIlabel;
    public List<string> StringList = [];
    public bool enable = true;

    static ScreenConsole() => StaticReset.Register(() => Instance = null);

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public static void Print(string content)
    {
        Log.Info(content);
        ScreenConsole console = Instance;
        if (!console || !console.m_UIlabel || !console.enable) return;
        console.StringList.Add(content);
        console.m_UIlabel.text = console.LastLines();
    }

    public static void Clear()
    {
        ScreenConsole console = Instance;
        if (!console || !console.m_UIlabel) return;
        console.Empty();
    }

    public static void ChangeState()
    {
        ScreenConsole console = Instance;
        if (!console) return;
        console.enable = !console.enable;
        if (!console.enable) console.Empty();
    }

    void Empty()
    {
        StringList.Clear();
        if (m_UIlabel) m_UIlabel.text = "";
    }

    /// <summary>The last lines, each after a line break, numbered over all lines kept.</summary>
    string LastLines()
    {
        var text = new StringBuilder();
        for (int i = Math.Max(0, StringList.Count - ShownLines); i < StringList.Count; i++)
            text.Append('\n').Append(i.ToString(CultureInfo.InvariantCulture)).Append(" : ").Append(StringList[i]);
        return text.ToString();
    }
}
