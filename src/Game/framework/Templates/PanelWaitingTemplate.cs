namespace Game;

/// <summary>
/// The waiting spinner: a clear cover that keeps taps off the screen below, and in its middle the turning
/// dark disc with its fading arc.
/// </summary>
public static class PanelWaitingTemplate
{
    public static GameObject Build()
    {
        GameObject root = TemplateKit.ScreenRoot(ResourceId.PanelWaiting);
        TemplateKit.Dim(root.transform, 0f);
        var turner = TemplateKit.Picture(root.transform, "m_go", ResourceId.Icon_Spinner, new Vector2(0.5f, 0.5f), Vector2.zero);
        root.AddComponent<PanelWaiting>().m_go = turner.gameObject;
        return root;
    }
}
