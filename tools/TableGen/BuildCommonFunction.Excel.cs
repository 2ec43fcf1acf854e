/*
 * Turns a workbook into nested lists of strings: sheets, then rows, then cells. GameExcelToListMui
 * opens the document and resolves each sheet to its part, ReadSheet lays the cells out by column,
 * and TextOf gives each cell's text, looking shared strings up in the workbook's one table. The
 * padded rows are what the row and script writers index by column.
 */
using DocumentFormat.OpenXml.Packaging;
using DocumentFormat.OpenXml.Spreadsheet;

namespace Tools.TableGen;

/// <summary>Reading the designers' workbooks: every cell as text, every row as wide as the sheet.</summary>
public static partial class BuildCommonFunction
{
    /// <summary>The rows of the workbook's first sheet.</summary>
    public static List<List<string>> GameExcelToList(string file) => GameExcelToListMui(file)[0];

    /// <summary>The rows of every sheet, in workbook order. The file is opened read-only.</summary>
    public static List<List<List<string>>> GameExcelToListMui(string file)
    {
        using SpreadsheetDocument document = SpreadsheetDocument.Open(file, false);
        WorkbookPart book = document.WorkbookPart ?? throw new InvalidDataException($"{file}: not a workbook");
        SharedStringTable? shared = book.SharedStringTablePart?.SharedStringTable;
        var sheets = new List<List<List<string>>>();
        foreach (Sheet sheet in book.Workbook.Sheets?.Elements<Sheet>() ?? [])
        {
            // A sheet entry only holds a relationship id; the cells live in the part it points to.
            // Chart sheets lead to another kind of part and are skipped.
            if (sheet.Id?.Value is not string id || book.GetPartById(id) is not WorksheetPart part) continue;
            sheets.Add(ReadSheet(part.Worksheet, shared));
        }
        // Guarantees at least one sheet, so GameExcelToList can take index 0.
        if (sheets.Count == 0) throw new InvalidDataException($"{file}: the workbook has no sheet");
        return sheets;
    }

    static List<List<string>> ReadSheet(Worksheet sheet, SharedStringTable? shared)
    {
        var rows = new List<List<string>>();
        foreach (Row row in sheet.Descendants<Row>())
        {
            var cells = new List<string>();
            foreach (Cell cell in row.Elements<Cell>())
            {
                // Blank cells may be missing from the XML, so position comes from the reference:
                // A1 followed by D1 gives column 3, and two blanks are added first. A cell without
                // a reference goes right after the previous one.
                int column = ColumnOf(cell.CellReference?.Value) ?? cells.Count;
                while (cells.Count < column) cells.Add("");
                cells.Add(TextOf(cell, shared));
            }
            rows.Add(cells);
        }
        // Short rows are padded to the widest one, so a column index valid in one row is valid in
        // all.
        int width = rows.Count == 0 ? 0 : rows.Max(r => r.Count);
        foreach (List<string> row in rows)
            while (row.Count < width) row.Add("");
        return rows;
    }

    /// <summary>The zero-based column of a reference such as "C7".</summary>
    static int? ColumnOf(string? reference)
    {
        if (string.IsNullOrEmpty(reference)) return null;
        int column = 0;
        // Letters are base-26 digits from A = 1 to Z = 26: "C7" gives 3, returned as 2, and "AA1"
        // gives 1 * 26 + 1 = 27, returned as 26.
        foreach (char c in reference.TakeWhile(char.IsAsciiLetter))
            column = column * 26 + (char.ToUpperInvariant(c) - 'A' + 1);
        return column == 0 ? null : column - 1;
    }

    static string TextOf(Cell cell, SharedStringTable? shared)
    {
        if (cell.DataType?.Value == CellValues.InlineString) return cell.InlineString?.InnerText ?? "";
        string raw = cell.CellValue?.Text ?? "";
        // Here the cell's value is an index into the shared table, not its text; an index past the
        // end gives "".
        if (cell.DataType?.Value == CellValues.SharedString && int.TryParse(raw, out int index) && shared != null)
            return shared.ElementAtOrDefault(index)?.InnerText ?? "";
        return raw;
    }
}
