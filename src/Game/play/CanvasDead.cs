/*
 * Offers two ways out of a level with no moves left and lets only one take effect. The video path
 * waits for OnVideo and raises PlayAgainEvent only when the video was watched; closeBtn informs
 * TopUIView and opens CanvasFail. Both do nothing while a video is pending or the panel is
 * closing.
 */
using brimorakit;

namespace Game;

/// <summary>The out-of-moves panel: a rewarded video gives five more moves; giving up leads to the fail panel.</summary>
public class CanvasDead : MyBehaviour
{
    public const string Template = "CanvasDead";

    public Engine.UI.Button m_btnVideo;
    public Engine.UI.Button m_btnGiveUp;
    public Engine.UI.Button m_btnClose;

    bool isWatchingVideo;

    public override void OnAwake()
    {
        if (m_btnVideo) m_btnVideo.onClick.AddListener(videoRelive);
        if (m_btnGiveUp) m_btnGiveUp.onClick.AddListener(closeBtn);
        if (m_btnClose) m_btnClose.onClick.AddListener(closeBtn);
    }

    public static CanvasDead Create() => CommonFunction.InstancePrefab<CanvasDead>(Template, LayerControl.LayerWindowUI);

    public override void OnStart()
    {
        redbagConfig.m_instance?.sendAnalyticsEvent("game_fuhuo_open", ACD.qarvo.openName);
        AudioControl.PlayAudioDic("失败音效");
    }

    public void videoRelive()
    {
        if (isWatchingVideo || Closing) return;
        isWatchingVideo = true;
        redbagConfig.m_instance?.sendAnalyticsEvent("game_fuhuo_tapAD", ACD.qarvo.openName);
        SDKManager.ShowRewardVideo("", AD_FROM.GAME_ADD_STEP, OnVideo);
    }

    void OnVideo(bool watched)
    {
        // The result can arrive after the panel was destroyed, so this test comes before any
        // member is used.
        if (!this) return;
        isWatchingVideo = false;
        // An unwatched video leaves the panel open with the flag cleared, so either choice works
        // again.
        if (!watched || Closing) return;
        DispathMethod.dispathEvent(TopUIView.PlayAgainEvent);
        PanelClose.Close(gameObject);
    }

    public void closeBtn()
    {
        if (isWatchingVideo || Closing) return;
        PanelClose.Close(gameObject);
        TopUIView.Instance?.OnGiveUp();
        CanvasFail.Create();
    }

    /// <summary>
    /// Becomes true once the closing animation component is on the panel, which outlives the press
    /// while it shrinks.
    /// </summary>
    bool Closing => GetComponent<AniTransitionClose>();
}
