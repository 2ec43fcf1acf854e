using System.Globalization;

namespace Tools.GuideGen;

/// <summary>Where the pieces of a demonstration board fall to; new pieces enter on the opposite edge.</summary>
public enum Fall { Down = 0, Up = 1, Left = 2, Right = 3 }

/// <summary>
/// A demonstration board: 81 cells of the level file's 14 layers, cell index = row * 9 + column, row 0 at the
/// bottom. Drawn from nine rows of letters, top row first: G B P O the pieces the script plays with, '.' a
/// filler of red and yellow in a checkerboard (so it never forms a group by itself), R Y those two colours,
/// '#' a void cell, h v b a horizontal rocket, vertical rocket and bomb, w a windmill.
/// </summary>
public sealed class GuideBoard
{
    public const int Size = 9;
    const int Layers = 14;
    const int Layout = 0, Layout2 = 1, Layout2Prop = 2, Origin = 3, Arrow = 4, Space = 5, Collect = 8, CollectProp = 10, Border = 11;
    const int VoidCell = 200, NoPiece = -1;

    static readonly Dictionary<char, int> Pieces = new()
    {
        ['G'] = 0, ['B'] = 1, ['R'] = 2, ['Y'] = 3, ['P'] = 4, ['O'] = 5, ['h'] = 10, ['v'] = 20, ['b'] = 30, ['w'] = 90,
    };

    readonly int[,] cells = new int[Size * Size, Layers];
    readonly HashSet<int> fedColumns = new();
    Fall fall = Fall.Down;

    public GuideBoard(params string[] rowsTopFirst)
    {
        if (rowsTopFirst.Length != Size || rowsTopFirst.Any(r => r.Length != Size))
            throw new ArgumentException("a board is nine rows of nine letters");
        for (int r = 0; r < Size; r++)
            for (int column = 0; column < Size; column++)
            {
                int row = Size - 1 - r, index = At(row, column);
                char letter = rowsTopFirst[r][column];
                cells[index, Space] = 1;
                if (letter == '#') cells[index, Border] = VoidCell;
                else cells[index, Layout] = letter == '.' ? ((row + column) % 2 == 0 ? Pieces['R'] : Pieces['Y']) : Pieces[letter];
            }
    }

    public static int At(int row, int column) => row * Size + column;

    public GuideBoard Obstacle(int index, int code, int hitPoints = 1)
    {
        cells[index, Layout2] = code;
        cells[index, Layout2Prop] = hitPoints;
        return this;
    }

    /// <summary>A 2x2 object of the code with its bottom-left cell at <paramref name="index"/>.</summary>
    public GuideBoard Quad(int index, int code, int prop)
    {
        foreach (int cell in new[] { index, index + 1, index + Size, index + Size + 1 }) Obstacle(cell, code, prop);
        return this;
    }

    public GuideBoard Piece(int index, int code)
    {
        cells[index, Layout] = code;
        return this;
    }

    /// <summary>A Border-layer code: 201 a bubble, 204..207 a belt carrying up, down, left, right.</summary>
    public GuideBoard Edge(int index, int code)
    {
        cells[index, Border] = code;
        return this;
    }

    /// <summary>A pass-through cell: it holds no piece, and pieces fall across it.</summary>
    public GuideBoard Gap(int index)
    {
        cells[index, Space] = 0;
        cells[index, Layout] = NoPiece;
        return this;
    }

    public GuideBoard Role(int index, int code, int prop = 0)
    {
        cells[index, Collect] = code;
        cells[index, CollectProp] = prop;
        return this;
    }

    public GuideBoard Falling(Fall direction)
    {
        fall = direction;
        return this;
    }

    /// <summary>A column fed through a portal, not from its top.</summary>
    public GuideBoard FedThroughPortal(int column)
    {
        fedColumns.Add(column);
        return this;
    }

    public bool IsVoid(int index) => cells[index, Border] == VoidCell;

    public int PieceAt(int index) => cells[index, Layout];

    public int ObstacleAt(int index) => cells[index, Layout2];

    /// <summary>The nine row texts of the level file, bottom row first.</summary>
    public string[] Rows()
    {
        MarkFall();
        var rows = new string[Size];
        for (int row = 0; row < Size; row++)
        {
            var values = new List<string>(Size * Layers);
            for (int column = 0; column < Size; column++)
                for (int layer = 0; layer < Layers; layer++)
                    values.Add(cells[At(row, column), layer].ToString(CultureInfo.InvariantCulture));
            rows[row] = string.Join(",", values);
        }
        return rows;
    }

    // Every playable cell falls the board's way; the first playable cell met from the entry edge is a source.
    void MarkFall()
    {
        for (int i = 0; i < Size * Size; i++)
        {
            cells[i, Origin] = 0;
            cells[i, Arrow] = IsVoid(i) ? 0 : (int)fall;
        }
        for (int line = 0; line < Size; line++)
        {
            if (fall is Fall.Down or Fall.Up && fedColumns.Contains(line)) continue;
            foreach (int index in EntryWalk(line))
            {
                if (IsVoid(index)) continue;
                cells[index, Origin] = 1;
                break;
            }
        }
    }

    IEnumerable<int> EntryWalk(int line)
    {
        for (int k = 0; k < Size; k++)
            yield return fall switch
            {
                Fall.Down => At(Size - 1 - k, line),
                Fall.Up => At(k, line),
                Fall.Left => At(line, Size - 1 - k),
                _ => At(line, k),
            };
    }
}
