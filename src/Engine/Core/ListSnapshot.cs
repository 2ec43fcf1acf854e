using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A copy of a list to walk while the callbacks it runs may change the list (a child added in OnEnable, a
/// system removed during its tick). A short list is copied onto the stack, a longer one into a pooled array,
/// so the many walks of a busy frame allocate nothing and most do not reach the shared pool.
/// </summary>
internal ref struct ListSnapshot<T>
{
    const int InlineCount = 8;

    InlineItems inline;
    T[]? array;
    readonly int count;

    public ListSnapshot(List<T> list)
    {
        count = list.Count;
        if (count == 0) return;
        if (count <= InlineCount)
        {
            list.CopyTo(inline);
            return;
        }
        array = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(array);
    }

    [UnscopedRef]
    public readonly ReadOnlySpan<T> Items =>
        array != null ? array.AsSpan(0, count) : ((ReadOnlySpan<T>)inline)[..count];

    public void Dispose()
    {
        if (array == null) return;
        Array.Clear(array, 0, count);
        ArrayPool<T>.Shared.Return(array);
        array = null;
    }

    [InlineArray(InlineCount)]
    struct InlineItems
    {
        T first;
    }
}
