using Engine.Hosting;

namespace Game;

/// <summary>
/// The calls this layer makes into panels and the host bridge, which other subsystems build. Each starts as
/// a harmless stand-in (a log line, an empty answer) and is pointed at the real thing when that subsystem
/// places its objects; every host start puts the stand-ins back.
/// </summary>
public static class GameLinks
{
    /// <summary>The shared toast (template "TextUp" on the window layer).</summary>
    public static Action<string> ShowToast;
    /// <summary>Creates and fills the sign-in panel (CanvasSignForNew.Create, then SetInit).</summary>
    public static Action OpenSignIn;
    /// <summary>The busy overlay "CanvasWithLoading" with its text.</summary>
    public static Action<string> ShowBusy;
    /// <summary>The new-version popup; the action runs when it is destroyed.</summary>
    public static Action<Action> OpenNewVersion;
    /// <summary>Sets up the host's message receiver (PlatMsgManager.Init).</summary>
    public static Action InitHostBridge;
    /// <summary>A numbered message to the host with two texts (PlatMsgManager.SendGameMessageToPlatform).</summary>
    public static Action<int, string, string> SendHostMessage;
    /// <summary>The host's integer answer of a kind (PlatMsgManager.GetIntFromPlatform); 0 while no host answers.</summary>
    public static Func<int, int> HostInt;
    /// <summary>The host's text answer of a kind (PlatMsgManager.GetStringFromPlatform); "" while no host answers.</summary>
    public static Func<int, string> HostString;
    /// <summary>Adds the developer grid to an object (the test-device panel).</summary>
    public static Action<GameObject> AddDeveloperGrid;

    static GameLinks()
    {
        UseStandIns();
        StaticReset.Register(UseStandIns);
    }

    static void UseStandIns()
    {
        ShowToast = text => Log.Info("toast: " + text);
        OpenSignIn = () => Log.Info("sign-in panel asked for; no panel is wired");
        ShowBusy = text => Log.Info("busy: " + text);
        OpenNewVersion = closed => closed?.Invoke();
        InitHostBridge = () => { };
        SendHostMessage = (_, _, _) => { };
        HostInt = _ => 0;
        HostString = _ => "";
        AddDeveloperGrid = _ => { };
    }
}
