using Engine.UI;

namespace Game;

/// <summary>
/// The settings panel "CanvasSet", opened from the top bar's gear: switches music and sound off and on. Each
/// switch is stored at once and the sound service told, so the change is heard at once; an "off" mark shows
/// over a switch that is off.
/// </summary>
public class CanvasSet : MyBehaviour
{
    public const string Template = "CanvasSet";

    public GameObject m_BGMFlag;
    public GameObject m_SoundFlag;
    public Button m_btnBGM;
    public Button m_btnSound;
    public Button m_btnClose;

    public static CanvasSet Create() => CommonFunction.InstancePrefab<CanvasSet>(Template, LayerControl.LayerWindowUI);

    public override void OnAwake()
    {
        if (m_btnBGM) m_btnBGM.onClick.AddListener(Btn_ChangeBGM);
        if (m_btnSound) m_btnSound.onClick.AddListener(Btn_ChangeSound);
        if (m_btnClose) m_btnClose.onClick.AddListener(close);
        ShowMarks();
    }

    void ShowMarks()
    {
        CommonFunction.SetActive(!LocalDataManager.GetBool(AudioControl.BgmKey, true), m_BGMFlag);
        CommonFunction.SetActive(!LocalDataManager.GetBool(AudioControl.SoundKey, true), m_SoundFlag);
    }

    public void Btn_ChangeBGM() => Flip(AudioControl.BgmKey, AudioControl.BgmEvent);

    public void Btn_ChangeSound() => Flip(AudioControl.SoundKey, AudioControl.SoundEvent);

    void Flip(string key, string applyEvent)
    {
        LocalDataManager.SetBool(key, !LocalDataManager.GetBool(key, true));
        ShowMarks();
        DispathMethod.dispathEvent(applyEvent);
    }

    public void close() => PanelClose.Close(gameObject);
}
