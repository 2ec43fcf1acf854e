using Engine.Hosting;

namespace brimorakit;

/// <summary>The SDK server's address and the ids every request names.</summary>
public static class Constants
{
    public const string SDK_VERSION = "1.0.0";

    static string mainHost;

    static Constants() => StaticReset.Register(() => mainHost = null);

    /// <summary>The SDK server's base address without a trailing '/': the setting until a configuration names one.</summary>
    public static string MainHost
    {
        get => mainHost ??= Trimmed(BrAppConfig.ins.MainHost);
        set => mainHost = Trimmed(value);
    }

    public static string AppID => BrAppConfig.ins.AppId;
    public static string AdAppid => BrAppConfig.ins.WxAdAndId;
    public static string tagForLog => BrAppConfig.ins.tagForLog;

    static string Trimmed(string address) => (address ?? "").TrimEnd('/');
}
