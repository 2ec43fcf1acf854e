/*
 * Exercises CommonFunction's text-file, digest, path-text and folder helpers against real files on
 * disk. xUnit builds a new instance for each test case, so the constructor starts a headless host
 * on a uniquely named temp folder, and Dispose stops that host and removes the folder. The
 * text-file helpers take names relative to this data folder, while InData gives the full path, so
 * a test can inspect the disk without going through the helper it checks.
 */
using System.Text;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Framework;

/// <summary>Persistent text files, digests and path texts, on a fresh data folder per test.</summary>
public sealed class FileHelperTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the path is already set when the host
    /// receives it as DataDir.
    /// </summary>
    readonly string dataDir = Path.Combine(Path.GetTempPath(), "fwlib-files-" + Guid.NewGuid().ToString("N"));
    readonly HeadlessHost host;

    public FileHelperTests() => host = HeadlessHost.Start(_ => { }, new HostOptions { DataDir = dataDir });

    public void Dispose()
    {
        // The host stops before its folder is deleted, because a file it still held open could
        // make the recursive delete fail.
        host.Dispose();
        Directory.Delete(dataDir, recursive: true);
    }

    string InData(string name) => Path.Combine(dataDir, name);

    [Fact]
    public void Saved_lines_are_utf8_with_a_mark_and_newlines_between()
    {
        CommonFunction.Static_SaveTxtFormGame("/Version.txt", new List<string> { "a", "b" });
        // Two lines give six bytes: the three-byte UTF-8 mark, then one newline between the lines
        // and none after the last.
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'a', (byte)'\n', (byte)'b' }, File.ReadAllBytes(InData("Version.txt")));
        Assert.Equal(new[] { "a", "b" }, CommonFunction.Static_ReadTxtFormGame("/Version.txt"));
        Assert.False(File.Exists(InData("Version.txt.partial")));
    }

    [Theory]
    [InlineData("a\r\nb\nc\rd", new[] { "a", "b", "c", "d" })]
    [InlineData("a\n", new[] { "a" })]
    [InlineData("a\n\nb", new[] { "a", "", "b" })]
    [InlineData("", new string[0])]
    public void Reading_accepts_every_line_end(string content, string[] lines)
    {
        // UTF8Encoding(false) writes no mark, so these cases also show that the reader accepts
        // files without one. A line end after the last line adds no empty line ("a\n" gives one
        // line), but an empty line in the middle is kept.
        File.WriteAllText(InData("list.txt"), content, new UTF8Encoding(false));
        Assert.Equal(lines, CommonFunction.Static_ReadTxtFormGame("/list.txt"));
    }

    [Fact]
    public void Saving_replaces_the_file_and_creates_its_folder()
    {
        // The first content is longer than the second, so a save that wrote over the old bytes
        // without truncating would leave a tail and fail the check.
        CommonFunction.Static_SaveTxtFormGame("/sub/list.txt", new List<string> { "old", "longer old line" });
        CommonFunction.Static_SaveTxtFormGame("/sub/list.txt", new List<string> { "new" });
        Assert.Equal(new[] { "new" }, CommonFunction.Static_ReadTxtFormGame("/sub/list.txt"));
    }

    [Fact]
    public void A_missing_file_reads_as_no_lines_and_creates_nothing()
    {
        Assert.Empty(CommonFunction.Static_ReadTxtFormGame("/Nothing.txt"));
        Assert.False(File.Exists(InData("Nothing.txt")));
    }

    [Theory]
    [InlineData("/../outside.txt")]
    [InlineData("/a/../../outside.txt")]
    [InlineData("..\\outside.txt")]
    [InlineData("//etc/passwd")]
    [InlineData("/")]
    [InlineData("")]
    public void Names_that_leave_the_persistent_folder_are_refused(string name)
    {
        // "/a/../../outside.txt" goes down one folder and up two, so it ends one level above the
        // data folder. "/" names the folder itself and no file in it. Reading and saving must both
        // refuse.
        var e = Assert.Throws<ArgumentException>(() => CommonFunction.Static_ReadTxtFormGame(name));
        Assert.Throws<ArgumentException>(() => CommonFunction.Static_SaveTxtFormGame(name, new List<string> { "x" }));
        Assert.Contains("persistent", e.Message);
    }

    [Fact]
    public void A_name_without_a_leading_slash_still_lands_inside_the_folder()
    {
        CommonFunction.Static_SaveTxtFormGame("plain.txt", new List<string> { "x" });
        Assert.True(File.Exists(InData("plain.txt")));
    }

    [Fact]
    public void The_load_routine_hands_the_lines_over_in_a_later_frame()
    {
        CommonFunction.Static_SaveTxtFormGame("/Version.txt", new List<string> { "a", "b" });
        List<string>? received = null;
        var routine = CommonFunction.IEnumeratorLoadTxtFormGame("/Version.txt", lines => received = lines);
        // The routine is stepped by hand in place of the frame loop. The first MoveNext yields
        // before the callback has run; the second runs it and returns false because the routine
        // has ended.
        Assert.True(routine.MoveNext());
        Assert.Null(received);
        Assert.False(routine.MoveNext());
        Assert.Equal(new[] { "a", "b" }, received);
    }

    [Theory]
    [InlineData("", 0, "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", 3, "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", 0, "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("xabc", 1, "900150983cd24fb0d6963f7d28e17f72")]
    public void FileMD5_digests_from_the_stream_position(string content, int position, string digest)
    {
        // "abc" at position 3 has nothing left to read, so it shares the digest of empty content,
        // and "xabc" from 1 matches "abc" from 0. FileSize still reports the whole length, not the
        // part that was digested.
        using var stream = new MemoryStream(Encoding.ASCII.GetBytes(content)) { Position = position };
        Assert.Equal(digest, CommonFunction.FileMD5(stream));
        Assert.Equal(content.Length, CommonFunction.FileSize(stream));
    }

    [Fact]
    public void FileMD5_wraps_a_failure_in_its_own_message()
    {
        var stream = new MemoryStream();
        stream.Dispose();
        var e = Assert.Throws<InvalidOperationException>(() => CommonFunction.FileMD5(stream));
        Assert.StartsWith("md5file(FileStream fs) fail, error:", e.Message);
    }

    [Theory]
    [InlineData(@"C:\assets\ui\icon.png", @"C:\assets\ui", "icon.png")]
    [InlineData("assets//ui//icon.png", "assets//ui", "")]
    [InlineData("assets/ui/icon.png", "assets/ui/icon.png", "")]
    public void Path_texts_split_on_backslashes_then_double_slashes(string path, string folder, string name)
    {
        // The folder helper cuts at the last backslash, or at the last double slash when there is
        // no backslash. The name helper finds a name only after a backslash, so the other two
        // texts give an empty name, and single slashes are not split at all.
        Assert.Equal(folder, CommonFunction.Static_GetFolderByPaht(path));
        Assert.Equal(name, CommonFunction.Static_GetNameByPath(path));
    }

    [Theory]
    [InlineData("archive.tar.gz", "archive.tar")]
    [InlineData("noext", "noext")]
    public void WithOutExtension_drops_only_the_last_extension(string path, string expected) =>
        Assert.Equal(expected, CommonFunction.Static_WithOutExtension(path));

    /// <summary>
    /// The single backslash is doubled as a slash, the existing pair stays as it is, and the run of
    /// four shrinks to one pair.
    /// </summary>
    [Fact]
    public void ChangePath_writes_every_separator_as_double_slash() =>
        Assert.Equal("a//b//c//d", CommonFunction.Static_ChangePath(@"a\b//c////d"));

    [Fact]
    public void Tool_folder_functions_copy_compare_and_empty()
    {
        string source = InData("src.txt");
        File.WriteAllText(source, "same");
        string target = InData("deep/dir/copy.txt");
        // Static_MoveFile copies: the source must still exist afterwards. The target's folders
        // deep/dir do not exist beforehand, so the call has to create them.
        CommonFunction.Static_MoveFile(source, target);
        Assert.True(File.Exists(source));
        Assert.True(CommonFunction.Static_CompareFile(source, target));
        File.WriteAllText(target, "different");
        Assert.False(CommonFunction.Static_CompareFile(source, target));

        var entries = new Dictionary<string, string>();
        // The search starts at deep and must descend into dir to find the file. The dictionary's
        // values are bare file names.
        CommonFunction.Static_LoadFile(InData("deep"), new[] { ".txt" }, ref entries);
        Assert.Equal(new[] { "copy.txt" }, entries.Values);

        // The folder is emptied but kept, and the root path is refused with an exception.
        CommonFunction.Static_DeleteFolder(InData("deep"));
        Assert.True(Directory.Exists(InData("deep")));
        Assert.Empty(Directory.EnumerateFileSystemEntries(InData("deep")));
        Assert.Throws<ArgumentException>(() => CommonFunction.Static_DeleteFolder("/"));
    }
}
