namespace Game;

/// <summary>The test scene's canvas and the debug panel under it; made once, on first use, for the run.</summary>
public class UiMain
{
    public const string CanvasName = "Canvas";

    static UiMain _ins;
    public static UiMain ins => _ins ??= new UiMain();

    public GameObject root;
    public UiDebug debug;

    static UiMain() => Engine.Hosting.StaticReset.Register(() => _ins = null);

    public void init()
    {
        root = GameObject.Find(CanvasName);
        debug = new UiDebug();
        debug.init(root ? root.transform : null);
    }
}
