using System.Collections.Concurrent;
using System.Diagnostics;
using Xunit;

namespace Game.Tests.Window;

/// <summary>
/// Runs parts of one test in child processes of the test assembly, several at once. A whole-game window run
/// spends most of its time waiting on game and real time (loading, panels, demonstrations) on one core; the
/// engine's state is process-wide, so parts that each boot the game go faster side by side in processes of
/// their own than one after another in the test's process.
/// </summary>
public static class ChildRuns
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Windows at once: a third of the cores, as the other test projects run beside this one, and at least two.
    /// </summary>
    public static int Width => Math.Clamp(Environment.ProcessorCount / 3, 2, 5);

    /// <summary>
    /// Calls the static <paramref name="method"/> of <paramref name="owner"/> (taking string[]) once per entry of
    /// <paramref name="calls"/>, each in a child process, and fails with every failed child's error.
    /// </summary>
    public static void Run(Type owner, string method, IEnumerable<string[]> calls)
    {
        var failures = new ConcurrentQueue<string>();
        Parallel.ForEach(calls, new ParallelOptions { MaxDegreeOfParallelism = Width }, args =>
        {
            if (RunOne(owner, method, args) is { } failure) failures.Enqueue(failure);
        });
        if (!failures.IsEmpty) Assert.Fail(string.Join("\n\n", failures));
    }

    /// <summary>The child's failure as a message, or null when it passed.</summary>
    static string? RunOne(Type owner, string method, string[] args)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string a in new[] { "exec", owner.Assembly.Location, owner.FullName!, method }.Concat(args)) start.ArgumentList.Add(a);
        using Process child = Process.Start(start)!;
        Task<string> output = child.StandardOutput.ReadToEndAsync(), error = child.StandardError.ReadToEndAsync();
        string call = $"{owner.Name}.{method}({string.Join(", ", args)})";
        if (!child.WaitForExit(Patience))
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            return $"{call} did not end within {Patience.TotalMinutes} minutes";
        }
        return child.ExitCode == 0 ? null : $"{call} failed with exit code {child.ExitCode}:\n{error.Result}{Tail(output.Result)}";
    }

    /// <summary>The last lines the child printed, for a failure's context.</summary>
    static string Tail(string output) => string.Join('\n', output.Split('\n').TakeLast(20));

    // The dotnet command sets this for the processes it starts; fall back to the one on the path.
    static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
}
