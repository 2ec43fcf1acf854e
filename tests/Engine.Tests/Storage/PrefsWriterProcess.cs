using System.Diagnostics;
using System.Reflection;
using Xunit;

namespace Engine.Tests.Storage;

/// <summary>The writer program running over a data folder in a process of its own, printing each frame it committed.</summary>
public sealed class PrefsWriterProcess : IDisposable
{
    readonly Process writer;
    int printed;

    public PrefsWriterProcess(string dataFolder)
    {
        writer = Process.Start(new ProcessStartInfo(DotnetHost(), new[] { WriterDll(), dataFolder })
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
    }

    /// <summary>Waits until the writer has printed the given frame.</summary>
    public void WaitForFrame(int frame)
    {
        Task reached = Task.Run(() =>
        {
            while (printed < frame && writer.StandardOutput.ReadLine() is { } line) printed = int.Parse(line);
        });
        Assert.True(reached.Wait(TimeSpan.FromSeconds(60)), $"writer printed only {printed} frames");
        Assert.True(printed >= frame, $"writer ended after {printed} frames");
    }

    /// <summary>Kills the writer and returns the last frame it printed whole.</summary>
    public int Kill()
    {
        writer.Kill(entireProcessTree: true);
        writer.WaitForExit();
        // Only whole lines count: the kill may cut the last one short.
        string[] lines = writer.StandardOutput.ReadToEnd().Split('\n')[..^1];
        Assert.True(writer.ExitCode != 0, "the writer ended by itself instead of being killed");
        return lines.Length > 0 ? int.Parse(lines[^1]) : printed;
    }

    /// <summary>Waits for a writer that stops by itself; its exit code and what it wrote to standard error.</summary>
    public (int ExitCode, string Error) WaitForExit()
    {
        Task<string> error = writer.StandardError.ReadToEndAsync();
        Assert.True(writer.WaitForExit(TimeSpan.FromSeconds(60)), "the writer did not stop");
        return (writer.ExitCode, error.Result);
    }

    public void Dispose()
    {
        if (!writer.HasExited) Kill();
        writer.Dispose();
    }

    static string WriterDll() => typeof(PrefsWriterProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "PrefsWriterDll").Value!;

    // The dotnet command sets this for the processes it starts; fall back to the one on the path.
    static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
}
