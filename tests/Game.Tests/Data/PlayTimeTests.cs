/*
 * Steps whole game runs for a set time and compares the seconds counted by gameTimeControl with
 * what the store holds afterwards. The runs of a test share the fixture's data directory, which is
 * how a later run finds the earlier count.
 */
using Engine.Hosting;
using Engine.Storage;
using Xunit;

namespace Game.Tests.DataTests;

/// <summary>Today's play seconds reach the disk: at a quit, and every save period for a game that is killed.</summary>
public class PlayTimeTests : IDisposable
{
    readonly DataFixture data = new();

    public void Dispose() => data.Dispose();

    static int PlaySeconds(HeadlessHost host, float seconds)
    {
        host.StepSeconds(seconds);
        // This is the total for the day, including what earlier runs stored, not just the seconds
        // stepped here.
        return gameTimeControl.m_instance!.getTotalGameTime();
    }

    [Fact]
    public void Two_runs_that_quit_leave_the_sum_of_their_play_time_stored()
    {
        int first, total;
        using (HeadlessHost host = data.RunWithDataObjects()) first = PlaySeconds(host, 25);
        using (HeadlessHost host = data.RunWithDataObjects()) total = PlaySeconds(host, 12);

        using HeadlessHost after = data.Run();
        Assert.InRange(first, 25, 27);
        Assert.Equal(total, Prefs.GetInt(LocalKey.getTodayGameTime));
        // Stepping 12 seconds must add more than 11 to the first run's total; a count that began
        // again at zero would fail.
        Assert.True(total > first + 11, $"the second run started from {total - first}, not from the first run's {first}");
    }

    [Fact]
    public void A_killed_run_keeps_all_its_play_time_but_the_last_save_period()
    {
        HeadlessHost killed = data.RunWithDataObjects();
        int played = PlaySeconds(killed, 35);
        // As the disk stands at the kill: the host is dropped without any shutdown.
        string onDisk = Directory.CreateDirectory(Path.Combine(data.DataDir, "..", "disk-at-kill")).FullName;
        // The pattern also takes files that lie beside prefs.db under the same name, so the copy
        // is complete.
        foreach (string file in Directory.GetFiles(data.DataDir, "prefs.db*"))
            File.Copy(file, Path.Combine(onDisk, Path.GetFileName(file)));

        using HeadlessHost reopened = HeadlessHost.Start(_ => { }, new HostOptions { DataDir = onDisk });
        int kept = Prefs.GetInt(LocalKey.getTodayGameTime);
        // With 35 seconds played and a period of P, at least 35 - P + 1 must be kept.
        Assert.InRange(kept, played - gameTimeControl.SavePeriodSeconds + 1, played);
        Assert.Empty(data.Errors);
    }
}
