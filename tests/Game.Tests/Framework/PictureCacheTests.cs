/*
 * Covers PictureCache, which keeps named painted pictures in one file under a folder and ties them
 * to a key. The tests write a small fixed set into a fresh temporary folder and read it back, with
 * the pixels either held in memory or left in the file until needed. Others damage or replace the
 * file between write and read, then check that the cache returns null, logs a warning, or falls
 * back to a painter callback.
 */
using Engine;
using Engine.Rendering;
using Xunit;

namespace Game.Tests.Framework;

public class PictureCacheTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("picture-cache").FullName;
    readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Pixels differ by position: red is the shade, green the low byte of the index and blue the
    /// next byte. Index 300 gives green 44 and blue 1, so a shifted row shows up in a comparison.
    /// </summary>
    static PaintedPixels Picture(int width, int height, byte shade, Vector4 border = default) =>
        new(width, height, Enumerable.Range(0, width * height).Select(i => new Color32(shade, (byte)i, (byte)(i >> 8), 200)).ToArray(), border);

    /// <summary>
    /// Both pictures hold more than 256 pixels (600 and 270), so blue varies as well; one has a
    /// border and one a non-ASCII name.
    /// </summary>
    static readonly Dictionary<string, PaintedPixels> Pictures = new()
    {
        ["ui_panel"] = Picture(30, 20, 7, new Vector4(4, 5, 6, 7)),
        ["piece_红"] = Picture(3, 90, 250),
    };

    /// <summary>
    /// Gives a new instance each time, so what a test reads back comes from the file and not from
    /// memory of the write.
    /// </summary>
    PictureCache Cache(string key = "painters-1") => new(folder, key);

    [Fact]
    public void Kept_pictures_read_back_with_their_pixels_sizes_and_borders_and_no_temporary_file_is_left()
    {
        Cache().Write(Pictures);
        Cache().Write(Pictures);   // replaces the file in place

        IReadOnlyDictionary<string, PaintedPixels> read = Cache().Read();

        Assert.Equal(Pictures.Keys.Order(), read.Keys.Order());
        foreach ((string name, PaintedPixels kept) in Pictures)
        {
            Assert.Equal((kept.Width, kept.Height, kept.Border), (read[name].Width, read[name].Height, read[name].Border));
            Assert.True(kept.Pixels.SequenceEqual(read[name].Pixels), name);
        }
        // The folder holds the one cache file after two writes, so nothing used along the way
        // stays behind.
        Assert.Equal([PictureCache.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.DoesNotContain(log.Lines, l => l.level >= LogLevel.Warning);
    }

    [Fact]
    public void Pictures_made_by_other_painters_are_not_taken_and_no_file_or_folder_is_no_fault()
    {
        Assert.Null(Cache().Read());
        Cache("painters-1").Write(Pictures);

        Assert.Null(Cache("painters-2").Read());
        var nowhere = new PictureCache(null, "painters-1");
        nowhere.Write(Pictures);
        Assert.Null(nowhere.Read());

        // A file of an earlier format is stale, whatever its digest says (the digest's kind changed with it).
        Cache().Write(Pictures);
        string path = Path.Combine(folder, PictureCache.FileName);
        byte[] bytes = File.ReadAllBytes(path);
        // Overwrites the four bytes at offset 4, which hold the format number, and leaves the rest
        // as written.
        BitConverter.TryWriteBytes(bytes.AsSpan(4, 4), 1);
        File.WriteAllBytes(path, bytes);
        Assert.Null(Cache().Read());
        Assert.DoesNotContain(log.Lines, l => l.level >= LogLevel.Warning);
    }

    public static TheoryData<string, Func<byte[], byte[]>> Damages => new()
    {
        { "cut off at the end", bytes => bytes[..^40] },
        { "cut off in the header", bytes => bytes[..10] },
        { "empty", _ => [] },
        { "one pixel changed", bytes => { bytes[bytes.Length / 2] ^= 0x10; return bytes; } },
        { "checksum changed", bytes => { bytes[^1] ^= 0x01; return bytes; } },
        { "not a picture file", bytes => { bytes[0] = (byte)'X'; return bytes; } },
        { "the painters' key garbled to a length no reader takes", bytes => { bytes.AsSpan(8, 5).Fill(0xFF); return bytes; } },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_reported_with_its_place_and_never_trusted(string damage, Func<byte[], byte[]> harm)
    {
        Cache().Write(Pictures);
        string path = Path.Combine(folder, PictureCache.FileName);
        File.WriteAllBytes(path, harm(File.ReadAllBytes(path)));

        // Read whole (pixels held) and streamed (pixels left in the file) alike.
        Assert.Null(Cache().Read());
        Assert.Null(Cache().Read(_ => []));
        // The two reads together log two warnings with the path and two with the word broken; the
        // damage name serves as the failure message.
        Assert.True(log.Count(LogLevel.Warning, path) == 2 && log.Count(LogLevel.Warning, "broken") == 2, damage);

        Cache().Write(Pictures);
        Assert.NotNull(Cache().Read());
        Assert.NotNull(Cache().Read(_ => []));
    }

    [Fact]
    public void One_picture_is_read_again_from_the_file_last_read_or_written_and_unheld_pictures_read_it_each_time()
    {
        PictureCache writer = Cache();
        writer.Write(Pictures);
        PictureCache reader = Cache();
        int painted = 0;
        // The painter callback is the fallback for pixels the file cannot supply; counting its
        // calls proves below that they came from the file.
        IReadOnlyDictionary<string, PaintedPixels> unheld = reader.Read(_ => { painted++; return []; });

        foreach ((string name, PaintedPixels kept) in Pictures)
        {
            Assert.Equal(kept.Pixels.ToArray(), writer.ReadAgain(name));
            Assert.Equal(kept.Pixels.ToArray(), reader.ReadAgain(name));
            Assert.Equal((kept.Width, kept.Height, kept.Border), (unheld[name].Width, unheld[name].Height, unheld[name].Border));
            Assert.True(kept.Pixels.SequenceEqual(unheld[name].Pixels), name);
        }
        Assert.Null(reader.ReadAgain("not_kept"));
        Assert.Null(Cache().ReadAgain("ui_panel"));   // nothing read or written yet
        Assert.Equal(0, painted);
    }

    [Fact]
    public void An_unheld_pictures_texture_reads_its_pixels_only_when_they_are_first_needed()
    {
        PaintedPixels kept = Picture(3, 2, 40);
        int reads = 0;
        var unheld = new PaintedPixels(3, 2, () => { reads++; return kept.Pixels.ToArray(); }, kept.Border);

        // The callback throws if it is called, so making the texture must not trigger it.
        Texture2D texture = unheld.ToArt(() => throw new InvalidOperationException("not let go")).Texture;
        // The size is known without the pixels, so no read has happened yet.
        Assert.Equal((3, 2, 0), (texture.width, texture.height, reads));
        Assert.Equal(kept.Pixels.ToArray(), texture.GetPixels32());
        // Column 2 of row 1 at width 3 is index 1 * 3 + 2 = 5; this second access reuses the first
        // read.
        Assert.Equal(kept.Pixels[5], texture.GetPixel(2, 1));
        Assert.Equal(1, reads);
    }

    [Fact]
    public void A_file_changed_after_its_read_is_not_read_again_and_an_unheld_picture_is_painted_instead()
    {
        Cache().Write(Pictures);
        PictureCache reader = Cache();
        Color32[] paintedAgain = Picture(30, 20, 42).Pixels.ToArray();   // told apart from the kept and the new pixels
        IReadOnlyDictionary<string, PaintedPixels> unheld = reader.Read(name => name == "ui_panel" ? paintedAgain : null);
        // Another instance replaces the file, so what reader learned from it no longer describes
        // what is on disk.
        Cache().Write(new Dictionary<string, PaintedPixels> { ["ui_panel"] = Picture(30, 20, 99) });

        Assert.Null(reader.ReadAgain("ui_panel"));
        Assert.True(unheld["ui_panel"].Pixels.SequenceEqual(paintedAgain));
        // At least one, since both look-ups above may report the change.
        Assert.True(log.Count(LogLevel.Warning, "changed") >= 1);
    }
}
