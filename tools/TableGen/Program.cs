using Tools.TableGen;
using DocumentFormat.OpenXml.Packaging;

// Turns one designer workbook into the table class source, its import record and the settings asset text.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: TableGen WORKBOOK.xlsx OUTPUT_FOLDER");
    return 2;
}
try
{
    TableFiles.Write(args[0], args[1]);
    return 0;
}
catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or OpenXmlPackageException or FileFormatException)
{
    Console.Error.WriteLine($"{args[0]}: {e.Message}");
    return 1;
}
