namespace Engine;

/// <summary>A part attached to a <see cref="GameObject"/>; lives and dies with it.</summary>
public class Component : Object
{
    GameObject? owner;
    // Set by Behaviour: the activation walk asks this of every component, and a type test walks the class chain.
    internal bool isBehaviour;

    internal GameObject? ownerObject => owner;
    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a game object");
    public Transform transform => gameObject.transform;

    internal void Attach(GameObject go)
    {
        owner = go;
        name = go.name;
    }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public Component? GetComponent(Type type) => gameObject.GetComponent(type);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public bool TryGetComponent<T>(out T? component) where T : class => (component = GetComponent<T>()) != null;
    public void SendMessage(string method, object? value = null) => gameObject.SendMessage(method, value);
}
