using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The tutorial panel "GuidePlane@01": a clear veil that keeps the player's taps off the demonstration, the
/// finger, and at the foot of the screen a card with one description object per row of the description table
/// "GuideDes" (column 1 the object's name, column 2 its text) above the start button.
/// </summary>
public static class GuidePlaneTemplate
{
    public const string DescriptionTable = "GuideDes";
    static readonly Vector2 Foot = new(0.5f, 0f);
    static readonly Vector2 CardSize = new(580f, 128f);

    public static GameObject Build()
    {
        GameObject root = TemplateKit.ScreenRoot(GuidePlane.Template);
        root.AddComponent<CanvasGroup>();
        Image veil = TemplateKit.Dim(root.transform, 0f);
        veil.raycastTarget = true;
        GuidePlane panel = root.AddComponent<GuidePlane>();

        RectTransform drop = TemplateKit.Node("Drop", root.transform);
        TemplateKit.Stretch(drop);
        panel.m_drop = drop;
        RectTransform card = TemplateKit.Node("Card", drop);
        TemplateKit.Place(card, Foot, new Vector2(0f, 268f), CardSize);
        TemplateKit.Backdrop(card, PlaySpriteId.GuideCard);
        PlayKit.Label(card, "Tag", "新玩法", 22, Palette.Coral, new Vector2(0f, 1f), new Vector2(56f, -20f), new Vector2(100f, 30f), bold: true);
        foreach ((string name, string text) in Descriptions())
        {
            Text line = PlayKit.Label(card, name, text, 28, Palette.Ink, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(540f, 84f));
            line.gameObject.SetActive(false);
            panel.m_Des.Add(line.gameObject);
        }
        panel.m_btnStart = PlayKit.Button(drop, "Btn_Start", ResourceId.UI_Btn_Yellow, "开始游戏", Foot, new Vector2(0f, 130f), new Vector2(300f, 96f), 36);

        Image finger = PlayKit.Picture(root.transform, "Finger", PlaySpriteId.GuideFinger, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(104f, 120f));
        // The picture's fingertip is the point placed on the cell.
        finger.rectTransform.pivot = new Vector2(0.21f, 0.83f);
        finger.gameObject.SetActive(false);
        panel.m_finger = finger.gameObject;
        return root;
    }

    /// <summary>The rows of the description table; a row without exactly two fields is skipped.</summary>
    static IEnumerable<(string name, string text)> Descriptions()
    {
        string[] lines = (Resources.Load<TextAsset>(DescriptionTable)?.text ?? "").Replace("\r", "").Split('\n');
        for (int n = 2; n < lines.Length; n++)
        {
            List<string> fields = CommonFunction.ResolveCSV(lines[n]);
            if (fields.Count == 2 && fields[0].Length > 0) yield return (fields[0], fields[1]);
        }
    }
}
