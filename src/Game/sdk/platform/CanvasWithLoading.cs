using System.Collections;
using Engine.UI;

namespace Game;

/// <summary>
/// The "video requested" overlay on the window layer. After 2 s it asks the host once more and, with no
/// video (always so without a host), shows the no-video notice; then it destroys itself. The game event
/// "CanvasWithLoadMessg" closes it at once.
/// </summary>
public class CanvasWithLoading : MyBehaviour
{
    public const string CanvasWithLoadMessg = "CanvasWithLoadMessg";
    public const string Template = "CanvasWithLoading";
    public const string RequestText = "视频请求中...";
    const float WaitSeconds = 2f;
    const int RequestAgain = 2;
    const int VideoRequestSucceeded = 13;

    public Text fontText;
    public Transform spinner;

    protected override void Update()
    {
        if (spinner) spinner.localEulerAngles = new Vector3(0f, 0f, -360f * Time.unscaledTime);
    }

    public static CanvasWithLoading Create() => CommonFunction.InstancePrefab<CanvasWithLoading>(Template, LayerControl.LayerWindowUI);

    public override void RegistEvent() => DispathMethod.registerEvent(CanvasWithLoadMessg, (DispathMethod.MethodDelgate)OnClose);

    public override void RemoveEvent() => DispathMethod.removeEvent(CanvasWithLoadMessg, (DispathMethod.MethodDelgate)OnClose);

    void OnClose(object _) => Destroy(gameObject);

    /// <summary>The video request's overlay: game-time wait, then the host's answer or the no-video notice.</summary>
    public void showText(adlogT adType)
    {
        CommonFunction.SetLabel(fontText, RequestText);
        aliyuData.m_instance?.sendAdlog(adType, adlogClick.adstate_request);
        StartCoroutine(AfterVideoRequest(adType));
    }

    /// <summary>A busy text for a server request: 2 s of real time, then gone.</summary>
    public void showText(string str)
    {
        CommonFunction.SetLabel(fontText, str);
        StartCoroutine(AfterBusy());
    }

    IEnumerator AfterVideoRequest(adlogT adType)
    {
        yield return new WaitForSeconds(WaitSeconds);
        aliyuData.m_instance?.sendAdlog(adType, adlogClick.adstate_request2S);
        PlatMsgManager.Instance.SendGameMessageToPlatform(PlatMsgManager.PLATFORM_MSG_SHOWVIDEO, RequestAgain);
        if (PlatMsgManager.Instance.GetBoolFromPlatform(VideoRequestSucceeded)) aliyuData.m_instance?.sendAdlog(adType, adlogClick.adstate_requestSucc);
        else
        {
            aliyuData.m_instance?.sendAdlog(adType, adlogClick.adstate_requestFail);
            ADPrompt.Create();
        }
        Destroy(gameObject);
    }

    IEnumerator AfterBusy()
    {
        yield return new WaitForSecondsRealtime(WaitSeconds);
        PlatMsgManager.Instance.SendGameMessageToPlatform(PlatMsgManager.PLATFORM_MSG_SHOWVIDEO, RequestAgain);
        PlatMsgManager.Instance.GetBoolFromPlatform(VideoRequestSucceeded);
        Destroy(gameObject);
    }
}
