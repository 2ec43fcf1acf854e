using Engine.Hosting;

namespace Game;

/// <summary>
/// Lazily created, process-wide manager object. Lives from its first use until <see cref="Dispose"/> or the next
/// host start. Main thread only, so there is no locking.
/// </summary>
public class Singleton<T> where T : class, new()
{
    protected static T mInstance;

    static Singleton() => StaticReset.Register(() => mInstance = null);

    public static T Instance => mInstance ??= new T();

    /// <summary>The short form used at most call sites; the same object as <see cref="Instance"/>.</summary>
    public static T i => Instance;

    /// <summary>Forgets the object, so the next <see cref="Instance"/> makes a new one.</summary>
    public void Dispose() => mInstance = null;

    public virtual void Revert() { }
}
