namespace Tools.LevelGen;

/// <summary>A generated level: its plan, the moves the bot tuned and the file text.</summary>
public sealed record GeneratedLevel(LevelPlan Plan, int Moves, int[] Scores, string Text);

/// <summary>
/// Makes levels <see cref="FirstLevel"/> to <see cref="LastLevel"/>. Each level tries the seeds of its number in
/// turn, skipping a design that repeats an earlier level: the bot plays the design under every bot seed with the step's move cap; the first design it wins
/// under all of them, with room to spare inside the cap, is kept, with moves set to the most moves it used plus a
/// fifth, rounded up.
/// </summary>
public static class LevelGenerator
{
    public const int FirstLevel = 9;
    public const int LastLevel = 51;
    public const int Attempts = 24;
    public static readonly int[] BotSeeds = { 11, 22, 33 };
    // Star thresholds grow with the move budget: points per move for one, two and three stars.
    static readonly int[] PointsPerMove = { 60, 130, 200 };

    /// <summary>The design seed of a level's attempt.</summary>
    public static int DesignSeed(int level, int attempt) => level * 100 + attempt;

    public static int MovesFor(int mostMoves) => (int)Math.Ceiling(mostMoves * 1.2);

    public static int[] ScoresFor(int moves) => PointsPerMove.Select(points => (int)Math.Round(moves * points / 100.0) * 100).ToArray();

    public static string Text(LevelPlan plan, int moves) => LevelFile.Level(plan, moves, ScoresFor(moves));

    /// <param name="earlier">Generated levels below this one, which the trial's level list names.</param>
    public static GeneratedLevel Generate(string assetsDir, int level, IReadOnlyList<GeneratedLevel> earlier, Action<string> report)
    {
        int cap = DesignStep.For(level).MoveCap;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            LevelPlan plan = LevelDesigner.Design(level, DesignSeed(level, attempt));
            if (earlier.FirstOrDefault(done => SameBoard(done.Plan, plan)) is { } twin)
            {
                report($"level {level} seed {plan.Seed}: the same board and goals as level {twin.Plan.Level}; next seed");
                continue;
            }
            string trial = Text(plan, cap);
            var results = BotSeeds.Select(seed => PlayTrial(assetsDir, level, seed, trial, earlier, cap)).ToList();
            if (results.FirstOrDefault(r => !r.Won) is { } lost)
            {
                report($"level {level} seed {plan.Seed} ({plan.Shape}): {lost.Ending} after {lost.Moves} moves; next seed");
                continue;
            }
            int moves = MovesFor(results.Max(r => r.Moves));
            if (moves > cap)
            {
                report($"level {level} seed {plan.Seed} ({plan.Shape}): needs {moves} moves, more than the step's {cap}; next seed");
                continue;
            }
            report($"level {level} seed {plan.Seed} ({plan.Shape}): moves used {string.Join("/", results.Select(r => r.Moves))}, moves {moves}");
            return new GeneratedLevel(plan, moves, ScoresFor(moves), Text(plan, moves));
        }
        throw new InvalidOperationException($"level {level}: the bot won none of its {Attempts} designs within {cap} moves");
    }

    /// <summary>A level file the generator wrote, with the design seed that gives it; an error when none does.</summary>
    public static GeneratedLevel Recover(int level, string text)
    {
        int moves = int.Parse(System.Text.Json.JsonDocument.Parse(text).RootElement.GetProperty("moveCount").GetString()!,
            System.Globalization.CultureInfo.InvariantCulture);
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            LevelPlan plan = LevelDesigner.Design(level, DesignSeed(level, attempt));
            if (Text(plan, moves) == text) return new GeneratedLevel(plan, moves, ScoresFor(moves), text);
        }
        throw new InvalidDataException($"level {level}: no design seed gives its file; make it again");
    }

    static bool SameBoard(LevelPlan a, LevelPlan b) =>
        a.Weights.SequenceEqual(b.Weights) && a.Goals.SequenceEqual(b.Goals) && a.Grid.Rows().SequenceEqual(b.Grid.Rows());

    static BotResult PlayTrial(string assetsDir, int level, int seed, string trial, IReadOnlyList<GeneratedLevel> earlier, int cap)
    {
        using var session = BotSession.Start(assetsDir, level, seed, s =>
        {
            foreach (GeneratedLevel done in earlier) s.Overlay(LevelPath(done.Plan.Level), done.Text);
            s.Overlay(LevelPath(level), trial);
            s.Overlay(ListPath, LevelFile.List(level));
        });
        return session.Play();
    }

    public const string ListPath = "Level.json";

    public static string LevelPath(int level) => "Levels/" + LevelFile.Name(level) + ".json";
}
