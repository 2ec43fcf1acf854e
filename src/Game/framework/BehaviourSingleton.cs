using Engine.Hosting;

namespace Game;

/// <summary>
/// A component placed once in the scene and reachable through <see cref="Instance"/>. The first live object
/// created wins; a second one is reported and otherwise left alone. A destroyed instance counts as empty, so a
/// replacement placed later takes over.
/// </summary>
public class BehaviourSingleton<T> : Behaviour where T : BehaviourSingleton<T>
{
    protected static T instance;

    static BehaviourSingleton() => StaticReset.Register(() => instance = null);

    public static T Instance => instance;

    protected override void Awake()
    {
        if (instance)
        {
            Log.Error("Get a second instance of this class " + GetType().Name);
            return;
        }
        instance = (T)this;
    }
}
