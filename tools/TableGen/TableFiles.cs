namespace Tools.TableGen;

/// <summary>
/// The driver: reads a workbook named after its table and writes N.cs, N.cs.meta and N.asset. Everything is
/// built in memory first, so a bad workbook writes nothing.
/// </summary>
public static class TableFiles
{
    public static void Write(string workbook, string outputFolder)
    {
        string name = Path.GetFileNameWithoutExtension(workbook);
        List<List<List<string>>> sheets = BuildCommonFunction.GameExcelToListMui(workbook);
        List<string> script = BuildCommonFunction.WriteTableScript(sheets[0], name, sheets.Count);
        List<string> meta = BuildCommonFunction.WriteTableScriptMeta(name);
        List<string> asset = [.. BuildCommonFunction.WriteTableAsset(name), .. BuildCommonFunction.ResloveDataMul(sheets)];
        Directory.CreateDirectory(outputFolder);
        File.WriteAllLines(Path.Combine(outputFolder, name + ".cs"), script);
        File.WriteAllLines(Path.Combine(outputFolder, name + ".cs.meta"), meta);
        File.WriteAllLines(Path.Combine(outputFolder, name + ".asset"), asset);
    }
}
