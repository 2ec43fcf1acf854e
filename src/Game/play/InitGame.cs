using Engine.Hosting;
using Engine.Storage;

namespace Game;

/// <summary>The start-up component of the scene: the frame rate and the developer switches of the start.</summary>
public class InitGame : Behaviour
{
    const int FrameRate = 60;

    public static InitGame getInstance;

    static InitGame() => StaticReset.Register(() => getInstance = null);

    protected override void Awake()
    {
        getInstance = this;
        AdStubHolder.Instance.InitSDK();
        AppConfigDataDev dev = ACD.dev;
        Application.targetFrameRate = FrameRate;
        // The counter asks for its own rate when it is added.
        if (dev.isShowFPS) gameObject.AddComponent<ShowFPS>();
        if (dev.IsClear)
        {
            dev.IsClear = false;
            Prefs.DeleteAll();
            Log.Warning("Developer switch IsClear: the settings store was wiped");
        }
    }
}
