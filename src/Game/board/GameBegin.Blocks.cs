using System.Globalization;

namespace Game;

/// <summary>The 2x2 objects of a level: cells of one code grouped into blocks and set up block by block.</summary>
public partial class GameBegin
{
    /// <summary>
    /// The cells of code <paramref name="num"/> in 2x2 blocks [i, i + 1, i + 9, i + 10], anchored at their lowest
    /// cell; the scan restarts after each block. A cell left over belongs to no block.
    /// </summary>
    public static Dictionary<int, List<List<int>>> Quadruple(List<int> list, int num)
    {
        var result = new Dictionary<int, List<List<int>>>();
        var open = new List<int>();
        for (int i = 0; i < list.Count; i++)
            if (list[i] == num) open.Add(i);
        for (int k = 0; k < open.Count; k++)
        {
            int i = open[k];
            if (i / 9 != (i + 1) / 9 || !open.Contains(i + 1) || !open.Contains(i + 9) || !open.Contains(i + 10)) continue;
            int[] block = { i, i + 1, i + 9, i + 10 };
            open.RemoveAll(block.Contains);
            if (!result.TryGetValue(num, out List<List<int>> blocks)) result[num] = blocks = new List<List<int>>();
            blocks.Add(block.ToList());
            k = -1;
        }
        foreach (int stray in open)
            MyDebug.LogError(string.Format(CultureInfo.InvariantCulture, "配置出错  错误 : {0}  位置 {1}", num, stray));
        return result;
    }

    /// <summary>Sets up every block of one 2x2 code, the anchor first with the object's state.</summary>
    public void In_ResolveLayout2(List<int> layout, List<int> prop, int type)
    {
        if (!Quadruple(layout, type).TryGetValue(type, out List<List<int>> blocks)) return;
        foreach (List<int> block in blocks)
        {
            PositionItem core = m_PositionItem[block[0]];
            for (int j = 0; j < block.Count; j++)
                m_PositionItem[block[j]].SetLayout2Quad(type, j == 0, prop[block[j]], core);
        }
    }
}
