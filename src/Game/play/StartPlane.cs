namespace Game;

/// <summary>The start button panel of the developer build: the first start enters level 1.</summary>
public class StartPlane : MyBehaviour
{
    const string FirstStartKey = "LocalKeyisFirstStart";

    public void Btn_StartGame()
    {
        Destroy(gameObject);
        if (!LocalDataManager.GetBool(FirstStartKey, true))
        {
            DispathMethod.dispathEvent("intoLevelPanel");
            return;
        }
        LocalDataManager.SetBool(FirstStartKey, false);
        GameBegin.EntryLevel(1);
        HideGameObjectManager.DispathEvent((HideEvent)1, false);
    }
}
