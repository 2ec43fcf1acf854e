using Engine.Hosting;

namespace Game;

/// <summary>
/// What the common popups need from the subsystems built on top of the framework: the analytics report of
/// the cash balance, the host message bridge and the panels' closing tuning. Those subsystems set these at
/// scene set-up; until then the popups report nothing and close with the shared panel transition.
/// </summary>
public static class PopupServices
{
    /// <summary>Host message asking for a WeChat login.</summary>
    public const int HostMessageWeChatLogin = 4;
    /// <summary>Host message asking for the app's permissions.</summary>
    public const int HostMessagePermissions = 10;

    public static readonly CloseTuning DefaultClose = new(1f, 0.7f, 0.2f);

    /// <summary>Sends an analytics event (name, value).</summary>
    public static Action<string, string> SendAnalyticsEvent;

    /// <summary>Sends a message to the host app (its number; every other argument is empty).</summary>
    public static Action<int> SendHostMessage;

    /// <summary>The closing transition of prompts: start scale, end scale, seconds.</summary>
    public static Func<CloseTuning> CloseTransition;

    static PopupServices()
    {
        Reset();
        StaticReset.Register(Reset);
    }

    static void Reset()
    {
        SendAnalyticsEvent = (_, _) => { };
        SendHostMessage = _ => { };
        CloseTransition = () => DefaultClose;
    }
}

/// <summary>How a panel closes: it shrinks from Start to End scale while fading out over Duration seconds.</summary>
public readonly record struct CloseTuning(float Start, float End, float Duration);
