/*
 * Checks the table generator from workbook to text, using real .xlsx files that the tests write
 * into a temporary folder. Workbook turns nested arrays into sheets, and Sheet supplies the three
 * header rows the generator expects (comments, field names, types) above the data rows.
 * BuildCommonFunction reads such a file into rows of strings and turns those into asset lines,
 * class text or metadata, while TableFiles.Write runs the whole path and puts the results on disk.
 */
using System.Globalization;
using DocumentFormat.OpenXml;
using DocumentFormat.OpenXml.Packaging;
using DocumentFormat.OpenXml.Spreadsheet;
using Tools.TableGen;
using Xunit;

namespace Game.Tests.DevTools;

/// <summary>The table generator over small workbooks written by the test: golden lines per column type.</summary>
public sealed class TableGeneratorTests : IDisposable
{
    /// <summary>
    /// A new folder for each test instance, so tests can reuse workbook names such as "T" without
    /// meeting each other's files.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("tablegen").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A workbook of inline-string cells; null leaves a cell out of the sheet.</summary>
    string Workbook(string name, params string?[][][] sheets)
    {
        string path = Path.Combine(folder, name + ".xlsx");
        using SpreadsheetDocument doc = SpreadsheetDocument.Create(path, SpreadsheetDocumentType.Workbook);
        WorkbookPart book = doc.AddWorkbookPart();
        book.Workbook = new Workbook(new Sheets());
        for (int s = 0; s < sheets.Length; s++)
        {
            WorksheetPart part = book.AddNewPart<WorksheetPart>();
            var data = new SheetData();
            for (int r = 0; r < sheets[s].Length; r++)
            {
                // Spreadsheet rows count from 1 while the arrays count from 0.
                var row = new Row { RowIndex = (uint)r + 1 };
                for (int c = 0; c < sheets[s][r].Length; c++)
                {
                    // A skipped cell leaves a real gap, because its neighbours keep their own
                    // references: column 2 of row 3 is still "C4". The single letter limits a test
                    // sheet to 26 columns.
                    if (sheets[s][r][c] is not string text) continue;
                    row.Append(new Cell
                    {
                        CellReference = (char)('A' + c) + (r + 1).ToString(CultureInfo.InvariantCulture),
                        DataType = CellValues.InlineString,
                        InlineString = new InlineString(new Text(text) { Space = SpaceProcessingModeValues.Preserve }),
                    });
                }
                data.Append(row);
            }
            part.Worksheet = new Worksheet(data);
            // The relationship id ties the sheet entry to its worksheet part; sheet ids start at
            // 1.
            book.Workbook.Sheets!.Append(new Sheet { Id = book.GetIdOfPart(part), SheetId = (uint)s + 1, Name = "S" + (s + 1) });
        }
        // The document is disposed as the method returns, so the package is complete and closed
        // before the caller opens the path.
        return path;
    }

    /// <summary>
    /// Each cell becomes one record with id 7, so Sheet("int", "1", "2") yields five rows, and
    /// passing no cells yields the headers alone.
    /// </summary>
    static string?[][] Sheet(string type, params string?[] cells) =>
        [["编号", "值"], ["m_Id", "m_v"], ["int", type], .. cells.Select(c => new[] { "7", c })];

