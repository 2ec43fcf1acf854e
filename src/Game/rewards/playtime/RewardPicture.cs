using Engine.UI;

namespace Game;

/// <summary>Puts a reward type's picture on an image; a type without a picture leaves the image empty.</summary>
public static class RewardPicture
{
    public static void Show(Image image, string rewardType)
    {
        if (!image) return;
        string sprite = ConfigManager.getPicName(rewardType);
        image.sprite = sprite == "" ? null : LoadManager.LoadSprite(sprite);
    }
}
