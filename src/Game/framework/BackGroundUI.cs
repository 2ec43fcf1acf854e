namespace Game;

/// <summary>
/// Switches the level background: on "BackGroundUIReStart" (sent when a level is laid out) exactly one entry of
/// <see cref="m_backGroundList"/> is shown, chosen by the highest level reached, in turn.
/// </summary>
public class BackGroundUI : MyBehaviour
{
    public const string EventGroup = "BackGroundUIEventGroup";
    public const string ReStart = "BackGroundUIReStart";
    // The player state's key of the highest level reached, and its default.
    const string CurrentMaxLevelKey = "CurrentMaxLevel";
    const int FirstLevel = 1;

    public List<GameObject> m_backGroundList = new();

    public override void RegistEvent() => DispathMethod.registerEvent2(EventGroup, ReStart, OnReStart);

    public override void RemoveEvent() => DispathMethod.removeEvent2(EventGroup);

    public void OnReStart(object _) => ShowFor(LocalDataManager.GetInt(CurrentMaxLevelKey, FirstLevel));

    /// <summary>Shows the background of that level; the level wraps round the list.</summary>
    public void ShowFor(int level)
    {
        int n = m_backGroundList.Count;
        if (n == 0) return;
        int shown = (level % n + n) % n;
        for (int i = 0; i < n; i++)
            if (m_backGroundList[i]) m_backGroundList[i].SetActive(i == shown);
    }
}