    /// <summary>
    /// A '|' in the golden text separates output lines. Unreadable numbers become 0 and missing
    /// vector parts are filled with 0. List&lt;int&gt; is written as four hex bytes per number,
    /// lowest byte first, so 255 gives FF000000; List&lt;bool&gt; takes one byte each, and only 1
    /// counts as true. Strings are quoted where plain YAML would read them as something else, such
    /// as true or a leading dash.
    /// </summary>
    [Theory]
    [InlineData("int", "12", "    m_v: 12")]
    [InlineData("int", "abc", "    m_v: 0")]
    [InlineData("float", "0.1", "    m_v: 0.1")]
    [InlineData("float", "3.14159265", "    m_v: 3.141593")]
    [InlineData("float", "x", "    m_v: 0")]
    [InlineData("string", "你好", "    m_v: 你好")]
    [InlineData("string", "a: b", "    m_v: \"a: b\"")]
    [InlineData("string", "line\nbreak \"q\"", "    m_v: \"line\\nbreak \\\"q\\\"\"")]
    [InlineData("string", "- item", "    m_v: \"- item\"")]
    [InlineData("string", "true", "    m_v: \"true\"")]
    [InlineData("bool", "1", "    m_v: 1")]
    [InlineData("Vector2", "3", "    m_v: {x: 3, y: 0}")]
    [InlineData("Vector2", "", "    m_v: {x: 0, y: 0}")]
    [InlineData("Vector3", "1,2,3", "    m_v: {x: 1, y: 2, z: 3}")]
    [InlineData("Vector4", "1,2,3,4.5", "    m_v: {x: 1, y: 2, z: 3, w: 4.5}")]
    [InlineData("Vector2", "1,}", "    m_v: {x: 1, y: 0}")]
    [InlineData("List<int>", "1,-1", "    m_v: 01000000FFFFFFFF")]
    [InlineData("List<int>", "255", "    m_v: FF000000")]
    [InlineData("List<int>", "", "    m_v: ")]
    [InlineData("List<bool>", "1,0,2", "    m_v: 010000")]
    [InlineData("List<float>", "", "    m_v: []")]
    [InlineData("List<float>", "1.5,2", "    m_v:|    - 1.5|    - 2")]
    [InlineData("List<string>", "", "    m_v: []")]
    [InlineData("List<string>", "a,\"b,c\"", "    m_v:|    - a|    - b,c")]
    [InlineData("List<Vector2>", "1,2,3", "    m_v:|    - {x: 1, y: 2}|    - {x: 3, y: 0}")]
    [InlineData("List<Vector3>", "", "    m_v: []")]
    [InlineData("double", "2.5", "")]
    public void Each_column_type_writes_its_golden_lines(string type, string cell, string golden)
    {
        List<string> lines = BuildCommonFunction.ResloveData(BuildCommonFunction.GameExcelToList(Workbook("T", Sheet(type, cell))));
        // An empty golden text means the column adds no line at all, leaving only the id line; the
        // double row relies on this.
        Assert.Equal(["  - m_Id: 7", .. golden.Length == 0 ? [] : golden.Split('|')], lines);
    }

