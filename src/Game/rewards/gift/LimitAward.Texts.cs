namespace Game;

/// <summary>A gift task's count so far (from the player's totals, so earlier play counts) and its row texts.</summary>
public partial class LimitAward
{
    public int finishTimer => type == LimitAwardType.Pass ? Data.Instance.CurrentMaxLevel - 1 : Data.Instance.lookVideoTimes;

    public bool isFinish => finishTimer >= condition;

    public string titleDes => InvariantText.Format(type == LimitAwardType.Pass ? "累计通关{0}次" : "累计观看{0}次视频", condition);

    public string finishDes => InvariantText.Format("{0}/{1}", finishTimer, condition);

    public string progressDes => InvariantText.Format("提-现进度 + {0}", progress);
}
