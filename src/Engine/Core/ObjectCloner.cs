using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Instantiate: copies an object tree with its components. References between objects of the copied tree
/// point to their copies; references outside it are kept. Lists, arrays and [Serializable] classes held in
/// fields are copied too (the way saved scene data would be); other reference values are shared. A delegate
/// bound to an object of the tree (a button's listener naming a method of a panel in the same template) is
/// bound to the copy instead; delegates on anything else, closures included, are kept as they are.
/// </summary>
internal static class ObjectCloner
{
    static readonly ConditionalWeakTable<Type, FieldInfo[]> FieldCache = new();
    // A value-type or string field is copied as it stands by the shallow copy and never remapped: reading it
    // through reflection only boxed it, and most of a component's fields are such.
    static readonly ConditionalWeakTable<Type, FieldInfo[]> RemappedFieldCache = new();
    // Activator binds a constructor on every call: a template's lists made it half of an effect's copy.
    static readonly ConditionalWeakTable<Type, ListMaker> ListMakers = new();
    static readonly MethodInfo NewListMethod = typeof(ObjectCloner).GetMethod(nameof(NewList), BindingFlags.NonPublic | BindingFlags.Static)!;

    sealed record ListMaker(Func<int, IList> Make, Type Element);

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : Object
    {
        ArgumentNullException.ThrowIfNull(original);
        if (!original) throw new ArgumentException("cannot instantiate a destroyed object");
        GameObject sourceRoot = original switch
        {
            GameObject go => go,
            Component c => c.gameObject,
            _ => throw new NotSupportedException($"cannot instantiate a {original.GetType().Name}"),
        };

        // One map per thread, emptied before the copy wakes up: its Awake and OnEnable may copy again.
        Dictionary<Object, Object> map = reusedMap ??= new Dictionary<Object, Object>(ReferenceEqualityComparer.Instance);
        T result;
        GameObject copyRoot;
        try
        {
            copyRoot = CopyTree(sourceRoot, map);
            foreach (Object copy in map.Values) RemapFields(copy, map);
            result = (T)map[original];
        }
        finally
        {
            map.Clear();
        }
        copyRoot.name = sourceRoot.name + "(Clone)";

        Place(copyRoot, sourceRoot, parent, worldPositionStays);
        return result;
    }

    [ThreadStatic] static Dictionary<Object, Object>? reusedMap;

    static GameObject CopyTree(GameObject source, Dictionary<Object, Object> map)
    {
        var copy = new GameObject(source.name, null, source.transform is RectTransform) { layer = source.layer, tag = source.tag };
        if (!source.activeSelf) copy.SetActiveSilently(false);
        map[source] = copy;
        CopyTransform(source.transform, copy.transform);
        map[source.transform] = copy.transform;
        foreach (Component c in source.Components)
        {
            if (c is Transform || c.isDestroyed) continue;
            var cc = (Component)c.ShallowCopy();
            copy.AddExistingDetached(cc);
            map[c] = cc;
        }
        foreach (Transform child in source.transform.children)
        {
            if (child.isDestroyed) continue;
            GameObject childCopy = CopyTree(child.gameObject, map);
            childCopy.transform.SetParentRaw(copy.transform);
            copy.transform.children.Add(childCopy.transform);
            copy.ChildrenChanged();
        }
        return copy;
    }

    static void CopyTransform(Transform from, Transform to)
    {
        if (from is RectTransform rf && to is RectTransform rt)
        {
            rt.anchorMin = rf.anchorMin;
            rt.anchorMax = rf.anchorMax;
            rt.pivot = rf.pivot;
            rt.sizeDelta = rf.sizeDelta;
            rt.anchoredPosition3D = rf.anchoredPosition3D;
        }
        else to.localPosition = from.localPosition;
        to.localRotation = from.localRotation;
        to.localScale = from.localScale;
    }

    static void Place(GameObject copyRoot, GameObject sourceRoot, Transform? parent, bool worldPositionStays)
    {
        Transform t = copyRoot.transform;
        Vector3 worldPos = sourceRoot.transform.position;
        Quaternion worldRot = sourceRoot.transform.rotation;
        t.SetParentRaw(parent);
        Hierarchy.Attach(t, parent, -1);
        if (worldPositionStays && parent != null)
        {
            t.position = worldPos;
            t.rotation = worldRot;
        }
        Hierarchy.RefreshActive(copyRoot);
    }

