using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Tools.LevelGen;

/// <summary>One play to make: a level text played under a game seed by a bot of a skill.</summary>
public sealed record PlayJob(int Level, int Seed, BotSkill Skill, string TrialPath);

/// <summary>
/// Plays jobs in worker processes of this program: the game keeps its state per process, and every play is
/// independent, so plays go to whichever worker is free. A worker reads one job a line on its input and writes
/// one result a line; <see cref="Work"/> is its loop.
/// </summary>
public sealed class PlayPool : IDisposable
{
    public const string WorkerVerb = "play-worker";
    public const int MostWorkers = 6;

    readonly List<Process> workers;
    readonly object gate = new();

    public PlayPool(string assetsDir, int count)
    {
        workers = Enumerable.Range(0, Math.Clamp(count, 1, MostWorkers)).Select(_ => Process.Start(new ProcessStartInfo(Environment.ProcessPath!)
        {
            ArgumentList = { WorkerVerb, assetsDir },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        })!).ToList();
    }

    public IReadOnlyList<BotResult> Play(IReadOnlyList<PlayJob> jobs)
    {
        var results = new BotResult[jobs.Count];
        var queue = new ConcurrentQueue<int>(Enumerable.Range(0, jobs.Count));
        Parallel.ForEach(workers, worker =>
        {
            while (queue.TryDequeue(out int i))
            {
                worker.StandardInput.WriteLine(Line(jobs[i]));
                worker.StandardInput.Flush();
                string reply = worker.StandardOutput.ReadLine() ?? throw new InvalidOperationException("a play worker ended early");
                results[i] = Parse(reply);
            }
        });
        return results;
    }

    static string Line(PlayJob job) => string.Join('\t', Number(job.Level), Number(job.Seed), job.Skill.Name, job.TrialPath);

    static BotResult Parse(string reply)
    {
        string[] parts = reply.Split('\t', 4);
        return new BotResult(Enum.Parse<BotOutcome>(parts[0]), Int(parts[1]), Int(parts[2]), parts[3]);
    }

    /// <summary>The worker's loop: plays each job line in a fresh game over the assets, with the trial file and a list naming it.</summary>
    public static void Work(string assetsDir, TextReader input, TextWriter output)
    {
        Engine.Log.WriteToConsole = false;
        while (input.ReadLine() is { } line)
        {
            string[] parts = line.Split('\t', 4);
            int level = Int(parts[0]);
            string trial = File.ReadAllText(parts[3]);
            using var session = BotSession.Start(assetsDir, level, Int(parts[1]), s =>
            {
                s.Overlay(LevelGenerator.LevelPath(level), trial);
                s.Overlay(LevelGenerator.ListPath, LevelFile.List(level));
            });
            BotResult result = session.Play(BotSkill.Named(parts[2]));
            output.WriteLine(string.Join('\t', result.Outcome, Number(result.Moves), Number(result.Score), result.Ending.Replace('\n', ' ')));
            output.Flush();
        }
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public void Dispose()
    {
        foreach (Process worker in workers)
        {
            worker.StandardInput.Close();
            worker.WaitForExit();
            worker.Dispose();
        }
    }
}
