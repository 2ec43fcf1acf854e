namespace Game;

/// <summary>
/// What the layout asks of the rules and screens built beside it. Each is a partial method: the part that owns
/// the state implements it in its own file of this class; until it does, the layout simply goes on without it.
/// </summary>
public partial class GameBegin
{
    /// <summary>The level's score back to 0 (level screen).</summary>
    partial void RestartScore();

    /// <summary>
    /// Tap and fill state for a new level (tap rules): play not stopped, taps accepted, the per-level counters,
    /// no cells waiting to be cleared, and the collectible queue emptied with its scheduled appends dropped.
    /// </summary>
    partial void ResetPlayState();

    /// <summary>No cells waiting to be cleared (tap rules).</summary>
    partial void ForgetPendingClears();

    /// <summary>The level's collectible goals queue their first collectible (collectible rules).</summary>
    partial void QueueCollectibles();

    /// <summary>Groups and their size hints on the board being played (tap rules).</summary>
    partial void Regroup();

    /// <summary>The same on the backup grid, for a tutorial level's real board.</summary>
    partial void RegroupBackup();

    /// <summary>A shuffle when no group is left (tap rules).</summary>
    partial void ShuffleIfNoGroup();

    /// <summary>The goals panel for a level just laid out, when the level flow wants one (level screen).</summary>
    partial void OpenGoalsPanel();

    /// <summary>The level's goal totals and move budget in its statistics record (goal bar).</summary>
    partial void RecordGoalTotals();
}
