/*
 * Runs the built game as a child process for 20 frames on a throwaway data folder and checks what
 * it prints about sound. Standard output and error are joined before being split into lines, so a
 * message on either stream counts.
 */
using System.Diagnostics;
using Tests.Shared;
using Xunit;

namespace Game.Tests.Window;

/// <summary>What the terminal shows about sound when the game starts in its window.</summary>
public class AudioStartWindowTests
{
    [WindowFact]
    public void Without_a_sound_device_the_start_says_so_in_one_line_and_nothing_else_about_audio()
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("audio-start");
        string game = typeof(Program).Assembly.Location;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in new[] { game, "--frames", "20", "--fps", "0", "--data-dir", data.FullName, "--seed", "1" }) start.ArgumentList.Add(a);
        string output;
        using (IDisposable display = DisplayLock.Share())
        using (Process p = Process.Start(start)!)
        {
            // Error output is drained in the background while standard output is read to its end.
            // Read one after the other, a full unread pipe could leave both processes waiting.
            Task<string> err = p.StandardError.ReadToEndAsync();
            string stdout = p.StandardOutput.ReadToEnd();
            Assert.True(p.WaitForExit(60_000), "the game did not end after its 20 frames");
            output = stdout + err.Result;
        }
        data.Delete(recursive: true);

        string[] lines = output.Split('\n');
        Assert.DoesNotContain(lines, l => l.Contains("ALSA lib"));
        // A line holding both words still counts once.
        string[] aboutSound = lines.Where(l => l.Contains("AUDIO") || l.Contains("sound device")).ToArray();
        // A machine with sound says nothing; one without says it once.
        Assert.True(aboutSound.Length <= 1, "audio lines at start:\n" + string.Join('\n', aboutSound));
        if (aboutSound.Length == 1) Assert.Contains("runs without sound", aboutSound[0]);
    }
}
