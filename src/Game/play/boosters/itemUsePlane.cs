using Engine.UI;

namespace Game;

/// <summary>
/// The banner of the level screen that names the selected booster: its icon, title and description. It shows
/// while a booster is selected and hides when the booster is deselected, used or its hint closes.
/// </summary>
public class itemUsePlane : MyBehaviour
{
    public const string PitchEvent = "itemUsePlanePitch";
    public const string CancelEvent = "itemUsePlaneCancel";
    static readonly string[] Icons = { "iteminfo_hammer", "iteminfo_rocket", "iteminfo_bomb", "iteminfo_windmil" };

    public Image m_icon;
    /// <summary>One title and one description per booster, hammer to windmill.</summary>
    public List<GameObject> m_Title = new();
    public List<GameObject> m_Des = new();
    public GameObject m_body;
    public bool isStatic;

    public override void OnAwake() => CommonFunction.SetActive(false, m_body);

    public override void RegistEvent()
    {
        DispathMethod.registerEvent(PitchEvent, OnPitch);
        DispathMethod.registerEvent(CancelEvent, OnCancel);
        DispathMethod.registerEvent(UISkillButton.SelectEvent, OnSelect);
    }

    public override void RemoveEvent()
    {
        DispathMethod.removeEvent(PitchEvent, OnPitch);
        DispathMethod.removeEvent(CancelEvent, OnCancel);
        DispathMethod.removeEvent(UISkillButton.SelectEvent, OnSelect);
    }

    void OnPitch(object selected)
    {
        isStatic = true;
        CommonFunction.SetActive3(false, m_Title);
        CommonFunction.SetActive3(false, m_Des);
        int index = selected is UISkillType t ? (int)t - 1 : -1;
        bool named = index >= 0 && index < Icons.Length;
        CommonFunction.SetActive(named, m_body);
        if (!named) return;
        if (index < m_Title.Count) CommonFunction.SetActive(true, m_Title[index]);
        if (index < m_Des.Count) CommonFunction.SetActive(true, m_Des[index]);
        if (m_icon) m_icon.sprite = LoadManager.LoadSprite(Icons[index]);
    }

    void OnCancel(object _) => Hide();

    // The hint closing (after a use or a background tap) clears every selection.
    void OnSelect(object selected)
    {
        if (selected is UISkillType.none) Hide();
    }

    void Hide()
    {
        isStatic = false;
        CommonFunction.SetActive(false, m_body);
    }
}
