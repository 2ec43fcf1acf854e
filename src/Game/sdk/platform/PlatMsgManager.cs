using Engine.Platform;

namespace Game;

/// <summary>
/// The game's own channel to the host application, over the platform's host bridge (on the desktop
/// <see cref="DesktopGameHost"/> plays the host). The host-to-game half runs through the hidden
/// "PlatformObject" and its <see cref="PlatformScript"/>, made once by <see cref="Init"/>. Messages reach it
/// only through the platform's bridge inside the process: nothing listens on a socket.
/// </summary>
public class PlatMsgManager : Singleton<PlatMsgManager>
{
    public const string PlatformObjectName = "PlatformObject";

    public const int GAME_GET_LONG_AVAILABLEMEMORY = 1;
    public const int GAME_GET_LONG_TOTALMEMORY = 2;
    public const int GAME_GET_LONG_USEDMEMORY = 3;
    public const int PLATFORM_MSG_WXLOGIN = 4;
    public const int PLATFORM_MSG_SHOWVIDEO = 5;
    public const int PLATFORM_MSG_WXLOGININVITE = 6;
    public const int PLATFORM_MSG_GETPRISSION = 10;
    public const int PLATFORM_MSG_DOPUSH = 11;
    public const int PLATFORM_MSG_EVENTMSG = 12;
    public const int PLATFORM_MSG_VIDEOISPLAY = 13;

    GameObject m_PlatformObject;

    public PlatformScript Receiver => m_PlatformObject ? m_PlatformObject.GetComponent<PlatformScript>() : null;

    /// <summary>Makes the hidden receiver once; later calls do nothing.</summary>
    public void Init()
    {
        if (m_PlatformObject) return;
        m_PlatformObject = new GameObject(PlatformObjectName);
        Object.DontDestroyOnLoad(m_PlatformObject);
        m_PlatformObject.AddComponent<PlatformScript>();
    }

    static IHostBridge Bridge => PlatformServices.HostBridge;

    /// <summary>The host's message has three integers and three texts: the fourth of each has no place in it.</summary>
    public void SendGameMessageToPlatform(int msgId, int iParam1 = 0, int iParam2 = 0, int iParam3 = 0, int iParam4 = 0,
        string strParam1 = "", string strParam2 = "", string strParam3 = "", string strParam4 = "") =>
        Bridge.Send(new HostMessage(msgId, iParam1, iParam2, iParam3, strParam1 ?? "", strParam2 ?? "", strParam3 ?? ""));

    public bool GetBoolFromPlatform(int type) => Bridge.GetBool(type);
    public int GetIntFromPlatform(int type) => Bridge.GetInt(type);
    public string GetStringFromPlatform(int type) => Bridge.GetString(type) ?? "";
    public long GetLongFromPlatform(int type) => Bridge.GetLong(type);
    public long GetLongFromPlatform2(int type, int i1, int i2, int i3, int i4, string s1, string s2, string s3, string s4) => 0;

    /// <summary>Points the data layer's host calls at this channel; on the desktop the game's own host stands in for the engine's silent one.</summary>
    public static void Wire()
    {
        if (PlatformServices.HostBridge is DesktopHostBridge) PlatformServices.HostBridge = new DesktopGameHost();
        GameLinks.InitHostBridge = () => Instance.Init();
        GameLinks.SendHostMessage = (id, s1, s2) => Instance.SendGameMessageToPlatform(id, strParam1: s1, strParam2: s2);
        GameLinks.HostInt = type => Instance.GetIntFromPlatform(type);
        GameLinks.HostString = type => Instance.GetStringFromPlatform(type);
        GameLinks.ShowBusy = text => CanvasWithLoading.Create()?.showText(text);
    }
}
