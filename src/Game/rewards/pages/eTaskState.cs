namespace Game;

/// <summary>Where a cash-out task stands against the current one: before it, the current one (running or finished), after it.</summary>
public enum eTaskState
{
    eNone = 0,
    eRunTask = 1,
    eFinished = 2,
    eLock = 3,
}
