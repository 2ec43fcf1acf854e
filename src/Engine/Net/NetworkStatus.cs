using Engine.Hosting;

namespace Engine.Net;

/// <summary>
/// What the web kit knows of the network. Answers from servers and failures to reach one keep
/// <see cref="Application.internetReachability"/> up to date; <see cref="SimulateOffline"/> lets tests and
/// developers try the game's offline paths.
/// </summary>
public static class NetworkStatus
{
    static bool offline;

    static NetworkStatus() => StaticReset.Register(static () =>
    {
        offline = false;
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    });

    /// <summary>While set, every request fails as a connection error without being sent, and reachability reads NotReachable.</summary>
    public static bool SimulateOffline
    {
        get => offline;
        set
        {
            offline = value;
            Application.internetReachability = value ? NetworkReachability.NotReachable : NetworkReachability.ReachableViaLocalAreaNetwork;
        }
    }

    internal static void ReportAnswer()
    {
        if (Application.internetReachability == NetworkReachability.NotReachable && !offline)
            Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    internal static void ReportNoRoute() => Application.internetReachability = NetworkReachability.NotReachable;
}
