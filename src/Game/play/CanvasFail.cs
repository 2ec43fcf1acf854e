/*
 * Names the level being played and restarts it by raising ReplayEvent, then closes itself.
 */
using Engine.UI;

namespace Game;

/// <summary>The fail panel: its button lays the same level out again with fresh moves and goals.</summary>
public class CanvasFail : MyBehaviour
{
    public const string Template = "CanvasFail";
    public const string ReplayEvent = "GameBeginReplay";

    public Text text;
    public Button m_btnReplay;

    public override void OnAwake()
    {
        if (m_btnReplay) m_btnReplay.onClick.AddListener(closeBtn);
    }

    public static CanvasFail Create() => CommonFunction.InstancePrefab<CanvasFail>(Template, LayerControl.LayerWindowUI);

    public override void OnStart()
    {
        AudioControl.PlayAudioDic("失败音效");
        LevelConfig level = GameBegin._instance ? GameBegin._instance.levelConfig : null;
        // Without a board or its level config, the label falls back to CurrentMaxLevel.
        int number = level != null ? level.mapCount : Data.Instance.CurrentMaxLevel;
        CommonFunction.SetLabel(text, "第" + InvariantText.Of(number) + "关");
    }

    public void closeBtn()
    {
        // The panel stays alive while its closing animation runs, so a second press in that time
        // must not raise the replay again.
        if (GetComponent<AniTransitionClose>()) return;
        DispathMethod.dispathEvent(ReplayEvent, 0);
        PanelClose.Close(gameObject);
    }
}
