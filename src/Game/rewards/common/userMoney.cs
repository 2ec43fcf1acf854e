using System.Globalization;
using Engine.UI;

namespace Game;

/// <summary>
/// The red-packet balance on the level screen. "buttomSkillRefresh" with false shows the balance at once;
/// with true the last credit (<see cref="redbagConfig.tempCurrentMoney"/>) flies here first and the balance
/// follows when it lands; without a payload the event is another listener's and the label stays.
/// </summary>
public class userMoney : MyBehaviour
{
    const string Group = "userMoney";

    public Text moneyText;
    /// <summary>Where the flying amount lands.</summary>
    public Transform target;

    public override void OnStart() => Show(redbagConfig.getFloatByNum(Data.Instance.RedBagMoney, 2));

    public override void RegistEvent() => DispathMethod.registerEvent2(Group, redbagConfig.RefreshEvent, OnRefresh);

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    public void withdrawalBtn() { }

    void OnRefresh(object payload)
    {
        if (payload is not bool fly) return;
        if (!fly)
        {
            ShowBalance();
            return;
        }
        moveHongbao flight = CommonFunction.InstancePrefab<moveHongbao>(moveHongbao.Template, LayerControl.CanvasTop);
        if (!flight)
        {
            ShowBalance();
            return;
        }
        flight.moveToRedPos((target ? target : transform).position, redbagConfig.m_instance ? redbagConfig.m_instance.tempCurrentMoney : 0f);
        DelayFunction.Static_RunFunctionForSeconds(ShowBalance, this, flight.FlyTime + flight.waitTime);
    }

    void ShowBalance() => Show(redbagConfig.m_instance ? redbagConfig.m_instance.getRealMoney() : redbagConfig.getFloatByNum(Data.Instance.RedBagMoney, 2));

    void Show(float balance) => CommonFunction.SetLabel(moneyText, balance.ToString(CultureInfo.InvariantCulture));
}
