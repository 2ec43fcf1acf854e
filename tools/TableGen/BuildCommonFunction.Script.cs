/*
 * Builds, as lines of text, the three things a table needs: the class source, its import record
 * and the head of its settings asset. WriteTableScript declares the table class and the row class
 * and calls WriteFun for the lookups inside the latter. The pieces fit by convention: the m_sheetK
 * names match those written by ResloveDataMul, and the record and the asset carry the same guid
 * because both digest the table's name. Pass the same name to all of them, or the asset no longer
 * points at its class.
 */
using System.Globalization;

namespace Tools.TableGen;

/// <summary>
/// The source of a table class N (a settings asset holding one list per sheet) and its row class NInfo with
/// the lookups by id. Names and types come from the sheet and must be code names; comments are escaped.
/// </summary>
public static partial class BuildCommonFunction
{
    /// <summary>
    /// Takes one sheet's rows, of which only the first three are read: comment, field name and
    /// type. They must be equally wide, as the workbook reader leaves them, because the width of
    /// the first row drives the loop. All tableCount lists share the one row class built from these
    /// headers.
    /// </summary>
    public static List<string> WriteTableScript(List<List<string>> rows, string name, int tableCount)
    {
        if (rows.Count < 3) throw new InvalidDataException($"table {name}: the first sheet lacks its three header rows");
        name = CodeName(name, "table");
        var lines = new List<string>
        {
            "using System;",
            "using System.Collections.Generic;",
            "using Engine;",
            "",
            $"public class {name} : ScriptableObject",
            "{",
        };
        // Numbered from 1, like the "m_sheetK:" headers of the asset's data lines; both sides must
        // change together for the lists to be filled.
        for (int k = 1; k <= tableCount; k++)
            lines.Add(string.Format(CultureInfo.InvariantCulture, "    public List<{0}Info> m_sheet{1};", name, k));
        lines.Add("}");
        lines.Add("");
        lines.Add("[Serializable]");
        lines.Add($"public partial class {name}Info");
        lines.Add("{");
        for (int i = 0; i < rows[0].Count; i++)
        {
            string comment = rows[0][i];
            // Trimmed and checked just as LineToList does for the data lines, so the declared
            // field and the asset's key have the same name.
            string field = CodeName(rows[1][i].Trim(), "field");
            string type = CodeName(rows[2][i].Trim(), $"type of {field}", type: true);
            lines.Add($"    /// <summary>{System.Security.SecurityElement.Escape(CommentText(comment))}</summary>");
            lines.Add($"    public {type} {field}; // {CommentText(comment)}");
        }
        // Goes in before the closing brace, so the lookups become static members of the row class.
        lines.AddRange(WriteFun(rows, name, tableCount));
        lines.Add("}");
        return lines;
    }

    /// <summary>The static lookups of the row class; the rows are not used.</summary>
    public static List<string> WriteFun(List<List<string>> rows, string name, int tableCount)
    {
        name = CodeName(name, "table");
        // In the generated Reslove the flag is tested again after the load, so tables are not
        // added twice if it was set meanwhile. The empty dictionary added first takes index 0, so
        // sheet K sits at ListDic[K].
        var lines = new List<string>
        {
            $"    public static List<Dictionary<int, {name}Info>> ListDic = new List<Dictionary<int, {name}Info>>();",
            "    public static bool isReslove = false; // 释放解析过",
            "",
            "    private static void Reslove()",
            "    {",
            "        if (isReslove) return;",
            $"        {name} table = LoadManager.LoadScriptableObjec<{name}>(ResourceId.{name});",
            "        if (isReslove) return;",
            $"        ListDic.Add(new Dictionary<int, {name}Info>()); // 占位空表",
        };
        // Each sheet gets its own dictionary keyed by m_Id, so the sheet's headers must include an
        // int field of that name. When an id repeats within a sheet, the last row wins.
        for (int k = 1; k <= tableCount; k++)
        {
            string dic = string.Format(CultureInfo.InvariantCulture, "_dic{0}", k);
            string sheet = string.Format(CultureInfo.InvariantCulture, "m_sheet{0}", k);
            lines.Add($"        var {dic} = new Dictionary<int, {name}Info>();");
            lines.Add($"        foreach ({name}Info row in table.{sheet}) {dic}[row.m_Id] = row;");
            lines.Add($"        ListDic.Add({dic});");
        }
        // The flag is set only after every sheet is added. GetInfoById looks in the first sheet
        // alone and gives null for an unknown id; the other two take the sheet number from 1.
        // GetAllInfo returns a new list, while GetDic hands out the shared dictionary itself, so a
        // caller's change to it is seen by later lookups.
        lines.AddRange(
        [
            "        isReslove = true;",
            "    }",
            "",
            "    // 根据ID获取信息",
            $"    public static {name}Info GetInfoById(int id)",
            "    {",
            "        Reslove();",
            "        return ListDic[1].TryGetValue(id, out var info) ? info : null;",
            "    }",
            "",
            "    // 根据一个表全部信息",
            $"    public static List<{name}Info> GetAllInfo(int index = 1)",
            "    {",
            "        Reslove();",
            $"        return new List<{name}Info>(ListDic[index].Values);",
            "    }",
            "",
            "    // 获取一个表的字典",
            $"    public static Dictionary<int, {name}Info> GetDic(int index = 1)",
            "    {",
            "        Reslove();",
            "        return ListDic[index];",
            "    }",
        ]);
        return lines;
    }

    /// <summary>The import record of the class source: only its guid, the digest of the name, depends on the table.</summary>
    public static List<string> WriteTableScriptMeta(string name) =>
    [
        "fileFormatVersion: 2",
        string.Format(CultureInfo.InvariantCulture, "guid: {0}", StringMD5(name)),
        "ScriptImporter:",
        "  defaultReferences: []",
        "  executionOrder: 0",
        "  userData: ",
    ];

    /// <summary>The header of the settings-asset text; its sheet lines follow (<see cref="ResloveDataMul"/>).</summary>
    public static List<string> WriteTableAsset(string name) =>
    [
        "%YAML 1.1",
        "%TAG !e! tag:engine.tapclear,2026:",
        "--- !e!settings &1",
        "SettingsAsset:",
        "  m_Enabled: 1",
        "  m_HideFlags: 0",
        string.Format(CultureInfo.InvariantCulture, "  m_Script: {{guid: {0}, type: 3}}", StringMD5(name)),
        string.Format(CultureInfo.InvariantCulture, "  m_Name: {0}", YamlScalar(name)),
    ];
}
