using System.Globalization;

namespace Tools.LevelGen;

/// <summary>
/// One line of the hand-made table (<see cref="HandMadeTable"/>): a hand-made level's beat, band and the mechanics
/// it introduces in the difficulty plan, its moves, and the rate a bot of <see cref="Skill"/> measured at those
/// moves over the tuning seeds, each play's end kept in <see cref="Plays"/>.
/// </summary>
public sealed record HandMadeRow(int Level, Beat Beat, WinBand Band, string Mechanics, int Moves, double Rate, string Plays, string Skill)
{
    public const string Header = "level\tbeat\tband\tmechanics\tmoves\trate\tplays\tskill";

    public string Line => string.Join('\t', Number(Level), Beat, Band, Mechanics, Number(Moves), Rate.ToString("0.000", CultureInfo.InvariantCulture), Plays, Skill);

    public static HandMadeRow Parse(string line)
    {
        string[] f = line.Split('\t');
        if (f.Length != 8) throw new InvalidDataException($"hand-made table: \"{line}\" has {f.Length} fields, not 8");
        return new HandMadeRow(Int(f[0]), Enum.Parse<Beat>(f[1]), WinBand.Parse(f[2]), f[3], Int(f[4]), double.Parse(f[5], CultureInfo.InvariantCulture), f[6], f[7]);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

/// <summary>The hand-made table, tools/LevelGen/HandMade.tsv: one row per hand-made level, written by the hand-made measure.</summary>
public static class HandMadeTable
{
    public const string FileName = "HandMade.tsv";

    public static SortedDictionary<int, HandMadeRow> Read(string path) => TabTable.Read(path, HandMadeRow.Parse, row => row.Level);

    public static void Write(string path, IEnumerable<HandMadeRow> rows) => TabTable.Write(path, HandMadeRow.Header, rows.OrderBy(r => r.Level).Select(r => r.Line));
}
