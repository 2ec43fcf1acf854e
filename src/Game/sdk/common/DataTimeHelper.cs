using Engine.Hosting;

namespace brimorakit;

/// <summary>The SDK's clocks: the device's Unix time and the server's as of its last answer.</summary>
public static class DataTimeHelper
{
    /// <summary>The server's Unix seconds as given by the last answer that carried them.</summary>
    public static int ServerTime;

    static DataTimeHelper() => StaticReset.Register(() => ServerTime = 0);

    /// <summary>The device's UTC time in whole seconds since 1970.</summary>
    public static int getTimestamp() => (int)Clock.UnixSeconds;
}
