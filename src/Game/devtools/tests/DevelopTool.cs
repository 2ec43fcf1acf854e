namespace Game;

/// <summary>
/// The developer-mode widget: shown and hidden by the game events "DeveloperModelShow" and
/// "DeveloperModelHide" while it lives; its level-select button shows the level-select group and hides the
/// in-game group. The game never sends the two events.
/// </summary>
public class DevelopTool : MyBehaviour
{
    public const string ShowEvent = "DeveloperModelShow";
    public const string HideEvent = "DeveloperModelHide";

    public LoopPool m_loopPool;

    public override void RegistEvent()
    {
        DispathMethod.registerEvent(ShowEvent, OnShow);
        DispathMethod.registerEvent(HideEvent, OnHide);
    }

    public override void RemoveEvent()
    {
        DispathMethod.removeEvent(ShowEvent, OnShow);
        DispathMethod.removeEvent(HideEvent, OnHide);
    }

    public void OnShow(object o) => gameObject.SetActive(true);

    public void OnHide(object o) => gameObject.SetActive(false);

    public void 关卡选择()
    {
        HideGameObjectManager.DispathEvent(Game.HideEvent.关卡选择, true);
        HideGameObjectManager.DispathEvent(Game.HideEvent.游戏中, false);
        gameObject.SetActive(false);
    }
}
