namespace Game;

/// <summary>The level intro the board's layout opens: shown while the flow asks for it, then asked for again.</summary>
public partial class GameBegin
{
    partial void OpenGoalsPanel()
    {
        if (NeedPlane.isCreate) NeedPlane.Create()?.SetInit(levelConfig);
        NeedPlane.isCreate = true;
    }
}
