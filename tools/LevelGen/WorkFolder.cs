namespace Tools.LevelGen;

/// <summary>A temporary folder for the trial files of a run's plays, deleted with everything in it when the run ends.</summary>
public sealed class WorkFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("levelgen").FullName;

    /// <summary>The trial file of a level's plays in this folder.</summary>
    public string Trial(int level) => System.IO.Path.Combine(Path, LevelFile.Name(level) + ".json");

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
