namespace Game;

/// <summary>The interface root objects of the scene, looked up by name on first use and cached while they exist.</summary>
public class UIManager : Singleton<UIManager>
{
    public const string RootName = "UI Root";
    public const string CanvasName = "Canvas";

    Transform mUIRoot;
    Transform mCanvas;
    GameObject m_gameObject;

    public Transform UIRoot => mUIRoot ? mUIRoot : mUIRoot = GameObject.Find(RootName)?.transform;

    public Transform Canvas => mCanvas ? mCanvas : mCanvas = GameObject.Find(CanvasName)?.transform;

    public GameObject FindGameObject => m_gameObject ? m_gameObject : m_gameObject = GameObject.Find(CanvasName);
}
