using System.Runtime.InteropServices;
using System.Text;
using System.IO.Hashing;
using Engine.Rendering;

namespace Game;

/// <summary>
/// The painted pictures kept in one file of the data folder, so a returning start reads them instead of
/// painting them again. The file carries the painters' key (it is stale when the key differs) and ends with
/// a 128-bit xxHash of all that comes before it (a check against damage, not
/// against tampering): a broken or cut-off file is reported and never trusted. It is
/// written to a temporary file first and renamed into place, so a start never sees half a file. Once read
/// or written it remembers where each picture's pixels are, so one picture can be read again on its own.
/// </summary>
public sealed class PictureCache
{
    public const string FileName = "painted-pictures.bin";
    static readonly byte[] Magic = "PICS"u8.ToArray();
    // 2: the digest became a 128-bit xxHash (it was a SHA-256); files of 1 are painted again.
    const int FormatVersion = 2;
    const int DigestBytes = 16;

    readonly string path;
    readonly string key;
    /// <summary>Where the pixels of each picture are in the file as last read or written; null before.</summary>
    volatile Index index;

    /// <summary>The pixels' places, and the file they are places in (a file changed since is not read again).</summary>
    sealed record Index(Dictionary<string, Spot> Spots, long Length, DateTime Written);

    readonly record struct Spot(long Offset, int Width, int Height, Vector4 Border);

    /// <summary>A host without a data folder keeps nothing: every start paints.</summary>
    public PictureCache(string folder, string key)
    {
        path = string.IsNullOrEmpty(folder) ? null : Path.Combine(folder, FileName);
        this.key = key;
    }

    public string FilePath => path;

    /// <summary>
    /// The pictures of the file, or null when there is none, it was made by other painters, or it is
    /// broken (the last two are logged with the file's place). With <paramref name="paintAgain"/> the
    /// pictures hold no pixels: they read them from the file each time (<see cref="Unheld"/>).
    /// </summary>
    public IReadOnlyDictionary<string, PaintedPixels> Read(Func<string, Color32[]> paintAgain = null)
    {
        bool hold = paintAgain == null;
        Parsed parsed;
        long length;
        try
        {
            if (path == null || !File.Exists(path)) return null;
            // Held pictures take the file whole; unheld ones stream it, so nothing of its size is allocated.
            byte[] bytes = hold ? File.ReadAllBytes(path) : null;
            length = bytes?.Length ?? new FileInfo(path).Length;
            Func<Stream> open = bytes != null ? () => new MemoryStream(bytes, writable: false) : () => File.OpenRead(path);
            parsed = CheckAndParse(open, length, hold);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Painted pictures at {path} could not be read ({e.Message}); they are painted again");
            return null;
        }
        if (parsed.Fault != null)
        {
            Log.Warning($"Painted pictures at {path} are broken ({parsed.Fault}); they are painted again");
            return null;
        }
        if (parsed.Spots == null)
        {
            Log.Info($"Painted pictures at {path} were made by other painters or an older version; they are painted again");
            return null;
        }
        Remember(parsed.Spots, length);
        return hold ? parsed.Pictures : Unheld(paintAgain);
    }

    Parsed CheckAndParse(Func<Stream> open, long length, bool hold)
    {
        using Stream head = open();
        string fault = CheckHeader(head, length);
        if (fault != null) return new Parsed(null, null, fault);
        // The digest is checked on a worker while this thread parses; the parse counts only when it matches.
        Task<string> digest = Task.Run(() => CheckDigest(open, length));
        Parsed parsed = Parse(head, length, hold);
        fault = digest.GetAwaiter().GetResult() ?? parsed.Fault;   // a failed read comes out as itself
        // Another painters' or an older format's file is stale, not broken: its digest may be of another kind.
        if (parsed.Fault == null && parsed.Spots == null) return parsed;
        return fault != null ? new Parsed(null, null, fault) : parsed;
    }

    /// <summary>
    /// The pictures of the file last read or written, holding no pixels: each read of a picture's pixels
    /// reads them from the file, or has <paramref name="paintAgain"/> paint them when the file changed or
    /// went since. Null before a read or write.
    /// </summary>
    public IReadOnlyDictionary<string, PaintedPixels> Unheld(Func<string, Color32[]> paintAgain)
    {
        Index known = index;
        if (known == null) return null;
        var pictures = new Dictionary<string, PaintedPixels>(known.Spots.Count, StringComparer.Ordinal);
        foreach ((string name, Spot spot) in known.Spots)
            pictures[name] = new PaintedPixels(spot.Width, spot.Height, () => ReadAgain(name) ?? paintAgain(name), spot.Border);
        return pictures;
    }

