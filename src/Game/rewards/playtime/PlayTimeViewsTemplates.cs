/*
 * Builds the object trees of three reward views and wires their parts into the view components.
 * The turning card gets two stacked faces, while the other two share one picture-and-count layout
 * from Item and differ in the component added. Pictures and counts start as placeholders, and the
 * views' own Create or initItem fills them later through the references set here, not by child
 * name.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The reward item views: the turning card (a patterned back, a front with the reward), the picture-and-count item and the gift item.</summary>
public static class PlayTimeViewsTemplates
{
    public const string ImageVipItemTemplate = "ImageVipItem", ShopGiftTemplate = "ItemForShopGift";
    static readonly Vector2 Middle = RewardKit.Middle;
    static readonly Vector2 CardSize = new(150f, 200f);

    public static GameObject Card()
    {
        GameObject root = new(CardTunOver.Template, typeof(RectTransform));
        TemplateKit.Rect(root).sizeDelta = CardSize;
        // Its Start turns both faces by reference, so mBack and mFront must be assigned before it
        // runs. The card starts on its back, and Start turns the front edge-on.
        CardTunOver card = root.AddComponent<CardTunOver>();

        RectTransform back = Face(root.transform, "mBack", Palette.Hex(0xE8453C));
        PlayKit.Picture(back, "Mark", "HongBao_01", Middle, Vector2.zero, new Vector2(72f, 90f));
        card.mBack = back.gameObject;

        RectTransform front = Face(root.transform, "mFront", Palette.PaperWarm);
        card.image = PlayKit.Picture(front, "image", "coinbg", Middle, new Vector2(0f, 22f), new Vector2(84f, 84f));
        // Reward sprites of other shapes replace this one later and should fit the square box
        // without being stretched.
        card.image.preserveAspect = true;
        card.text = PlayKit.Label(front, "text", "", 32, RewardKit.Cash, Middle, new Vector2(0f, -64f), new Vector2(140f, 44f), bold: true);
        card.mFront = front.gameObject;
        return root;
    }

    static RectTransform Face(Transform card, string name, Color colour)
    {
        RectTransform face = TemplateKit.Node(name, card);
        // Both faces fill the root, so CardSize alone sets their size and they cover the same area
        // when the card turns.
        TemplateKit.Stretch(face);
        Image backdrop = TemplateKit.Backdrop(face, ResourceId.UI_Panel);
        backdrop.color = colour;
        return face;
    }

    public static GameObject VipItem()
    {
        GameObject root = Item(ImageVipItemTemplate, out Image picture, out Text count);
        ImageVipItem item = root.AddComponent<ImageVipItem>();
        (item.rewardPic, item.rewardText) = (picture, count);
        return root;
    }

    public static GameObject ShopGift()
    {
        GameObject root = Item(ShopGiftTemplate, out Image picture, out Text count);
        ItemForShopGift item = root.AddComponent<ItemForShopGift>();
        (item.daoju, item.daojuNum) = (picture, count);
        return root;
    }

    /// <summary>
    /// Returns the root without a view component; the caller must add one and hand it both out
    /// values, or nothing can fill the item.
    /// </summary>
    static GameObject Item(string name, out Image picture, out Text count)
    {
        GameObject root = new(name, typeof(RectTransform));
        TemplateKit.Rect(root).sizeDelta = new Vector2(120f, 140f);
        TemplateKit.Backdrop(TemplateKit.Rect(root), ResourceId.UI_Panel).color = Palette.PaperWarm;
        picture = PlayKit.Picture(root.transform, "picture", "coinbg", Middle, new Vector2(0f, 14f), new Vector2(72f, 72f));
        picture.preserveAspect = true;
        // Taking offsets as centres, the label spans -65 to -31 and the picture -22 to 50, so they
        // stay 9 apart inside the 140-high item; a larger font or picture uses up that gap.
        count = PlayKit.Label(root.transform, "count", "", 26, Palette.Ink, Middle, new Vector2(0f, -48f), new Vector2(110f, 34f), bold: true);
        return root;
    }
}
