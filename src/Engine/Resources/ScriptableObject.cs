namespace Engine;

/// <summary>
/// A settings asset: a plain data object loaded from "&lt;path&gt;.json". Fields missing from the file keep the
/// class defaults; a file that does not parse is reported and the defaults are used.
/// </summary>
public abstract class ScriptableObject : Object
{
    public static T CreateInstance<T>() where T : ScriptableObject, new() => new T { name = typeof(T).Name };
}
