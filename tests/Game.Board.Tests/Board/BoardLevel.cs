/*
 * Builds a level in memory and writes it as the JSON that the board loads. The constructor fills
 * one cell-by-layer table with defaults, the chained setters overwrite entries in it, and Json
 * flattens it row by row. Later calls win over earlier ones, so single cells are set after Draw.
 * BoardFixture stores the text under the Resource name.
 */
using System.Globalization;
using System.Text.Json;

namespace Game.Tests.Board;

/// <summary>
/// A level written for a board test: 81 cells of 14 layers, by default a random-colour cell falling down, with
/// the top row as origins. <see cref="Draw"/> takes rows of letters, top row first: G green, B blue, R red,
/// Y yellow, P purple, O orange, '.' random, '#' void.
/// </summary>
sealed class BoardLevel
{
    static readonly Dictionary<char, int> Pieces = new() { ['G'] = 0, ['B'] = 1, ['R'] = 2, ['Y'] = 3, ['P'] = 4, ['O'] = 5, ['.'] = -1 };

    readonly int[,] layers = new int[81, 14];
    public readonly int Id;
    public string BlockRatio = "1,1,1,1,1,1";
    public string Goals = "", GoalCounts = "";

    public BoardLevel(int id)
    {
        Id = id;
        for (int i = 0; i < 81; i++)
        {
            layers[i, (int)DetailType.Layout] = -1;
            layers[i, (int)DetailType.Space] = 1;
            // Cells count from the bottom left, so row 8 (cells 72 to 80) is the top.
            layers[i, (int)DetailType.Origin] = i / 9 == 8 ? 1 : 0;
        }
    }

    public string Resource => "BoardLevel" + Id.ToString(CultureInfo.InvariantCulture);

    public BoardLevel Set(int index, DetailType layer, int value)
    {
        layers[index, (int)layer] = value;
        return this;
    }

    public BoardLevel SetAll(DetailType layer, int value)
    {
        for (int i = 0; i < 81; i++) layers[i, (int)layer] = value;
        return this;
    }

    public BoardLevel Draw(params string[] rowsTopFirst)
    {
        for (int r = 0; r < rowsTopFirst.Length; r++)
        for (int c = 0; c < 9; c++)
        {
            // Flips the rows: the first string fills cells 72 to 80 and the ninth 0 to 8. Fewer
            // strings leave the lower rows as they were; a string shorter than nine letters
            // throws, as does an unknown letter.
            int index = (8 - r) * 9 + c;
            char ch = rowsTopFirst[r][c];
            if (ch == '#') Set(index, DetailType.Border, 200).Set(index, DetailType.Origin, 0);
            else Set(index, DetailType.Layout, Pieces[ch]);
        }
        return this;
    }

    public BoardLevel Obstacle(int index, Layout2Type kind, int value) =>
        Set(index, DetailType.Layout2, (int)kind).Set(index, DetailType.Layout2Prop, value);

    public string Json()
    {
        var fields = new Dictionary<string, string>
        {
            ["mapCount"] = Id.ToString(CultureInfo.InvariantCulture),
            ["blockCount"] = "6",
            ["moveCount"] = "20",
            ["scores"] = "100,200,300",
            ["blockRatio"] = BlockRatio,
            ["m_id"] = Goals,
            ["m_ct"] = GoalCounts,
        };
        for (int row = 0; row < 9; row++)
        {
            var values = new List<int>();
            for (int c = 0; c < 9; c++)
            for (int l = 0; l < 14; l++)
                values.Add(layers[row * 9 + c, l]);
            // Field m_dt1 holds the bottom row. Each field has 9 x 14 = 126 numbers, with layer l
            // of column c at position c * 14 + l.
            fields["m_dt" + (row + 1)] = string.Join(",", values);
        }
        return JsonSerializer.Serialize(fields);
    }
}
