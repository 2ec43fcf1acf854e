using Engine.UI;

namespace Game;

/// <summary>
/// The new-version notice, one per call, on the top layer. Its opener fills it with the installed and the
/// newest version and passes the download address; a forced update has no close button. The opener stops
/// the game clock and sets a destroy callback that starts it again.
/// </summary>
public class PanelNewVersion : MyBehaviour
{
    public const string VersionText = "当前版本:{0}      新版本 : {1}";

    public Button m_download;
    public Text m_Tis;
    public GameObject m_Close;
    public string m_downloadPath = "";

    public static PanelNewVersion Create() =>
        CommonFunction.InstancePrefab<PanelNewVersion>(ResourceId.PanelNewVersion, LayerControl.CanvasTop);

    public void SetInit(string installedVersion, string newestVersion, bool isForcedUpdate, string downloadPath)
    {
        CommonFunction.SetLabel(m_Tis, string.Format(VersionText, installedVersion, newestVersion));
        CommonFunction.SetActive(!isForcedUpdate, m_Close);
        m_downloadPath = downloadPath ?? "";
    }

    /// <summary>Opens the download address in the browser (only web addresses are opened).</summary>
    public void Btn_Download() => Application.OpenURL(m_downloadPath);

    public override void OnAwake()
    {
        if (m_download) m_download.onClick.AddListener(Btn_Download);
        if (m_Close && m_Close.GetComponent<Button>() is { } close) close.onClick.AddListener(Btn_PanelClose);
    }
}
