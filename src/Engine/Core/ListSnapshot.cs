using System.Buffers;

namespace Engine;

/// <summary>
/// A copy of a list to walk while the callbacks it runs may change the list (a child added in OnEnable, a
/// system removed during its tick). The copy lives in a pooled array, so the many walks of a busy frame
/// allocate nothing.
/// </summary>
internal ref struct ListSnapshot<T>
{
    T[]? array;
    readonly int count;

    public ListSnapshot(List<T> list)
    {
        count = list.Count;
        if (count == 0) return;
        array = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(array);
    }

    public readonly ReadOnlySpan<T> Items => array == null ? ReadOnlySpan<T>.Empty : array.AsSpan(0, count);

    public void Dispose()
    {
        if (array == null) return;
        Array.Clear(array, 0, count);
        ArrayPool<T>.Shared.Return(array);
        array = null;
    }
}
