/*
 * Builds the two popup object trees in code and hands their builders to Resources under the ids
 * that CanvasWithLoading and ADPrompt declare. Register passes on the functions without calling
 * them, so no objects are made by the table itself. Each builder makes a screen root, lays out its
 * children, then adds the popup's component and fills that component's references by hand.
 */
using Engine.UI;

namespace Game;

/// <summary>The host bridge's popups: the video-request overlay and the no-video notice.</summary>
public static class PlatformTemplates
{
    static readonly Vector2 OverlaySize = new(420f, 220f);
    static readonly Vector2 NoticeSize = new(520f, 96f);

    /// <summary>
    /// Ids and Register both read this table, so an entry added here reaches both.
    /// </summary>
    static readonly Dictionary<string, Func<GameObject>> Builders = new()
    {
        [CanvasWithLoading.Template] = BuildOverlay,
        [ADPrompt.Template] = BuildNotice,
    };

    public static IEnumerable<string> Ids => Builders.Keys;

    public static void Register()
    {
        foreach ((string id, Func<GameObject> build) in Builders) Resources.RegisterTemplate(id, build);
    }

    /// <summary>A dimmed screen with a dark card: a turning spinner over the request's text.</summary>
    static GameObject BuildOverlay()
    {
        GameObject root = TemplateKit.ScreenRoot(CanvasWithLoading.Template);
        // The veil must catch raycasts, or taps would pass through to the screen below while the
        // request waits.
        TemplateKit.Dim(root.transform, 0.45f).raycastTarget = true;
        RectTransform card = TemplateKit.Node("Card", root.transform);
        TemplateKit.Place(card, new Vector2(0.5f, 0.5f), Vector2.zero, OverlaySize);
        TemplateKit.Backdrop(card, ResourceId.UI_Toast);
        Image spinner = TemplateKit.Picture(card, "Spinner", ResourceId.Icon_Spinner, new Vector2(0.5f, 0.5f), new Vector2(0f, 36f));
        Text label = TemplateKit.Label(card, "fontText", CanvasWithLoading.RequestText, 30, Color.white);
        // The label is 420 - 40 = 380 wide, which leaves 20 on either side of the centred card.
        TemplateKit.Place(label.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(OverlaySize.x - 40f, 50f));
        CanvasWithLoading overlay = root.AddComponent<CanvasWithLoading>();
        overlay.fontText = label;
        overlay.spinner = spinner.transform;
        return root;
    }

    /// <summary>A dark line of text that starts below the centre and slides through it.</summary>
    static GameObject BuildNotice()
    {
        GameObject root = TemplateKit.ScreenRoot(ADPrompt.Template);
        RectTransform line = TemplateKit.Node("Image", root.transform);
        TemplateKit.Place(line, new Vector2(0.5f, 0.5f), new Vector2(0f, -200f), NoticeSize);
        Image face = TemplateKit.Backdrop(line, ResourceId.UI_Toast);
        Text label = TemplateKit.Label(line, "Text", ADPrompt.NoVideoText, 30, Color.white);
        TemplateKit.Stretch(label.rectTransform, 12f);
        ADPrompt notice = root.AddComponent<ADPrompt>();
        // ADPrompt gets its own clear image, not the backdrop in face; both have raycasts off, so
        // neither takes taps.
        notice.image = line.gameObject.AddComponent<Image>();
        notice.image.color = Color.clear;
        notice.image.raycastTarget = false;
        notice.text = label;
        face.raycastTarget = false;
        return root;
    }
}
