/*
 * Builds the reward popup and wires its picture, amount label and two buttons into a
 * CanvasLuckReward component. The picture starts as "coinbg" and the amount as blank.
 */
using Engine.UI;

namespace Game;

/// <summary>The reward popup: the prize's picture and "X n", the hidden double-by-video button and the claim button.</summary>
public static class CanvasLuckRewardTemplate
{
    public static GameObject Build()
    {
        RectTransform card = RewardKit.Panel(CanvasLuckReward.Template, new Vector2(520f, 520f), "恭喜获得", out GameObject root, out Button close);
        // RewardKit.Panel supplies a close button, which is switched off here and not passed to
        // the popup, so the claim button is the only one showing at first.
        close.gameObject.SetActive(false);
        CanvasLuckReward popup = root.AddComponent<CanvasLuckReward>();
        popup.rewardImg = PlayKit.Picture(card, "rewardImg", "coinbg", RewardKit.Middle, new Vector2(0f, 40f), new Vector2(120f, 120f));
        // Keeps a prize picture that is not square from being stretched to the 120 by 120 box.
        popup.rewardImg.preserveAspect = true;
        popup.rewardtxt = PlayKit.Label(card, "rewardtxt", "", 40, RewardKit.Cash, RewardKit.Middle, new Vector2(0f, -60f), new Vector2(300f, 50f), bold: true);
        popup.getBtn = TemplateKit.LabelButton(card, "Btn_Get", ResourceId.UI_Btn_Yellow, "领取", new Vector2(0.5f, 0f), new Vector2(0f, 80f));
        popup.videoBtn = PlayKit.Button(card, "videoBtn", ResourceId.UI_Btn_Green, "双倍领取", new Vector2(0.5f, 0f), new Vector2(0f, 180f), new Vector2(240f, 70f), 26);
        popup.videoBtn.gameObject.SetActive(false);
        return root;
    }
}
