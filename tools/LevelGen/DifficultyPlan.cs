using System.Globalization;

namespace Tools.LevelGen;

/// <summary>Where a level stands in its cycle: the beat sets how hard it is meant to feel.</summary>
public enum Beat { Intro, Opening, Normal, Hard, SuperHard, Boss }

/// <summary>The share of plays an average player (the bot's <see cref="BotSkill.Average"/>) is meant to win.</summary>
public readonly record struct WinBand(double Low, double High)
{
    public double Middle => (Low + High) / 2;

    public bool Holds(double rate) => rate >= Low - 1e-9 && rate <= High + 1e-9;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Low:0.00}-{High:0.00}");

    /// <summary>A band as <see cref="ToString"/> writes it, "0.80-1.00".</summary>
    public static WinBand Parse(string text)
    {
        string[] ends = text.Split('-');
        if (ends.Length != 2) throw new InvalidDataException($"\"{text}\" is not a win band like 0.80-1.00");
        return new(double.Parse(ends[0], CultureInfo.InvariantCulture), double.Parse(ends[1], CultureInfo.InvariantCulture));
    }
}

/// <summary>
/// The difficulty curve as data. Levels run in cycles of ten: easy openings, a hard level in the middle, a
/// super-hard one at the end; every 25th level is a boss. A level that introduces a mechanic (the tutorial
/// levels) is kept easy whatever its place in the cycle, and the bands sink slowly through the game.
/// </summary>
public static class DifficultyPlan
{
    public const int LastLevel = 520;
    public const int CycleLength = 10;
    public const int BossEvery = 25;

    /// <summary>The beat of each place in a cycle (level 1 is place 0).</summary>
    static readonly Beat[] Cycle =
    {
        Beat.Opening, Beat.Opening, Beat.Normal, Beat.Normal, Beat.Hard,
        Beat.Opening, Beat.Normal, Beat.Normal, Beat.Hard, Beat.SuperHard,
    };

    /// <summary>Win bands by beat at the start of the game; <see cref="Drift"/> lowers them towards the end.</summary>
    static readonly Dictionary<Beat, WinBand> Bands = new()
    {
        [Beat.Intro] = new(0.80, 1.00),
        [Beat.Opening] = new(0.75, 1.00),
        [Beat.Normal] = new(0.60, 0.85),
        [Beat.Hard] = new(0.45, 0.70),
        [Beat.SuperHard] = new(0.30, 0.55),
        [Beat.Boss] = new(0.25, 0.50),
    };

    /// <summary>How far the bands of the last level lie below those of the first.</summary>
    const double Drift = 0.10;

    /// <summary>
    /// The level where each mechanic is first met, first first: the same levels as the tutorials
    /// (tools/GuideGen/GuideCatalogue.cs), so each introduction is a tutorial level. After the showcase levels a
    /// new mechanic comes every 15 to 25 levels: 52 to 136 every 21 (the special pairs, and the specials a board
    /// starts with), then every 23, none on a boss, up to the crowns at 504; from 297 to 389 every 15 or 16, so that
    /// gaps (313) and expanders (359) have lessons between portals, bubbles, colour boxes, bookshelves and balloons.
    /// The last 16 levels mix what was met, the showcase's collectibles and gold cups among it
    /// (<see cref="DesignStep.ItemsFrom"/>), which no generated level before them asks. The diagonal fill comes at 228, before the obstacles in mid-air it feeds (from 229);
    /// the windmill booster, in the player's bar from level 1, waits until 412.
    /// </summary>
    public static readonly (int level, string mechanic)[] Introductions =
    {
        (1, "groups"), (2, "rocket"), (3, "windmill"), (4, "collectibles"), (5, "gold cups"), (6, "belts"),
        (7, "falling up"), (8, "falling sideways"), (9, "boxes"), (13, "ice"), (28, "cages"), (52, "bomb"),
        (73, "rocket pairs"), (94, "bomb pairs"), (115, "start specials"), (136, "windmill pairs"), (159, "hammer"), (182, "rocket booster"),
        (205, "bomb booster"), (228, "diagonal fill"), (251, "shuffle"), (274, "stones"), (297, "portals"),
        (313, "pass-through cells"), (328, "bubbles"), (343, "colour boxes"), (359, "expanders"), (374, "bookshelves"), (389, "balloons"), (412, "windmill booster"),
        (435, "gold bars"), (458, "stoves"), (481, "drifting bottles"), (504, "crowns"),
    };

    public static bool IsIntroduction(int level) => Introductions.Any(i => i.level == level);

    /// <summary>The mechanics a level introduces, by name.</summary>
    public static string IntroducedAt(int level) => string.Join(",", Introductions.Where(i => i.level == level).Select(i => i.mechanic));

    public static Beat BeatOf(int level)
    {
        if (IsIntroduction(level)) return Beat.Intro;
        if (level % BossEvery == 0) return Beat.Boss;
        return Cycle[(level - 1) % CycleLength];
    }

    public static WinBand BandOf(int level)
    {
        WinBand band = Bands[BeatOf(level)];
        double drop = Beat.Intro == BeatOf(level) ? 0 : Drift * (level - 1) / (LastLevel - 1);
        return new(Round(band.Low - drop), Round(Math.Min(1, band.High - drop)));
    }

    static double Round(double value) => Math.Round(value, 2);

    /// <summary>The mechanics met so far, latest first.</summary>
    public static IEnumerable<string> MetBy(int level) =>
        Introductions.Where(i => i.level <= level).Reverse().Select(i => i.mechanic);

    /// <summary>How much of a level's playable board its obstacles take: rising through the game.</summary>
    public static double Density(int level) => Math.Min(0.40, 0.14 + 0.26 * (level - 1) / (LastLevel - 1)) *
        (BeatOf(level) switch { Beat.Intro or Beat.Opening => 0.8, Beat.Boss or Beat.SuperHard => 1.2, _ => 1.0 });
}