    static void RemapFields(Object copy, Dictionary<Object, Object> map)
    {
        if (copy is GameObject or Transform) return;
        foreach (FieldInfo f in RemappedFieldsOf(copy.GetType()))
        {
            object? value = f.GetValue(copy);
            if (value == null) continue;
            object? mapped = CopyValue(value, f.FieldType, map, 0);
            if (!ReferenceEquals(mapped, value)) f.SetValue(copy, mapped);
        }
    }

    static object? CopyValue(object value, Type declared, Dictionary<Object, Object> map, int depth)
    {
        if (depth > 8) return value;
        switch (value)
        {
            case string: return value;
            case Delegate d: return Rebind(d, map);
            case Object o: return map.TryGetValue(o, out Object? m) ? m : o;
            case Array a: return CopyArray(a, map, depth);
        }
        Type type = value.GetType();
        return KindOf(type) switch
        {
            CopyKind.List => CopyList((IList)value, type, map, depth),
            CopyKind.Serializable => CopySerializable(value, map, depth),
            _ => value,
        };
    }

    enum CopyKind { Shared, List, Serializable }

    // Asked for every value a copy holds: the attribute lookup behind the answer is worth doing once a type.
    static readonly ConditionalWeakTable<Type, StrongBox<CopyKind>> Kinds = new();

    static CopyKind KindOf(Type type) => Kinds.GetValue(type, static t => new StrongBox<CopyKind>(DecideKind(t))).Value;

    static CopyKind DecideKind(Type type)
    {
        if (type.IsValueType) return CopyKind.Shared;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return CopyKind.List;
        if (Attribute.IsDefined(type, typeof(SerializableAttribute)) && !typeof(IDictionary).IsAssignableFrom(type) && type.Namespace?.StartsWith("System") != true)
            return CopyKind.Serializable;
        return CopyKind.Shared;
    }

    static Delegate Rebind(Delegate d, Dictionary<Object, Object> map)
    {
        Delegate[] calls = d.GetInvocationList();
        if (!calls.Any(c => c.Target is Object o && map.ContainsKey(o))) return d;
        Delegate?[] rebound = calls.Select(c => c.Target is Object o && map.TryGetValue(o, out Object? copy)
            ? Delegate.CreateDelegate(c.GetType(), copy, c.Method)
            : c).ToArray();
        return Delegate.Combine(rebound)!;
    }

    static Array CopyArray(Array a, Dictionary<Object, Object> map, int depth)
    {
        var copy = (Array)a.Clone();
        Type element = a.GetType().GetElementType()!;
        if (element.IsValueType && !element.IsGenericType) return copy;
        for (int i = 0; i < copy.Length; i++)
        {
            object? v = copy.GetValue(i);
            if (v != null) copy.SetValue(CopyValue(v, element, map, depth + 1), i);
        }
        return copy;
    }

    static IList CopyList(IList list, Type type, Dictionary<Object, Object> map, int depth)
    {
        ListMaker maker = ListMakers.GetValue(type, static t =>
        {
            Type element = t.GetGenericArguments()[0];
            return new ListMaker(NewListMethod.MakeGenericMethod(element).CreateDelegate<Func<int, IList>>(), element);
        });
        IList copy = maker.Make(list.Count);
        foreach (object? v in list) copy.Add(v == null ? null : CopyValue(v, maker.Element, map, depth + 1));
        return copy;
    }

    static IList NewList<T>(int capacity) => new List<T>(capacity);

    // A field copy, then only the fields that can hold something to copy or remap: a particle system's
    // modules are mostly numbers and curves kept in structs, which reflection boxed one by one.
    static object CopySerializable(object value, Dictionary<Object, Object> map, int depth)
    {
        object copy = FieldCopy(value);
        foreach (FieldInfo f in RemappedFieldsOf(value.GetType()))
        {
            object? v = f.GetValue(value);
            if (v == null) continue;
            object? mapped = CopyValue(v, f.FieldType, map, depth + 1);
            if (!ReferenceEquals(mapped, v)) f.SetValue(copy, mapped);
        }
        return copy;
    }

    static readonly Func<object, object> FieldCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.NonPublic | BindingFlags.Instance)!
        .CreateDelegate<Func<object, object>>();

    static FieldInfo[] RemappedFieldsOf(Type type) => RemappedFieldCache.GetValue(type, static t =>
        FieldsOf(t).Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string)).ToArray());

    static FieldInfo[] FieldsOf(Type type) => FieldCache.GetValue(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // The engine's own bookkeeping in Component and Behaviour is reset by ResetAfterCopy, not copied.
        for (Type? k = t; k != null && k != typeof(Component) && k != typeof(Behaviour) && k != typeof(Object) && k != typeof(object); k = k.BaseType)
            fields.AddRange(k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        return fields.ToArray();
    });
}
