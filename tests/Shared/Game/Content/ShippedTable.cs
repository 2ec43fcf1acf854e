using Tools.LevelGen;

namespace Game.Tests.Content;

/// <summary>Where a table the generator writes beside itself lies, found up from the test build.</summary>
public static class ShippedTable
{
    public static string Path(string fileName = LevelTable.FileName)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = System.IO.Path.Combine(dir.FullName, "tools", "LevelGen", fileName);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("tools/LevelGen/" + fileName + " not found above " + AppContext.BaseDirectory);
    }
}
