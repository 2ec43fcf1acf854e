using Engine.UI;

namespace Game;

/// <summary>A reward item view: the picture of a reward type and "X n".</summary>
public class ImageVipItem : Behaviour
{
    public Image rewardPic;
    public Text rewardText;

    public void initItem(string picname, int rewardNum)
    {
        RewardPicture.Show(rewardPic, picname);
        CommonFunction.SetLabel(rewardText, "X" + InvariantText.Of(rewardNum));
    }
}
