using Engine.UI;

namespace Game;

/// <summary>A level list entry of the developer build: its button enters the level its label shows.</summary>
public class LevelSelectItem : PoolItemBase
{
    const int ListDepth = 5;

    public Text m_text;

    public override void SetInit(object obj) => CommonFunction.SetLabel(m_text, obj);

    public void OnLevelSelect()
    {
        GameBegin.EntryLevel(CommonFunction.ConvertInt(m_text ? m_text.text : ""));
        Transform list = transform;
        for (int i = 0; i < ListDepth && list.parent; i++) list = list.parent;
        Destroy(list.gameObject);
    }
}
