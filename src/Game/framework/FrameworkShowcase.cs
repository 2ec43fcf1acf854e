namespace Game;

/// <summary>
/// A look at the common popups in the window: the new-version notice in the upper half, the toast line below
/// it (sent again each time it has faded) and the waiting spinner near the bottom, over a level background.
/// Only the positions differ from the game's own use, so all three can be seen at once.
/// </summary>
public static class FrameworkShowcase
{
    public const string ToastText = "道具已用完，过关可获得更多道具";

    public static void Build(Scene scene)
    {
        FrameworkScene.Build(scene);
        ResourceCheck.Run();
        DispathMethod.dispathEvent(BackGroundUI.ReStart);

        PanelNewVersion notice = PanelNewVersion.Create();
        notice.SetInit("1.0.3", "1.2.0", false, "https://example.com/download");
        ((RectTransform)notice.transform.Find("Card")).anchoredPosition = new Vector2(0f, 200f);

        PanelWaiting.Create(1, 0f);
        ((RectTransform)PanelWaiting.panel.GetComponent<PanelWaiting>().m_go.transform).anchoredPosition = new Vector2(0f, -400f);

        RectTransform toastSpot = TemplateKit.Node("ToastSpot", LayerControl.CanvasTop);
        toastSpot.anchoredPosition = new Vector2(0f, -250f);
        toastSpot.gameObject.AddComponent<ToastRepeater>();
    }

    /// <summary>Keeps a toast on screen: sends the text again whenever the last one has faded.</summary>
    sealed class ToastRepeater : Behaviour
    {
        protected override void Update()
        {
            Toast toast = Toast.Create();
            if (toast.gameObject.activeSelf && toast.transform.parent == transform) return;
            toast.transform.SetParent(transform, false);
            toast.SetText(ToastText);
        }
    }
}
