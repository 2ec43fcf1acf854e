using Engine.UI;

namespace brimorakit;

/// <summary>A row of the network's latest rewards: who earned, when, how much, and from which kind of friend.</summary>
public class LatestRewardItem : ApprenticeItem
{
    public Text date, award, apprenticeType;

    public override void rush(ApprenticeInfo record)
    {
        base.rush(record);
        var reward = (LatestRewardInfo)record;
        CommFun.SetLabel(date, DateText(reward.time));
        CommFun.SetLabel(award, AwardText, reward.amount);
        CommFun.SetLabel(apprenticeType, IsApprentice(reward) ? "徒弟%t" : "徒孙%t");
    }
}
