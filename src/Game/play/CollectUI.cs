/*
 * Keeps running totals of collected items and writes each new total to its label. RegistEvent puts
 * the listeners under one group name, which lets RemoveEvent drop them in a single call. Nothing
 * here resets the totals, so they run on if the listeners are removed and registered again.
 */
using Engine.UI;

namespace Game;

/// <summary>
/// Counters of the board's collect events, one label each; every event adds one, the key event adds its
/// number. No code opens it; a template may carry it.
/// </summary>
public class CollectUI : MyBehaviour
{
    public Text m_Collect1, m_Collect2, m_Dianhuan, m_Key, m_Box, m_Ball, m_ColourBox, m_GoldCup, m_Gold, m_Bubble, m_DriftingBottle;
    public int Collect1, Collect2, Dianhuan, Key, Box, Ball, ColourBox, GoldCup, Gold, Bubble, DriftingBottle;

    const string Group = "CollectUIEventGroup";

    public override void RegistEvent()
    {
        Counter(CollectEvent.Collect1, () => ++Collect1, () => m_Collect1);
        Counter(CollectEvent.Collect2, () => ++Collect2, () => m_Collect2);
        Counter(CollectEvent.Dianhua, () => ++Dianhuan, () => m_Dianhuan);
        Counter(CollectEvent.Box, () => ++Box, () => m_Box);
        Counter(CollectEvent.Ball, () => ++Ball, () => m_Ball);
        Counter(CollectEvent.ColourBox, () => ++ColourBox, () => m_ColourBox);
        Counter(CollectEvent.GoldCup, () => ++GoldCup, () => m_GoldCup);
        Counter(CollectEvent.Gold, () => ++Gold, () => m_Gold);
        Counter(CollectEvent.Bubble, () => ++Bubble, () => m_Bubble);
        Counter(CollectEvent.DriftingBottle, () => ++DriftingBottle, () => m_DriftingBottle);
        DispathMethod.registerEvent2(Group, CollectEvent.Key, OnKey);
    }

    public override void RemoveEvent() => DispathMethod.removeEvent2(Group);

    /// <summary>
    /// Adds first and then writes the new total, so the third event shows 3. The label comes as a
    /// function so that the field is read when the event arrives, not at registration.
    /// </summary>
    void Counter(string name, Func<int> add, Func<Text> label) =>
        DispathMethod.registerEvent2(Group, name, _ => CommonFunction.SetLabel(label(), add()));

    /// <summary>
    /// The payload is an amount, not an item: payloads of 2 and then 3 leave Key at 5.
    /// </summary>
    void OnKey(object count)
    {
        Key += CommonFunction.ConvertInt2(count);
        CommonFunction.SetLabel(m_Key, Key);
    }
}
