using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// The level intro "NeedPlane@01": a card with the level's goals that drops in over the board. The drop runs
/// on a track one screen height tall, so the settings asset's curve (0 to 1) reads in screen heights: the
/// card waits a screen above its place and the curve brings it down and back up.
/// </summary>
public static class NeedPlaneTemplate
{
    const float TrackHeight = 1200f;
    static readonly Vector2 Middle = new(0.5f, 0.5f);
    static readonly Vector2 CardSize = new(520f, 290f);

    public static GameObject Build()
    {
        GameObject root = TemplateKit.ScreenRoot(NeedPlane.Template);
        root.AddComponent<CanvasGroup>().blocksRaycasts = true;
        NeedPlane panel = root.AddComponent<NeedPlane>();

        RectTransform track = TemplateKit.Node("Track", root.transform);
        TemplateKit.Place(track, Middle, new Vector2(0f, 60f), new Vector2(1f, 1f));
        track.localScale = new Vector3(1f, TrackHeight, 1f);
        RectTransform drop = TemplateKit.Node("Drop", track);
        TemplateKit.Place(drop, Middle, new Vector2(0f, 1f), CardSize);
        drop.localScale = new Vector3(1f, 1f / TrackHeight, 1f);
        panel.m_DropEffect = drop.gameObject.AddComponent<DropEffect>();

        RectTransform card = TemplateKit.Node("Card", drop);
        TemplateKit.Stretch(card);
        TemplateKit.Backdrop(card, ResourceId.UI_Panel);
        PlayKit.Label(card, "Title", "关卡目标", 36, Palette.Ink, new Vector2(0.5f, 1f), new Vector2(0f, -52f), new Vector2(400f, 50f), bold: true);
        RectTransform area = TemplateKit.Node("GoalsArea", card);
        TemplateKit.Place(area, new Vector2(0.5f, 1f), new Vector2(0f, -175f), new Vector2(480f, 130f));
        RectTransform goals = TemplateKit.Node("GoalsHolder", area);
        TemplateKit.Stretch(goals);
        // The card grows downwards for the button instead of moving the goals.
        panel.m_goalRaise = 0f;
        panel.m_card = drop;
        panel.m_cardGrow = 110f;
        panel.m_Layer = PlayKit.Row(goals, "Goals", Middle, Vector2.zero, new Vector2(480f, 130f), 30f);

        panel.m_btnFree = PlayKit.Button(card, "FreeStep", ResourceId.UI_Btn_Green, "看视频 +3步", new Vector2(0.5f, 0f), new Vector2(0f, 64f), new Vector2(280f, 80f), 28);
        panel.m_ImageFreeStep = panel.m_btnFree.gameObject;
        panel.m_btnClose = TemplateKit.CloseButton(card);
        return root;
    }
}
