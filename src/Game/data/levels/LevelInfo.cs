using Engine.Hosting;

namespace Game;

/// <summary>
/// One row of the level list, and the list indexed by level number once per run (table 0 is empty,
/// table 1 holds every level; a later row with the same number replaces the earlier one).
/// </summary>
public class LevelInfo
{
    public int m_Id;
    public string m_config;

    public static List<Dictionary<int, LevelInfo>> ListDic = new();
    public static bool isReslove;

    static LevelInfo() => StaticReset.Register(() =>
    {
        ListDic = new List<Dictionary<int, LevelInfo>>();
        isReslove = false;
    });

    public static void Reslove()
    {
        if (isReslove) return;
        isReslove = true;
        ListDic.Add(new Dictionary<int, LevelInfo>());
        var byId = new Dictionary<int, LevelInfo>();
        Level list = Resources.Load<Level>(Level.AssetName);
        if (list?.m_sheet1 != null)
            foreach (LevelInfo row in list.m_sheet1)
                if (row != null) byId[row.m_Id] = row;
        ListDic.Add(byId);
    }

    public static LevelInfo GetInfoById(int id) => GetDic(1).GetValueOrDefault(id);

    public static List<LevelInfo> GetAllInfo(int index) => new(GetDic(index).Values);

    public static int GetMaxLevelCount(int index) => GetDic(index).Count;

    /// <summary>Table <paramref name="index"/>; one that does not exist is reported and reads as empty.</summary>
    public static Dictionary<int, LevelInfo> GetDic(int index)
    {
        Reslove();
        if (index >= 0 && index < ListDic.Count) return ListDic[index];
        Log.Error($"Level: there is no level table {index} (tables 0 to {ListDic.Count - 1})");
        return new Dictionary<int, LevelInfo>();
    }
}
