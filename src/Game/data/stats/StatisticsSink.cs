namespace Game;

/// <summary>
/// Where statistics records and log records would go. This game has no statistics back end, so both
/// calls drop what they are given; a working sender replaces them here, behind the same operations.
/// </summary>
public static class StatisticsSink
{
    public static void Send(WebRequestType method, string url, string json) { }

    /// <summary>A question to the statistics server; without a back end no answer ever comes.</summary>
    public static void Ask(string url, Action<string> answered) { }
}
