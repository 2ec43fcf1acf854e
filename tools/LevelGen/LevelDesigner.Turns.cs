using Game;

namespace Tools.LevelGen;

/// <summary>
/// Turned boards on a share of the levels between the windmill pairs and the portals: the whole design turned
/// once it is made, so its pieces fall up (mirrored top to bottom) or sideways (its floor along the left or right
/// edge). Every rule of the design holds along the fall, the diagonal fill under obstacles in mid-air included.
/// </summary>
public static partial class LevelDesigner
{
    public const string FallingUpName = "falling up", FallingSidewaysName = "falling sideways";

    static readonly LevelRhythm TurnedLevels = new(140, 296, 4);

    /// <summary>The turns in the order the levels take them.</summary>
    static readonly MoveDirection[] Turns = { MoveDirection.Up, MoveDirection.Left, MoveDirection.Right };

    /// <summary>The way a level's pieces fall: down unless it is one of the turned levels.</summary>
    public static MoveDirection FallOf(int level) =>
        TurnedLevels.Holds(level) ? Turns[TurnedLevels.IndexOf(level) % Turns.Length] : MoveDirection.Down;
}
