using Engine.UI;

namespace Game;

/// <summary>
/// The new-version notice: a card with the upgrade badge, a title, the version line, a short pitch, the
/// download button and a close button (hidden for a forced update).
/// </summary>
public static class PanelNewVersionTemplate
{
    public const string TitleText = "发现新版本";
    public const string PitchText = "更新后体验更流畅，新关卡等你来挑战";
    public const string DownloadText = "立即更新";
    static readonly Vector2 Size = new(540f, 440f);

    public static GameObject Build()
    {
        GameObject root = TemplateKit.ScreenRoot(ResourceId.PanelNewVersion);
        TemplateKit.Dim(root.transform);
        RectTransform card = TemplateKit.Card(root.transform, Size);
        TemplateKit.Badge(card, ResourceId.Icon_Upgrade);
        TemplateKit.Title(card, TitleText);

        Text versions = TemplateKit.Label(card, "m_Tis", string.Format(PanelNewVersion.VersionText, "", ""), 26, Palette.Ink);
        TemplateKit.Place(versions.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -178f), new Vector2(Size.x - 60f, 40f));
        Text pitch = TemplateKit.Label(card, "Lb_Pitch", PitchText, 26, Palette.InkSoft);
        TemplateKit.Place(pitch.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -240f), new Vector2(Size.x - 80f, 70f));

        Button download = TemplateKit.LabelButton(card, "m_download", ResourceId.UI_Btn_Green, DownloadText, new Vector2(0.5f, 0f), new Vector2(0f, 84f));
        Button close = TemplateKit.CloseButton(card);

        PanelNewVersion panel = root.AddComponent<PanelNewVersion>();
        panel.m_download = download;
        panel.m_Tis = versions;
        panel.m_Close = close.gameObject;
        return root;
    }
}
