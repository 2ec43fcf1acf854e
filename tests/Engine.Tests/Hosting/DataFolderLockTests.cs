/*
 * Runs real second processes against a data folder to test its lock. PrefsWriterProcess plays the
 * other copy, and HeadlessHost the one in this process. Each test first lets one side take the
 * folder, sees the other side refused, then ends the owner and shows that the folder opens again
 * with its saved values intact.
 */
using Engine.Hosting;
using Engine.Storage;
using Engine.Tests.Storage;
using Xunit;

namespace Engine.Tests.Hosting;

/// <summary>One writer per data folder: a second process over a folder in use is refused, in both directions.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    readonly PrefsTestFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_host_over_a_folder_another_process_writes_is_refused_until_that_process_dies()
    {
        using var firstCopy = new PrefsWriterProcess(data.Path);
        // Once a frame is reported, the other process surely holds the folder; starting the host
        // earlier would be a race.
        firstCopy.WaitForFrame(1);

        var refused = Assert.Throws<DataFolderInUseException>(() => HeadlessHost.Start(_ => { }, new HostOptions { DataDir = data.Path }));
        Assert.Equal(data.Path, refused.Folder);
        Assert.Contains(data.Path, refused.Message);

        int lastFrame = firstCopy.Kill();
        using HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions { DataDir = data.Path });
        // The process can die after saving a frame but before reporting it, so the stored number
        // may be one ahead of the last one seen.
        Assert.InRange(Prefs.GetInt(PrefsFrame.IntKey(0)), lastFrame, lastFrame + 1);
        Assert.Empty(data.Errors);
    }

    [Fact]
    public void Another_process_is_refused_while_a_host_runs_and_let_in_once_it_has_shut_down()
    {
        // Not a using declaration, because the host must shut down halfway through the test.
        HeadlessHost host = HeadlessHost.Start(_ => { }, new HostOptions { DataDir = data.Path });
        Prefs.SetInt(PrefsFrame.IntKey(0), -5);
        host.Step();

        using (var refused = new PrefsWriterProcess(data.Path))
        {
            (int exitCode, string error) = refused.WaitForExit();
            Assert.Equal(3, exitCode);
            Assert.Contains("in use by another running copy", error);
        }
        host.Dispose();
        data.Open();
        Assert.Equal(-5, Prefs.GetInt(PrefsFrame.IntKey(0)));
        // Open took the folder for this process, so it has to be closed before the second copy
        // starts.
        Prefs.Close();

        using var secondCopy = new PrefsWriterProcess(data.Path);
        secondCopy.WaitForFrame(1);
    }
}
