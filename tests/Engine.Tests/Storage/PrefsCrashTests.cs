using Engine.Storage;
using Xunit;

namespace Engine.Tests.Storage;

public sealed class PrefsCrashTests : IDisposable
{
    readonly PrefsTestFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(25)]
    [InlineData(60)]
    public void A_writer_killed_while_writing_leaves_its_last_committed_frame_readable(int framesBeforeKill)
    {
        int lastPrinted = RunWriterAndKill(framesBeforeKill);

        data.Open();
        Assert.Empty(data.Errors);
        // The kill may land after a commit but before its number was printed, never inside a commit.
        int frame = Prefs.GetInt(PrefsFrame.IntKey(0), -1);
        Assert.InRange(frame, lastPrinted, lastPrinted + 1);
        for (int k = 0; k < PrefsFrame.KeyCount; k++)
        {
            Assert.Equal(frame, Prefs.GetInt(PrefsFrame.IntKey(k), -1));
            Assert.Equal(PrefsFrame.FloatValue(frame), Prefs.GetFloat(PrefsFrame.FloatKey(k), -1f));
            Assert.Equal(PrefsFrame.StringValue(frame), Prefs.GetString(PrefsFrame.StringKey(k), "missing"));
        }
    }

    /// <summary>Starts the writer on the test folder, kills it once it has printed the given frame, and returns the last frame it printed.</summary>
    int RunWriterAndKill(int framesBeforeKill)
    {
        using var writer = new PrefsWriterProcess(data.Path);
        writer.WaitForFrame(framesBeforeKill);
        return writer.Kill();
    }
}
