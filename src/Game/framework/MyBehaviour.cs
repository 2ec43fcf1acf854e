namespace Game;

/// <summary>
/// Base of the game's scripted components. The engine's three life-cycle callbacks become fixed hook sequences:
/// creation runs <see cref="OnAwake"/> then <see cref="RegistEvent"/>; start runs <see cref="OnStart"/> then
/// <see cref="OnInit"/>; destruction runs <see cref="RemoveEvent"/>, <see cref="DestroyCallBack"/> and
/// <see cref="Destroy()"/>. Handlers registered in the creation hooks and removed in the destruction hooks live
/// exactly as long as the component. A subclass that overrides Awake, Start or OnDestroy without calling the base
/// replaces that whole sequence.
/// </summary>
public class MyBehaviour : Behaviour
{
    /// <summary>Set by owners that must learn of this component's end; runs between RemoveEvent and Destroy.</summary>
    public Action DestroyCallBack;

    /// <summary>The player state.</summary>
    public Data GetData => Singleton<Data>.Instance;

    protected override void Awake()
    {
        OnAwake();
        RegistEvent();
    }

    protected override void Start()
    {
        OnStart();
        OnInit();
    }

    protected override void OnDestroy()
    {
        RemoveEvent();
        DestroyCallBack?.Invoke();
        Destroy();
    }

    public virtual void OnAwake() { }
    public virtual void OnStart() { }
    public virtual void OnInit() { }
    public virtual void RegistEvent() { }
    public virtual void RemoveEvent() { }
    public virtual void Destroy() { }

    /// <summary>The shared close action of panels: shrinks and fades the panel, then destroys its whole object.</summary>
    public void Btn_PanelClose() => gameObject.AddComponent<AniTransitionClose>().Close(1f, 0.7f, 0.2f);
}
