namespace Game;

/// <summary>
/// Where the level stands between its layout and the next, as the top bar tracks it. Each trigger of the level
/// end acts only in the state that gives it a meaning, so a trigger that arrives late, twice or out of order
/// does nothing.
/// </summary>
public enum LevelEndState
{
    /// <summary>Moves are played; goals may still be open.</summary>
    Playing,
    /// <summary>A win trigger has fired; the win begins shortly.</summary>
    Settling,
    /// <summary>Leftover moves fly onto the board and turn pieces into rockets.</summary>
    Converting,
    /// <summary>The board fires the converted rockets.</summary>
    Detonating,
    /// <summary>The level reward is asked for shortly.</summary>
    RewardDue,
    /// <summary>The level reward has been asked for, once.</summary>
    Reward,
    /// <summary>The win is recorded and its panel is open.</summary>
    Won,
    /// <summary>The out-of-moves panel is open.</summary>
    OutOfMoves,
    /// <summary>The player gave up; the fail panel is open.</summary>
    Failed,
}
