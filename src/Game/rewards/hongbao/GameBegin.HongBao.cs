namespace Game;

/// <summary>The floating red packets' slots go on the level screen, over its top bar's foot.</summary>
public partial class GameBegin
{
    partial void CreateFloatingRedBags()
    {
        Transform screen = TopUIView.Instance ? TopUIView.Instance.transform : null;
        if (!screen || screen.GetComponentInChildren<HongBaoUI>(true)) return;
        CommonFunction.InstancePrefab<HongBaoUI>(HongBaoUI.Template, screen);
    }
}
