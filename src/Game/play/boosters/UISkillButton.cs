using Engine.Rendering;
using brimorakit;
using Engine.Hosting;
using Engine.UI;

namespace Game;

/// <summary>
/// One booster button of the level screen, with its stock. A press selects the booster for the board's next
/// tap (mark, banner, hint), deselects it when it is already selected, asks for a rewarded video when the
/// stock is empty, and fires the shuffle at once. The stock is stored under "LocalKeySkill" + the booster's
/// number; the data layer stores every change before it tells the button, so the button reads the stock
/// back rather than keeping a count of its own, and grants made while no button exists are never lost.
/// </summary>
public class UISkillButton : MyBehaviour
{
    public const string SelectEvent = "UISkillButtonSkill";
    public const string UseEvent = "UISkillButtonUseSkill";
    public const string AddNamedEvent = "UISkillButtonAddSkillName";
    public const string AddEvent = "UISkillButtonAddSkill";
    public const float ChangeCoolDown = 3f;
    const float ChangeMarkTime = 1.5f;
    /// <summary>Presses closer together than this count as one (a double tap must not select and deselect).</summary>
    const float PressGuard = 0.25f;

    public UISkillType type = UISkillType.hammer;
    public GameObject m_Flag;
    public Text m_desNum;
    public int m_num;
    public Button m_button;

    public static readonly Dictionary<UISkillType, Vector3> SkillPosDict = new();
    public static readonly Dictionary<UISkillType, Texture2D> SkillTexture2DDict = new();

    static UISkillButton() => StaticReset.Register(() =>
    {
        SkillPosDict.Clear();
        SkillTexture2DDict.Clear();
    });

    float lastPress = float.NegativeInfinity;
    bool videoPending;

    string StockKey => localDataControl.BoosterKeyPrefix + InvariantText.Of((int)type);

    /// <summary>The stored stock of a booster (5 when nothing is stored yet).</summary>
    public static int StoredStock(UISkillType booster) =>
        LocalDataManager.GetInt(localDataControl.BoosterKeyPrefix + InvariantText.Of((int)booster), localDataControl.BoosterStockDefault);

    public override void OnAwake()
    {
        if (m_button) m_button.onClick.AddListener(OnTriggerSkills);
        CommonFunction.SetActive(false, m_Flag);
        ShowStock();
    }

    public override void RegistEvent()
    {
        DispathMethod.registerEvent(SelectEvent, UI_Update);
        DispathMethod.registerEvent(AddEvent, OnAddSkill);
        DispathMethod.registerEvent(UseEvent + type, OnUseSkill);
        DispathMethod.registerEvent(AddNamedEvent + type, OnAddSkillName);
    }

    public override void RemoveEvent()
    {
        DispathMethod.removeEvent(SelectEvent, UI_Update);
        DispathMethod.removeEvent(AddEvent, OnAddSkill);
        DispathMethod.removeEvent(UseEvent + type, OnUseSkill);
        DispathMethod.removeEvent(AddNamedEvent + type, OnAddSkillName);
    }

    public override void OnStart()
    {
        SkillPosDict[type] = transform.position;
        Image picture = GetComponent<Image>();
        if (picture && picture.sprite != null) SkillTexture2DDict[type] = picture.sprite.texture;
    }

    public void OnTriggerSkills()
    {
        GameBegin board = GameBegin._instance;
        if (!board || board.isGameStop) return;
        if (Time.unscaledTime - lastPress < PressGuard) return;
        lastPress = Time.unscaledTime;
        AudioControl.PlayAudioDic("点击道具");
        if (board.m_UISkill == type)
        {
            Deselect(board);
            return;
        }
        if (m_num <= 0 && !ACD.dev.isSkill)
        {
            AskForVideo();
            return;
        }
        // The shuffle acts at once: a press during its cool-down or while pieces still fall would shuffle a moving board.
        if (type == UISkillType.change && (!board.m_coolTime.IsCan || !board.isClickable)) return;
        Select(board);
    }

    void Deselect(GameBegin board)
    {
        CommonFunction.SetActive(false, m_Flag);
        board.m_UISkill = UISkillType.none;
        DispathMethod.dispathEvent(itemUsePlane.CancelEvent, type);
    }

    void Select(GameBegin board)
    {
        DispathMethod.dispathEvent(SelectEvent, type);
        DispathMethod.dispathEvent(itemUsePlane.PitchEvent, type);
        board.m_UISkill = type;
        if (type == UISkillType.change)
        {
            FireChange(board);
            return;
        }
        GuideProp.Create(type, transform);
    }

    void FireChange(GameBegin board)
    {
        board.UI技能(null, UISkillType.change, true);
        DispathMethod.dispathEvent(UseEvent + type, type);
        board.m_coolTime.SetTime(ChangeCoolDown);
        board.m_UISkill = UISkillType.none;
        DispathMethod.dispathEvent(itemUsePlane.CancelEvent, type);
        DelayFunction.Static_RunFunctionForSeconds(() => CommonFunction.SetActive(false, m_Flag), gameObject, ChangeMarkTime);
    }

    /// <summary>An empty booster is refilled by one for a video watched to the end; it is not selected.</summary>
    void AskForVideo()
    {
        if (videoPending) return;
        videoPending = true;
        string key = StockKey;
        SDKManager.ShowRewardVideo(null, AD_FROM.GAME_ADD_STEP, watched =>
        {
            if (this) videoPending = false;
            if (watched) localDataControl.updateValueByKeyForInt(key, 1);
        });
    }

    /// <summary>The board applied this booster: one less in stock (stored by the data layer, which tells this button).</summary>
    void OnUseSkill(object _) => localDataControl.updateValueByKeyForInt(StockKey, -1);

    void OnAddSkillName(object _) => ShowStock();

    /// <summary>A stock change told to every button at once: each adds it to its own stock.</summary>
    void OnAddSkill(object n)
    {
        LocalDataManager.SetInt(StockKey, StoredStock(type) + CommonFunction.ConvertInt2(n));
        ShowStock();
    }

    void ShowStock()
    {
        m_num = StoredStock(type);
        CommonFunction.SetLabel(m_desNum, m_num);
    }

    void UI_Update(object selected) => CommonFunction.SetActive(selected is UISkillType t && t == type, m_Flag);
}
