namespace Game;

/// <summary>
/// Analytics events of the reward panels. Their value is an opaque tag of the player, never the WeChat
/// nickname: the events leave the game, and the tag still tells players apart.
/// </summary>
public static class RewardAnalytics
{
    public static string PlayerTag => redbagConfig.GetMD5("player:" + Data.Instance.UsedId)[..12];

    public static void Send(string eventName) => redbagConfig.m_instance?.sendAnalyticsEvent(eventName, PlayerTag);
}
