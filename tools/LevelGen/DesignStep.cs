using Game;

namespace Tools.LevelGen;

/// <summary>What a goal of a generated level asks for: pieces of a colour, or obstacles of a kind.</summary>
public enum GoalKind { Colour, Box, Ice, Cage, Bubble, ColourBox, Bookshelf, Balloon, Gold, Stove, DriftingBottle, Crown, Collectible, GoldCup }

/// <summary>The mechanics met late in the game, each brought in by its tutorial level.</summary>
public enum Mechanic { Portals, Bubbles, ColourBoxes, Bookshelves, Balloons, DiagonalFill, Gold, Stoves, DriftingBottles, Crowns }

/// <summary>
/// One step of the difficulty ramp: the levels from <see cref="FromLevel"/> on use these colours, goal kinds,
/// obstacle share and board shapes until the next step begins. Weights, when given, make some colours of new
/// pieces rarer than others (equal otherwise), as the hand-made six-colour level does. The later steps widen the
/// design space: <see cref="Eased"/> lets the later attempts of a level ask less (see <see cref="LevelDesigner"/>),
/// <see cref="OneSided"/> lets shapes and obstacle patterns stand on one half only, <see cref="Floating"/> hangs
/// obstacles above free cells that the diagonal fill feeds (from the level after its tutorial), and <see cref="Cycled"/> runs the eased load round in cycles; <see cref="HeavyStubs"/> gives colours-only boards more stone.
/// <see cref="Mechanics"/> brings in the later goal kinds and portals (<see cref="LaterMechanics"/>) each from its introduction on.
/// </summary>
public sealed record DesignStep(
    int FromLevel,
    int Colours,
    GoalKind[] Goals,
    int GoalsPerLevel,
    double ObstacleShare,
    int MaxHitPoints,
    string[] Shapes,
    bool Stones,
    int MoveCap,
    int[]? Weights = null,
    bool Wide = false,
    bool Eased = false,
    bool OneSided = false,
    bool Floating = false,
    bool Cycled = false,
    bool HeavyStubs = false,
    bool Mechanics = false)
{
    static readonly GoalKind[] Early = { GoalKind.Colour, GoalKind.Box };
    static readonly GoalKind[] Frozen = { GoalKind.Colour, GoalKind.Box, GoalKind.Ice };
    static readonly GoalKind[] Caged = { GoalKind.Box, GoalKind.Ice, GoalKind.Cage };
    static readonly GoalKind[] All = { GoalKind.Colour, GoalKind.Box, GoalKind.Ice, GoalKind.Cage };

    // Declared before the ramp, which reads it as it is built.
    static readonly string[] Later =
    {
        "funnel", "split", "crown", "steps", "islands", "gate", "arch", "twin towers", "narrow", "bowl", "full",
        "pockets", "notch", "tower", "valley", "top corners", "bottom corners",
    };

    /// <summary>The ramp, first step first.</summary>
    public static readonly DesignStep[] Ramp =
    {
        new(9, 4, Early, 1, 0.15, 1, new[] { "full", "top corners" }, false, 40),
        new(13, 4, Frozen, 2, 0.18, 2, new[] { "full", "top corners", "crown" }, false, 45),
        new(20, 4, Frozen, 2, 0.20, 2, new[] { "top corners", "bottom corners", "arch", "crown" }, true, 50),
        new(28, 4, Caged, 2, 0.18, 2, new[] { "narrow", "arch", "bowl", "bottom corners" }, true, 50),
        new(38, 5, All, 2, 0.16, 3, new[] { "bowl", "narrow", "crown", "arch", "top corners" }, false, 55),
        new(48, 6, All, 1, 0.10, 3, new[] { "bowl", "narrow", "crown", "arch", "bottom corners", "full" }, false, 60, new[] { 2, 2, 2, 2, 1, 1 }),
        new(52, 5, All, 3, 0.20, 3, new[] { "split", "pillars", "funnel", "bowl", "steps", "crown", "twin towers", "arch", "gate" }, true, 60, null, true),
        new(100, 5, All, 3, 0.22, 3, new[] { "steps", "gate", "split", "narrow", "twin towers", "funnel", "bowl", "pillars", "bottom corners", "top corners" }, true, 60, new[] { 3, 3, 3, 2, 2 }, true),
        // Six colours come in with the sixth one rare, and every level from here may be eased: at full load with
        // even six colours the first boss found no design in its band and openings lost half their plays within
        // 90 moves (groups of six colours are too small for the average player). The rare colour grows slowly.
        new(150, 6, All, 3, 0.24, 3, new[] { "funnel", "split", "crown", "steps", "gate", "arch", "twin towers", "narrow", "bowl", "full" }, true, 60, new[] { 5, 5, 5, 5, 5, 1 }, true, Eased: true),
        new(175, 6, All, 3, 0.24, 3, Later, true, 60, new[] { 5, 5, 5, 5, 5, 1 }, true, Eased: true, OneSided: true),
        // From 221 the load of the attempts runs round in cycles: openings at the lightest load came out too easy for
        // their band, and near-copies of earlier levels had used up the attempts on the way down.
        new(221, 6, All, 3, 0.24, 3, Later, true, 60, new[] { 5, 5, 5, 5, 5, 1 }, true, Eased: true, OneSided: true, Cycled: true),
        new(225, 6, All, 3, 0.26, 3, Later, true, 60, new[] { 4, 4, 4, 4, 4, 1 }, true, Eased: true, OneSided: true, Cycled: true),
        // Obstacles hang in mid-air only after the diagonal fill that feeds the cells under them is taught (228).
        new(229, 6, All, 3, 0.26, 3, Later, true, 60, new[] { 4, 4, 4, 4, 4, 1 }, true, Eased: true, OneSided: true, Floating: true, Cycled: true),
        // From the portals' introduction each later mechanic joins the goal kinds and boards at its tutorial level.
        new(297, 6, All, 3, 0.26, 3, Later, true, 60, new[] { 4, 4, 4, 4, 4, 1 }, true, Eased: true, OneSided: true, Floating: true, Cycled: true, Mechanics: true),
        new(300, 6, All, 3, 0.28, 3, Later, true, 60, new[] { 4, 4, 4, 4, 4, 2 }, true, Eased: true, OneSided: true, Floating: true, Cycled: true, Mechanics: true),
        // From 336 the colours-only boards carry more stone: level 336 found only near-copies of earlier openings.
        new(336, 6, All, 3, 0.28, 3, Later, true, 60, new[] { 4, 4, 4, 4, 4, 2 }, true, Eased: true, OneSided: true, Floating: true, Cycled: true, HeavyStubs: true, Mechanics: true),
    };

    /// <summary>The later mechanics by the level of their tutorial: goal kinds, and the two the board shows (portals, the diagonal fill).</summary>
    public static readonly (int level, Mechanic mechanic)[] LaterMechanics =
    {
        (228, Mechanic.DiagonalFill), (297, Mechanic.Portals), (328, Mechanic.Bubbles), (343, Mechanic.ColourBoxes),
        (374, Mechanic.Bookshelves), (389, Mechanic.Balloons), (435, Mechanic.Gold), (458, Mechanic.Stoves),
        (481, Mechanic.DriftingBottles), (504, Mechanic.Crowns),
    };

    /// <summary>The goal kind a later mechanic asks for, if it is one.</summary>
    public static readonly Dictionary<Mechanic, GoalKind> MechanicGoals = new()
    {
        [Mechanic.Bubbles] = GoalKind.Bubble, [Mechanic.ColourBoxes] = GoalKind.ColourBox, [Mechanic.Bookshelves] = GoalKind.Bookshelf,
        [Mechanic.Balloons] = GoalKind.Balloon, [Mechanic.Gold] = GoalKind.Gold, [Mechanic.Stoves] = GoalKind.Stove,
        [Mechanic.DriftingBottles] = GoalKind.DriftingBottle, [Mechanic.Crowns] = GoalKind.Crown,
    };

    /// <summary>The later mechanics met by a level of a mechanics step, in the order they came.</summary>
    public static IEnumerable<Mechanic> MetMechanics(int level) =>
        For(level).Mechanics ? LaterMechanics.Where(m => m.level <= level).Select(m => m.mechanic) : Enumerable.Empty<Mechanic>();

    /// <summary>The mechanic a level introduces, if it is one of the later ones.</summary>
    public static Mechanic? IntroducedAt(int level)
    {
        foreach (var (from, mechanic) in LaterMechanics)
            if (from == level) return mechanic;
        return null;
    }

    /// <summary>The goal kinds a level may ask: the step's, and from a mechanics step on those of the mechanics met.</summary>
    public GoalKind[] GoalsAt(int level) =>
        Goals.Concat(MetMechanics(level).Where(MechanicGoals.ContainsKey).Select(m => MechanicGoals[m])).ToArray();


    public static DesignStep For(int level) => Ramp.Last(step => step.FromLevel <= level);

    /// <summary>The obstacle each obstacle goal counts.</summary>
    public static readonly Dictionary<GoalKind, (Layout2Type kind, int goalId)> Obstacles = new()
    {
        [GoalKind.Box] = (Layout2Type.Box, 400),
        [GoalKind.Ice] = (Layout2Type.Ice, 411),
        [GoalKind.Cage] = (Layout2Type.Cage, 404),
    };

    /// <summary>The goal id of every obstacle goal kind (a bubble is a cell's edge, not an obstacle: id 201).</summary>
    public static readonly Dictionary<GoalKind, int> GoalIds = new(
        Obstacles.Select(o => KeyValuePair.Create(o.Key, o.Value.goalId)).Concat(new Dictionary<GoalKind, int>
        {
            [GoalKind.Bubble] = 201, [GoalKind.ColourBox] = 431, [GoalKind.Bookshelf] = 429, [GoalKind.Balloon] = 422, [GoalKind.Gold] = 419,
            [GoalKind.Stove] = 430, [GoalKind.DriftingBottle] = 409, [GoalKind.Crown] = 445,
            [GoalKind.Collectible] = (int)LayoutType.Collect1, [GoalKind.GoldCup] = (int)Layout2Type.GoldCup,
        }));

    /// <summary>
    /// From here the levels bring back the showcase's collectibles and gold cups, brought down to drop-offs on the
    /// floor, mixed with the later mechanics; the levels before hold neither.
    /// </summary>
    public const int ItemsFrom = 505;

    /// <summary>The showcase goal kinds by the names of their introductions (<see cref="DifficultyPlan.Introductions"/>).</summary>
    public static readonly Dictionary<GoalKind, string> ItemNames = new() { [GoalKind.Collectible] = "collectibles", [GoalKind.GoldCup] = "gold cups" };
}
