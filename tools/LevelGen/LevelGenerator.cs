namespace Tools.LevelGen;

/// <summary>A generated level: its plan, the tuned moves and star scores, what the tuning measured, and the file text.</summary>
public sealed record GeneratedLevel(LevelPlan Plan, int Moves, int[] Scores, double Rate, string Plays, int ProofSeed, string Text)
{
    public LevelRow Row => new(Plan.Level, Plan.Seed, DifficultyPlan.BeatOf(Plan.Level), DifficultyPlan.BandOf(Plan.Level),
        LevelRow.MechanicsOf(Plan), Moves, Rate, Plays, ProofSeed);
}

/// <summary>
/// Makes levels <see cref="FirstLevel"/> on. Each level tries the design seeds of its number in turn, skipping a
/// design that repeats an earlier level. The average bot plays a design under every tuning seed with a generous
/// move cap; the moves are set where the share of plays won within them meets the middle of the level's win
/// band; a second round at those moves measures the rate, which must lie in the band, and the star scores
/// come from the winning scores. The strong bot must also win at those moves, so every level is winnable.
/// </summary>
public static class LevelGenerator
{
    public const int FirstLevel = 9;
    public const int LastLevel = 51;
    /// <summary>Design seeds a level may try; near-copies of earlier levels use some up at no cost.</summary>
    public const int Attempts = 60;
    public const int FewestMoves = 12;
    public const int MostMoves = 60;
    /// <summary>
    /// The moves of the tuning round: one past the most a level may have, as a win after that cannot set the
    /// moves (the levels before 150 were tuned with 90, which decides the same; fewer moves make failing designs cheaper).
    /// </summary>
    const int FreePlayMoves = MostMoves + 1;
    /// <summary>The seeds the strong bot may prove a level under, in turn; the table keeps the one it won (the content test plays it again).</summary>
    public static readonly int[] BotSeeds = { 11, 22, 33 };
    /// <summary>The tuning seeds: 30 plays of the average bot per design.</summary>
    public static readonly int[] TuneSeeds = Enumerable.Range(1, 30).ToArray();
    /// <summary>Star scores at these percentiles of the average bot's winning scores.</summary>
    static readonly double[] StarPercentiles = { 0.0, 0.5, 0.8 };

    /// <summary>The design seed of a level's attempt.</summary>
    public static int DesignSeed(int level, int attempt) => level * 100 + attempt;

    public static string Text(LevelPlan plan, int moves, int[] scores) => LevelFile.Level(plan, moves, scores);

    /// <summary>Scores for one, two and three stars, rounded down to hundreds, each above the one before.</summary>
    public static int[] ScoresFor(IReadOnlyList<int> winningScores)
    {
        var sorted = winningScores.OrderBy(s => s).ToList();
        var scores = StarPercentiles.Select(p => sorted[(int)Math.Floor(p * (sorted.Count - 1))] / 100 * 100).ToArray();
        scores[0] = Math.Max(100, scores[0]);
        for (int i = 1; i < scores.Length; i++) scores[i] = Math.Max(scores[i], scores[i - 1] + 100);
        return scores;
    }

    /// <summary>The fewest moves whose share of wins reaches the band's middle, or null when the design falls short of the band.</summary>
    public static int? MovesFor(IReadOnlyList<BotResult> plays, WinBand band)
    {
        var needed = plays.Where(p => p.Won).Select(p => Math.Max(FewestMoves, p.Moves)).OrderBy(m => m).ToList();
        int wanted = (int)Math.Ceiling(band.Middle * plays.Count - 1e-9);
        if (wanted == 0) wanted = 1;
        return needed.Count < wanted ? null : needed[wanted - 1];
    }

