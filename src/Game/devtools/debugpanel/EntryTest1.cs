namespace Game;

/// <summary>
/// The entry of the developer test scene: binds the debug panel when it starts and drives the framework's
/// countdown timers every frame. Only the test scene holds it; the game never creates it.
/// </summary>
public class EntryTest1 : Behaviour
{
    protected override void Start()
    {
        UiMain.ins.init();
        GameObject qq = GameObject.Find("Canvas/qq");
        if (qq) qq.SetActive(false);
    }

    protected override void Update() => Timer.Update(Time.deltaTime);
}
