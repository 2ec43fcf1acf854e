using Engine.UI;

namespace Game;

/// <summary>A floating tip: when it starts it rises 100 units over 0.8 s and is gone at the end of it.</summary>
public class TipsView : Behaviour
{
    const float RiseDistance = 100f, LifeSeconds = 0.8f;

    public Text m_des;

    public void SetDes(string des) => CommonFunction.SetLabel(m_des, des);

    protected override void Start()
    {
        gameObject.AddComponent<AddMove>().OnPlayByTime(WardType.Up, RiseDistance, LifeSeconds);
        Destroy(gameObject, LifeSeconds);
    }
}
