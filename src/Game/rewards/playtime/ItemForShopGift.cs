using Engine.UI;

namespace Game;

/// <summary>A gift item view: the picture of a reward type and its count text as given.</summary>
public class ItemForShopGift : Behaviour
{
    public Image daoju;
    public Text daojuNum;

    public void initItem(string imageId, string textNums)
    {
        RewardPicture.Show(daoju, imageId);
        CommonFunction.SetLabel(daojuNum, textNums);
    }
}
