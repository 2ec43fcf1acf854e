/*
 * Maps the name of each activity panel to the method that builds its template, and supplies the
 * pieces those builders share. RedCard gives a panel its card and title strip, and Text, Button,
 * Block and Bar place the controls on it by anchor, position and size. The helpers keep no state,
 * so each call creates new objects under the parent it is given.
 */
using Engine.Rendering;
using Engine.UI;
using Game;

namespace brimorakit;

/// <summary>The templates of the activity panels (sign-in, surprise box, the grabs), registered with the SDK's others; shared pieces live here.</summary>
public static partial class ActivityTemplates
{
    /// <summary>
    /// Holds the builder methods, not built objects, so filling the table creates no panel. A name
    /// entered twice would not throw: the later builder silently replaces the earlier one.
    /// </summary>
    public static readonly Dictionary<string, Func<GameObject>> Panels = new()
    {
        [PanelDefined.SignInPanel] = BuildSignIn,
        [PanelDefined.SurpriseBox] = BuildSurpriseBox,
        [PanelDefined.GuogKill] = BuildGuogKill,
        [PanelDefined.GuogKillEnter] = BuildGuogKillEnter,
        [PanelDefined.GuogKillWithdrawPanel] = BuildGuogKillWithdraw,
        [PanelDefined.HourlyKillEnterPanel] = BuildHourlyEnter,
        [PanelDefined.HourlyKillPanel] = BuildHourlyKill,
    };

    static Color Red => SdkTemplates.RedBagRed;
    static Color Gold => SdkTemplates.RedBagGold;

    /// <summary>
    /// Shares its name with the UI class, as Button below does: followed by arguments it is this
    /// method, in a type's place it is the class.
    /// </summary>
    static Text Text(RectTransform parent, string name, int size, Color colour, Vector2 position, Vector2 box) =>
        SdkTemplates.Text(parent, name, size, colour, position, box);

    /// <summary>A flat coloured block (no sprite).</summary>
    static Image Block(RectTransform parent, string name, Color colour, Vector2 anchor, Vector2 position, Vector2 size)
    {
        RectTransform rt = TemplateKit.Node(name, parent);
        TemplateKit.Place(rt, anchor, position, size);
        Image image = rt.gameObject.AddComponent<Image>();
        image.color = colour;
        // Decoration must not catch presses meant for controls it overlaps.
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A horizontal bar: a grey track with its filled part.</summary>
    static Image Bar(RectTransform parent, Vector2 position, Vector2 size, Color fill)
    {
        // The returned image is the filled part and the track is its parent, so moving or hiding
        // the whole bar has to go through the parent.
        Image track = Block(parent, "ProgressTrack", Palette.Shade(Palette.PaperWarm, 0.12f), new Vector2(0.5f, 0.5f), position, size);
        Image bar = Block(track.rectTransform, "ProgressBar", fill, new Vector2(0.5f, 0.5f), Vector2.zero, size);
        bar.type = Image.Type.Filled;
        bar.fillMethod = Image.FillMethod.Horizontal;
        bar.fillAmount = 0f;
        return bar;
    }

    static Button Button(RectTransform parent, string name, string sprite, string caption, Vector2 anchor, Vector2 position, Vector2 size, int fontSize = 34)
    {
        Button button = TemplateKit.LabelButton(parent, name, sprite, caption, anchor, position);
        button.GetComponent<RectTransform>().sizeDelta = size;
        Text label = button.transform.Find("Label").GetComponent<Text>();
        label.fontSize = fontSize;
        label.supportRichText = true;
        return button;
    }

    /// <summary>
    /// Relies on the child "Label" that LabelButton creates; a button without it makes this throw.
    /// </summary>
    static Text ButtonLabel(Button button) => button.transform.Find("Label").GetComponent<Text>();

    /// <summary>A card in the activities' red-and-gold look, with its title strip.</summary>
    static RectTransform RedCard(RectTransform ui, Vector2 size, string title)
    {
        RectTransform card = TemplateKit.Card(ui, size);
        RectTransform strip = TemplateKit.Node("TitleStrip", card);
        // Leaves 20 on each side: a 600 wide card gets a 560 wide strip.
        TemplateKit.Place(strip, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(size.x - 40f, 76f));
        TemplateKit.Backdrop(strip, ResourceId.UI_Panel).color = Red;
        Text caption = TemplateKit.Label(strip, "Title", "", 40, Gold);
        caption.fontStyle = FontStyle.Bold;
        TemplateKit.Stretch(caption.rectTransform);
        CommFun.SetLabel(caption, title);
        return card;
    }
}
