/*
 * Checks that a commit count written beside a store file reads back as exactly that number,
 * whatever the marker file held before. A short number over a longer one is the hard case, since
 * leftover digits would change the count.
 */
using Engine.Storage;
using Xunit;

namespace Engine.Tests.Storage;

public class PrefsCommitMarkerTests
{
    [Theory]
    [InlineData(null, 7L)]
    [InlineData("12345", 7L)]          // a store that went on with fewer commits than it once had
    [InlineData("9", 10L)]
    [InlineData("garbage beyond", 42L)]
    public void A_count_written_over_any_earlier_file_reads_back_alone(string? earlier, long commits)
    {
        string folder = Directory.CreateTempSubdirectory("marker").FullName;
        try
        {
            string store = Path.Combine(folder, "prefs.db");
            if (earlier != null) File.WriteAllText(store + PrefsCommitMarker.Suffix, earlier);

            Assert.True(PrefsCommitMarker.Write(store, commits));

            Assert.Equal(commits, PrefsCommitMarker.Read(store));
            // The raw text is compared too, so leftovers that the reader might ignore still fail
            // the test.
            Assert.Equal(commits.ToString(), File.ReadAllText(store + PrefsCommitMarker.Suffix));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void Counts_written_through_one_held_file_each_read_back_alone()
    {
        string folder = Directory.CreateTempSubdirectory("marker").FullName;
        try
        {
            string store = Path.Combine(folder, "prefs.db");
            Microsoft.Win32.SafeHandles.SafeFileHandle? held = null;
            // The text both grows and shrinks in this order: 3 written over 12345 without cutting
            // the rest would read as 32345.
            foreach (long commits in new long[] { 9, 10, 7, 12345, 3 })
            {
                Assert.True(PrefsCommitMarker.Write(store, commits, ref held));
                Assert.Equal(commits, PrefsCommitMarker.Read(store));
            }
            Assert.NotNull(held);
            // The handle handed back through ref belongs to the caller, who closes it before the
            // folder is deleted.
            held!.Dispose();
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
