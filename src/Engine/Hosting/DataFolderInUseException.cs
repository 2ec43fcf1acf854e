namespace Engine.Hosting;

/// <summary>Another running copy of the game holds the data folder.</summary>
public sealed class DataFolderInUseException : IOException
{
    public DataFolderInUseException(string folder, string lockPath)
        : base($"Data folder {folder} is in use by another running copy of the game (it holds {lockPath})") => Folder = folder;

    public string Folder { get; }
}
