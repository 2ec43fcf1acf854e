namespace Game;

/// <summary>Base of the entries of recycling scroll lists; <see cref="SetInit"/> binds an entry to one data item.</summary>
public class PoolItemBase : Behaviour
{
    public virtual void SetInit(object obj) { }
}
