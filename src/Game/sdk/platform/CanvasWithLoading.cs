using System.Globalization;
using Engine.UI;

namespace Game;

// minimal until the host bridge lands
/// <summary>
/// The waiting overlay "CanvasWithLoading" on the window layer. A video wait asks the host again after 2 s of
/// game time and, with no video, shows the no-video notice and goes; a text wait goes after 2 s of real time.
/// Either goes at once on "CanvasWithLoadMessg".
/// </summary>
public class CanvasWithLoading : MyBehaviour
{
    public const string Template = "CanvasWithLoading";
    public const string CanvasWithLoadMessg = "CanvasWithLoadMessg";
    const string Group = "CanvasWithLoading";
    const float WaitSeconds = 2f;
    const int RequestAgain = 2;
    const int VideoRequestSucceededQuery = 13;

    public Text fontText;

    public static CanvasWithLoading Create() => CommonFunction.InstancePrefab<CanvasWithLoading>(Template, LayerControl.LayerWindowUI);

    public override void RegistEvent() => DispathMethod.registerEvent2(Group + GetHashCode().ToString(CultureInfo.InvariantCulture), CanvasWithLoadMessg, _ => Close());

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group + GetHashCode().ToString(CultureInfo.InvariantCulture));

    public void showText(adlogT adType)
    {
        CommonFunction.SetLabel(fontText, "视频请求中...");
        aliyuData.m_instance?.sendAdlog(adType, adlogClick.adstate_request);
        DelayFunction.Static_RunFunctionForSeconds(() => VideoWaitOver(adType), this, WaitSeconds);
    }

    public void showText(string str)
    {
        CommonFunction.SetLabel(fontText, str);
        DelayFunction.Static_RunFunctionForSecondsUnscaledTime(() =>
        {
            AskAgain();
            Close();
        }, this, WaitSeconds);
    }

    void VideoWaitOver(adlogT adType)
    {
        aliyuData.m_instance?.sendAdlog(adType, adlogClick.adstate_request2S);
        if (AskAgain()) aliyuData.m_instance?.sendAdlog(adType, adlogClick.adstate_requestSucc);
        else
        {
            aliyuData.m_instance?.sendAdlog(adType, adlogClick.adstate_requestFail);
            ADPrompt.Create();
        }
        Close();
    }

    static bool AskAgain()
    {
        GameLinks.SendHostMessage(videoManage.ShowVideoMessage, RequestAgain.ToString(CultureInfo.InvariantCulture), "");
        return GameLinks.HostInt(VideoRequestSucceededQuery) != 0;
    }

    void Close()
    {
        if (this) Destroy(gameObject);
    }

    /// <summary>A light veil over the screen with a spinner and the waiting text; it keeps taps off what lies below.</summary>
    public static GameObject Build()
    {
        GameObject root = TemplateKit.ScreenRoot(Template);
        TemplateKit.Dim(root.transform, 0.35f);
        RectTransform box = TemplateKit.Node("Box", root.transform);
        TemplateKit.Place(box, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(360f, 200f));
        TemplateKit.Backdrop(box, ResourceId.UI_Toast);
        TemplateKit.Picture(box, "Spinner", ResourceId.Icon_Spinner, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f));
        Text text = TemplateKit.Label(box, "Text", "", 28, Color.white);
        TemplateKit.Place(text.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(340f, 44f));
        root.AddComponent<CanvasWithLoading>().fontText = text;
        return root;
    }
}
