using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>A ticker line: one centred text over the ticker area, with the amounts it picks from.</summary>
public static class TextRecordTemplate
{
    static readonly float[] Amounts = [0.3f, 0.5f, 1f, 2f, 5f, 10f, 20f, 50f];

    public static GameObject Build()
    {
        var root = new GameObject(textRecord.Template, typeof(RectTransform));
        TemplateKit.Stretch(TemplateKit.Rect(root));
        textRecord line = root.AddComponent<textRecord>();
        line.nameText = PlayKit.Label(root.transform, "nameText", "", 22, Palette.InkSoft, RewardKit.Middle, Vector2.zero, new Vector2(520f, 30f));
        line.randomMoneyList.AddRange(Amounts);
        return root;
    }
}
