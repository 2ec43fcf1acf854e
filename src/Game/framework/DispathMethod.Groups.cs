namespace Game;

/// <summary>Handler groups: an owner registers a set of handlers under one group name and removes them together.</summary>
public static partial class DispathMethod
{
    // Group name to handler to the one event name it was last registered under through the group.
    static Dictionary<string, OrderedDictionary<MethodDelgate, string>> m_EventTeam;

    public static void registerEvent2(string TeamName, string commandName, MethodDelgate funName)
    {
        registerEvent(commandName, funName);
        if (TeamName == null || funName == null) return;
        if (!m_EventTeam.TryGetValue(TeamName, out OrderedDictionary<MethodDelgate, string> team))
        {
            team = new OrderedDictionary<MethodDelgate, string>();
            m_EventTeam[TeamName] = team;
        }
        team[funName] = commandName;
    }

    /// <summary>Removes every handler of the group from the event it was recorded under, then forgets the group.</summary>
    public static void removeEvent2(string TeamName)
    {
        if (TeamName == null || !m_EventTeam.TryGetValue(TeamName, out OrderedDictionary<MethodDelgate, string> team)) return;
        foreach (KeyValuePair<MethodDelgate, string> member in team) removeEvent(member.Value, member.Key);
        m_EventTeam.Remove(TeamName);
    }

    /// <summary>Removes one handler of a group when it was recorded under that event; an emptied group is forgotten.</summary>
    public static void removeEvent3(string TeamName, string commandName, MethodDelgate funName)
    {
        if (TeamName == null || funName == null || !m_EventTeam.TryGetValue(TeamName, out OrderedDictionary<MethodDelgate, string> team)) return;
        if (!team.TryGetValue(funName, out string recorded) || recorded != commandName) return;
        removeEvent(commandName, funName);
        team.Remove(funName);
        if (team.Count == 0) m_EventTeam.Remove(TeamName);
    }
}