    /// <param name="earlier">Levels made so far, which no new design may repeat.</param>
    /// <param name="later">Levels after it that stay as they are (a level made again in the middle), which must not repeat it either.</param>
    public static GeneratedLevel Generate(PlayPool pool, WorkFolder work, int level, IReadOnlyList<LevelPlan> earlier, Action<string> report, IReadOnlyList<LevelPlan>? later = null)
    {
        WinBand band = DifficultyPlan.BandOf(level);
        string trialPath = work.Trial(level);
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            LevelPlan plan = LevelDesigner.Design(level, DesignSeed(level, attempt));
            if (earlier.FirstOrDefault(done => SameBoard(done, plan) || level >= DistinctFrom && NearCopy(plan, done)) is { } twin)
            {
                report($"level {level} seed {plan.Seed}: a near-copy of level {twin.Level}; next seed");
                continue;
            }
            if (later?.FirstOrDefault(done => SameBoard(done, plan) || done.Level >= DistinctFrom && NearCopy(done, plan)) is { } follower)
            {
                report($"level {level} seed {plan.Seed}: level {follower.Level} would be a near-copy of it; next seed");
                continue;
            }
            if (!plan.Grid.CollectiblesReachDropOffs())
            {
                report($"level {level} seed {plan.Seed} ({plan.Shape}): a collectible could slide where no drop-off takes it; next seed");
                continue;
            }
            if (LevelDesigner.LacksFeature(plan))
            {
                report($"level {level} seed {plan.Seed} ({plan.Shape}): no room for its gaps or expanders; next seed");
                continue;
            }
            if (plan.Goals.Count == 0)
            {
                report($"level {level} seed {plan.Seed} ({plan.Shape}): no goal found room on the board; next seed");
                continue;
            }
            if (LevelDesigner.HasBelts(level) && !plan.Grid.HasBelts)
            {
                report($"level {level} seed {plan.Seed} ({plan.Shape}): no room for its belts; next seed");
                continue;
            }
            IReadOnlyList<BotResult> free = Round(pool, plan, FreePlayMoves, new[] { 100, 200, 300 }, trialPath);
            if (MovesFor(free, band) is not { } moves || moves > MostMoves)
            {
                report($"level {level} seed {plan.Seed} ({plan.Shape}): {free.Count(p => p.Won)} of {free.Count} won within {FreePlayMoves}, band {band} needs more than {MostMoves}; next seed");
                continue;
            }
            if (Measure(pool, plan, moves, band, trialPath, report) is { } made) return made;
        }
        throw new InvalidOperationException($"level {level}: none of its {Attempts} designs met the band {band} within {MostMoves} moves");
    }

    /// <summary>Measures the design at its moves (<see cref="InBand"/>); the first moves in the band that are proved winnable are kept.</summary>
    static GeneratedLevel? Measure(PlayPool pool, LevelPlan plan, int moves, WinBand band, string trialPath, Action<string> report)
    {
        if (InBand(tried => Round(pool, plan, tried, new[] { 100, 200, 300 }, trialPath), moves, band, $"level {plan.Level} seed {plan.Seed}", report)
            is not var (tried, plays)) return null;
        double rate = RateOf(plays);
        int[] scores = ScoresFor(plays.Where(p => p.Won).Select(p => p.Score).ToList());
        string text = Text(plan, tried, scores);
        File.WriteAllText(trialPath, text);
        int proof = plan.Level >= BotSkill.DiggingFrom ? FirstWon(plays) : StrongProof(pool, plan, trialPath);
        if (proof == 0)
        {
            report($"level {plan.Level} seed {plan.Seed}: the strong bot lost with {tried} moves");
            return null;
        }
        report($"level {plan.Level} seed {plan.Seed} ({plan.Shape}): {tried} moves, average bot wins {rate:P0} (band {band}), stars {string.Join("/", scores)}");
        return new GeneratedLevel(plan, tried, scores, rate, LevelRow.PlaysOf(plays), proof, text);
    }

    /// <summary>
    /// Plays a round at the moves, and a move more or less while the rate misses the band (a few tries): the
    /// first moves in the band with their plays, or null. A rate of nothing never counts, whatever the band.
    /// </summary>
    public static (int Moves, IReadOnlyList<BotResult> Plays)? InBand(Func<int, IReadOnlyList<BotResult>> round, int moves, WinBand band, string what, Action<string> report, int most = MostMoves)
    {
        int tried = moves;
        for (int attempt = 0; attempt < 3 && tried >= FewestMoves && tried <= most; attempt++)
        {
            IReadOnlyList<BotResult> plays = round(tried);
            double rate = RateOf(plays);
            if (band.Holds(rate) && rate > 0) return (tried, plays);
            report($"{what}: {tried} moves win {rate:P0}, outside {band}");
            tried += rate < band.Low ? 1 : -1;
        }
        return null;
    }

    public static double RateOf(IReadOnlyList<BotResult> plays) => (double)plays.Count(p => p.Won) / plays.Count;

    static int StrongProof(PlayPool pool, LevelPlan plan, string trialPath)
    {
        var proofs = pool.Play(BotSeeds.Select(seed => new PlayJob(plan.Level, seed, BotSkill.StrongAt(plan.Level), trialPath)).ToList());
        return Enumerable.Range(0, BotSeeds.Length).Where(i => proofs[i].Won).Select(i => BotSeeds[i]).FirstOrDefault();
    }

    /// <summary>
    /// From <see cref="BotSkill.DiggingFrom"/> on a won play of the measure is the proof: the greedy strong bot lost
    /// six-colour designs the average player won a third of, and the first tuning seed won is replayed by the tests.
    /// </summary>
    static int FirstWon(IReadOnlyList<BotResult> plays) =>
        Enumerable.Range(0, plays.Count).Where(i => plays[i].Won).Select(i => TuneSeeds[i]).FirstOrDefault();

    /// <summary>The bot whose win under the table's proof seed shows a level can be won.</summary>
    public static BotSkill ProofSkill(int level) => level >= BotSkill.DiggingFrom ? BotSkill.AverageAt(level) : BotSkill.StrongAt(level);

    static IReadOnlyList<BotResult> Round(PlayPool pool, LevelPlan plan, int moves, int[] scores, string trialPath) =>
        Plays(pool, plan.Level, Text(plan, moves, scores), BotSkill.AverageAt(plan.Level), trialPath);

    /// <summary>A level's text played under every tuning seed by a bot of <paramref name="skill"/>, from a trial file in the work folder.</summary>
    public static IReadOnlyList<BotResult> Plays(PlayPool pool, int level, string text, BotSkill skill, string trialPath)
    {
        File.WriteAllText(trialPath, text);
        return pool.Play(TuneSeeds.Select(seed => new PlayJob(level, seed, skill, trialPath)).ToList());
    }

    public static bool SameBoard(LevelPlan a, LevelPlan b) =>
        a.Weights.SequenceEqual(b.Weights) && a.Goals.SequenceEqual(b.Goals) && a.Grid.Rows().SequenceEqual(b.Grid.Rows());

    /// <summary>Boards that differ in at most this many cells (void, free or which obstacle) look alike to a player.</summary>
    public const int NearCopyCells = 6;

    /// <summary>From this level on no level is a near-copy of any earlier one (the levels before it were made without the check).</summary>
    public const int DistinctFrom = 150;

    /// <summary>Boards with the very same goals that differ in at most this many cells look alike too (as 109 and 149 did).</summary>
    public const int SameGoalsCells = 16;

    /// <summary>The wider rule for the very same goals holds from this level on (the levels before were made without it).</summary>
    public const int SameGoalsFrom = 300;

    /// <summary>
    /// A near-copy asks the same kinds of goal on a board that differs in a few cells only: the colours drawn and
    /// the counts asked do not make a level feel new. From <see cref="SameGoalsFrom"/> on, a level asking the very
    /// same goals as an earlier one must also differ in more cells. <paramref name="later"/> is the newer level.
    /// </summary>
    public static bool NearCopy(LevelPlan later, LevelPlan earlier)
    {
        if (GoalKinds(later) != GoalKinds(earlier)) return false;
        int differing = LevelGrid.Cells().Count(c => later.Grid.Look(c.row, c.column) != earlier.Grid.Look(c.row, c.column));
        if (differing <= NearCopyCells) return true;
        return later.Level >= SameGoalsFrom && later.Goals.SequenceEqual(earlier.Goals) && differing <= SameGoalsCells;
    }

    static string GoalKinds(LevelPlan plan) => string.Join(",", plan.Goals.Select(g => g.id < LevelGrid.BubbleEdge ? "colour" : g.id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Distinct());

    public const string ListPath = "Level.json";

    public static string LevelPath(int level) => "Levels/" + LevelFile.Name(level) + ".json";
}
