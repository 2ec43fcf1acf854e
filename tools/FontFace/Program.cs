/*
 * Dispatches on the shape of the argument list, so a wrong verb or count ends in the usage text.
 * List names each face; Extract reads one face, has SfntWriter rebuild it and saves the result.
 * Both return 0 on success, and reported failures go through Fail, which returns exit code 1.
 */
using Tools.FontFace;

// Extracts one face of a TrueType collection into a standalone font file (the font loaders want a single face).
//   FontFace list <collection.ttc>
//   FontFace extract <collection.ttc> <face index> <output.ttf>
const string Usage = "usage: FontFace list <collection.ttc> | FontFace extract <collection.ttc> <face index> <output.ttf>";

try
{
    return args switch
    {
        ["list", string input] => List(input),
        ["extract", string input, string index, string output] => Extract(input, index, output),
        _ => Fail(Usage),
    };
}
catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException or UnauthorizedAccessException)
{
    return Fail(e.Message);
}

static int List(string input)
{
    byte[] file = File.ReadAllBytes(input);
    int count = FontCollection.FaceCount(file);
    for (int i = 0; i < count; i++)
        Console.WriteLine($"{i}: {NameTable.FullName(FontCollection.ReadFace(file, i))}");
    return 0;
}

static int Extract(string input, string indexText, string output)
{
    // NumberStyles.None admits digits only, so "-1" or " 2" is refused here; an index past the
    // last face fails later, in ReadFace.
    if (!int.TryParse(indexText, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int index))
        return Fail($"face index '{indexText}' is not a whole number");
    SfntFace face = FontCollection.ReadFace(File.ReadAllBytes(input), index);
    byte[] font = SfntWriter.Write(face);
    // Writing beside the target first means a failed write leaves an existing output untouched.
    string temp = output + ".tmp";
    File.WriteAllBytes(temp, font);
    File.Move(temp, output, overwrite: true);
    Console.WriteLine($"{input} face {index} ({NameTable.FullName(face)}): {face.Tables.Count} tables, {font.Length} bytes -> {output}");
    return 0;
}

static int Fail(string message)
{
    Console.Error.WriteLine($"FontFace: {message}");
    return 1;
}
