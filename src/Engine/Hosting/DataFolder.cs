namespace Engine.Hosting;

/// <summary>
/// The data folder of one run. It is created when missing and held through an exclusive OS lock on a file
/// in it, so a second copy of the game over the same folder is refused: the settings store expects a single
/// writer. The OS drops the lock when the process ends, also when it is killed. A folder that cannot be
/// created or written leaves the run without saving: its files go to a scratch folder removed at the end.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    public const string LockFileName = "instance.lock";

    // Codes of a lock another process holds: EWOULDBLOCK on Linux and on macOS, sharing and lock violations on Windows.
    static readonly HashSet<int> LockHeldCodes = new() { 11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021) };

    readonly FileStream? lockFile;

    DataFolder(string path, FileStream? lockFile, string? problem = null)
    {
        Path = path;
        this.lockFile = lockFile;
        Problem = problem;
    }

    /// <summary>Where this run keeps its files: the data folder, or the scratch folder when it cannot be used.</summary>
    public string Path { get; }

    /// <summary>False when the data folder cannot be used: nothing of this run is kept.</summary>
    public bool Saves => Problem == null;

    /// <summary>Why the data folder cannot be used, as the one line the run reports; null when it can.</summary>
    public string? Problem { get; }

    /// <summary>Creates and locks the folder; an unusable one is replaced by a scratch folder.</summary>
    /// <exception cref="DataFolderInUseException">Another process holds the folder.</exception>
    public static DataFolder Claim(string folder, string gameName)
    {
        string lockPath = System.IO.Path.Combine(folder, LockFileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new DataFolder(folder, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (LockHeldCodes.Contains(e.HResult))
        {
            throw new DataFolderInUseException(folder, lockPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            string scratch = Directory.CreateTempSubdirectory(gameName + "-unsaved-").FullName;
            return new DataFolder(scratch, lockFile: null,
                $"Data folder {folder} cannot be used ({Reason(folder, e)}); this run keeps its settings in memory and saves nothing");
        }
    }

    // The system's message for a path under a file only says a part of it is missing; name the file instead.
    static string Reason(string folder, Exception e)
    {
        for (string? part = folder; !string.IsNullOrEmpty(part); part = System.IO.Path.GetDirectoryName(part))
            if (File.Exists(part)) return $"{part} is a file, not a folder";
        return e.Message;
    }

    /// <summary>Releases the lock; a scratch folder goes with everything in it.</summary>
    public void Dispose()
    {
        lockFile?.Dispose();
        if (Saves) return;
        try { Directory.Delete(Path, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
