using Engine.UI;

namespace Game;

/// <summary>
/// Key bindings of the board's developer tap actions. A test scene that wants them calls
/// <see cref="KeyDownAZ"/> every frame: the pressed key's action becomes the board's debug tap action and
/// its name shows on the label. Nothing in the game calls it.
/// </summary>
public class TestClear : Behaviour
{
    public Text m_label;
    public Dictionary<KeyCode, 点击操作> m_dic = [];

    protected override void Start() => m_dic = new Dictionary<KeyCode, 点击操作>
    {
        [KeyCode.A] = 点击操作.换水平火箭,
        [KeyCode.S] = 点击操作.换竖直火箭,
        [KeyCode.D] = 点击操作.换随机火箭,
        [KeyCode.Z] = 点击操作.换炸弹,
        [KeyCode.X] = 点击操作.换风车,
        [KeyCode.C] = 点击操作.放冰块,
        [KeyCode.K] = 点击操作.进关卡,
        [KeyCode.M] = 点击操作.增加1000金币,
    };

    public void KeyDownAZ()
    {
        for (KeyCode key = KeyCode.A; key <= KeyCode.Z; key++)
            if (Input.GetKeyDown(key) && m_dic.TryGetValue(key, out 点击操作 action))
                AppConfig.Static_Set点击操作((int)action, m_label);
    }

    public bool KeyUpAZ()
    {
        for (KeyCode key = KeyCode.A; key <= KeyCode.Z; key++)
            if (Input.GetKeyUp(key)) return true;
        return false;
    }
}
