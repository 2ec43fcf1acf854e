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
    static readonly Vector2 CardSize = new(580f, 104f);
    const int DescriptionSize = 28, SmallestDescriptionSize = 22;
    const float FootShadeHeight = 236f;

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
        FootShade(drop);
        RectTransform card = TemplateKit.Node("Card", drop);
        TemplateKit.Place(card, Foot, new Vector2(0f, 196f), CardSize);
        TemplateKit.Backdrop(card, PlaySpriteId.GuideCard);
        PlayKit.Label(card, "Tag", "新玩法", 22, Palette.Coral, new Vector2(0f, 1f), new Vector2(56f, -18f), new Vector2(100f, 28f), bold: true);
        foreach ((string name, string text) in Descriptions())
        {
            Text line = PlayKit.Label(card, name, text, DescriptionSize, Palette.Ink, new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), new Vector2(540f, 68f));
            // A text longer than a line wraps to a second one, a size smaller, rather than losing its end.
            line.resizeTextForBestFit = true;
            line.resizeTextMinSize = SmallestDescriptionSize;
            line.resizeTextMaxSize = DescriptionSize;
            line.gameObject.SetActive(false);
            panel.m_Des.Add(line.gameObject);
        }
        panel.m_btnStart = PlayKit.Button(drop, "Btn_Start", ResourceId.UI_Btn_Yellow, "开始游戏", Foot, new Vector2(0f, 84f), new Vector2(280f, 84f), 34);

        Image finger = PlayKit.Picture(root.transform, "Finger", PlaySpriteId.GuideFinger, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(104f, 120f));
        // Placed by its centre at (+30, -40) from the cell, which puts the fingertip (top left) on the cell.
        finger.gameObject.SetActive(false);
        panel.m_finger = finger.gameObject;
        return root;
    }

    /// <summary>
    /// Dims the strip under the board (the booster bar and the reward row), as the booster hint does: those take
    /// no taps while the demonstration plays, and the card and the start button read clearly over them.
    /// </summary>
    static void FootShade(RectTransform drop)
    {
        RectTransform shade = TemplateKit.Node("FootShade", drop);
        shade.anchorMin = Vector2.zero;
        shade.anchorMax = new Vector2(1f, 0f);
        shade.pivot = Foot;
        shade.anchoredPosition = Vector2.zero;
        shade.sizeDelta = new Vector2(0f, FootShadeHeight);
        Image dim = shade.gameObject.AddComponent<Image>();
        dim.color = Palette.WithAlpha(Palette.Dim, 0.62f);
        dim.raycastTarget = false;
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
