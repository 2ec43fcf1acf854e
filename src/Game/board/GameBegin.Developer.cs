using Engine.Storage;

namespace Game;

/// <summary>Developer toggles of the controller: each acts once, the frame after it is set, and clears itself.</summary>
public partial class GameBegin
{
    public bool 测试随机, 测试分类, 重置1次, 测试全部, 测试消除掉落, 测试单个掉落, 减速, 随机交换, 清缓存;

    protected override void Update()
    {
        if (Take(ref 清缓存)) Prefs.DeleteAll();
        if (Take(ref 随机交换)) DeveloperShuffle();
        if (Take(ref 减速)) Time.timeScale = 0.1f;
        if (Take(ref 重置1次)) Regroup();
        if (Take(ref 测试全部))
        {
            foreach (PositionItem cell in m_PositionItem) cell.TestRandom();
            Regroup();
        }
        测试单个掉落 = 测试随机 = 测试分类 = false;
    }

    static bool Take(ref bool toggle)
    {
        bool set = toggle;
        toggle = false;
        return set;
    }

    /// <summary>The shuffle, whatever the board (tap rules).</summary>
    partial void DeveloperShuffle();
}
