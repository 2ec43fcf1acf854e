/*
 * Builds the settings panel and returns its root. Build calls SwitchRow once for music and once
 * for sound, and stores each returned pair, button and off mark, in the CanvasSet component. Saved
 * settings are not read here, so the switches show the right state only after the off marks have
 * been set.
 */
using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>The settings panel "CanvasSet": a card with the music and sound switches and a close button.</summary>
public static class CanvasSetTemplate
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Vector2 CardSize = new(520f, 420f);

    public static GameObject Build()
    {
        GameObject root = PlayKit.PanelRoot(CanvasSet.Template);
        CanvasSet panel = root.AddComponent<CanvasSet>();
        RectTransform card = TemplateKit.Card(root.transform, CardSize);
        PlayKit.Picture(card, "Badge", PlaySpriteId.SettingsButton, new Vector2(0.5f, 1f), new Vector2(0f, 6f), new Vector2(120f, 120f));
        PlayKit.Label(card, "Title", "设置", 40, Palette.Ink, Middle, new Vector2(0f, 110f), new Vector2(440f, 56f), bold: true);
        (panel.m_btnBGM, panel.m_BGMFlag) = SwitchRow(card, "BGM", PlaySpriteId.MusicIcon, "音乐", 20f);
        (panel.m_btnSound, panel.m_SoundFlag) = SwitchRow(card, "Sound", PlaySpriteId.SoundIcon, "音效", -90f);
        panel.m_btnClose = TemplateKit.CloseButton(card);
        return root;
    }

    /// <summary>An icon, a caption and a switch whose "off" face covers the "on" one while the switch is off.</summary>
    static (Button button, GameObject offMark) SwitchRow(RectTransform card, string name, string icon, string caption, float y)
    {
        // Rows are 90 high and their centres, 20 and -90, lie 110 apart, leaving 20 between them.
        // Across the row the icon ends at -118, the caption runs from -100 to 60, and the switch
        // from 70 to 210, the row's right edge.
        RectTransform row = TemplateKit.Node(name, card);
        TemplateKit.Place(row, Middle, new Vector2(0f, y), new Vector2(420f, 90f));
        PlayKit.Picture(row, "Icon", icon, Middle, new Vector2(-160f, 0f), new Vector2(84f, 84f));
        Text label = PlayKit.Label(row, "Caption", caption, 32, Palette.Ink, Middle, new Vector2(-20f, 0f), new Vector2(160f, 48f), bold: true);
        label.alignment = TextAnchor.MiddleLeft;
        Image on = PlayKit.Picture(row, "Btn_" + name, PlaySpriteId.SwitchOn, Middle, new Vector2(140f, 0f), new Vector2(140f, 84f));
        // The button lives on this picture, so the picture has to accept raycasts for taps to
        // reach it.
        on.raycastTarget = true;
        Button button = on.gameObject.AddComponent<Button>();
        button.targetGraphic = on;
        button.transition = Selectable.Transition.Scale;
        // Same size as the on face and its child, so it covers it completely. It is left active,
        // so a new row looks switched off until the mark is deactivated.
        Image off = PlayKit.Picture(on.transform, "Off", PlaySpriteId.SwitchOff, Middle, Vector2.zero, new Vector2(140f, 84f));
        return (button, off.gameObject);
    }
}
