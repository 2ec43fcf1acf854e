using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>A fresh data folder for one test, with the engine log captured; closes the store and cleans up.</summary>
public sealed class PrefsTestFolder : IDisposable
{
    readonly List<(LogLevel Level, string Message)> lines = new();
    readonly List<string> snapshots = new();

    public PrefsTestFolder()
    {
        Path = Directory.CreateTempSubdirectory("prefs-test-").FullName;
        Log.MessageLogged += Capture;
    }

    public string Path { get; }
    public string StoreFile => System.IO.Path.Combine(Path, "prefs.db");
    public IEnumerable<string> Errors => lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);
    public IEnumerable<string> Warnings => lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    public void Open() => Prefs.Open(Path);

    public void Reopen()
    {
        Prefs.Close();
        Prefs.Open(Path);
    }

    /// <summary>A copy of the store files as they are on disk now, as a crash at this moment would leave them.</summary>
    public string SnapshotOnDisk()
    {
        string copy = Directory.CreateTempSubdirectory("prefs-snapshot-").FullName;
        snapshots.Add(copy);
        foreach (string file in Directory.GetFiles(Path, "prefs.db*"))
            File.Copy(file, System.IO.Path.Combine(copy, System.IO.Path.GetFileName(file)));
        return copy;
    }

    public void Dispose()
    {
        Prefs.Close();
        Log.MessageLogged -= Capture;
        foreach (string folder in snapshots.Append(Path)) Directory.Delete(folder, recursive: true);
    }

    void Capture(LogLevel level, string message) => lines.Add((level, message));
}