    [Fact]
    public void Floats_are_written_the_same_under_any_culture()
    {
        // German number format uses a decimal comma, so formatting with the current culture would
        // give 1,25, which YAML does not read as a number. The old culture is restored in the
        // finally block to keep the change out of other tests.
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            List<string> lines = BuildCommonFunction.ResloveData(BuildCommonFunction.GameExcelToList(Workbook("T", Sheet("float", "1.25"))));
            Assert.Equal("    m_v: 1.25", lines[1]);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void Sheets_are_numbered_and_a_header_only_sheet_has_no_records()
    {
        // The second sheet has headers but no data, yet its m_sheet2 key must still be written.
        string book = Workbook("T", Sheet("int", "1", "2"), Sheet("int"));
        Assert.Equal(["  m_sheet1:", "  - m_Id: 7", "    m_v: 1", "  - m_Id: 7", "    m_v: 2", "  m_sheet2:"],
            BuildCommonFunction.ResloveDataMul(BuildCommonFunction.GameExcelToListMui(book)));
    }

    [Fact]
    public void Cells_left_out_of_the_sheet_read_as_empty_text()
    {
        List<List<string>> rows = BuildCommonFunction.GameExcelToList(Workbook("T",
            [["a", "b", "c"], ["m_Id", "m_s", "m_n"], ["int", "string", "int"], ["1", null, "5"]]));
        // Row 3 is the first data row. The gap is filled with an empty string so that "5" stays
        // under its own header; without that, later values would slide one column to the left.
        Assert.Equal(["1", "", "5"], rows[3]);
    }

    [Fact]
    public void The_class_text_declares_every_column_and_escapes_the_comments()
    {
        // The comment cell holds a line break, a comment terminator and a tag, each of which could
        // disturb generated source.
        string?[][] sheet = [["编号", "注释 */\n<b>", "other"], ["m_Id", "m_v", "m_d"], ["int", "List<int>", "double"]];
        List<string> text = BuildCommonFunction.WriteTableScript(BuildCommonFunction.GameExcelToList(Workbook("Shop", sheet)), "Shop", 2);
        Assert.Contains("public class Shop : ScriptableObject", text);
        Assert.Contains("    public List<ShopInfo> m_sheet2;", text);
        // The line break becomes a space in both places, but the angle brackets are escaped only
        // in the XML summary, where they would otherwise be read as markup.
        Assert.Contains("    public List<int> m_v; // 注释 */ <b>", text);
        Assert.Contains("    /// <summary>注释 */ &lt;b&gt;</summary>", text);
        // A double column is declared in the class although the data writer gives it no line.
        Assert.Contains("    public double m_d; // other", text);
        // Each list element must be a single source line, otherwise the rest of a comment would
        // land outside it as code.
        Assert.DoesNotContain(text, l => l.Contains('\n'));
    }

    /// <summary>
    /// Field names and types from the sheet go straight into C# source, so text that would end the
    /// declaration and start another is refused with an exception.
    /// </summary>
    [Theory]
    [InlineData("m_v; System.IO.File.Delete(\"x\")", "int")]
    [InlineData("m_v", "int; void Evil() {}")]
    public void Names_and_types_that_are_not_code_names_are_refused(string field, string type)
    {
        string?[][] sheet = [["a", "b"], ["m_Id", field], ["int", type]];
        Assert.Throws<InvalidDataException>(() => BuildCommonFunction.WriteTableScript(BuildCommonFunction.GameExcelToList(Workbook("T", sheet)), "T", 1));
    }

    [Fact]
    public void Both_identifiers_are_the_digest_of_the_name_and_stay_on_regeneration()
    {
        // The asset points to its script through the guid in the script's meta file. Deriving it
        // from the name alone keeps that link intact when the files are generated again.
        string guid = BuildCommonFunction.StringMD5("Level");
        Assert.Matches("^[0-9a-f]{32}$", guid);
        Assert.Contains("guid: " + guid, BuildCommonFunction.WriteTableScriptMeta("Level"));
        Assert.Contains(BuildCommonFunction.WriteTableAsset("Level"), l => l.Contains("guid: " + guid));
        Assert.Contains("  m_Name: Level", BuildCommonFunction.WriteTableAsset("Level"));
        Assert.Equal(guid, BuildCommonFunction.StringMD5("Level"));
    }

    [Fact]
    public void A_sheet_without_its_header_rows_writes_nothing()
    {
        string book = Workbook("Broken", [["only", "one"]]);
        string output = Path.Combine(folder, "out");
        Assert.Throws<InvalidDataException>(() => TableFiles.Write(book, output));
        // The headers are checked before anything is created, so a bad workbook does not even
        // leave an empty folder behind.
        Assert.False(Directory.Exists(output));
    }

    [Fact]
    public void The_driver_writes_the_class_its_record_and_the_asset()
    {
        string output = Path.Combine(folder, "out");
        TableFiles.Write(Workbook("WebConfig", Sheet("string", "on")), output);
        // Sorted first, because the order in which a directory lists its files is not guaranteed.
        Assert.Equal(["WebConfig.asset", "WebConfig.cs", "WebConfig.cs.meta"],
            Directory.GetFiles(output).Select(Path.GetFileName).Order());
        string[] asset = File.ReadAllLines(Path.Combine(output, "WebConfig.asset"));
        // The word on is quoted because YAML 1.1 readers take it as a boolean.
        Assert.Equal(["  m_sheet1:", "  - m_Id: 7", "    m_v: \"on\""], asset[^3..]);
    }

    /// <summary>
    /// Hex digits are accepted in either case, and an escape with fewer than four digits stays as
    /// written.
    /// </summary>
    [Theory]
    [InlineData(@"a\u4f60b", "a你b")]
    [InlineData(@"\u004A\u004b", "JK")]
    [InlineData(@"\u12", @"\u12")]
    public void Unicode_escapes_become_characters(string source, string expected) =>
        Assert.Equal(expected, BuildCommonFunction.Static_Unicode2String(source));
}
