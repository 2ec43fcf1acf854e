using Engine.UI;

namespace Engine.Platform;

/// <summary>
/// The desktop's simulated rewarded video: a shaded screen titled "广告" with a video area, a progress bar, a
/// countdown and a close button. It counts down in unscaled time (the game may be paused under it); at zero
/// the reward is earned, and the panel closes itself shortly after, or at once when the player taps close.
/// A tap on the video area counts as a click on the ad.
/// </summary>
public sealed class RewardedVideoPanel : Behaviour
{
    public enum Event { Clicked, Finished, Closed }

    public const string ObjectName = "RewardedVideoPanel";
    /// <summary>How long the finished video stays up before it closes itself.</summary>
    public const float LingerSeconds = 1f;

    float duration;
    float elapsed;
    bool finished;
    bool closed;
    Action<Event>? report;
    Text? countdown;
    Image? progress;

    public float SecondsLeft => MathF.Max(0f, duration - elapsed);
    public bool IsFinished => finished;

    internal static RewardedVideoPanel Open(float seconds, Action<Event> report)
    {
        GameObject root = StandInUi.Overlay(ObjectName, new Color(0f, 0f, 0f, 0.92f));
        RewardedVideoPanel panel = root.AddComponent<RewardedVideoPanel>();
        panel.duration = MathF.Max(0f, seconds);
        panel.report = report;
        panel.Build(root.transform);
        return panel;
    }

    void Build(Transform root)
    {
        StandInUi.Label(root, "Title", "广告", 44, new Vector2(-250, 560), new Vector2(160, 70));
        Button video = StandInUi.Button(root, "VideoArea", "模拟视频", new Color32(40, 70, 120, 255), new Vector2(0, 60), new Vector2(680, 400),
                                        () => report?.Invoke(Event.Clicked));
        video.transition = Selectable.Transition.None;
        Image track = StandInUi.Panel(root, "ProgressTrack", new Color32(70, 70, 80, 255), new Vector2(0, -160), new Vector2(680, 14));
        progress = StandInUi.Panel(track.transform, "Progress", new Color32(250, 190, 60, 255), Vector2.zero, Vector2.zero);
        progress.rectTransform.StretchToParent();
        progress.type = Image.Type.Filled;
        progress.fillMethod = Image.FillMethod.Horizontal;
        progress.fillAmount = 0f;
        countdown = StandInUi.Label(root, "Countdown", "", 36, new Vector2(0, -240), new Vector2(680, 60));
        StandInUi.Button(root, "CloseButton", "关闭", new Color32(90, 90, 100, 255), new Vector2(270, 560), new Vector2(140, 70), Close);
        Refresh();
    }

    protected internal override void Update()
    {
        if (closed) return;
        elapsed += Time.unscaledDeltaTime;
        if (!finished && elapsed >= duration)
        {
            finished = true;
            report?.Invoke(Event.Finished);
        }
        Refresh();
        if (finished && elapsed >= duration + LingerSeconds) Close();
    }

    void Refresh()
    {
        if (progress != null) progress.fillAmount = duration > 0f ? Mathf.Clamp01(elapsed / duration) : 1f;
        if (countdown != null) countdown.text = finished ? "已获得奖励" : FormattableString.Invariant($"{(int)MathF.Ceiling(SecondsLeft)} 秒后获得奖励");
    }

    /// <summary>Closes the video; before the countdown ends there is no reward.</summary>
    public void Close()
    {
        if (closed) return;
        Destroy(gameObject);
        ReportClosed();
    }

    // Removed by anything else (a scene teardown), the video still ends as closed, so its owner is not left waiting.
    protected internal override void OnDestroy() => ReportClosed();

    void ReportClosed()
    {
        if (closed) return;
        closed = true;
        report?.Invoke(Event.Closed);
    }
}
