namespace Game;

/// <summary>The developer toggle "随机交换": the board's shuffle, run on demand whatever groups the board holds.</summary>
public partial class GameBegin
{
    partial void DeveloperShuffle()
    {
        if (levelConfig == null || m_PositionItem.Count == 0)
        {
            Log.Warning("Developer shuffle: no level is on the board");
            return;
        }
        RandomChange();
    }
}
