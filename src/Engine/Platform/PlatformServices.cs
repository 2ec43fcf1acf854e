using Engine.Hosting;

namespace Engine.Platform;

/// <summary>
/// The kits the game talks to outside itself. Each slot holds the desktop stand-in until something else is
/// installed (a test double, or a real kit on another platform); setting a slot to null brings the stand-in
/// back. Stand-ins are made on first use, once the host has set up the data folder. Every host start
/// disposes what was installed and starts again from the stand-ins.
/// </summary>
public static class PlatformServices
{
    static IHostBridge? hostBridge;
    static IAdKit? ads;
    static IConversionActions? conversionActions;
    static IAnalyticsKit? analytics;
    static ICrashReportKit? crashReports;
    static IPushKit? push;
    static IWeChatKit? weChat;
    static IClipboard? clipboard;

    static PlatformServices() => StaticReset.Register(Reset);

    public static IHostBridge HostBridge { get => hostBridge ??= new DesktopHostBridge(); set => Replace(ref hostBridge, value); }
    public static IAdKit Ads { get => ads ??= new DesktopAdKit(); set => Replace(ref ads, value); }
    public static IConversionActions ConversionActions { get => conversionActions ??= new DesktopConversionActions(); set => Replace(ref conversionActions, value); }
    public static IAnalyticsKit Analytics { get => analytics ??= new DesktopAnalyticsKit(); set => Replace(ref analytics, value); }
    public static ICrashReportKit CrashReports { get => crashReports ??= new DesktopCrashReportKit(); set => Replace(ref crashReports, value); }
    public static IPushKit Push { get => push ??= new DesktopPushKit(); set => Replace(ref push, value); }
    public static IWeChatKit WeChat { get => weChat ??= new DesktopWeChatKit(); set => Replace(ref weChat, value); }
    public static IClipboard Clipboard { get => clipboard ??= new DesktopClipboard(); set => Replace(ref clipboard, value); }

    /// <summary>Installs a fresh test double in every slot and returns them.</summary>
    public static PlatformTestDoubles InstallTestDoubles()
    {
        var doubles = new PlatformTestDoubles();
        HostBridge = doubles.HostBridge;
        Ads = doubles.Ads;
        ConversionActions = doubles.ConversionActions;
        Analytics = doubles.Analytics;
        CrashReports = doubles.CrashReports;
        Push = doubles.Push;
        WeChat = doubles.WeChat;
        Clipboard = doubles.Clipboard;
        return doubles;
    }

    static void Replace<T>(ref T? slot, T? value) where T : class
    {
        if (ReferenceEquals(slot, value)) return;
        (slot as IDisposable)?.Dispose();
        slot = value;
    }

    static void Reset()
    {
        Replace(ref hostBridge, null);
        Replace(ref ads, null);
        Replace(ref conversionActions, null);
        Replace(ref analytics, null);
        Replace(ref crashReports, null);
        Replace(ref push, null);
        Replace(ref weChat, null);
        Replace(ref clipboard, null);
    }
}

/// <summary>One test double per kit, as <see cref="PlatformServices.InstallTestDoubles"/> installs them.</summary>
public sealed class PlatformTestDoubles
{
    public TestHostBridge HostBridge { get; } = new();
    public TestAdKit Ads { get; } = new();
    public TestConversionActions ConversionActions { get; } = new();
    public TestAnalyticsKit Analytics { get; } = new();
    public TestCrashReportKit CrashReports { get; } = new();
    public TestPushKit Push { get; } = new();
    public TestWeChatKit WeChat { get; } = new();
    public TestClipboard Clipboard { get; } = new();
}
