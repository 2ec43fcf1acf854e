namespace Game;

/// <summary>
/// The reward buttons' bar goes on the level screen, in the strip the booster bar leaves at the screen's foot.
/// That strip is kept whether red packets are on or off, so the bar is given no booster bar to move.
/// </summary>
public partial class GameBegin
{
    partial void CreateBottomBar()
    {
        Transform screen = TopUIView.Instance ? TopUIView.Instance.transform : null;
        if (!screen || screen.GetComponentInChildren<buttomBtn>(true)) return;
        buttomBtn bar = CommonFunction.InstancePrefab<buttomBtn>(buttomBtn.Template, screen);
        if (bar) ButtomBtnTemplate.PlaceAtFoot((RectTransform)bar.transform);
    }
}
