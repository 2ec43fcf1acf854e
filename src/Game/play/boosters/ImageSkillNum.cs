using Engine.UI;

namespace Game;

/// <summary>Labels of the stored booster stock (label i shows booster i + 1), shown on its first frame and again on "buttomSkillRefresh".</summary>
public class ImageSkillNum : MyBehaviour
{
    public const string RefreshEvent = "buttomSkillRefresh";
    public List<Text> skillNumList = new();

    public override void RegistEvent() => DispathMethod.registerEvent(RefreshEvent, Refresh);

    public override void RemoveEvent() => DispathMethod.removeEvent(RefreshEvent, Refresh);

    public override void OnStart() => Refresh(null);

    void Refresh(object _)
    {
        for (int i = 0; i < skillNumList.Count; i++)
            CommonFunction.SetLabel(skillNumList[i], UISkillButton.StoredStock((UISkillType)(i + 1)));
    }
}
