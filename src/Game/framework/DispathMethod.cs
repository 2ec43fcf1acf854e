namespace Game;

/// <summary>
/// The game's string-keyed event bus: event name to an ordered list of handlers taking one payload. Components
/// register in RegistEvent and remove in RemoveEvent. A send walks a copy of the list, so handlers added during it
/// wait for the next send and handlers removed during it are still called. Sends are not guarded: a failing
/// handler ends the send and the failure reaches the sender. The tables live for the process (reset per host).
/// </summary>
public static partial class DispathMethod
{
    public delegate void MethodDelgate(object list);
    public delegate void OldMethodDelgate(object list, object oldList);

    // A key may map to no list at all after removeEvent(name); registering makes a fresh one.
    static Dictionary<string, List<MethodDelgate>> hash;
    static Dictionary<string, List<OldMethodDelgate>> oldHash;

    static DispathMethod()
    {
        ResetTables();
        Engine.Hosting.StaticReset.Register(ResetTables);
    }

    static void ResetTables()
    {
        hash = new Dictionary<string, List<MethodDelgate>>();
        oldHash = new Dictionary<string, List<OldMethodDelgate>>();
        m_EventTeam = new Dictionary<string, OrderedDictionary<MethodDelgate, string>>();
    }

    /// <summary>Appends the handler unless an equal one (same method, same target) is already listed.</summary>
    public static void registerEvent(string commandName, MethodDelgate funName) => Register(hash, commandName, funName);

    public static void registerEvent(string commandName, OldMethodDelgate funName) => Register(oldHash, commandName, funName);

    /// <summary>Removes the last-registered equal handler, at most one entry.</summary>
    public static void removeEvent(string commandName, MethodDelgate funName) => Remove(hash, commandName, funName);

    public static void removeEvent(string commandName, OldMethodDelgate funName) => Remove(oldHash, commandName, funName);

    /// <summary>Drops every handler of the name in both tables; the name stays known.</summary>
    public static void removeEvent(string commandName)
    {
        if (commandName == null) return;
        if (hash.ContainsKey(commandName)) hash[commandName] = null;
        if (oldHash.ContainsKey(commandName)) oldHash[commandName] = null;
    }

    /// <summary>Whether the handler is registered; an empty handler counts as present for a known name.</summary>
    public static bool hasFun(string commandName, MethodDelgate funName) => Has(hash, commandName, funName);

    public static bool oldHasFun(string commandName, OldMethodDelgate funName) => Has(oldHash, commandName, funName);

    public static bool hasFun(List<MethodDelgate> list, MethodDelgate funName) => list != null && list.LastIndexOf(funName) >= 0;

    /// <summary>Calls every handler of the name with the payload; <paramref name="remote"/> has no effect.</summary>
    public static void dispathEvent(string commandName, object list = null, bool remote = false, object oldList = null)
    {
        if (commandName == null) return;
        if (hash.TryGetValue(commandName, out List<MethodDelgate> handlers) && handlers != null)
            foreach (MethodDelgate handler in handlers.ToArray())
                if (StillAlive(handler, handlers)) handler(list);
        if (oldHash.TryGetValue(commandName, out List<OldMethodDelgate> oldHandlers) && oldHandlers != null)
            foreach (OldMethodDelgate handler in oldHandlers.ToArray())
                if (StillAlive(handler, oldHandlers)) handler(list, oldList);
    }

    /// <summary>
    /// A handler whose component was destroyed without removing it is dropped instead of called: its object is
    /// gone, and calling into it would act on a dead component.
    /// </summary>
    static bool StillAlive<TDelegate>(TDelegate handler, List<TDelegate> listed) where TDelegate : Delegate
    {
        if (handler.Target is not Object owner || owner) return true;
        listed.Remove(handler);
        return false;
    }

    static void Register<TDelegate>(Dictionary<string, List<TDelegate>> table, string commandName, TDelegate funName) where TDelegate : Delegate
    {
        if (commandName == null || funName == null) return;
        if (!table.TryGetValue(commandName, out List<TDelegate> handlers) || handlers == null)
        {
            handlers = new List<TDelegate>();
            table[commandName] = handlers;
        }
        if (!handlers.Contains(funName)) handlers.Add(funName);
    }

    static void Remove<TDelegate>(Dictionary<string, List<TDelegate>> table, string commandName, TDelegate funName) where TDelegate : Delegate
    {
        if (commandName == null || !table.TryGetValue(commandName, out List<TDelegate> handlers) || handlers == null) return;
        int at = handlers.LastIndexOf(funName);
        if (at >= 0) handlers.RemoveAt(at);
    }

    static bool Has<TDelegate>(Dictionary<string, List<TDelegate>> table, string commandName, TDelegate funName) where TDelegate : Delegate
    {
        if (commandName == null || !table.TryGetValue(commandName, out List<TDelegate> handlers)) return false;
        if (funName == null) return true;
        return handlers != null && handlers.LastIndexOf(funName) >= 0;
    }
}
