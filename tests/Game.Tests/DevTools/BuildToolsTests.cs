/*
 * Checks the build helpers by their visible results: strings for paths, bitmaps for pictures, and
 * files on disk for clearing and indexing. File tests work inside a temporary folder that belongs
 * to one test case and is removed by Dispose. Pictures come from a shared maker that paints a
 * known box, so GetRect can measure where the drawing ended up.
 */
using SkiaSharp;
using Tools.TableGen;
using Xunit;

namespace Game.Tests.DevTools;

/// <summary>The build tools: path splitting, folder clearing, pictures padded to blocks of 4, index lines.</summary>
public sealed class BuildToolsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("buildtools").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Both kinds of slash cut, so a\b//c.png and a/b/c.png give the same name. A path without a
    /// separator yields an empty string, not the path itself.
    /// </summary>
    [Theory]
    [InlineData(@"a\b//c.png", "c.png", "c")]
    [InlineData("a/b/c.png", "c.png", "c")]
    [InlineData("plain", "", "")]
    public void Names_are_cut_at_any_separator(string path, string name, string bare)
    {
        Assert.Equal(name, BuildCommonFunction.Static_GetNameByPath(path));
        Assert.Equal(bare, BuildCommonFunction.Static_GetNameByPath2(path));
    }

    /// <summary>
    /// A single forward slash is no cut here, so a/b/c.png has no folder, while a//b//c.png is cut
    /// at its last double slash.
    /// </summary>
    [Theory]
    [InlineData("a/b/c.png", "")]
    [InlineData(@"a\b\c.png", @"a\b")]
    [InlineData("a//b//c.png", "a//b")]
    public void Folders_are_cut_at_a_backslash_or_a_double_slash(string path, string expected) =>
        Assert.Equal(expected, BuildCommonFunction.Static_GetFolderByPaht(path));

    [Fact]
    public void A_name_without_a_dot_keeps_its_extensionless_form() =>
        Assert.Equal("README", BuildCommonFunction.Static_WithOutExtension("README"));

    /// <summary>
    /// Without a box the whole picture is painted, and an empty box leaves it transparent. Right
    /// and bottom are exclusive.
    /// </summary>
    static SKBitmap Picture(int width, int height, SKRectI? drawn = null)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        SKRectI box = drawn ?? new SKRectI(0, 0, width, height);
        for (int y = box.Top; y < box.Bottom; y++)
            for (int x = box.Left; x < box.Right; x++) bitmap.SetPixel(x, y, SKColors.Red);
        return bitmap;
    }

    /// <summary>
    /// Each side goes up to the next multiple of 4, 30 to 32 and 17 to 20. Half of the spare 2 and
    /// 3 pixels, rounded down, is the offset of 1, so the drawing spans 1 to 31 and 1 to 18.
    /// </summary>
    [Fact]
    public void A_30_by_17_picture_is_padded_to_32_by_20_one_pixel_in()
    {
        using SKBitmap padded = BuildCommonFunction.ModifyPicSize4(Picture(30, 17));
        Assert.Equal((32, 20), (padded.Width, padded.Height));
        Assert.Equal(new SKRectI(1, 1, 31, 18), BuildCommonFunction.GetRect(padded));
    }

    [Fact]
    public void Only_pictures_off_the_block_size_are_passed()
    {
        var set = new Dictionary<string, SKBitmap> { ["a"] = Picture(30, 32), ["b"] = Picture(32, 32) };
        Assert.Equal(["a"], BuildCommonFunction.PassSizefrom4(set).Keys);
    }

    [Fact]
    public void A_common_size_never_cuts_what_a_picture_draws()
    {
        // The common size follows the drawn boxes, not the canvases: the widest is 38 and the
        // tallest 30, which round up to 40 and 32. The wide picture loses canvas height but none
        // of its drawing.
        var set = new Dictionary<string, SKBitmap>
        {
            ["wide"] = Picture(40, 40, new SKRectI(0, 10, 38, 14)),
            ["tall"] = Picture(10, 30, new SKRectI(2, 0, 6, 30)),
            ["clear"] = Picture(8, 8, SKRectI.Empty),
        };
        Dictionary<string, SKBitmap> result = BuildCommonFunction.ModifyPicSizeByDic(set);
        Assert.All(result.Values, b => Assert.Equal((40, 32), (b.Width, b.Height)));
        Assert.Equal(38, BuildCommonFunction.GetRect(result["wide"]).Width);
        Assert.Equal(30, BuildCommonFunction.GetRect(result["tall"]).Height);
        Assert.True(BuildCommonFunction.GetRect(result["clear"]).IsEmpty);
    }

    [Fact]
    public void Deleting_a_folder_keeps_web_config_and_reports_the_folder_it_could_not_remove()
    {
        string site = Path.Combine(folder, "site");
        Directory.CreateDirectory(Path.Combine(site, "sub"));
        File.WriteAllText(Path.Combine(site, "web.config"), "keep");
        File.WriteAllText(Path.Combine(site, "sub", "a.txt"), "gone");
        // Console.Out is shared by the whole process, so the old writer is put back even when
        // DeleteDir throws.
        var console = new StringWriter();
        TextWriter before = Console.Out;
        Console.SetOut(console);
        try { BuildCommonFunction.DeleteDir(site); }
        finally { Console.SetOut(before); }
        Assert.True(File.Exists(Path.Combine(site, "web.config")));
        Assert.False(File.Exists(Path.Combine(site, "sub", "a.txt")));
        Assert.Contains("a.txt", console.ToString());
        // The kept web.config leaves the folder non-empty, so its removal fails and the output has
        // to name it.
        Assert.Contains(site, console.ToString());
    }

    [Fact]
    public void Clearing_a_folder_keeps_the_folder()
    {
        Directory.CreateDirectory(Path.Combine(folder, "x", "y"));
        File.WriteAllText(Path.Combine(folder, "x", "f"), "");
        BuildCommonFunction.Static_DeleteFolder(Path.Combine(folder, "x"));
        Assert.True(Directory.Exists(Path.Combine(folder, "x")));
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(folder, "x")));
    }

    [Fact]
    public void An_index_line_carries_the_id_digest_paths_and_kind()
    {
        string data = Path.Combine(folder, "Assets");
        // No folders are made for this path, so the write needs a platform where a backslash is an
        // ordinary character in a file name.
        string file = data + @"\Resources\Prefabs\UI\btn-ok.png";
        File.WriteAllText(file, "png");
        ResourceItemInfo.DataPath = data;
        var info = new ResourceItemInfo(file);
        Assert.Equal("btn_ok", info.id);
        Assert.Equal(@"\Resources\Prefabs\UI\btn-ok.png", info.path);
        Assert.Equal(@"Resources\Prefabs\UI\btn-ok", info.loadPath);
        Assert.Equal("UI", info.AssetBundleName);
        Assert.Equal(BuildCommonFunction.StringMD5("png"), info.version);
        // Size 3 is the byte count of the text written above. The type is read back from the item,
        // so its place in the line is pinned but not its value.
        Assert.Equal("{{type = " + info.type + "},{id = btn_ok},{path = \\Resources\\Prefabs\\UI\\btn-ok.png},{loadPath = Resources\\Prefabs\\UI\\btn-ok},"
            + "{size = 3},{version = " + info.version + "},{AssetBundleName = UI},{atlas = }}", info.lineInfo);
    }

    [Fact]
    public void A_path_without_a_backslash_has_no_id_or_bundle()
    {
        string file = Path.Combine(folder, "plain.png");
        File.WriteAllText(file, "x");
        ResourceItemInfo.DataPath = folder;
        var info = new ResourceItemInfo(file);
        Assert.Equal(("", ""), (info.id, info.AssetBundleName));
    }
}