    void Remember(Dictionary<string, Spot> spots, long length)
    {
        try { index = new Index(spots, length, File.GetLastWriteTimeUtc(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { index = null; }
    }

    /// <summary>
    /// The pixels of one picture read again from the file last read or written; null when it holds no such
    /// picture or the file changed or went since (logged; the caller paints it again).
    /// </summary>
    public Color32[] ReadAgain(string name)
    {
        Index known = index;
        if (known == null || !known.Spots.TryGetValue(name, out Spot spot)) return null;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (file.Length != known.Length || File.GetLastWriteTimeUtc(path) != known.Written)
            {
                Log.Warning($"Painted pictures at {path} changed since they were read; '{name}' is painted again");
                return null;
            }
            var pixels = new Color32[spot.Width * spot.Height];
            file.Position = spot.Offset;
            file.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
            return pixels;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Painted picture '{name}' could not be read again from {path} ({e.Message}); it is painted again");
            return null;
        }
    }

    static string CheckHeader(Stream file, long length)
    {
        if (length < Magic.Length + DigestBytes) return $"{length} bytes, shorter than a header";
        Span<byte> magic = stackalloc byte[Magic.Length];
        file.ReadExactly(magic);
        return magic.SequenceEqual(Magic) ? null : "not a picture file";
    }

    static string CheckDigest(Func<Stream> open, long length)
    {
        using Stream file = open();
        var hash = new XxHash128();
        byte[] chunk = new byte[64 * 1024];
        for (long left = length - DigestBytes; left > 0;)
        {
            int read = file.Read(chunk, 0, (int)Math.Min(chunk.Length, left));
            if (read == 0) return "cut off while it was read";
            hash.Append(chunk.AsSpan(0, read));
            left -= read;
        }
        Span<byte> kept = stackalloc byte[DigestBytes];
        file.ReadExactly(kept);
        return hash.GetCurrentHash().AsSpan().SequenceEqual(kept) ? null : "checksum does not match, cut off or damaged";
    }

    /// <summary>The pictures and their places in the file (null when other painters made them), or why they could not be read.</summary>
    readonly record struct Parsed(IReadOnlyDictionary<string, PaintedPixels> Pictures, Dictionary<string, Spot> Spots, string Fault);

    // Runs before the digest is known, so a damaged file may fail in any way its reader can.
    Parsed Parse(Stream file, long length, bool hold)
    {
        var spots = new Dictionary<string, Spot>(StringComparer.Ordinal);
        try { return ReadPictures(file, length - DigestBytes, spots, hold) is { } pictures ? new Parsed(pictures, spots, null) : default; }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException or ArgumentException or FormatException)
        {
            return new Parsed(null, null, e.Message);
        }
    }

    /// <summary>
    /// The pictures (none held when not <paramref name="hold"/>) and their spots, read from after the magic up to
    /// <paramref name="end"/>, where the digest starts; null when other painters made them.
    /// </summary>
    IReadOnlyDictionary<string, PaintedPixels> ReadPictures(Stream body, long end, Dictionary<string, Spot> spots, bool hold)
    {
        using var reader = new BinaryReader(body, Encoding.UTF8, leaveOpen: true);
        int version = reader.ReadInt32();
        string madeBy = reader.ReadString();
        if (version != FormatVersion || madeBy != key) return null;
        int count = reader.ReadInt32();
        if (count < 0) throw new InvalidDataException($"{count} pictures");
        var pictures = new Dictionary<string, PaintedPixels>(count, StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            string name = reader.ReadString();
            int width = reader.ReadInt32(), height = reader.ReadInt32();
            var border = new Vector4(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            if (width <= 0 || height <= 0 || (long)width * height * 4 > end - body.Position)
                throw new InvalidDataException($"picture '{name}' of {width}x{height} does not fit the file");
            spots[name] = new Spot(body.Position, width, height, border);
            if (!hold)
            {
                body.Position += (long)width * height * 4;
                continue;
            }
            var pixels = new Color32[width * height];
            if (reader.Read(MemoryMarshal.AsBytes(pixels.AsSpan())) != pixels.Length * 4) throw new EndOfStreamException($"picture '{name}' cut off");
            pictures[name] = new PaintedPixels(width, height, pixels, border);
        }
        return pictures;
    }

    /// <summary>Keeps the pictures for the next start; a failure is logged and costs only that start's painting.</summary>
    public void Write(IEnumerable<KeyValuePair<string, PaintedPixels>> pictures)
    {
        if (path == null) return;
        string temporary = path + ".tmp";
        try
        {
            var buffer = new MemoryStream();
            var spots = new Dictionary<string, Spot>(StringComparer.Ordinal);
            using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
            {
                writer.Write(Magic);
                writer.Write(FormatVersion);
                writer.Write(key);
                var all = pictures.ToList();
                writer.Write(all.Count);
                foreach ((string name, PaintedPixels picture) in all)
                {
                    writer.Write(name);
                    writer.Write(picture.Width);
                    writer.Write(picture.Height);
                    Vector4 border = picture.Border;
                    writer.Write(border.x); writer.Write(border.y); writer.Write(border.z); writer.Write(border.w);
                    writer.Flush();
                    spots[name] = new Spot(buffer.Position, picture.Width, picture.Height, border);
                    writer.Write(MemoryMarshal.AsBytes(picture.Pixels));
                }
            }
            buffer.Write(XxHash128.Hash(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                buffer.Position = 0;
                buffer.CopyTo(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            Remember(spots, buffer.Length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Painted pictures could not be kept at {path} ({e.Message})");
            try { File.Delete(temporary); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>
    /// What determines the painters' pixels: the painters are code, so the key is the identity of the
    /// compiled game and engine (deterministic builds give the same identity to the same code). Any rebuild
    /// that changes them, a painter or a palette among it, makes the kept pictures stale.
    /// </summary>
    public static string PaintersKey { get; } = string.Join(
        ":", typeof(Picture).Assembly.ManifestModule.ModuleVersionId, typeof(Texture2D).Assembly.ManifestModule.ModuleVersionId);
}
