using Tools.LevelGen;

namespace Game.Tests.Content;

/// <summary>Where the level table the generator writes beside itself lies, found up from the test build.</summary>
public static class ShippedTable
{
    public static string Path()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = System.IO.Path.Combine(dir.FullName, "tools", "LevelGen", LevelTable.FileName);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("tools/LevelGen/" + LevelTable.FileName + " not found above " + AppContext.BaseDirectory);
    }
}
