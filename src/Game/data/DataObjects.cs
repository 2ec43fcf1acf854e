using Engine.Storage;

namespace Game;

/// <summary>
/// Places the scene objects of the player-data layer and runs its start-up steps. The scene must already
/// hold the frame scheduler (<see cref="DelayFunction"/>), which the clock's save step and the play-time
/// counter run on. The order matters: the request layer comes first because the reward tables ask it for
/// their configuration while they are created.
/// </summary>
public static class DataObjects
{
    public static GameObject Place()
    {
        WireDebugLog();
        ApplyDeveloperWipe();
        var root = new GameObject("PlayerData");
        root.AddComponent<AppConfig>();
        root.AddComponent<HttpInstance>();
        root.AddComponent<QarvoWebConfig>();
        root.AddComponent<RedBagServerConfig>();
        root.AddComponent<redbagConfig>();
        root.AddComponent<NetworkTime>();
        root.AddComponent<aliyuData>();
        root.AddComponent<Qarvo>();
        root.AddComponent<gameTimeControl>();
        QarvoWebConfig.CheckSheet();
        return root;
    }

    /// <summary>The debug log follows the developer log switch, warnings the scene's debug mode.</summary>
    static void WireDebugLog()
    {
        MyDebug.Switches.isLog = () => ACD.dev.isLog;
        MyDebug.Switches.isDebugModle = () => AppConfig.Static_isDebugModle;
    }

    /// <summary>The developer switch that wipes the whole settings store when the game starts; it then clears itself.</summary>
    static void ApplyDeveloperWipe()
    {
        if (!ACD.dev.IsClear) return;
        Prefs.DeleteAll();
        ACD.dev.IsClear = false;
        Log.Warning("Developer switch IsClear: the settings store was wiped");
    }
}
